using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met when the parts of a product are done enough by one way of cooking: every part, or any. With <see cref="flip"/>
/// each part must have been cooked on more than one side.
/// </summary>
public sealed class BXTFCProductPartsWithThermalGoodness : BXQuestCondition
{
    public int productId;
    public GoodnesType goodnessType = GoodnesType.ThermalFrying;
    public float thermalGoodness = 50;
    public bool all = true;
    public bool flip;
    public bool createQuests = true;

    public override void Apply()
    {
        base.Apply();
        if (createQuests)
            ReportStandard([flip ? "quest_flip" : ThermalID()], $"product_{productId}");
    }

    public override bool Check()
    {
        var parts = Scene.FindAll<ProductPart>().Where(part => part.ID == productId).ToList();
        if (parts.Count == 0)
            return false;
        bool met = all ? parts.TrueForAll(Passes) : parts.Exists(Passes);
        if (met && createQuests)
            FinishQuests();
        return met;
    }

    private bool Passes(ProductPart part)
    {
        var goodness = part.stats.thermalGoodness;
        if (!flip)
            return goodness.GetAverageValue(goodnessType) > thermalGoodness;
        return goodness.areas.Count(area => area.GetPointValue(goodnessType) > thermalGoodness) > 1;
    }

    private string ThermalID() =>
        goodnessType switch
        {
            GoodnesType.ThermalBoiling => "quest_boil",
            GoodnesType.ThermalFrying => "quest_fry",
            GoodnesType.ThermalBaking => "quest_bake",
            GoodnesType.ThermalMicrowave => "quest_microwave",
            GoodnesType.ThermalDeepFrying => "quest_deep_fry",
            GoodnesType.ThermalGrilled => "quest_grill",
            _ => "quest_warm_up",
        };
}
