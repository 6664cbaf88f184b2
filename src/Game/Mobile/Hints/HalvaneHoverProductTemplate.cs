/*
 * Show stores the product and fills in its name and its group's icon; the button later passes a
 * click to that stored product, or does nothing once it is gone.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Mobile;

/// <summary>One card of <see cref="HalvaneHover"/>, whose button takes the product.</summary>
public sealed class HalvaneHoverProductTemplate : Behaviour
{
    public Label ProductNameText = null!;
    public Image Icon = null!;

    public Product Product { get; private set; } = null!;

    public void Show(Product product)
    {
        Product = product;
        ProductNameText.Text = Localization.Get(product);
        Icon.Sprite = product.group.icon;
    }

    public void ButtonBuyPickProduct() => Product.IfExists()?.OnLeftClick();
}
