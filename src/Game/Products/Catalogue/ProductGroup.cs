using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Products;

/// <summary>The catalogue entry of one product kind.</summary>
public class ProductGroup : DataAssetExtended<ProductGroup>
{
    /// <summary>Also names the kind's templates in the bundles, and its text "product_" + id.</summary>
    public int id;

    public float cost;
    public bool fluid;
    public bool spice;
    public Sprite? icon;

    /// <summary>Shared by every source of the kind; parts take copies.</summary>
    public ProductStats stats = new();
}
