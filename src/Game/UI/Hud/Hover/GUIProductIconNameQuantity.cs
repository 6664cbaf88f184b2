using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>One seasoning on a piece of food.</summary>
public sealed class GUIProductIconNameQuantity : Behaviour
{
    public Label nameText = null!;
    public Label quantityText = null!;
    public Image iconImage = null!;

    /// <summary>Separates the row from the next one.</summary>
    public SceneObject additionalObjects = null!;

    public void SetData(ProductGroup? group, float quantity)
    {
        nameText.Text = group is null ? "" : Localization.Get(group);
        quantityText.Text = ItemPresentation.GetProductCountString(group, quantity, "");
        iconImage.ShowSprite(group?.icon);
    }
}
