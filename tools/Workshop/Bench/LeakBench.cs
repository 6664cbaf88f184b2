/*
 * Cooks 60 orders in one session and divides the live managed memory at the end by that after the
 * tenth, so a ratio near 1 means that little was kept.
 */
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>Whether a long evening in one kitchen holds on to memory.</summary>
internal static class LeakBench
{
    private const int DishesOnTheMenu = 3;
    private const int EarlyOrder = 10;
    private const int LateOrder = 60;

    public static double Growth()
    {
        using var game = new GameSession();
        var shift = new Shift(game, DishesOnTheMenu);
        double LiveBytesAfter(int orders)
        {
            for (var order = 0; order < orders; order++)
                shift.CookNext();
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        var early = LiveBytesAfter(EarlyOrder);
        // Continues the same shift with 50 more orders, so early must be taken first.
        return LiveBytesAfter(LateOrder - EarlyOrder) / early;
    }
}
