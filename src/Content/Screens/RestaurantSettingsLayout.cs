/*
 * Builds the settings window and hands its controls to the components that read and write them.
 * Build makes the sliders and switchers first, because each has two users: a field of a settings
 * component, and a line on one of three pages. Line, Valued and Page arrange the controls, Arrows
 * makes the switchers, and Tab makes the buttons that ask the settings for a page by its index.
 * The pages, their titles and their first controls run in parallel by that index. The settings
 * component is attached last, when its fields and tabs are filled.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The restaurant's settings: controls, sound and picture, each on a tab of its own.</summary>
internal static class RestaurantSettingsLayout
{
    private const float Width = 880;
    private const float Height = 600;
    private const float RowHeight = 44;
    /// <summary>
    /// Shared by sliders with their number, switchers and the language dropdown, so the controls
    /// line up at the right of each column.
    /// </summary>
    private const float ValueWidth = 176;
    /// <summary>
    /// Taken out of ValueWidth, not added to it; see Valued.
    /// </summary>
    private const float NumberWidth = 56;

    /// <summary>
    /// Off comes first, so it has index 0 and on has index 1. The vibration and bloom switchers are
    /// both given this array, so a change to its entries reaches both.
    /// </summary>
    private static readonly string[] OffOn = ["settings_off", "settings_on"];

    /// <summary>
    /// For the captions of lines only; the switchers carry a stylesheet of their own, made in
    /// Arrows.
    /// </summary>
    private static readonly GUISettingsStylesheet CaptionColors = new()
    {
        normalTextColor = Ink.Charcoal,
        highlightedColor = Ink.Teal,
    };

    public static SceneNode Build(KitchenSite site, out GUISettings settings)
    {
        // The short local is needed as well as the out parameter, because C# forbids lambdas to
        // capture an out parameter, and the bug report button's lambda uses the settings.
        var s = settings = new GUISettings();
        // The radio is searched for once, under the site's root and among inactive objects too. It
        // must already be in that tree when Build runs, since one added later would not be found.
        var volumes = s.audioSettings = new GUIAudioSettings
        {
            soundsSlider = SlideBar(),
            musicSlider = SlideBar(),
            ambientSlider = SlideBar(),
            radio = site.Root.GetInChildren<Radio>(includeInactive: true),
        };
        // The lower end stays above zero here and for the text speed below, so neither slider can
        // be dragged down to nothing.
        s.mouseSlider = SlideBar(min: 0.1f, max: 2);
        s.textSpeedSlider = SlideBar(min: 0.5f, max: 2);
        s.joystickSwitcher = Arrows(
            "settings_input_auto",
            "settings_input_ps",
            "settings_input_xbox",
            "settings_input_360",
            "settings_input_keyboard"
        );
        s.vibrationSwitcher = Arrows(OffOn);
        s.vSyncSwitcher = Arrows("settings_vsync_off", "settings_vsync_every", "settings_vsync_second");
        // The dropdown starts without choices. The language control sits on the same object and
        // holds a reference to it, so the choices have to come from there.
        var language = Choice([]);
        s.languageControl = language.SceneObject.Add(new GUISettingsLanguageControl { dropdown = language });

        // Each page is two columns of lines. Valued and Into also fill fields of the settings on
        // the way, so dropping a line leaves its label or toggle field unset.
        var controls = Page(
            "Controls",
            Column(
                Line(Icons.Mouse, "settings_mouse", Valued(s.mouseSlider, out s.mouseValueText)),
                Line(Icons.Clock, "settings_text_speed", Valued(s.textSpeedSlider, out s.textSpeedValueText)),
                Line(Icons.Gamepad, "settings_input", s.joystickSwitcher),
                Line(Icons.Bolt, "settings_vibration", s.vibrationSwitcher)
            ),
            Column(
                Line(Icons.Info, "settings_hints", OnOff().Into(out s.hintorialToggle)),
                Line(Icons.Hand, "settings_context", OnOff().Into(out s.contextControlToggle)),
                Line(Icons.Globe, "settings_language", language.Width(ValueWidth)),
                // The settings keep the focus while they are open, so they step aside for the report.
                Line(
                    Icons.Info,
                    "settings_bug_report",
                    Button(
                        "bugreport_open",
                        () =>
                        {
                            s.Hide();
                            // Main is looked up at the click, not while the window is built, so
                            // the report may be created after the settings. If it is null, the
                            // settings still close and nothing opens.
                            BugReportingTrello.Main?.Show();
                        }
                    )
                ),
                Row(
                        Button("settings_restore_hints", s.RestoreHintorial, Icons.Refresh)
                            .Into(out s.restoreHintorialButton),
                        Button("settings_restore_notes", s.RestoreNotes, Icons.Note).Into(out s.restoreNotesButton)
                    )
                    .Gap(Metrics.Step)
            )
        );
        // The sliders belong to the audio component, but the labels with their numbers belong to
        // the settings. The radio button leaves the settings open, and does nothing while there is
        // no radio window.
        var sound = Page(
            "Sound",
            Column(
                Line(Icons.Speaker, "settings_sounds", Valued(volumes.soundsSlider, out s.soundsValueText)),
                Line(Icons.Music, "settings_music", Valued(volumes.musicSlider, out s.musicValueText)),
                Line(Icons.Leaf, "settings_ambience", Valued(volumes.ambientSlider, out s.ambientValueText))
            ),
            Column(
                Line(
                    Icons.Speaker,
                    "settings_radio",
                    Button("settings_radio_open", () => GUIRadioOptions.Main?.Show(), Icons.Music)
                )
            )
        );
        // Created before the page, which places these switchers on its lines.
        var video = s._videoSettings = VideoSettings();
        // The vertical sync switcher is the only one on this page held by the settings component
        // and not by the video one. The row with the restart note is caught as a whole, icon and
        // caption together.
        var picture = Page(
            "Picture",
            Column(
                Line(Icons.Sliders, "settings_preset", video.videoSettingsTypeSwitcher),
                Line(Icons.Monitor, "settings_resolution", video.resolutionSwitcher),
                Line(Icons.Monitor, "settings_fullscreen", video.fullscreenSwitcher),
                Line(Icons.Timer, "settings_vsync", s.vSyncSwitcher),
                Line(Icons.Drop, "settings_particles", video.particlesSwitcher),
                Row(Icon(Icons.Info, 18).Tinted(Ink.Honey), Caption("settings_restart_note").Wrapped().Grow())
                    .Gap(Metrics.Step)
                    .Into(out SceneNode changed)
            ),
            Column(
                Line(Icons.Sparkles, "settings_antialiasing", video.antialiasingSwitcher),
                Line(Icons.Eye, "settings_occlusion", video.ambientOcclusionSwitcher),
                Line(Icons.Sparkles, "settings_reflections", video.reflectionsSwitcher),
                Line(Icons.Flame, "settings_bloom", video.bloomSwitcher),
                Line(Icons.Search, "settings_anisotropy", video.anisoSwitcher),
                Line(Icons.Monitor, "settings_shadows", video.shadowsSwitcher)
            )
        );
        // The video component gets the whole row of the note, so hiding that object removes the
        // icon along with the text.
        video.settingsChangedText = changed.SceneObject;
        // The video component lives on the page's own object, and Page returns that object hidden.
        picture.SceneObject.Add(video);

        // This array, titles and firsts must keep the same order and length. Index 1, for example,
        // joins the sound page, its tab title and the sounds slider, and the tab calls ShowTab(1).
        // A new page needs an entry in all three.
        var pages = new[] { controls, sound, picture };
        var titles = new[] { "settings_tab_controls", "settings_tab_sound", "settings_tab_picture" };
        // ToList matters: a bare Select would make new buttons each time it was read, so the tabs
        // in the panel would not be the ones whose switchers are stored in settingsTabs.
        var tabs = pages.Select((page, index) => Tab(titles[index], s, index)).ToList();
        // The control at the top of the left column of each page, stored as the object to select
        // with its tab.
        var firsts = new Selectable[] { s.mouseSlider, volumes.soundsSlider, video.videoSettingsTypeSwitcher };
        // The lookup of the switcher relies on Tab having added one to the button; without it the
        // field would be null despite the exclamation mark.
        s.settingsTabs =
        [
            .. pages.Select(
                (page, index) =>
                    new SettingsTab
                    {
                        switcherToEnable = tabs[index].Get<SelectedDeselectedSpriteSwitcher>()!,
                        content = page.SceneObject,
                        objectToSelect = firsts[index],
                    }
            ),
        ];

        // The pages share one box and each fills it, so they lie on top of one another. All of
        // them start hidden, and the box looks empty until a tab is shown.
        var panel = Panel(
                TitleBar(Icons.Gear, "window_settings", s.Hide),
                Row(tabs).Gap(Metrics.Step).Named("Tabs"),
                Divider(),
                Box(pages).Named("Pages").GrowDown(),
                Row(
                        Caption("settings_save_note").Grow(),
                        Button("settings_close", s.Hide, Icons.Close),
                        PrimaryButton("settings_save", s.Save, Icons.Check)
                    )
                    .Gap(Metrics.Step)
            )
            .Named("Sheet")
            .Size(Width, Height)
            .At(Anchor.Center);
        // The window starts hidden, and the settings are attached after the tabs and controls have
        // been handed over.
        return Layer("RestaurantSettings", Backdrop().Named("Dim"), panel).Hidden().Having(s);
    }

    /// <summary>
    /// Makes the picture switchers, with their entries in display order. The resolution switcher
    /// alone gets no entries and sets the resolutions flag instead, as its values are not fixed
    /// texts.
    /// </summary>
    private static GUISettingsVideo VideoSettings() =>
        new()
        {
            videoSettingsTypeSwitcher = Arrows(
                "settings_quality_low",
                "settings_quality_medium",
                "settings_quality_high",
                "settings_quality_ultra",
                "settings_quality_custom"
            ),
            antialiasingSwitcher = Arrows("settings_off", "settings_level_smooth", "settings_level_smoothest"),
            ambientOcclusionSwitcher = Arrows("settings_level_low", "settings_level_medium", "settings_level_high"),
            reflectionsSwitcher = Arrows("settings_off", "settings_level_low", "settings_level_high"),
            bloomSwitcher = Arrows(OffOn),
            anisoSwitcher = Arrows("settings_off", "settings_level_tiling", "settings_level_all"),
            shadowsSwitcher = Arrows(
                "settings_level_hard",
                "settings_level_medium",
                "settings_level_high",
                "settings_level_highest"
            ),
            particlesSwitcher = Arrows("settings_level_low", "settings_level_medium", "settings_level_high"),
            resolutionSwitcher = Arrows([], resolutions: true),
            fullscreenSwitcher = Arrows("settings_windowed", "settings_fullscreen_on"),
        };

    /// <summary>Two columns of lines, side by side.</summary>
    private static RowLayout Page(string name, ColumnLayout left, ColumnLayout right) =>
        Row(left.Gap(4).Even(), right.Gap(4).Even())
            .Gap(4 * Metrics.Step)
            .Aligned(Align.Start, Align.Start)
            .Pad(0, Metrics.Step)
            .Named(name)
            .Fill()
            .Hidden();

    /// <summary>A setting's line. Its caption turns teal while its control has the focus, so a pad shows where it is.</summary>
    private static SceneNode Line(Sprite icon, string key, SceneNode control)
    {
        // The caption grows, which pushes the control to the right end of the line.
        var caption = Text(key).Grow();
        // The control may be a row around the real input, as with Valued, so the Selectable is
        // searched for inside it. The colour component must sit on that object, because it watches
        // its own selection. A control without a Selectable keeps a plain caption.
        if (control.SceneObject.GetInChildren<Selectable>() is { } focused)
            focused.SceneObject.Add(
                new GUIChangeTextColorIfThisObjectIsSelected { stylesheet = CaptionColors, textToChange = caption }
            );
        return Row(Icon(icon, 20).Tinted(Ink.Teal), caption, control).Named(key).Gap(Metrics.Step).Height(RowHeight);
    }

    /// <summary>
    /// Slider, gap and number add up to ValueWidth: 176 - 56 leaves 120, the gap of one step comes
    /// off that, and the slider gets the rest. A wider number therefore shortens the slider and
    /// leaves the column as it is.
    /// </summary>
    private static SceneNode Valued(Slider slider, out Label value) =>
        Row(slider.Width(ValueWidth - NumberWidth - Metrics.Step), value = Strong().Width(NumberWidth))
            .Gap(Metrics.Step);

    private static Button Tab(string key, GUISettings settings, int index)
    {
        // The strip that marks the chosen tab. It starts hidden, and the switcher added below
        // lists it among the objects active while selected.
        var chosen = Block(Ink.Teal, 2).Named("Chosen").Size(72, 4).At(Anchor.Bottom, 0, 3).Hidden();
        // The index is captured by the click handler, so it must be the position of the page in
        // settingsTabs.
        var tab = Button(ButtonLook.Plain, () => settings.ShowTab(index), Strong(key), chosen).Named(key).Pad(16, 0);
        tab.SceneObject.Add(new SelectedDeselectedSpriteSwitcher { ObjectsActiveAtSelect = [chosen.SceneObject] });
        return tab;
    }

    /// <summary>
    /// Takes keys listed one by one, or a ready array such as OffOn, which is passed on as it is.
    /// Naming the resolutions argument picks the overload below and keeps this from calling itself.
    /// </summary>
    private static GUISettingsArrows Arrows(params string[] entries) => Arrows(entries, resolutions: false);

    private static GUISettingsArrows Arrows(string[] entries, bool resolutions)
    {
        // Both buttons are taken out of navigation, so a pad moves from switcher to switcher and
        // does not stop on the small arrows. They can still be clicked.
        var left = IconButton(Icons.ChevronLeft, size: 32);
        var right = IconButton(Icons.ChevronRight, size: 32);
        (left.Navigation, right.Navigation) = (Navigation.None, Navigation.None);
        var value = Strong().Centered().Grow();
        var bars = Row().Gap(3).Centered().Named("Bars");
        // A single hidden bar, handed over as barImage while its parent goes to barsParent. No bar
        // for an entry is made here.
        var bar = Block(Ink.Line, Metrics.Round).Named("Bar").Size(12, 3).Hidden();
        var face = Row(left, Column(value, bars.Holding(bar)).Gap(2).Grow(), right)
            .Named("Arrows")
            .Width(ValueWidth)
            .Height(40)
            .Background(Ink.Paper, Metrics.CardRadius)
            .Bordered(Ink.Line, 1.5f);
        // The control is made on the whole face, so the focus belongs to the switcher as one
        // piece, with automatic navigation where its two buttons have none.
        var arrows = Control<GUISettingsArrows>(face);
        (arrows.textValues, arrows.AvaiableResolutions) = (entries, resolutions);
        (arrows.leftButton, arrows.rightButton, arrows.valueText, arrows.barsParent) = (
            left,
            right,
            value,
            bars.Transform
        );
        (arrows.barImage, arrows.backgroundImage, arrows.Navigation) = (
            bar,
            face.Require<Image>(),
            Navigation.Automatic
        );
        // Text, background and bars each have a plain and a highlighted colour. The plain
        // background matches the one given to the face above.
        arrows.stylesheet = new GUISettingsStylesheet
        {
            normalTextColor = Ink.Charcoal,
            highlightedTextColor = Ink.DeepTeal,
            normalBackground = Ink.Paper,
            highlightedColor = Ink.Mint,
            normalBarColor = Ink.Line,
            highlightedBarColor = Ink.Teal,
        };
        return arrows;
    }
}
