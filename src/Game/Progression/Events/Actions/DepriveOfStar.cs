namespace Brindlemoor.Game.Progression;

/// <summary>Takes a star away, if there is one, and leaves the player some way short of winning it back.</summary>
public sealed class DepriveOfStar : BaseBrimEventAction
{
    private const float FameKept = 0.75f;

    public DepriveOfStar() => initialized = true;

    public override void EndAction()
    {
        var stats = PlayerStats.Me;
        if (stats.fameLevel > 0)
        {
            stats.ChangeFame(Calc.CeilToInt(FameKept * stats.CurrentFameInfo.minFame) - stats.fame);
            stats.ChangeFameLevel(PlayerStats.NearestFameLevel(stats.fameLevel - 1), notify: true);
        }
        base.EndAction();
    }
}
