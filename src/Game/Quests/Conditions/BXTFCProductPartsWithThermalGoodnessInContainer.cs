using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while one, or every, accepted part lying in a container is done more, or less, by one way of cooking.</summary>
public sealed class BXTFCProductPartsWithThermalGoodnessInContainer : BXTFCProductPartsInContainerBase
{
    public InequalityCondition temperatureCondition = InequalityCondition.GreaterThan;
    public GoodnesType goodnessType;
    public float thermalGoodness;
    public RangeCondition howManyProductsCondition = RangeCondition.Any;

    public override bool Check(Container container) =>
        RangeTest(
            OwnParts(container),
            howManyProductsCondition,
            part =>
            {
                float done = part.stats.thermalGoodness.GetAverageValue(goodnessType);
                return temperatureCondition == InequalityCondition.LessThan
                    ? done < thermalGoodness
                    : done > thermalGoodness;
            }
        );
}
