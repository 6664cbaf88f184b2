using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Mobile;

public enum DailyStage
{
    Taken = 0,
    ToTake = 1,
    Locked = 2,
    HideAll = 3,
}

/// <summary>How far the player has come in the calendar. It lives in the preferences, apart from any save.</summary>
public static class DailyProgress
{
    private const string LastTimeKey = "DAILY_REWARD_LAST_REWARD_COLL_TIME";
    private const string NextTimeKey = "DAILY_REWARD_NEXT_REWARD_COLL_TIME";
    private const string CounterKey = "DAILY_REWARD_COLL_COUNTER";

    /// <summary>Days count from 1. None is ready before the clock has been set.</summary>
    public static DailyStage StageOf(int day) =>
        (day - 1 - Collected) switch
        {
            < 0 => DailyStage.Taken,
            0 when Truetick.Me.IsSettled && NextOpening(Truetick.Me.DateTime) < Truetick.Me.DateTime =>
                DailyStage.ToTake,
            _ => DailyStage.Locked,
        };

    /// <summary>The next reward opens at midnight.</summary>
    public static void RecordCollection()
    {
        var now = Truetick.Me.DateTime;
        Prefs.SetDate(LastTimeKey, now);
        Prefs.SetDate(NextTimeKey, now.Date.AddDays(1));
        Prefs.SetInt(CounterKey, Collected + 1);
    }

    /// <summary>Rewards taken so far; a damaged count below none counts as none, or no card would ever open.</summary>
    private static int Collected => Math.Max(0, Prefs.GetInt(CounterKey));

    /// <summary>
    /// When the next reward opens. A collection sets the coming midnight at the latest, so a stored date beyond it is
    /// damaged or far off, and would shut the calendar for good: it is put back to the coming midnight.
    /// </summary>
    private static DateTime NextOpening(DateTime now)
    {
        var stored = Prefs.GetDate(NextTimeKey);
        var latest = now.Date.AddDays(1);
        if (stored <= latest)
            return stored;
        Prefs.SetDate(NextTimeKey, latest);
        return latest;
    }
}
