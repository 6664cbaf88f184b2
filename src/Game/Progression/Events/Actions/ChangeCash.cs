namespace Brindlemoor.Game.Progression;

/// <summary>Books an amount as profit, as soon as the event is built.</summary>
public sealed class ChangeCash : BaseBrimEventAction
{
    public float F_CashMod;

    public override void Initialize(BrimEventAction definition)
    {
        base.Initialize(definition);
        F_CashMod = definition.GetFloatPropertyValue(nameof(F_CashMod));
        PlayerStats.Me.ChangeCash(F_CashMod, PlayerStats.CashType.PROFIT);
        EndAction();
    }
}
