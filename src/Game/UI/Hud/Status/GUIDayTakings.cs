using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// Counts the running day's takings on a money monitor, each time an amount is booked. The balance itself moves only
/// where it is set, so the books are what changes while a day is served: a dish's profit and tip count up, a product
/// taken from the shelves counts down. A new day starts again from its own total without counting.
/// </summary>
public sealed class GUIDayTakings : Behaviour
{
    public GUIMoneyMonitor monitor = null!;

    [NotCloned]
    private float shown;

    [NotCloned]
    private int day = -1;

    /// <summary>The sum of the running day's books, over every kind of amount.</summary>
    public static float Total(PlayerStats stats)
    {
        float total = 0;
        foreach (float amount in stats.DailyCash.Values)
            total += amount;
        return total;
    }

    protected override void OnUpdate()
    {
        var stats = PlayerStats.Me;
        float total = Total(stats);
        if (stats.DayNum != day)
        {
            (day, shown) = (stats.DayNum, total);
            monitor.bankText.Text = $"{total:F0}";
        }
        else if (total != shown)
        {
            monitor.Change(shown, total);
            shown = total;
        }
    }
}
