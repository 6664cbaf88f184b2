namespace Brindlemoor.Game.Progression;

/// <summary>Raises the fame level by one.</summary>
public sealed class AwardStar : BaseBrimEventAction
{
    public AwardStar() => initialized = true;

    public override void EndAction()
    {
        PlayerStats.Me.PromoteFameLevel();
        base.EndAction();
    }
}
