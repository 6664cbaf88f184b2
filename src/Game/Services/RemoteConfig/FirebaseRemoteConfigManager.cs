/*
 * Registers default values, has an IRemoteConfigService fetch the operator's values, and answers
 * typed lookups by key. Initialize sends the defaults and then starts the fetch; FetchComplete
 * puts the result in force and reloads MetaData. While dependenciesAvaiable is false, the lookups
 * return fixed answers without touching the service. The service field must be assigned before
 * Initialize is called with true.
 */
using System.Globalization;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>The one place where the game reads values that the operator can change without a new release.</summary>
public sealed class FirebaseRemoteConfigManager : Singleton<FirebaseRemoteConfigManager>, IRemoteValues
{
    private const string LogPrefix = "Firebase Remote Config - ";

    public IRemoteConfigService service = null!;

    private bool initialized;
    private bool fetchActive;
    private bool dependenciesAvaiable;

    /// <summary>The operator's values are in force.</summary>
    public bool Activated => initialized && fetchActive;

    protected override void Init() => RemoteValues.Source = this;

    /// <summary>Registers the defaults and fetches, once per run. Called by the analytics manager.</summary>
    public void Initialize(bool dependenciesAvaiable)
    {
        if (initialized)
            return;

        Log.Info(LogPrefix + "initializing");
        // Set before the dependencies are looked at, so a first call with false also uses up the
        // one run.
        initialized = true;
        this.dependenciesAvaiable = dependenciesAvaiable;
        if (!dependenciesAvaiable)
            return;

        // Defaults go first: SettingsRemoteConfig checks each fetched text against the type of its
        // default, and its Fetch calls back before it returns.
        SetDefaults();
        service.Fetch(FetchComplete);
    }

    /// <summary>True, not false, while the service is unavailable.</summary>
    public bool GetRemoteValueBool(string remoteKey) =>
        !dependenciesAvaiable || (bool.TryParse(GetRemoteData(remoteKey), out bool value) && value);

    /// <summary>0 while the service is unavailable; -1 for a key without a number.</summary>
    public int GetRemoteValueInt(string remoteKey) => GetNumber<int>(remoteKey);

    /// <inheritdoc cref="GetRemoteValueInt"/>
    public float GetRemoteValueFloat(string remoteKey) => GetNumber<float>(remoteKey);

    public string GetRemoteValueString(string remoteKey) => dependenciesAvaiable ? GetRemoteData(remoteKey) : "";

    /// <summary>
    /// The text "12" gives 12, while "" or "abc" gives -1. The invariant culture makes "0.5" one
    /// half as a float whatever the machine's language; as an int it gives -1.
    /// </summary>
    private T GetNumber<T>(string remoteKey)
        where T : struct, ISignedNumber<T> =>
        !dependenciesAvaiable ? T.Zero
        : T.TryParse(GetRemoteData(remoteKey), CultureInfo.InvariantCulture, out var value) ? value
        : T.NegativeOne;

    private string GetRemoteData(string remoteKey)
    {
        // Only a warning: the lookup still goes on, and before activation it can be answered from
        // the defaults.
        if (!Activated)
            Log.Warning(LogPrefix + "Fetched data does not reflect current state of remote config!");
        return service.GetValue(remoteKey);
    }

    private void SetDefaults()
    {
        var defaults = new Dictionary<string, object>
        {
            ["ads_interstitial_enabled"] = false,
            ["ads_rewarded_enabled"] = false,
            ["rate_app_block_below_level"] = 3,
            ["sandbox_unlock_min_level"] = 15,
            ["ios_show_sandbox"] = false,
            ["ios_cloud_fetch_delay"] = 4,
            ["ios_cloud_fetch_attempts"] = 5,
            ["all_clickables_active_tutorial"] = false,
        };
        // Later writes to a key win: these entries replace the literals above, and a sheet's
        // default document replaces either.
        foreach (var (key, value) in SheetData.RemoteDefaults)
            defaults[key] = value;
        Add(new SheetCpPackages());
        Add(new SheetBoosters());
        Add(new SheetDailyRewards());
        Add(new SheetLevelDef());
        Add(new SheetRecipes());
        Add(new SheetEquipments());

        service.SetDefaults(defaults);
        Log.Info(LogPrefix + "Loaded defaults");

        void Add<TRow>(DocumentSheet<TRow> sheet) => defaults[sheet.RemoteKey] = sheet.DefaultDocument;
    }

    private void FetchComplete(FetchOutcome outcome)
    {
        Log.Info(
            LogPrefix
                + outcome.Status switch
                {
                    FetchOutcome.Kind.Success => "Remote data fetched correctly",
                    FetchOutcome.Kind.Local =>
                        "No remote service; the values of this edition and the settings file are used",
                    FetchOutcome.Kind.Pending => "Latest Fetch call still pending.",
                    FetchOutcome.Kind.Throttled => $"Fetch throttled until {outcome.ThrottledUntil}",
                    _ => "Fetch failed for unknown reason",
                }
        );
        // After Pending, Throttled or Error nothing is activated, so Activated stays false.
        if (outcome.Status is not (FetchOutcome.Kind.Success or FetchOutcome.Kind.Local))
            return;

        // Activation comes before the reload, so remote values read during the reload are the new
        // ones and raise no warning.
        service.Activate();
        fetchActive = true;
        MetaData.Reload();
    }
}
