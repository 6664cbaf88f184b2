/*
 * Checks how the music passes between the menu's own music and the radio's two audio sources, and
 * that the stored volume and the settings' switch reach what is heard. A test starts the game,
 * changes the source through MusicMenager or the interface, runs game time and reads the volumes.
 * Changes fade, so the length of each run decides whether a volume is read midway or at rest. The
 * settings test measures loudness instead, and so needs a real track that is ready to play.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class MusicTests : WindowTest
{
    private static MusicMenager Music => MusicMenager.Me;

    private static Radio Radio => Scene.Find<Radio>()!;

    [Fact]
    public void The_menu_music_gives_way_to_the_radio_when_the_kitchen_opens_and_comes_back_over_a_full_screen_window()
    {
        Start();
        Assert.True(Music.MenuMusic.IsPlaying);
        Assert.True(Music.MenuMusic.Clip!.Length > 30 && Music.MenuMusic.Loop);
        // The kitchen has opened: the menu music falls, and the radio's speakers rise.
        Assert.InRange(Music.MenuMusic.Volume, 0.5f, 1);
        // Covers both halves of the change, which follow each other: the menu music's fall, then
        // the radio's rise.
        Game.Run(2.5f);
        Assert.Equal((0f, 1f, 1f), (Music.MenuMusic.Volume, Music.RadioLocal.Volume, Music.RadioStreamAudio.Volume));

        Music.ChangeMusicSource(MusicMode.MainMenu, false, false);
        Game.Run(0.5f);
        // Half a second in, the volume must lie between the two ends, which shows a fade and not a
        // jump.
        Assert.InRange(Music.MenuMusic.Volume, 0.2f, 0.8f);
        Game.Run(1);
        Assert.Equal((1f, 0f, 0f), (Music.MenuMusic.Volume, Music.RadioLocal.Volume, Music.RadioStreamAudio.Volume));

        Music.ChangeMusicSource(MusicMode.Radio, false, false);
        Game.Run(2.5f);
        Assert.Equal((0f, 1f), (Music.MenuMusic.Volume, Music.RadioLocal.Volume));
    }

    [Fact]
    public void Playing_from_the_menu_fades_its_music_out_over_a_second_before_the_radio_rises()
    {
        Start();
        Game.Run(2.5f);
        Escape();
        Game.Run(1);
        Assert.Equal((1f, 0f), (Music.MenuMusic.Volume, Music.RadioLocal.Volume));

        Click("menu_play", settle: 0);
        var volumes = new List<float>();
        for (int tenth = 0; tenth < 12; tenth++)
        {
            Game.Run(0.1f);
            volumes.Add(Music.MenuMusic.Volume);
        }
        // Sorting the samples downwards must change nothing, so the volume does not rise on the
        // way; equal neighbours are allowed.
        Assert.Equal(volumes.OrderDescending(), volumes);
        // volumes[4] is read after 0.5 s, where an even fall from 1 over a second stands near 0.5.
        // The last sample, at 1.2 s, lies past the end.
        Assert.InRange(volumes[4], 0.35f, 0.65f);
        Assert.Equal(0, volumes[^1]);
        Game.Run(1.5f);
        Assert.Equal((0f, 1f), (Music.MenuMusic.Volume, Music.RadioLocal.Volume));
    }

    [Fact]
    public void A_low_music_volume_still_moves_the_music_from_the_menu_to_the_radio_and_back()
    {
        Start();
        Game.Run(2.5f);
        // Stored before the source changes, since the fades must now end at 0.05 and not at 1.
        Prefs.SetFloat(MusicMenager.VolumeKey, 0.05f);
        Music.ChangeMusicSource(MusicMode.MainMenu, false, false);
        Game.Run(1.5f);
        Assert.Equal((0.05f, 0f), (Music.MenuMusic.Volume, Music.RadioLocal.Volume));

        Music.ChangeMusicSource(MusicMode.Radio, false, false);
        Game.Run(2.5f);
        Assert.Equal(
            (0f, 0.05f, 0.05f),
            (Music.MenuMusic.Volume, Music.RadioLocal.Volume, Music.RadioStreamAudio.Volume)
        );
    }

    [Fact]
    public void The_settings_music_switch_and_volume_reach_the_radio_that_is_heard()
    {
        Start();
        Game.Run(2.5f);
        float without = Game.Loudness(1);
        Radio.TurnOn();
        Game.Step(2);
        // The clip gets ready by the clock and not by game time, hence a wait in real time.
        Assert.True(Game.RunInRealTime(() => Radio.LocalSpeaker.Clip!.IsReady, 20));
        float on = Heard();

        // Switched off, what is left is the room: the street outside may have changed meanwhile.
        GUIKitchen.Me.settings.OnMusicToggle(false);
        float off = Heard();
        Assert.InRange(off, without - 3, without + 3);
        Assert.True(off < on - 10, $"{off} dB against {on} dB with music");
        GUIKitchen.Me.settings.OnMusicToggle(true);
        Assert.InRange(Heard(), on - 1, on + 1);

        Prefs.SetFloat(MusicMenager.VolumeKey, 0.5f);
        Radio.UpdateVolume(true);
        Music.UpdateVolume();
        Assert.Equal(0.5f, Radio.Volume);
        // Half the amplitude is 20 × log10(0.5), about 6 dB less, so the window lies 5 to 7 dB
        // below.
        Assert.InRange(Heard(), on - 7, on - 5);
    }

    /// <summary>
    /// The same second of the station's piece each time, once a change has faded in: the music is louder and softer
    /// from one moment to the next, and the station played on for as long as the machine took to read the piece.
    /// </summary>
    private float Heard()
    {
        Game.Run(0.5f);
        var station = Radio.LocalStations.currentStation!;
        station.PlayTrackNumber(station.CurrentSongID, 10);
        Game.Step();
        return Game.Loudness(1);
    }

    [Fact]
    public void A_new_day_begins_with_a_second_of_silence()
    {
        Start();
        Music.StartVolume();
        Game.Step();
        Assert.Equal(0, Sound.MasterVolume);
        Game.Run(1.1f);
        Assert.Equal(1, Sound.MasterVolume);
    }
}
