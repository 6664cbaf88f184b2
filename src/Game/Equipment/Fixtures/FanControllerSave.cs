using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Equipment;

/// <summary>The record of a fan. Fans start afresh after a load, so it is never applied.</summary>
public sealed class FanControllerSave : ISaveable
{
    [UniqueInSave]
    public int id;

    [InRange(0, SavedLimits.LongestTimer)]
    public float workTime;

    [InRange(0, SavedLimits.LongestTimer)]
    public float breakTime;

    [InRange(0, SavedLimits.LongestTimer)]
    public float startTime;
    public float mult;
    public bool working;

    public void AfterLoad() { }
}
