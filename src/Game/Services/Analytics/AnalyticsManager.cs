/*
 * Sends each record to up to three channels and ties the game's events to the reports. Init
 * registers the manager, starts the dependency check and subscribes to purchase and booster
 * events; OnStart offers the hardware report and subscribes to objects that may be absent. Reports
 * then meet in SendCustomEvent, where the flag set by OnDependenciesChecked decides on LogEvent,
 * and EngineAnalyticsActive on the engine's analytics.
 */
using System.Globalization;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Services;

/// <summary>The one entry for reports of what the player does. It also starts remote configuration.</summary>
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>, IOrderAnalytics
{
    /// <summary>
    /// Must be set before Init, which calls it without a null check.
    /// </summary>
    public IAnalyticsService service = null!;
    public bool EngineAnalyticsActive;

    public bool FirebaseInitialized { get; private set; }

    /// <param name="callback">Runs if the engine's analytics accept the record.</param>
    /// <param name="sendDuringTutorial">Off, the record is lost while the first-play tutorial runs.</param>
    /// <param name="sendTenjin">The attribution service gets the record too.</param>
    public void SendCustomEvent(
        AnalyticsEvent eventData,
        Action? callback = null,
        bool sendDuringTutorial = false,
        bool sendTenjin = false
    )
    {
        // A record passes when there is no tutorial or it is finished. A dropped one also skips
        // the callback.
        if (!sendDuringTutorial && FirstPlay.Tutorial.IfExists() is { FirstPlayFinished: false })
            return;

        string name = eventData.AnalyticsKey;
        var data = eventData.GetData(AnalyticsEventType.EngineAnalytics);
        // This channel gets converted values, while the engine's analytics below get them as they
        // were added.
        if (FirebaseInitialized)
            service.LogEvent(name, new OrderedDictionary<string, object>(data.Select(ToParameter)));
        if (EngineAnalyticsActive && service.SendEngineEvent(name, data))
            callback?.Invoke();
        // Goes out whatever the two flags above say, and carries the first value alone.
        if (sendTenjin)
            service.SendAttribution(name, AttributionValue(data.Values.FirstOrDefault()));
    }

    // The check runs at creation, so that remote values are in force before any other manager reads them.
    protected override void Init()
    {
        OrderServices.Analytics = this;
        // The answer may come within this call, as it does from AnalyticsFile.
        service.CheckDependencies(OnDependenciesChecked);
        BoostersSystem.Bought += OnBoosterBought;
        BoostersSystem.Used += OnBoosterUsed;
        PlayerStats.UtensilLevelBought += OnUtensilLevelBought;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling a closed manager.
    /// </summary>
    protected override void SingletonClose()
    {
        BoostersSystem.Bought -= OnBoosterBought;
        BoostersSystem.Used -= OnBoosterUsed;
        PlayerStats.UtensilLevelBought -= OnUtensilLevelBought;
    }

    private void OnBoosterBought(string type, BasicBooster booster) =>
        SendBoosterBought(type, booster.ID, booster.BoostValue, (int)booster.EffectTime, booster.Cost);

    private void OnBoosterUsed(string type, BasicBooster booster) =>
        SendBoosterUsed(type, booster.ID, booster.BoostValue, (int)booster.EffectTime, booster.Cost);

    private void OnUtensilLevelBought(UpgradeableUtensilDefinition utensil, int price) =>
        SendEquipmentBought($"{utensil.Type}", $"{utensil.Id}", price);

    protected override void OnStart()
    {
        SendHardwareSpecification();
        if (ContextControlSettings.Current.IfExists() is { } settings)
            settings.OnContextControlChange += OnContextControlChange;
        if (ContextStrategyController.Me.Exists())
            ContextStrategyController.Me.OnContextExecute += OnContextExecute;
        if (GameManager.Me.Exists())
            GameManager.Me.OnNextDay += OnNextDay;
    }

    private void OnDependenciesChecked(int dependencyStatus)
    {
        // Zero is the one status that counts as success. Remote configuration is initialized
        // either way and told the outcome.
        FirebaseInitialized = dependencyStatus == 0;
        if (!FirebaseInitialized)
            Log.Error($"Could not resolve all Firebase dependencies: {dependencyStatus}");
        FirebaseRemoteConfigManager.Me.Initialize(FirebaseInitialized);
    }

    /// <summary>
    /// An int or long becomes long, a float or double becomes double and the rest invariant text,
    /// so a bool arrives as True or False and null as an empty string.
    /// </summary>
    private static KeyValuePair<string, object> ToParameter(KeyValuePair<string, object> entry) =>
        new(
            entry.Key,
            entry.Value switch
            {
                int or long => Convert.ToInt64(entry.Value),
                float or double => Convert.ToDouble(entry.Value),
                var other => Convert.ToString(other, CultureInfo.InvariantCulture) ?? "",
            }
        );

    /// <summary>
    /// A first value of true gives 1 and 42 gives 42; a float, a text or a record without
    /// parameters gives 0.
    /// </summary>
    private static string AttributionValue(object? first) =>
        first is int or long or bool ? ((int)Convert.ToInt64(first)).ToString(CultureInfo.InvariantCulture) : "0";
}
