/*
 * Checks the settings window by driving it as a player would and comparing three places: what its
 * controls show, what the quality manager, renderer and screen hold, and what Prefs stores. A
 * picture test usually runs OpenRestaurant, OpenPicture, StepTo on some control, and then a click
 * on settings_save, because a stepped value stays inside the window until it is saved. Tests about
 * stored settings write preferences through Start's prepare step first, so that the values are
 * there when the game loads them. The last two tests leave the picture alone and follow the focus,
 * by selection and by pad.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens.Menus;

/// <summary>The restaurant's settings, opened from its pause menu and applied with the window's own button.</summary>
public sealed class SettingsWindowTests : RestaurantTest
{
    private static QualityManager Quality => QualityManager.Me;

    private static PostProfile Profile => Quality.PostProcessing;

    private GUISettingsVideo Video => Settings._videoSettings;

    /// <summary>
    /// Bloom is the witness here: it is on under High and off under Low, so reading it before and
    /// after the save shows when the preset really lands.
    /// </summary>
    [Fact]
    public void A_preset_chosen_shows_its_features_at_once_and_reaches_the_renderer_only_when_applied()
    {
        OpenRestaurant();
        OpenPicture();
        Assert.Equal(Localization.Get("settings_quality_high"), Video.videoSettingsTypeSwitcher.valueText.Text);
        Assert.True(Profile.Bloom);

        // Stepping the preset must also move the feature switchers below it, so bloom and shadows
        // are read back without having been touched.
        StepTo(Video.videoSettingsTypeSwitcher, (int)QualityPresetType.Low);
        Assert.Equal(Localization.Get("settings_quality_low"), Video.videoSettingsTypeSwitcher.valueText.Text);
        Assert.Equal(Localization.Get("settings_off"), Video.bloomSwitcher.valueText.Text);
        Assert.Equal(0, Video.shadowsSwitcher.value);
        // The window already says off while the profile still has bloom on, because nothing has
        // been saved yet.
        Assert.True(Profile.Bloom);

        Click("settings_save");
        Assert.False(Profile.Bloom);
        Assert.False(Profile.Antialiasing);
        Assert.Equal(ReflectionDetail.Off, Profile.Reflections);
        Assert.False(Brindlemoor.Engine.Rendering.Quality.SoftShadows);
        Assert.Equal((int)QualityPresetType.Low, Prefs.GetInt("Quality_TypePreset"));

        // Leaving with Escape must drop the unsaved Ultra. The reopened window has to show Low,
        // the last preset that was saved, and not the last one stepped to.
        StepTo(Video.videoSettingsTypeSwitcher, (int)QualityPresetType.Ultra);
        Escape();
        OpenPictureAgain();
        Assert.Equal(Localization.Get("settings_quality_low"), Video.videoSettingsTypeSwitcher.valueText.Text);
    }

    /// <summary>
    /// Moving a single feature away from its preset turns the preset switcher to custom, even
    /// before saving. The save must then carry the features themselves, since custom names no fixed
    /// set of values.
    /// </summary>
    [Fact]
    public void A_feature_moved_by_hand_makes_a_custom_picture_which_is_applied_stored_and_shown_with_the_vsync()
    {
        OpenRestaurant();
        OpenPicture();
        StepTo(Video.bloomSwitcher, 0);
        StepTo(Video.shadowsSwitcher, 3);
        StepTo(Settings.vSyncSwitcher, 0);
        Assert.Equal(Localization.Get("settings_quality_custom"), Video.videoSettingsTypeSwitcher.valueText.Text);
        Assert.Equal(Localization.Get("settings_vsync_off"), Settings.vSyncSwitcher.valueText.Text);

        Click("settings_save");
        Assert.Equal(QualityPresetType.Custom, Quality.CurrentQualityPreset.QualityType);
        Assert.False(Profile.Bloom);
        Assert.Equal(ShadowResolution.VeryHigh, Brindlemoor.Engine.Rendering.Quality.ShadowResolution);
        Assert.Equal(0, Brindlemoor.Engine.Rendering.Quality.VSyncCount);
        // The fallback of -1 tells a stored 0 from a missing key. With a fallback of 0, vsync and
        // bloom would pass even if they had never been written.
        Assert.Equal(
            (0, 0, 3),
            (Prefs.GetInt("vsync", -1), Prefs.GetInt("Quality_Bloom", -1), Prefs.GetInt("Quality_Shadows", -1))
        );
        // The dropdown holds a position in languageIds rather than a language, so it is translated
        // back before the comparison. It was not touched here and must still point at the current
        // language.
        Assert.Equal(
            Localization.language,
            Settings.languageControl.languageIds[Settings.languageControl.dropdown.Value]
        );
    }

    /// <summary>
    /// Two of the three reported modes differ in refresh rate alone, so 1920x1080 must appear once
    /// and the list has two entries.
    /// </summary>
    [Fact]
    public void The_displays_sizes_are_offered_once_each_and_the_one_chosen_is_asked_of_the_window()
    {
        OpenRestaurant();
        // The modes are reported before the picture tab is opened, so the list is already in place
        // when the switcher is read.
        Screen.ReportModes([new(1920, 1080, 144), new(1920, 1080, 60), new(1280, 720, 60)]);
        OpenPicture();
        Assert.Equal(["1920x1080", "1280x720"], Video.resolutionSwitcher.textValues);
        // The switcher starts on entry 1, which makes the later step to entry 0 a real change.
        Assert.Equal("1280x720", Video.resolutionSwitcher.valueText.Text);

        StepTo(Video.resolutionSwitcher, 0);
        StepTo(Video.fullscreenSwitcher, 1);
        // Size and fullscreen are not part of a preset: changing them leaves High in place,
        // whereas changing bloom or shadows would give custom.
        Assert.Equal(Localization.Get("settings_quality_high"), Video.videoSettingsTypeSwitcher.valueText.Text);
        Click("settings_save");
        Assert.Equal((1920, 1080), Screen.WantedSize);
        Assert.True(Screen.FullScreen);
        Assert.Equal(("1920x1080", 1), (Prefs.GetString("Resolution"), Prefs.GetInt("Fullscreen")));
    }

    [Fact]
    public void A_restaurant_whose_picture_was_never_chosen_draws_the_high_preset_that_it_shows()
    {
        // The phone's own quality level sets the shadows as the kitchen starts; the restaurant's picture comes after it.
        Start(prepare: () => TestSettings.WritePreferences("""{ "SETTINGS_KEY_QUALITY": "1" }"""));
        OpenRestaurant();

        Assert.Equal(QualityPresetType.High, Quality.CurrentQualityPreset.QualityType);
        Assert.Equal(ShadowResolution.High, Brindlemoor.Engine.Rendering.Quality.ShadowResolution);
        Assert.True(Profile.Bloom);
        // Showing and drawing the default must not store it, so the key stays absent until the
        // player saves a choice.
        Assert.False(Prefs.Has("Quality_TypePreset"));
    }

    [Fact]
    public void A_stored_picture_is_drawn_and_shown_in_a_restaurant_opened_after_a_restart()
    {
        // The phone edition's own quality step runs again as the restaurant opens, and its level sets shadows too.
        Start(prepare: () =>
            TestSettings.WritePreferences(
                """
                {
                  "Quality_TypePreset": "0",
                  "Resolution": "1280x720",
                  "Fullscreen": "0",
                  "SETTINGS_KEY_QUALITY": "1"
                }
                """
            )
        );
        // The order matters: the phone's quality level is applied as well, and the stored Low
        // preset has to win over it. Shadows are the overlap, so they are checked in the renderer
        // and, further down, in the window.
        OpenRestaurant();

        Assert.Equal(QualityPresetType.Low, Quality.CurrentQualityPreset.QualityType);
        Assert.False(Brindlemoor.Engine.Rendering.Quality.SoftShadows);
        Assert.Equal(ShadowResolution.Medium, Brindlemoor.Engine.Rendering.Quality.ShadowResolution);
        Assert.False(Profile.Bloom);
        OpenPicture();
        Assert.Equal(Localization.Get("settings_quality_low"), Video.videoSettingsTypeSwitcher.valueText.Text);
        Assert.Equal(0, Video.shadowsSwitcher.value);
    }

    /// <summary>
    /// Each bad value has its own way to fail: too large, not a number, outside an enum, negative,
    /// or unreadable as a size. Loading must survive them all and end on values that the controls
    /// can show.
    /// </summary>
    [Fact]
    public void Stored_settings_that_make_no_sense_load_as_the_nearest_that_the_window_offers()
    {
        Start(prepare: () =>
            TestSettings.WritePreferences(
                """
                {
                  "mouseSens": "1e30",
                  "textSpeed": "NaN",
                  "inputLibrary": "99",
                  "vibration": "7",
                  "Quality_TypePreset": "42",
                  "Quality_Shadows": "99",
                  "Quality_Bloom": "-5",
                  "Resolution": "99999xabc",
                  "Fullscreen": "5"
                }
                """
            )
        );
        // No restaurant is opened here. Half a second of the running game is enough for the
        // preferences to be loaded and applied.
        Game.Run(0.5f);

        Assert.Equal(Settings.mouseSlider.MaxValue, KitchenInput.Me.mouseSensitivity);
        Assert.Equal(DetectInputLibrary.AUTO, JoyfulInput.DetectMode);
        Assert.True(KitchenInput.Me.IsForceFeedbackLocked);
        var applied = Quality.CurrentQualityPreset;
        // The unknown preset 42 becomes custom, so the stored features count: shadows 99 is cut to
        // 3, the top entry, and bloom -5 is raised to 0.
        Assert.Equal((QualityPresetType.Custom, 3, 0), (applied.QualityType, applied.Shadows, applied.Bloom));
        Assert.Equal(("1280x720", 0), (applied.Resolution, applied.Fullscreen));
        // A requested width above 2000 is passed on and fails the check; a narrower one, or none,
        // turns into null and passes. The stored 99999 must therefore never reach the window.
        Assert.Null(Screen.WantedSize is var (width, _) && width > 2000 ? Screen.WantedSize : null);
        Assert.False(Screen.FullScreen);
    }

    /// <summary>
    /// The highlight follows the focus, so the slider and the dropdown are selected in turn and
    /// both captions are read each time: one must light up and the other go back.
    /// </summary>
    [Fact]
    public void The_caption_of_the_line_whose_control_has_the_focus_stands_out_and_the_language_list_shows_its_state()
    {
        OpenRestaurant();
        Escape();
        Click("pause_settings");
        var dropdown = Settings.languageControl.dropdown;
        var switcher = dropdown.Get<GUIDropdownSpriteSwitcher>()!;
        // Single makes the lookup fail loudly when a line's name is missing or used twice, instead
        // of reading the wrong caption.
        Label CaptionOf(string line) =>
            Settings.GetAllInChildren<RowLayout>().Single(row => row.Name == line).GetInChildren<Label>()!;
        var (mouse, language) = (CaptionOf("settings_mouse"), CaptionOf("settings_language"));
        var lit = dropdown.Get<GUIChangeTextColorIfThisObjectIsSelected>()!.stylesheet;

        Settings.mouseSlider.Select();
        Game.Step(2);
        Assert.Equal((lit.highlightedColor, lit.normalTextColor), (mouse.Color, language.Color));
        Assert.Equal(switcher.normal, switcher.targetGraphic!.Sprite);

        dropdown.Select();
        Game.Step(2);
        Assert.Equal((lit.normalTextColor, lit.highlightedColor), (mouse.Color, language.Color));
        Assert.Equal(switcher.hovered, switcher.targetGraphic.Sprite);

        // Three entries give the striped background a pattern that can be checked: first and third
        // on, second off.
        dropdown.Options = ["One", "Two", "Three"];
        // The second round proves that closing leaves nothing behind which would spoil the stripes
        // or the expanded sprite on reopening.
        for (int opening = 0; opening < 2; opening++)
        {
            Game.Hands.Click(dropdown);
            Game.Step(2);
            Assert.True(dropdown.IsOpen);
            Assert.Equal(switcher.expanded, switcher.targetGraphic.Sprite);
            var bands = dropdown.List.GetAllInChildren<Image>().FindAll(image => image.Name == "Background");
            Assert.Equal([true, false, true], bands.Select(band => band.Enabled));
            dropdown.Close();
            Game.Step(2);
        }
        Assert.NotEqual(switcher.expanded, switcher.targetGraphic.Sprite);
    }

    /// <summary>
    /// The D-pad must stay within the tab, so currentTab is checked after each tap along with the
    /// focus. The shoulders change the tab and must put the focus on that tab's own first control.
    /// </summary>
    [Fact]
    public void By_pad_the_D_pad_steps_through_a_tabs_lines_and_the_shoulders_go_from_tab_to_tab()
    {
        Start(DeviceKind.Gamepad);
        OpenRestaurant();
        Cook.Back();
        Cook.Choose(Pause.SceneObject.GetAllInChildren<Selectable>().Find(each => each.Name == "pause_settings")!);
        Game.Run(0.7f);
        Assert.True(Settings.IsActive);
        var lines = Settings.settingsTabs[0].content;
        Assert.Same(Settings.mouseSlider.SceneObject, EventSystem.Current?.Selected);

        Tap(PadButton.DPadDown);
        Assert.Equal(0, Settings.currentTab);
        Assert.NotSame(Settings.mouseSlider.SceneObject, EventSystem.Current?.Selected);
        Assert.True(EventSystem.Current?.Selected?.Transform.IsChildOf(lines.Transform));
        Tap(PadButton.DPadUp);
        Assert.Equal(0, Settings.currentTab);
        Assert.Same(Settings.mouseSlider.SceneObject, EventSystem.Current?.Selected);

        (PadButton Button, int Tab)[] steps =
        [
            (PadButton.RightShoulder, 1),
            (PadButton.RightShoulder, 2),
            (PadButton.RightShoulder, 0),
            (PadButton.LeftShoulder, 2),
            (PadButton.LeftShoulder, 1),
        ];
        // The three tabs form a ring: right from 2 arrives at 0, and left from 0 arrives at 2.
        foreach (var (button, tab) in steps)
        {
            Tap(button);
            Assert.Equal(tab, Settings.currentTab);
            Assert.True(Settings.settingsTabs[tab].content.ActiveSelf);
            Assert.Same(Settings.settingsTabs[tab].objectToSelect!.SceneObject, EventSystem.Current?.Selected);
        }
    }

    /// <summary>
    /// The button is held for one step so that the game sees it go down, then released, with 0.3
    /// seconds for the focus or tab to settle.
    /// </summary>
    private void Tap(PadButton button)
    {
        Inject.PadButton(button, down: true);
        Game.Step();
        Inject.PadButton(button, down: false);
        Game.Run(0.3f);
    }

    /// <summary>
    /// Expects the restaurant with no window open, since the Escape is what brings up the pause
    /// menu.
    /// </summary>
    private void OpenPicture()
    {
        Escape();
        Click("pause_settings");
        Click("settings_tab_picture");
    }

    /// <summary>
    /// For use after Escape has closed the settings. The pause menu is then showing already, and
    /// another Escape would close it.
    /// </summary>
    private void OpenPictureAgain()
    {
        Click("pause_settings");
        Click("settings_tab_picture");
    }

    /// <summary>Clicks the control's arrows until it shows that entry.</summary>
    private void StepTo(GUISettingsArrows control, int value)
    {
        // The value is read again before each click, which also picks the arrow: from 2 to 0 it
        // clicks left twice. Eight clicks are the limit, so an entry that cannot be reached ends
        // in the failed assertion below and not in an endless loop.
        for (int clicks = 0; control.value != value && clicks < 8; clicks++)
            Game.Hands.Click(control.value < value ? control.rightButton : control.leftButton);
        Game.Step(2);
        Assert.Equal(value, control.value);
    }
}
