using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

/// <summary>What the kitchen's hover window and pouring read-out show of the products.</summary>
public interface IProductCards
{
    void Show(Product product);

    void Show(ProductPart part);

    /// <summary>The part with the others that would be picked up together with it.</summary>
    void Show(ProductPart part, List<ProductPart> others);

    void Hide(Clickable sender);

    void ReportPouring(ProductPart target, Container? container, int pouredProductId);
}

/// <summary>The hint that comes once, the first time the player picks up a food with the hand.</summary>
public interface IFirstPickHint
{
    void OfferFirstPick();
}

/// <summary>Where the kitchen's HUD and its hints register themselves when they are made.</summary>
public static class ProductCards
{
    public static IProductCards? Current { get; set; }

    public static IFirstPickHint? Hint { get; set; }
}
