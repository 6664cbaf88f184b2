using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A window with a graph of one value a day: a value for each past day, and one for today.</summary>
public class ScreenGUIStatWindow : ScreenGUIWindowBase
{
    public const int Week = 7;
    public const int Month = 28;

    public ScreenGUIGraph graph = null!;

    public virtual float Interpret(PlayerStats.DayHistory day) => 0;

    public virtual float GetToday() => 0;

    public void ShowWeek() => ShowDays(Week);

    public void ShowMonth() => ShowDays(Month);

    public static List<PlayerStats.DayHistory> TakeLastDays(int days) => ScreenGUIBalansPanel.TakeLastDays(days);

    /// <summary>Keyed by the day numbers themselves: today replaces a past day of the same number.</summary>
    public OrderedDictionary<int, float> Plot(int days)
    {
        var taken = TakeLastDays(days);
        OrderedDictionary<int, float> points = [];
        foreach (var day in taken)
            points[day.dayNum] = Interpret(day);
        int today = PlayerStats.Me.DayNum;
        points[today] = GetToday();
        for (int empty = 0; empty < days - taken.Count; empty++)
            points[today + 1 + empty] = float.NegativeInfinity;
        return points;
    }

    public void ShowDays(int days) => graph.UpdateGraph(Plot(days));
}
