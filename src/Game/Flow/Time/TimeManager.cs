using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Flow;

/// <summary>The game clock. The simulation tick drives it; in the day mode it also moves the day through its phases.</summary>
public sealed class TimeManager : Behaviour
{
    private const float GameMinutesPerDay = 480;
    private const float DefaultRealMinutesPerDay = 30;
    private const float ServingShareOfDay = 0.75f;
    private const int DayStartHour = 10;
    private const int SandboxHour = 8;

    public static TimeManager Me { get; private set; } = null!;

    public DateTime Day;
    public int Hour;
    public int Minute;
    public int Second;

    /// <summary>The hour at which each phase begins, then the hour at which the day ends.</summary>
    public float[] DayTimesHours = [10, 11, 17, 18];
    public DayTimeType currentDayTime;
    public float realMinutesPerGameDay = 32;

    /// <summary>Game seconds per second of tick time.</summary>
    public float gameTimeAcceleration = 1;
    public bool timeRunning = true;

    private readonly Dictionary<TimeEventType, List<Action<TimeManager>>> events = [];

    private static DateTime Today => Time.LocalNow.Date;

    protected override void OnCreate()
    {
        Me = this;
        Day = Today;
        PrepareNextDay();
    }

    public void PrepareNextDay()
    {
        float minutes = Constants.Me.GetFameLevelInfo(PlayerStats.Me.fameLevel)?.dayTimeInRealMinutes ?? 0;
        realMinutesPerGameDay = minutes == 0 ? DefaultRealMinutesPerDay : minutes;
        gameTimeAcceleration = GameMinutesPerDay / realMinutesPerGameDay;
    }

    public void StartDay()
    {
        Day = Today.AddHours(MenuModes.SandboxIsOn ? SandboxHour : DayStartHour);
        timeRunning = true;
        currentDayTime = DayTimeType.Serve;
        // The phone game's kitchen lives in its first evening. A restaurant teaches nothing on a day without guests,
        // so a new one opens on its first morning, as every later day does.
        if (PlayerStats.Me.DayNum == 0 && RecipesManager.Me.IfExists() is not { MobileMode: false })
            SkipToNextDayPhase();
        else if (!MenuModes.SandboxIsOn)
            EventsManager.Me.InvokeEvent("DayStart", 0);
        UpdateTime(false);
    }

    public void UpdateDayTime(float timeInRealSecondsSinceLastCheck)
    {
        if (MenuModes.SandboxIsOn || !timeRunning)
            return;
        AddActiveDayTimeSeconds(timeInRealSecondsSinceLastCheck);
        if (!RecipesManager.Me.MobileMode)
            FollowPhases(Day.Hour);
        AnnounceChanges();
    }

    /// <summary>
    /// Moves the clock on by this much tick time without telling anybody. Within a day the clock never runs back, so
    /// a negative time leaves it where it is: time bought for an order lengthens that order, not the day.
    /// </summary>
    public void AddActiveDayTimeSeconds(double time) => Day = Day.AddSeconds(gameTimeAcceleration * Math.Max(time, 0));

    public void SkipToNextDayPhase()
    {
        int next = (int)currentDayTime + 1;
        if (next < DayTimesHours.Length)
            JumpTo(DayTimesHours[next]);
    }

    public void SkipToCleaning() => JumpTo(DayTimesHours[^2]);

    /// <summary>Publishes the time of day whether or not it changed; the flag lets a step back count as a new day.</summary>
    public void UpdateTime(bool flag)
    {
        bool wrapped = Day.Hour < Hour;
        (Hour, Minute, Second) = (Day.Hour, Day.Minute, Day.Second);
        Raise(TimeEventType.NextSecond);
        Raise(TimeEventType.NextHour);
        Raise(TimeEventType.NextMinute);
        if (flag && wrapped && !MenuModes.SandboxIsOn)
            Raise(TimeEventType.NextDay);
    }

    public DayTimeType GetCurrentDayTime() => currentDayTime;

    /// <summary>The real seconds of a day in which orders are served.</summary>
    public float GetServePeriodTimeInSeconds() => realMinutesPerGameDay * ServingShareOfDay * 60;

    public void Register(TimeEventType type, Action<TimeManager> callback)
    {
        if (!events.TryGetValue(type, out var callbacks))
            events[type] = callbacks = [];
        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }

    public void Unregister(TimeEventType type, Action<TimeManager> callback) =>
        events.GetValueOrDefault(type)?.Remove(callback);

    public bool Raise(TimeEventType type)
    {
        if (!events.TryGetValue(type, out var callbacks))
            return false;
        foreach (var callback in callbacks)
            callback(this);
        return true;
    }

    public string GetHourMinuteString() => $"{Hour:D2}:{Minute:D2}";

    [Reserved]
    public string GetDateHourMinuteString(bool breakline) =>
        $"{GetHourMinuteString()}{(breakline ? '\n' : ' ')}{Day.Day:D2}.{Day.Month:D2}.{Day.Year:D4}";

    public TimeManagerSave SaveYourself() => new() { Hours = Hour, Minutes = Minute };

    /// <summary>Moves the clock on to that hour of the day; a clock already past it stays where it is.</summary>
    private void JumpTo(float hour)
    {
        var then = Day.Date.AddHours(hour);
        if (then > Day)
            Day = then;
        UpdateTime(false);
    }

    private void FollowPhases(int hour)
    {
        if (hour >= DayTimesHours[^1])
        {
            Log.Info("END DAY");
            GameManager.Me.NextDay(null);
        }
        for (int phase = DayTimesHours.Length - 2; phase >= 0; phase--)
        {
            if (DayTimesHours[phase] <= hour && hour < DayTimesHours[phase + 1] && phase != (int)currentDayTime)
                EnterPhase((DayTimeType)phase);
        }
    }

    private void EnterPhase(DayTimeType phase)
    {
        currentDayTime = phase;
        if (phase == DayTimeType.Clean)
        {
            RecipesManager.Me.CancelAllActiveRecipes(silent: false);
            EventsManager.Me.InvokeEvent("ServingEnd", 0);
        }
        else if (phase == DayTimeType.Serve)
        {
            StandsManager.Me.DecreaseTimeAcceleration(true);
            if (RecipesManager.Me.currentRecipes.Count == 0)
                EventsManager.Me.InvokeEvent("ServingStart", 0);
        }
    }

    private void AnnounceChanges()
    {
        if (Day.Second == Second)
            return;
        Second = Day.Second;
        if (Day.Minute != Minute)
        {
            Minute = Day.Minute;
            if (Day.Hour != Hour)
            {
                bool wrapped = Day.Hour < Hour;
                Hour = Day.Hour;
                if (wrapped)
                    Raise(TimeEventType.NextDay);
                Raise(TimeEventType.NextHour);
            }
            Raise(TimeEventType.NextMinute);
        }
        Raise(TimeEventType.NextSecond);
    }

    /// <summary>The time of day at a save.</summary>
    [MostInSave(1)]
    public sealed class TimeManagerSave : ISaveable
    {
        [InRange(0, 23)]
        public int Hours;

        [InRange(0, 59)]
        public int Minutes;

        public void AfterLoad()
        {
            Me.Day = Today.AddHours(Hours).AddMinutes(Minutes);
            Me.UpdateTime(true);
        }
    }
}
