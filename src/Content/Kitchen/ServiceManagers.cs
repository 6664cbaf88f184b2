using Brindlemoor.Content.Texts;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Content.Kitchen;

/// <summary>The managers that all others stand on, with the desktop's stand-ins for outside services.</summary>
public static class ServiceManagers
{
    private static readonly Dictionary<string, string> DesktopRemoteValues = new()
    {
        ["ios_show_sandbox"] = "true",
        // There is no store page to rate the game on.
        ["rate_app_block_below_level"] = "1000",
    };

    public static void Register()
    {
        Resources.Register(
            GamingPlatformSettings.ResourcePath,
            () => new GamingPlatformSettings { leaderboards = ["DARTS"] }
        );
        Resources.Register(VersionCheck.ResourcePath, () => App.Version);
    }

    public static void Build(KitchenSite site)
    {
        site.Manager<CoroutineManager>();
        site.Manager<AssetBundleManager>().autoInit = true;
        site.Manager<Truetick>();
        site.Manager<LanguageManager>().supportedLanguages = [.. TextTables.Languages];
        Typography.Fill(site.Manager<FontsManager>(), TextTables.Languages.Select(language => language.CommonName));
        site.Manager<GamingPlatformManager>().autoInit = true;
        site.ReinitialisedManager<FPSMeasureManager>();
        site.Manager<AdManager>();
        site.Manager<HalvaneNotifications>();
        site.Manager<HalvaneTenjin>();
        site.Manager<GPGController>();

        // Analytics start the remote configuration as they are created, so it has to be there first.
        site.Manager<FirebaseRemoteConfigManager>().service = new SettingsRemoteConfig(DesktopRemoteValues);
        var analytics = site.Manager<AnalyticsManager>();
        (analytics.service, analytics.EngineAnalyticsActive) = (new AnalyticsFile(), true);
    }
}
