/*
 * A line has one of two sources for its amount. With TargetProducts set, UpdateProductElement adds
 * up the poured product on the listed pieces of food; without it, the window passes the amount in.
 * Both end in UpdateFluidElement, which rewrites the text only on a change. SetPoured chooses the
 * product, name and icons and makes the stored amount invalid.
 */
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>One line of a pouring window: an amount of a product, in the container or on one kind of food.</summary>
public sealed class GUIPouringWindowElement : Behaviour
{
    private readonly List<ProductPart> lstDisplayedProducts = [];

    public LocalizedLabel productName = null!;
    public Image targetProductIcon = null!;
    public Image pouredProductIcon = null!;
    public Label pouredProductQuantity = null!;
    public CanvasGroup Fader = null!;

    /// <summary>The kind of food that was hit; none for a line about the container itself.</summary>
    public ProductGroup? TargetProducts { get; private set; }
    public ProductGroup? PouredProducts { get; private set; }
    /// <summary>
    /// Amounts are stored as zero or more, so -1 differs from any of them and makes the next update
    /// write the text, even for 0.
    /// </summary>
    public float PouredAmount { get; private set; } = -1;
    public Tween? AnimationTween { get; private set; }

    public bool IsFuildElement => TargetProducts is null;
    public bool Active => SceneObject.ActiveSelf;

    public void Show() => SceneObject.SetActive(true);

    public void Hide()
    {
        SceneObject.SetActive(false);
        // Lines are reused, and pieces from an earlier target must not count towards the next one.
        lstDisplayedProducts.Clear();
    }

    public void SetData(ProductPart? part, int pouredProductId)
    {
        // This must be set before SetPoured, which reads it to choose the name and icons.
        TargetProducts = part is null ? null : ProductsManager.Me.GetProductGroup(part.stats.productID);
        if (part is not null)
            AddProduct(part);
        SetPoured(pouredProductId);
    }

    public void AddProduct(ProductPart part)
    {
        // A piece can be hit many times; listed twice, its seasoning would be counted double.
        if (!lstDisplayedProducts.Contains(part))
            lstDisplayedProducts.Add(part);
    }

    public void SetFluidData(int pouredProductId)
    {
        Show();
        // This runs again on later reports of the same product, when the amount already shown must
        // stay.
        if (PouredProducts?.id != pouredProductId)
            SetPoured(pouredProductId);
    }

    public void SetMixtureData(int productId, float quantity)
    {
        SetPoured(productId);
        UpdateFluidElement(quantity);
    }

    public void UpdateFluidElement(float amount)
    {
        // The window subtracts a rounded starting amount, so the difference can fall below zero:
        // 100.6 less 101 gives -0.4, shown as 0.
        amount = MathF.Max(0, amount);
        if (amount != PouredAmount)
            (PouredAmount, pouredProductQuantity.Text) = (
                amount,
                ItemPresentation.GetProductCountString(PouredProducts, amount, "")
            );
    }

    public void UpdateProductElement()
    {
        if (IsFuildElement)
            return;

        float amount = 0;
        foreach (var part in lstDisplayedProducts)
        {
            // Two pieces with 0.2 and 0.3 of the poured product give 0.5; other seasonings on them
            // add nothing.
            foreach (var seasoning in part.virtualProductPartStats)
                amount += seasoning.productID == PouredProducts?.id ? seasoning.quantity : 0;
        }
        UpdateFluidElement(amount);
    }

    public void FadeText(float alpha, float duration, bool animateName, bool animateQuantity)
    {
        if (!animateName && !animateQuantity)
            return;

        // An earlier fade still running would pull the same labels towards another alpha.
        AnimationTween?.Kill();
        var fade = Tween.Sequence();
        if (animateName)
            fade.Insert(0, productName.Label.TweenAlpha(alpha, duration));
        if (animateQuantity)
            fade.Insert(0, pouredProductQuantity.TweenAlpha(alpha, duration));
        AnimationTween = fade;
    }

    private void SetPoured(int productId)
    {
        // The same amount of another product may need another unit.
        (PouredProducts, PouredAmount) = (ProductsManager.Me.GetProductGroup(productId), -1);
        // A food line is named after the food and shows the poured product as a second icon; a
        // container line is named after the poured product itself.
        var subject = TargetProducts ?? PouredProducts;
        productName.Key = subject is null ? "" : $"product_{subject.id}";
        targetProductIcon.ShowSprite(subject?.icon);
        pouredProductIcon.Sprite = PouredProducts?.icon;
        pouredProductIcon.SetShown(!IsFuildElement);
    }
}
