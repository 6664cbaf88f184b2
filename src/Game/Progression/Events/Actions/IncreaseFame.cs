using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>Moves to the level that the fame has earned, with a percentage of the next level's minimum as the new fame.</summary>
public sealed class IncreaseFame : BaseBrimEventAction
{
    public float F_FamePercantage;

    public override void Initialize(BrimEventAction definition)
    {
        base.Initialize(definition);
        F_FamePercantage = definition.GetFloatPropertyValue(nameof(F_FamePercantage));
        var stats = PlayerStats.Me;
        var earned = PlayerStats.NearestFameLevel(Constants.Me.GetFameLevelNumber(stats.fame));
        if (earned.level != stats.fameLevel)
        {
            stats.ChangeFameLevel(earned, notify: true);
            stats.fame = Calc.FloorToInt(
                PlayerStats.NearestFameLevel(earned.level + 1).minFame * F_FamePercantage / 100
            );
        }
        EndAction();
    }
}
