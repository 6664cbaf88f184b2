using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>So much of a product to put into a kind of container; its condition says when it is in.</summary>
public sealed class QIProductInContainer : QuestItem
{
    [NotCloned]
    public int pId;

    [NotCloned]
    public int cId;

    [NotCloned]
    public string productId = "";

    [NotCloned]
    public string containerId = "";

    /// <summary>In the product's own unit: grams of a spice, millilitres of a fluid, kilograms of the rest.</summary>
    [NotCloned]
    public float productMass;

    public void Init(int containerId, int productId, float productMass)
    {
        (cId, pId, this.productMass) = (containerId, productId, productMass);
        (this.productId, this.containerId) = ($"product_{productId}", $"container_{containerId}");
        Init();
    }

    public override void ReloadDescription(string lang)
    {
        var group = ProductsManager.Me.IfExists()?.GetProductGroup(pId);
        richDescription.Text =
            Localization
                .Get("quest_add_product_to_container")
                .Replace("[A]", Orange(Localization.Get(productId)))
                .Replace("[B]", $"({ItemPresentation.GetProductCountString(group, productMass)})")
                .Replace("[C]", Orange(Localization.Get(containerId))) + DoneSuffix;
    }
}
