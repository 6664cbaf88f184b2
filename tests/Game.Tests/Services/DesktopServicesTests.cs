/*
 * Checks the services of a desktop build: remote configuration, analytics, frame rates, hardware
 * classes, achievements and bug report settings. Most tests write a settings file first and then
 * call Boot, which builds the service managers; a Host.Step after that lets them start. Results
 * are read back from the managers, the log, the preferences and the data folder. A few tests need
 * no managers and call static methods directly.
 */
using System.Text.Json;
using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Texts;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Services;

public sealed class DesktopServicesTests : BareWorldTest
{
    // The remote configuration's defaults are the balance sheets' documents.
    public DesktopServicesTests() => BalanceSheets.Register();

    [Fact]
    public void Without_settings_the_defaults_are_in_force_from_the_start_and_nothing_is_written()
    {
        Boot();
        var remote = FirebaseRemoteConfigManager.Me;

        // Read before any step, so the defaults have to be in force as soon as the managers are
        // built.
        Assert.True(remote.Activated);
        var said = string.Join('\n', Host.Entries);
        Assert.DoesNotContain("fetched", said);
        Assert.Contains("No remote service", said);
        Assert.Equal(
            (true, false),
            (remote.GetRemoteValueBool("ios_show_sandbox"), remote.GetRemoteValueBool("ads_rewarded_enabled"))
        );
        Assert.Equal(
            (15, 4f, -1),
            (
                remote.GetRemoteValueInt("sandbox_unlock_min_level"),
                remote.GetRemoteValueFloat("ios_cloud_fetch_delay"),
                remote.GetRemoteValueInt("unknown")
            )
        );
        // Compared with the level table instead of a fixed number, so the check keeps its meaning
        // when levels are added.
        Assert.True(remote.GetRemoteValueInt("rate_app_block_below_level") > MetaData.levelDef.Length + 1);

        Host.Step();
        // An event is sent on purpose: with no analytics file named it must leave neither a file
        // nor the mark that the hardware was reported.
        AnalyticsManager.Me.SendLevelUp(3);
        Assert.False(AdManager.Me.IsRewardedAdLoaded());
        Assert.False(Prefs.Has(AnalyticsManager.SpecificationPrefsKey));
        Assert.Empty(Directory.GetFiles(Folders.Data));
    }

    /// <summary>
    /// The same ads_rewarded_enabled that is false by default reads as true here, so a caller that
    /// asks too early sees the switch on. Numbers read as 0, not as the -1 of an unknown key.
    /// </summary>
    [Fact]
    public void Before_the_service_is_available_every_switch_reads_as_on()
    {
        var remote = Create(new FirebaseRemoteConfigManager());
        remote.Initialize(false);

        Assert.Equal(
            (true, 0, ""),
            (
                remote.GetRemoteValueBool("ads_rewarded_enabled"),
                remote.GetRemoteValueInt("times_up_time"),
                remote.GetRemoteValueString("recipes")
            )
        );
    }

    [Fact]
    public void Analytics_go_to_the_file_that_the_settings_name()
    {
        WriteSettings("""{"analyticsFile": "analytics.jsonl"}""");
        Boot();
        Host.Step();
        var analytics = AnalyticsManager.Me;

        analytics.SendTutorialProgress(3, 7, "Cut");
        analytics.SendTutorialEnd();
        analytics.SendBoosterUsed("XP", "XPB_1", 1.5f, 1800, 90);

        var lines = File.ReadAllLines(Path.Combine(Folders.Data, "analytics.jsonl")).Select(Describe).ToList();
        Assert.StartsWith("event HardwareSpecification", lines[0]);
        // One call may write several records: the progress gives two, the end three and the
        // booster two. In the design event phase 3 and step 7 are joined to Step307.
        Assert.Equal(
            [
                """event TutorialPhase_3 {"step_id":7}""",
                "design Tutorial:Phase3:Step307 null",
                """event TutorialEnd {"state":1}""",
                "attribution TutorialEnd \"1\"",
                "design TutorialEnd null",
                """event Booster_XPB_1 {"action":"use"}""",
                """event BoosterUsed_XP {"booster_value":1.5,"boost_time":1800,"action":"use"}""",
            ],
            lines[1..]
        );
        // The hardware record is the first line of the file, and this mark is set once it has been
        // accepted.
        Assert.Equal(1, Prefs.GetInt(AnalyticsManager.SpecificationPrefsKey, 0));
    }

    [Fact]
    public void An_analytics_file_that_cannot_be_written_is_reported_and_accepts_nothing()
    {
        // The folder does not exist, so the file cannot be opened. The hardware mark must then
        // stay unset, as nothing was recorded.
        WriteSettings("""{"analyticsFile": "no such folder/analytics.jsonl"}""");
        Boot();
        Host.Step();

        AssertLogged("Analytics are off");
        Assert.False(Prefs.Has(AnalyticsManager.SpecificationPrefsKey));
    }

    /// <summary>
    /// {0} becomes a unique file name and {1} the folder above the data folder. The cases climb out
    /// directly, climb out after first going down, and name an absolute path.
    /// </summary>
    [Theory]
    [InlineData("../{0}")]
    [InlineData("deeper/../../{0}")]
    [InlineData("{1}/{0}")]
    public void An_analytics_file_outside_the_data_folder_is_refused_and_nothing_is_written_there(string name)
    {
        string outside = Path.GetDirectoryName(Folders.Data)!;
        string escape = $"brindlemoor-escape-{Guid.NewGuid():N}";
        string named = string.Format(name, escape, outside);
        // Serialized instead of written by hand, because a path may hold backslashes that JSON
        // must escape.
        WriteSettings(JsonSerializer.Serialize(new Dictionary<string, string> { ["analyticsFile"] = named }));
        try
        {
            Boot();
            Host.Step();
            AnalyticsManager.Me.SendTutorialEnd();

            Assert.False(File.Exists(Path.Combine(outside, escape)));
            AssertLogged("not a file in the data folder");
            Assert.False(Prefs.Has(AnalyticsManager.SpecificationPrefsKey));
        }
        finally
        {
            // Removes the file should the check have failed; File.Delete does nothing when it is
            // absent.
            File.Delete(Path.Combine(outside, escape));
        }
    }

