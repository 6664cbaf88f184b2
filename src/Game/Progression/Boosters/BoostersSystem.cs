using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>Sells, starts and times boosters. They live in the preferences, not in the saves.</summary>
public sealed class BoostersSystem : Singleton<BoostersSystem>
{
    public const string BOOSTER_QUANTITY_KEY = "_boosterQuantity_";
    public const string BOOSTER_ENDTIME_KEY = "_boosterEndTime_";

    /// <summary>
    /// Seconds: how far ahead a stored end time may lie. A use adds minutes, so a year is far more than any stock of
    /// boosters can run for; a time further off, or no number at all, was not written by the game.
    /// </summary>
    public const double LongestRun = 365 * 24 * 3600.0;

    public List<BasicBooster> Boosters = [];

    public event Action? OnBoostersActivityChange;

    public bool Initialized { get; private set; }

    /// <summary>A duration as its two leading units, such as 03h 05m.</summary>
    public static string TimeToLastTwoSegments(float seconds) =>
        TimeSpan.FromSeconds(Math.Abs(seconds)) switch
        {
            { Days: > 0 } time => $"{time.Days:D2}d {time.Hours:D2}h",
            { Hours: > 0 } time => $"{time.Hours:D2}h {time.Minutes:D2}m",
            var time => $"{time.Minutes:D2}m {time.Seconds:D2}s",
        };

    public static string TimeToHoursAndMinutes(float seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Abs(seconds));
        return $"{(seconds < 0 ? "-" : "")}{(int)time.TotalHours:D2}h {time.Minutes:D2}m";
    }

    protected override void OnStart()
    {
        LoadPrefs();
        foreach (var booster in Boosters)
            booster.OnBoosterActivityChange += OnActivityChange;
        StartRoutine(TickEverySecond());
        Initialized = true;
    }

    public override void ReInit() => UpdateMetaData();

    public BasicBooster? GetBoosterByID(string id) => Boosters.Find(booster => booster.ID == id);

    public BasicBooster? GetActiveBoosterByType(BoosterType type) =>
        Boosters.Find(booster => booster.Type == type && booster.Active);

    public List<BasicBooster> GetActivatedBoosters() => Boosters.FindAll(booster => booster.Active);

    [Reserved]
    public List<BasicBooster> GetAllReadyToUseBoosters() => Boosters.FindAll(booster => booster.Quantity > 0);

    /// <summary>A booster is bought, with the label of its type ("XP" or "CP"), before it is paid for.</summary>
    public static event Action<string, BasicBooster>? Bought;

    /// <summary>A booster is used, with the label of its type, before it is taken from stock.</summary>
    public static event Action<string, BasicBooster>? Used;

    public bool IsAvailableToBuy(BasicBooster booster) => PlayerStats.Me.CanBuyForPremium(booster.Cost);

    public bool Buy(BasicBooster booster)
    {
        if (!IsAvailableToBuy(booster))
            return false;
        Bought?.Invoke(TypeLabel(booster), booster);
        PlayerStats.Me.BuyForPremium(booster.Cost);
        booster.Quantity++;
        SavePrefs();
        return true;
    }

    /// <summary>It is in stock, and no booster of its type runs with another multiplier.</summary>
    public bool IsAvailableToUse(BasicBooster b) =>
        b.Quantity > 0
        && !Boosters.Exists(other => other.Active && other.Type == b.Type && other.BoostValue != b.BoostValue);

    public bool Use(BasicBooster b)
    {
        if (!IsAvailableToUse(b))
            return false;
        Used?.Invoke(TypeLabel(b), b);
        b.Quantity--;
        b.Extend();
        SavePrefs();
        return true;
    }

    /// <summary>Takes prices, multipliers and times from the balance sheet.</summary>
    public void UpdateMetaData()
    {
        foreach (var row in MetaData.boosters.ToArray())
        {
            if (GetBoosterByID(row.iD) is { } booster)
                (booster.Cost, booster.BoostValue, booster.EffectTime) = (row.cost, row.boostValue, row.effectTime);
        }
    }

    public void LoadPrefs()
    {
        foreach (var booster in Boosters)
        {
            if (Prefs.Has(BOOSTER_QUANTITY_KEY + booster.ID))
                booster.Quantity = Math.Max(Prefs.GetInt(BOOSTER_QUANTITY_KEY + booster.ID), 0);
            if (Prefs.Has(BOOSTER_ENDTIME_KEY + booster.ID))
                booster.RunUntil(StoredEndTime(booster));
        }
    }

    public void SavePrefs()
    {
        foreach (var booster in Boosters)
        {
            Prefs.SetDouble(BOOSTER_ENDTIME_KEY + booster.ID, booster.EndTime);
            Prefs.SetInt(BOOSTER_QUANTITY_KEY + booster.ID, booster.Quantity);
        }
        Prefs.Flush();
    }

    /// <summary>The stored end of a booster's run, or 0 (idle) for one that the game cannot have stored.</summary>
    private static double StoredEndTime(BasicBooster booster)
    {
        double end = Prefs.GetDouble(BOOSTER_ENDTIME_KEY + booster.ID);
        if (double.IsFinite(end) && end <= Truetick.Me.TimeSeconds + LongestRun)
            return end;
        Log.Warning(
            $"The stored end of booster {booster.ID}'s run, {end}, is not a time it can run to, so it is idle."
        );
        return 0;
    }

    private static string TypeLabel(BasicBooster booster) => booster.Type == BoosterType.XP ? "XP" : "CP";

    private void OnActivityChange(bool active)
    {
        SavePrefs();
        OnBoostersActivityChange?.Invoke();
    }

    private IEnumerator<Wait> TickEverySecond()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            foreach (var booster in Boosters)
            {
                if (booster.Active)
                    booster.Tick();
            }
        }
    }
}
