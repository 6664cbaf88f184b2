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
        (day - 1 - Prefs.GetInt(CounterKey)) switch
        {
            < 0 => DailyStage.Taken,
            0 when Truetick.Me.IsSettled && Prefs.GetDate(NextTimeKey) < Truetick.Me.DateTime => DailyStage.ToTake,
            _ => DailyStage.Locked,
        };

    /// <summary>The next reward opens at midnight.</summary>
    public static void RecordCollection()
    {
        var now = Truetick.Me.DateTime;
        Prefs.SetDate(LastTimeKey, now);
        Prefs.SetDate(NextTimeKey, now.Date.AddDays(1));
        Prefs.SetInt(CounterKey, Prefs.GetInt(CounterKey) + 1);
    }
}
