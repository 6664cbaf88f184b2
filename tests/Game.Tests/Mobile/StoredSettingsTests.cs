/*
 * Feeds the game a preferences file with out-of-range, malformed or non-numeric values and checks
 * what it makes of them at start. The file is written in the prepare step of Start, then the live
 * objects, the stored preference and finally the settings window are read in turn. The autosave
 * interval ends between 60 and 300 seconds in whole minutes: 0 gives 60, 150 gives 120.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class StoredSettingsTests : WindowTest
{
    /// <summary>Values that a hand-edited or damaged preferences file may hold, and what the window sets.</summary>
    [Theory]
    [InlineData("0", "NaN", "99", "7", 60, 0.03f, QualityLevel.High, 60)]
    [InlineData("100000000", "1e30", "-1", "1e30", 300, 1f, QualityLevel.Low, 60)]
    [InlineData("-1", "-1e30", "text", "30", 60, 0f, QualityLevel.Medium, 30)]
    [InlineData("150", "Infinity", "1", "-30", 120, 0.03f, QualityLevel.Medium, 60)]
    public void A_stored_setting_loads_within_the_range_that_its_window_offers(
        string autosave,
        string sensitivity,
        string quality,
        string frameRate,
        int seconds,
        float modifier,
        QualityLevel level,
        int frames
    )
    {
        Start(prepare: () =>
            TestSettings.WritePreferences(
                $$"""
                {
                  "{{HalvaneSettings.KeySaveFrequency}}": "{{autosave}}",
                  "{{HalvaneSettings.KeyLookSensitivity}}": "{{sensitivity}}",
                  "{{HalvaneSettings.KeyQuality}}": "{{quality}}",
                  "{{HalvaneSettings.KeyFPS}}": "{{frameRate}}"
                }
                """
            )
        );

        Assert.Equal(
            (seconds, modifier, level, frames),
            (
                GameManager.Me.SaveFrequencySeconds,
                Player.Me.m_MouseLook.SensitivityTestModifier,
                Quality.Level,
                App.TargetFrameRate
            )
        );
        // The corrected interval must also be what the preferences return, so a stored 150 reads
        // back as 120.
        Assert.Equal(seconds, Prefs.GetInt(HalvaneSettings.KeySaveFrequency));

        Click("OpenSettings");
        Click(Icons.ChevronRight.Name, Named("settings_autosave"));
        // One click on the arrow adds a minute and stops at 300: 120 becomes 180, while 300 stays.
        Assert.Equal(Math.Min(seconds + 60, 300), GameManager.Me.SaveFrequencySeconds);
    }
}
