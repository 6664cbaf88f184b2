using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Progression;

/// <summary>
/// The kitchen's purchases and steps, written into whichever progress is current: a load replaces it, so each call
/// asks for it anew.
/// </summary>
public sealed class PlayerBooks : IKitchenBooks
{
    public static void Register() => KitchenBooks.Current = new PlayerBooks();

    public float Cash => PlayerStats.Me.Cash;

    public void Pay(float cost, PurchaseKind kind) =>
        PlayerStats.Me.ChangeCash(
            -cost,
            kind switch
            {
                PurchaseKind.Product => PlayerStats.CashType.PRODUCTS,
                PurchaseKind.Container => PlayerStats.CashType.CONTAINERS,
                _ => PlayerStats.CashType.TOOLS,
            }
        );

    /// <summary>A player who has not heard of loans yet is offered one.</summary>
    public void CashFellShort()
    {
        if (!PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.LoanInformed))
            EventsManager.Me.IfExists()?.InvokeEvent("CashSuggest", 0);
    }

    public void Walked(float metres) => PlayerStats.Me.dailyDistance += metres;
}
