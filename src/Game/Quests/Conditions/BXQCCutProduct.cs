using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once a product lies in so many pieces; the pieces already cut when the step starts count.</summary>
public sealed class BXQCCutProduct : BXQuestCondition
{
    public int productID;
    public int targetCount;

    [NotCloned]
    private int currentCount;

    public override void Apply()
    {
        base.Apply();
        KnifeBetter.OnCut -= OnCut;
        KnifeBetter.OnCut += OnCut;
        currentCount = AlreadyCut();
        ReportStandard(
            ["quest_cut"],
            $"product_{productID}",
            targetCount.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    public override bool Check()
    {
        if (currentCount < targetCount)
            return false;
        KnifeBetter.OnCut -= OnCut;
        FinishQuests();
        return true;
    }

    public void OnCut(ProductPart part)
    {
        if (part.Exists() && part.ID == productID)
            currentCount++;
    }

    protected override void OnDestroy() => KnifeBetter.OnCut -= OnCut;

    /// <summary>The pieces of the product that are smaller than a whole one of its kind, both weighed in grams.</summary>
    private int AlreadyCut()
    {
        if (ProductsManager.Me.IfExists()?.GetProductGroup(productID) is not { } group)
            return 0;
        float whole = group.stats.quantity;
        return Scene
            .FindAll<ProductPart>()
            .Count(part => part.Exists() && part.ID == productID && part.stats.quantity < whole);
    }
}
