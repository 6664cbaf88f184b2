using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met when the parts of a product are done more, less or exactly so much by one way of cooking: one part, or every
/// part. With <see cref="flip"/> a part must have been cooked so far on more than one side, so that it was turned.
/// </summary>
public sealed class BXTFCProductPartsWithThermalGoodness : BXQuestCondition
{
    public int productId;

    /// <summary>One relation, not a set of them.</summary>
    public EqualityCondition temperatureCondition = EqualityCondition.GreaterThan;
    public GoodnesType goodnessType = GoodnesType.ThermalFrying;
    public float thermalGoodness = 50;
    public RangeCondition howManyProductsCondition = RangeCondition.Any;
    public bool flip;
    public bool useOtherProductInfo;
    public int otherProductId;
    public bool createQuests = true;

    /// <summary>The parts found when it began; searched for again only while there is none.</summary>
    [NotCloned]
    private List<ProductPart> parts = [];

    public override void Apply()
    {
        base.Apply();
        parts = FindParts();
        if (createQuests)
            ReportStandard(
                [flip ? "quest_flip" : ThermalID()],
                $"product_{(useOtherProductInfo && !flip ? otherProductId : productId)}"
            );
    }

    public override bool Check()
    {
        parts.RemoveAll(part => !part.Exists());
        if (parts.Count == 0)
        {
            parts = FindParts();
            return false;
        }
        bool met = howManyProductsCondition == RangeCondition.All ? parts.TrueForAll(Passes) : parts.Exists(Passes);
        if (met && createQuests)
            FinishQuests();
        return met;
    }

    private List<ProductPart> FindParts() => [.. Scene.FindAll<ProductPart>().Where(part => part.ID == productId)];

    private bool Passes(ProductPart part)
    {
        var goodness = part.stats.thermalGoodness;
        if (flip)
            return goodness.areas.Count(area => Compare(area.GetPointValue(goodnessType))) > 1;
        return Compare(goodness.GetAverageValue(goodnessType));
    }

    private bool Compare(float done) =>
        temperatureCondition switch
        {
            EqualityCondition.Equal => done == thermalGoodness,
            EqualityCondition.GreaterThan => done > thermalGoodness,
            _ => done < thermalGoodness,
        };

    public string ThermalID() =>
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
