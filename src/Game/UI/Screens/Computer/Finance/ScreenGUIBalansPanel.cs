/*
 * Plots the cash held against day numbers, using the saved day history and the live cash. Enabling
 * the panel reads the current day first, because the button states depend on it, then draws the
 * week. Each span button's method leads through ShowDays to BalancePlot, whose result the graph
 * draws.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The balance in the till and a graph of it at the end of each day: the last week, month or more.</summary>
public sealed class ScreenGUIBalansPanel : Behaviour
{
    public const int Week = 7;
    public const int Month = 28;
    public const int All = 112;

    public Label currentBalanceText = null!;
    public Button btnWeek = null!;
    public Button btnMonth = null!;
    public Button btnAll = null!;
    public Label btnWeekText = null!;
    public Label btnMonthText = null!;
    public Label btnAllText = null!;
    public ScreenGUIGraph graph = null!;

    [NotCloned]
    public int currentDay;

    protected override void OnEnable()
    {
        currentDay = PlayerStats.Me.DayNum + 1;
        currentBalanceText.Text = MoneyText.Balance(CurrentMoney());
        RefreshButtons();
        ShowDays(Week);
    }

    public void RefreshButtons()
    {
        Enable(btnWeek, btnWeekText, currentDay > 0);
        // A longer span opens once the shorter one is filled: the month from currentDay 7, the
        // longest from 28.
        Enable(btnMonth, btnMonthText, currentDay > Week - 1);
        Enable(btnAll, btnAllText, currentDay > Month - 1);
    }

    private static void Enable(Button button, Label text, bool usable)
    {
        button.Interactable = usable;
        text.Color = usable ? ScreenGUIFinance.activeTextColor : ScreenGUIFinance.inactiveTextColor;
    }

    public void ShowWeek() => ShowDays(Week);

    public void ShowMonth() => ShowDays(Month);

    public void ShowAll() => ShowDays(All);

    public static float CurrentMoney() => PlayerStats.Me.Cash;

    public static float MoneyAfterDay(PlayerStats.DayHistory day) => day.entireCash;

    public static List<PlayerStats.DayHistory> TakeLastDays(int days)
    {
        var history = PlayerStats.Me.dayHistory;
        // Ten stored days with a span of 7 skip 3 and keep the last 7; a shorter history comes
        // back whole.
        return history.Skip(Math.Max(0, history.Count - days)).ToList();
    }

    /// <summary>The start, the end of each past day, today, and a place for each day still to come in the span.</summary>
    public static OrderedDictionary<int, float> BalancePlot(int days)
    {
        var stats = PlayerStats.Me;
        var taken = TakeLastDays(days);
        OrderedDictionary<int, float> points = new() { [0] = PlayerStats.StartCash };
        // Key 0 holds the starting cash, so a day's closing balance sits at its number plus one.
        foreach (var day in taken)
            points[day.dayNum + 1] = MoneyAfterDay(day);
        points[stats.DayNum + 1] = CurrentMoney();
        // Pads a short history so the plot keeps its width: with 2 days stored and a span of 7,
        // five places follow today. The graph gives negative infinity a place but no point.
        for (int empty = 0; empty < days - taken.Count; empty++)
            points[stats.DayNum + 2 + empty] = float.NegativeInfinity;
        return points;
    }

    public void ShowDays(int days) => graph.UpdateGraph(BalancePlot(days));
}
