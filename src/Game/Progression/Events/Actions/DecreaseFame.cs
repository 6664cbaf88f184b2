namespace Brindlemoor.Game.Progression;

/// <summary>Sets the fame to a percentage of its level's minimum, as soon as the event is built.</summary>
public sealed class DecreaseFame : BaseBrimEventAction
{
    public float F_FamePercantage;

    public override void Initialize(BrimEventAction definition)
    {
        base.Initialize(definition);
        F_FamePercantage = definition.GetFloatPropertyValue(nameof(F_FamePercantage));
        PlayerStats.Me.fame = Calc.FloorToInt(PlayerStats.Me.CurrentFameInfo.minFame * F_FamePercantage / 100);
        EndAction();
    }
}
