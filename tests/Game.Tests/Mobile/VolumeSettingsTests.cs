/*
 * Checks the volume settings from the control to the sound: sliders, switch, stored preferences,
 * buses and music sources have to agree. Tests either move a control and measure or read the
 * result, or write preferences before the start and read what was loaded. Since the menu's music
 * and the radio take turns, a test must wait for the change between kitchen and settings before it
 * reads a volume. Muting is checked apart from volume, as a bus has both.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class VolumeSettingsTests : WindowTest
{
    private const string Hum = "test hum";

    private GUIAudioSettings Volumes => Hub.settings.AudioSettings;

    private static MusicMenager Music => MusicMenager.Me;

    /// <summary>
    /// With the other two groups turned down, a slider at half gives its own sounds 6 dB less, and at 0 nothing. In
    /// the settings the menu's music plays; the effects are a steady loop of the test's own.
    /// </summary>
    [Theory]
    [InlineData("settings_sounds")]
    [InlineData("settings_music")]
    [InlineData("settings_ambience")]
    public void Each_volume_slider_sets_the_loudness_of_its_own_sounds(string line)
    {
        OpenSettingsWithMusic();
        Slider[] sliders = [Volumes.soundsSlider, Volumes.musicSlider, Volumes.ambientSlider];
        var slider = Named(line).GetInChildren<Slider>()!;
        // The effects need a sound of their own to measure; the other two lines use what already
        // plays in the settings.
        if (slider == Volumes.soundsSlider)
        {
            Sound.Register(new(Hum, [new(new AudioClip(Hum, 1, () => [.. Enumerable.Repeat(0.2f, 44100)]), true)]));
            Sound.Play(Hum);
        }
        // Effects left at full are silent here but for the test's loop; turned down, they would take the ambience along.
        foreach (var other in sliders.Where(other => other != slider && other != Volumes.soundsSlider))
            other.Value = 0;

        float full = Game.Loudness(4);
        slider.Value = 0.5f;
        float half = Game.Loudness(4);
        slider.Value = 0;
        // The speaker's gain slides down over its first few milliseconds.
        Game.Loudness(0.1f);
        float none = Game.Loudness(1);

        // Halving the amplitude lowers the level by 20·log10(2), about 6 dB. The margin of 1 dB
        // either way allows for music that is not equally loud in both measurements.
        Assert.InRange(full - half, 5, 7);
        // A drop of more than 40 dB counts as nothing, so the reading need not be perfect silence.
        Assert.True(none < full - 40, $"{none} dB with the slider at 0, against {full} dB");
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, 0.25f)]
    [InlineData(DeviceKind.Touch, 0.25f)]
    [InlineData(DeviceKind.Gamepad, 0.8f)]
    public void A_volume_slider_follows_the_mouse_a_finger_and_the_pad(DeviceKind device, float expected)
    {
        Start(device);
        Game.Run(2.5f);
        Hub.settings.ShowSettings();
        Game.Run(1.5f);
        var slider = Volumes.musicSlider;
        var knob = Hands.PointOn(slider.Handle!);
        // The handle's parent is the track it moves along, so this point lies a quarter of the way
        // across it and stands for a volume of 0.25.
        var quarter = Hands.PointOn((RectTransform)slider.Handle!.Parent!, x: 0.25f);
        switch (device)
        {
            case DeviceKind.MouseAndKeyboard:
                Game.Hands.Drag(knob, (knob + quarter) / 2, quarter);
                break;
            case DeviceKind.Touch:
                Inject.FingerDown(0, knob);
                Game.Step(2);
                // The finger goes by way of the midpoint, with frames after each move, so the
                // slider sees a drag and not a jump.
                foreach (var point in (Vector2[])[(knob + quarter) / 2, quarter])
                {
                    Inject.FingerMove(0, point);
                    Game.Step(2);
                }
                Inject.FingerUp(0);
                break;
            default:
                // The pad acts on the selected control, so the slider is selected directly. Two
                // presses to the left, each worth 0.1, take it from 1 to the expected 0.8.
                EventSystem.Current!.Selected = slider.SceneObject;
                for (int i = 0; i < 2; i++)
                {
                    Inject.PadButton(PadButton.DPadLeft, down: true);
                    Game.Step(2);
                    Inject.PadButton(PadButton.DPadLeft, down: false);
                    Game.Step(2);
                }
                break;
        }
        Game.Step(2);

        Assert.Equal(expected, Prefs.GetFloat(HalvaneSettings.KeyMusic), tolerance: 0.03f);
        // The stored value and the playing music are both checked, as either could change without
        // the other.
        Assert.Equal(expected, Music.MenuMusic.Volume, tolerance: 0.03f);
    }

    [Fact]
    public void The_music_switch_turns_the_music_slider_down_and_gives_its_volume_back_also_after_a_restart() =>
        InTemporaryFolder(folder =>
        {
            // The folder outlives the first game, so the restart below reads the preferences that
            // it left behind.
            Start(dataFolder: folder);
            Game.Run(2.5f);
            Click("OpenSettings");
            Volumes.musicSlider.Value = 0.4f;
            Click("Switch", Named("settings_music"));
            // Switching off stores 0 as the volume, so the 0.4 to return to has to be kept
            // separately.
            Assert.Equal(
                (0f, 0f, true),
                (Volumes.musicSlider.Value, Prefs.GetFloat(HalvaneSettings.KeyMusic), Sound.Bus("[Music]").Muted)
            );

            Click("Switch", Named("settings_music"));
            Assert.Equal((0.4f, 0.4f, false), (Volumes.musicSlider.Value, Music.MenuMusic.Volume, IsMuted()));

            // Slid down to nothing, the music reads as switched off; the switch brings back what it kept.
            Volumes.musicSlider.Value = 0;
            Assert.Equal((false, true), (Hub.settings.ToggleMusic.Toggle.IsOn, IsMuted()));
            Escape();
            Restart(folder);
            Assert.Equal((false, true), (Hub.settings.ToggleMusic.Toggle.IsOn, IsMuted()));
            Click("OpenSettings");
            Click("Switch", Named("settings_music"));
            // The slider was at 0 when the game restarted, so 0.4 can come only from the
            // remembered volume in the stored data.
            Assert.Equal((0.4f, true), (Volumes.musicSlider.Value, Hub.settings.ToggleMusic.Toggle.IsOn));
        });

    /// <summary>Values that a hand-edited or damaged preferences file may hold, and the volumes that are used.</summary>
    [Theory]
    [InlineData("NaN", "text", "99", 1, 1, 1)]
    [InlineData("-1", "1e30", "-Infinity", 0, 1, 0)]
    [InlineData("0.3", "", "Infinity", 0.3f, 1, 1)]
    [InlineData("1.5e-1", "0.6", "0,5", 0.15f, 0.6f, 1)]
    public void A_stored_volume_is_read_within_its_range(
        string sounds,
        string music,
        string ambience,
        float soundsVolume,
        float musicVolume,
        float ambienceVolume
    )
    {
        // Text that is no number, NaN and an empty value give full volume, while numbers beyond
        // the range go to its nearer end: -1 gives 0 and 99 gives 1. The decimal sign is a point
        // whatever the locale, so "0,5" does not give 0.5 but 1.
        Start(prepare: () =>
            TestSettings.WritePreferences(
                $$"""
                { "soundsVol": "{{sounds}}", "musicVol": "{{music}}", "ambientVol": "{{ambience}}" }
                """
            )
        );
        Game.Run(2.5f);

        Assert.Equal(
            (soundsVolume, musicVolume, ambienceVolume),
            (Volumes.soundsSlider.Value, Volumes.musicSlider.Value, Volumes.ambientSlider.Value)
        );
        // The settings are closed here, so the music volume is read from the radio and not from
        // the menu's music.
        Assert.Equal(
            (soundsVolume, musicVolume, ambienceVolume),
            (Sound.Bus("[SFX]").Volume, Music.RadioLocal.Volume, Sound.Bus("[Ambient]").Volume)
        );
        // A volume of 0 also mutes its bus, as with the stored -1 for the sounds; 0.15 must not.
        Assert.Equal((soundsVolume == 0, musicVolume == 0), (Sound.Bus("[SFX]").Muted, IsMuted()));
    }

    /// <summary>In the settings over the kitchen the menu's music plays; the radio keeps quiet while its volume is set.</summary>
    [Fact]
    public void Setting_the_music_volume_over_the_kitchen_leaves_the_radio_silent_until_the_settings_close()
    {
        Start();
        Game.Run(2.5f);
        Click("OpenSettings");
        Game.Run(1.5f);
        Volumes.musicSlider.Value = 0.7f;
        Assert.Equal((0.7f, 0f, 0f), (Music.MenuMusic.Volume, Music.RadioLocal.Volume, Music.RadioStreamAudio.Volume));

        Escape();
        // The music needs this time to change over from the menu to the radio; read at once, the
        // volumes could still be between the two.
        Game.Run(2.5f);
        Assert.Equal(
            (0f, 0.7f, 0.7f),
            (Music.MenuMusic.Volume, Music.RadioLocal.Volume, Music.RadioStreamAudio.Volume)
        );
    }

    private static bool IsMuted() => Sound.Bus("[Music]").Muted;

    /// <summary>
    /// Returns only when the menu's clip is ready and has had time to come up; measured sooner, the
    /// music could be silent and its loudness meaningless. The wait runs in real time because
    /// loading does not follow the game's clock.
    /// </summary>
    private void OpenSettingsWithMusic()
    {
        Start();
        Game.Run(2.5f);
        Click("OpenSettings");
        Assert.True(Game.RunInRealTime(() => Music.MenuMusic.Clip!.IsReady, 20));
        Game.Run(1.5f);
    }
}
