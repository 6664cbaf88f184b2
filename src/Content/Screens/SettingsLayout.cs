/*
 * Builds the settings window as two cards side by side, picture and sound on the left and play on
 * the right, above a row with the clean-up and main menu buttons. Build creates the settings
 * object and its audio part first, because the helpers bind their methods to the controls and
 * write the finished widgets back into their fields through out parameters. Line gives a control
 * its icon and caption; Stepper, Switch, Volume and Scheme make the controls. At the end both
 * objects are attached to the window.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The settings window.</summary>
internal static class SettingsLayout
{
    private const float RowHeight = 52;
    private const float VolumeWidth = 100;
    /// <summary>
    /// The width of every switch, and of the empty box that stands in for one beside the ambience
    /// slider. Each of the three volume rows thus ends in 100 + 8 + 168 = 276, which keeps the
    /// sliders in one column.
    /// </summary>
    private const float SwitchWidth = 168;

    /// <summary>
    /// The site's stick, camera and radio are read once, during this call, so they must be in place
    /// before the window is built.
    /// </summary>
    public static SceneNode Build(KitchenSite site, out HalvaneSettings settings)
    {
        var s = settings = new HalvaneSettings
        {
            MovementJoystick = site.Controls.Stick,
            postProcess = site.Camera.Get<PostEffects>(),
        };
        // The sliders are kept in the audio settings. Sounds and music also report to the settings
        // object, while the ambience slider gets no handler here. The search for the radio
        // includes inactive objects, so one that is switched off is still found.
        var volumes = s.AudioSettings = new GUIAudioSettings
        {
            soundsSlider = Volume(s.ShowSounds),
            musicSlider = Volume(s.ShowMusic),
            ambientSlider = Volume(null),
            radio = site.Root.GetInChildren<Radio>(includeInactive: true),
        };
        s.FirstChoice = volumes.soundsSlider;
        // The radio button looks up GUIRadioOptions.Main when it is pressed, not now, so that
        // window may be created later; while there is none, the press does nothing.
        var pictureAndSound = Section(
            "settings_picture_and_sound",
            Line(
                Icons.Monitor,
                "settings_graphics",
                Stepper(s.Button_PreviousQuality, out s.GraphicsText, s.Button_NextQuality)
            ),
            Line(Icons.Gauge, "settings_frame_rate", Stepper(s.Button_PreviousFPS, out s.FpsText, s.Button_NextFPS)),
            Line(
                Icons.Speaker,
                "settings_sounds",
                Row(volumes.soundsSlider, Switch(s.OnSfxToggle, out s.ToggleSfx)).Gap(8)
            ),
            Line(
                Icons.Music,
                "settings_music",
                Row(volumes.musicSlider, Switch(s.OnMusicToggle, out s.ToggleMusic)).Gap(8)
            ),
            // Its slider stands under the other two, in the column of their switches.
            Line(Icons.Leaf, "settings_ambience", Row(volumes.ambientSlider, Box().Width(SwitchWidth)).Gap(8)),
            Line(Icons.Speaker, "settings_radio", Button("settings_radio_open", () => GUIRadioOptions.Main?.Show())),
            Line(
                Icons.Globe,
                "settings_language",
                Stepper(s.Button_PreviousLanguage, out s.LanguageText, s.Button_NextLanguage)
            )
        );
        // The two control schemes are tiles rather than lines, so they skip Line and its fixed
        // height and take the height left under the other rows.
        var play = Section(
            "settings_play",
            Line(
                Icons.Eye,
                "settings_sensitivity",
                Stepper(s.Button_DecreaseSensitivity, out s.SensitivityText, s.Button_IncreaseSensitivity)
            ),
            Line(
                Icons.Save,
                "settings_autosave",
                Stepper(s.Button_DecreaseSaveFrequency, out s.SaveFrequencyText, s.Button_IncreaseSaveFrequency)
            ),
            Line(Icons.Bell, "settings_notifications", Switch(s.OnNotificationsToggle, out s.ToggleNotifications)),
            Line(Icons.Stick, "settings_sticky_stick", Switch(s.OnJoystickStateStickToggle, out s.ToggleJoystick)),
            Row(
                    Scheme(
                        Icons.Pin,
                        "settings_markers",
                        s.Button_SetControlsTeleportSystem,
                        out s.TeleportSystemContols
                    ),
                    Scheme(Icons.Stick, "settings_stick", s.Button_SetControlsJoystick, out s.JoystickContols)
                )
                .Gap(12)
                .Stretched()
                .GrowDown()
        );
        var window = WindowFrame.Sheet(
            "Settings",
            Icons.Gear,
            "window_settings",
            s.HideSettings,
            Row(pictureAndSound, play).Gap(2 * Metrics.Step).Stretched().GrowDown(),
            Row(
                Button("settings_clean_up", s.Button_CleanUp, Icons.Brush).Into(out s.CleanUpButton),
                Spacer().Height(0).GrowDown(0),
                PrimaryButton("settings_main_menu", s.BackToMainMenu, Icons.Home).Into(out s.MainMenuButton)
            )
        );
        // Can be set only now, since the window's transform does not exist until the sheet is
        // built.
        s.Container = window.Transform;
        return window.Having(s).Having(volumes);
    }

    /// <summary>
    /// A null handler is allowed and leaves the slider without one, as for the ambience.
    /// </summary>
    private static Slider Volume(Action<float>? changed) => SlideBar(changed).Width(VolumeWidth);

    private static SceneNode Section(string key, params IEnumerable<SceneNode> lines) =>
        Card([Heading(key), Divider(), .. lines]).Even();

    /// <summary>
    /// The key does two jobs: it selects the caption and names the row's node, so renaming it
    /// affects both.
    /// </summary>
    private static SceneNode Line(Sprite icon, string key, SceneNode control) =>
        Row(Icon(icon).Tinted(Ink.Teal), Text(key).Even(), control).Named(key).Gap(12).Height(RowHeight);

    /// <summary>
    /// The label is assigned in the middle of the argument list and starts empty; the settings
    /// object fills it in. Its fixed width of 80 keeps the arrows in place when the value's text
    /// gets longer or shorter.
    /// </summary>
    private static SceneNode Stepper(Action previous, out Label value, Action next) =>
        Row(
            IconButton(Icons.ChevronLeft, previous, size: 36),
            value = Strong().Centered().Width(80),
            IconButton(Icons.ChevronRight, next, size: 36)
        );

    /// <summary>
    /// Returns the row to lay out and hands over the component that holds the toggle and both
    /// words. The component must be created before the row, because the Into calls write into its
    /// fields.
    /// </summary>
    private static SceneNode Switch(Action<bool> changed, out SettingsSwitch control)
    {
        control = new SettingsSwitch { CurrentColor = Ink.Charcoal, OtherColor = Ink.Muted.WithAlpha(0.55f) };
        return Row(
                Strong("settings_off").Into(out control.OffText),
                OnOff(changed).Into(out control.Toggle),
                Strong("settings_on").Into(out control.OnText)
            )
            .Gap(12)
            .Centered()
            .Width(SwitchWidth)
            .Having(control);
    }

    private static SceneNode Scheme(Sprite icon, string key, Action flip, out HalvaneSettingsControlsButton scheme)
    {
        // Both states use the same icon, so the chosen scheme is told apart by the tile's colour
        // and the tick. The tile is built in Sand, the colour of the state that is off.
        scheme = new HalvaneSettingsControlsButton
        {
            SelectionColorOn = Ink.Mint,
            SelectionColorOff = Ink.Sand,
            BaseImageOnImg = icon,
            BaseImageOffImg = icon,
        };
        // The last Into hands over the tile's own background, so it has to come after Background.
        var tile = Column(
                Icon(icon, 44).Tinted(Ink.DeepTeal).Into(out scheme.BaseImage),
                Strong(key),
                Picture(Pictures.Tick, 24).At(Anchor.TopRight, -Metrics.Step, -Metrics.Step).Into(out scheme.Tick)
            )
            .Aligned(Align.Center, Align.Center)
            .Background(Ink.Sand)
            .Even()
            .Into(out scheme.SelectionImage);
        return Pressable(tile, flip).Named(key).Having(scheme);
    }
}