    [Fact]
    public void An_analytics_setting_that_is_no_text_makes_no_file()
    {
        WriteSettings("""{"analyticsFile": []}""");
        Boot();
        Host.Step();
        AnalyticsManager.Me.SendTutorialEnd();

        // Looks for the name that the empty array would give if its raw JSON were taken as text.
        Assert.False(File.Exists(Path.Combine(Folders.Data, "[]")));
        AssertLogged("not a file in the data folder");
    }

    [Fact]
    public void Frame_rates_are_kept_from_five_seconds_after_a_load()
    {
        Boot();
        var rates = FPSMeasureManager.Me;
        rates.ReInit();
        Host.Run(4);
        Assert.Equal(0, rates.MaxFps);

        // Seven seconds have now passed, so about two of them count, at some 60 frames a second.
        // The 40 frames of 0.05 seconds add two more at 20, which puts the average near 40 and
        // between the two extremes.
        Host.Run(3);
        Host.Step(frames: 40, frameSeconds: 0.05f);
        Assert.InRange(rates.MinFps, 18, 22);
        Assert.InRange(rates.MaxFps, 58, 62);
        Assert.InRange(rates.AvgFps, 30, 50);
    }

    /// <summary>
    /// "GTX 1070" is contained in "GTX 1070 Ti", so the order of the classes decides: the longer
    /// name must be met first to give 1 and not 2. A name found in no class gives -1.
    /// </summary>
    [Theory]
    [InlineData("GeForce GTX 1070 Ti", HardwarePresetType.GPU, 1)]
    [InlineData("GeForce GTX 1070", HardwarePresetType.GPU, 2)]
    [InlineData("Core i7-8700K CPU", HardwarePresetType.CPU, 1)]
    [InlineData("llvmpipe", HardwarePresetType.GPU, -1)]
    public void Hardware_falls_into_the_first_class_that_names_it(string name, HardwarePresetType type, int expected) =>
        Assert.Equal(expected, HardwarePresets.GetPresetID(name, type));

    [Fact]
    public void Achievements_are_dropped_with_or_without_a_platform()
    {
        // Called before any platform exists, to show that an early unlock is dropped without
        // throwing.
        GamingPlatformManager.Achievements.UnlockAchievement("CUT");
        AchievementReports.UnlockOnce("CUT");
        Assert.Null(AchievementReports.Source);
        Boot();
        GamingPlatformManager.Achievements.UnlockAchievement("CUT");
        AchievementReports.UnlockOnce("CUT");

        Assert.True(GamingPlatformManager.Initialized);
        Assert.NotNull(AchievementReports.Source);
        Assert.False(GamingPlatformManager.Achievements.IsAchievementUnlocked("CUT"));
        Assert.False(AchievementReports.Source.IsAchievementUnlocked("CUT"));
    }

    /// <summary>
    /// Builds the service managers on a kitchen site whose root is switched off. A test that needs
    /// settings writes them before calling this.
    /// </summary>
    private static void Boot()
    {
        TextTables.Register();
        Staging.Build(() =>
        {
            var site = new KitchenSite();
            site.Root.SetActive(false);
            ServiceManagers.Build(site);
        });
    }

    /// <summary>
    /// Turns a record into one comparable line. GetRawText keeps the JSON form, so the text "1" and
    /// the number 1 stay distinct, and missing data shows as null.
    /// </summary>
    private static string Describe(string line)
    {
        var record = JsonElement.Parse(line);
        return $"{record.GetProperty("channel")} {record.GetProperty("name")} {record.GetProperty("data").GetRawText()}";
    }

    /// <summary>
    /// Both addresses have to pass: https anywhere, or http on this machine. One that fails is
    /// enough for Read to return null.
    /// </summary>
    [Theory]
    [InlineData("https://board.example/", "https://relay.example/", true)]
    [InlineData("http://127.0.0.1:8080/", "http://localhost:8081/", true)]
    [InlineData("http://board.example/", "https://relay.example/", false)]
    [InlineData("https://board.example/", "http://relay.example/", false)]
    [InlineData("ftp://board.example/", "https://relay.example/", false)]
    public void BugReportsGoOnlyToEncryptedAddressesOrToThisMachine(string api, string relay, bool used)
    {
        TestSettings.Write(
            $$"""{ "bugReport": { "api": "{{api}}", "relay": "{{relay}}", "key": "k0", "token": "t0" } }"""
        );
        Assert.Equal(used, BugReportSettings.Read() is not null);
    }

    /// <summary>
    /// Seconds are rounded before they are split: 62 minutes and 59.6 seconds become 3780 seconds,
    /// shown as 63:00 and not 62:60. Minutes are not turned into hours.
    /// </summary>
    [Theory]
    [InlineData(62 * 60 + 5.6f, "62:06")]
    [InlineData(62 * 60 + 59.6f, "63:00")]
    [InlineData(0.4f, "0:00")]
    public void ABugReportTellsThePlaytimeInMinutesAndSeconds(float seconds, string shown) =>
        Assert.Equal(shown, BugReportingTrello.Playtime(seconds));
}
