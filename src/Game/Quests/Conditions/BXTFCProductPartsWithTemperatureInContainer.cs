using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while one, or every, accepted part lying in a container is hotter, or colder, than so many degrees.</summary>
public sealed class BXTFCProductPartsWithTemperatureInContainer : BXTFCProductPartsInContainerBase
{
    public InequalityCondition temperatureCondition = InequalityCondition.GreaterThan;

    /// <summary>Degrees Celsius.</summary>
    public float temperature;
    public RangeCondition howManyProductsCondition = RangeCondition.Any;

    public override bool Check(Container container) =>
        RangeTest(
            OwnParts(container),
            howManyProductsCondition,
            part =>
                temperatureCondition == InequalityCondition.LessThan
                    ? part.Temperature < temperature
                    : part.Temperature > temperature
        );
}
