/*
 * Exercises the radio on a folder of MP3 files: which files are listed, how those that cannot be
 * played are passed over, what is kept between launches, and what the banner and the list of names
 * show. The tests write files below the data folder, hand it to ChangeFolder, choose ActualSong
 * and then turn the radio on. Songs are opened by the clock, so the tests wait with RunInRealTime
 * until the player reports Playing or the manager stops working.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>The radio's own-music mode: the MP3 files of a folder that the player chooses.</summary>
public sealed class OwnMusicTests : KitchenTest
{
    /// <summary>
    /// This and the properties below are looked up at each use, so that after another Start they
    /// lead to the new game's objects.
    /// </summary>
    private static Radio Radio => Scene.Find<Radio>()!;

    private static RadioOwnMusicMenager Own => Radio.OwnMusic;

    private static Mp3FilePlayer Player => Radio.filePlayer!;

    private static string Folder => Path.Combine(Folders.Data, "my music");

    private void TurnOnInOwnMusic()
    {
        Radio.ActualMode = Radio.Mode.OwnMusic;
        Radio.TurnOn();
        Game.Step(2);
    }

    [Fact]
    public void Broken_files_are_passed_over_a_good_one_plays_and_once_the_folder_vanishes_playing_stops_after_one_round()
    {
        Start();
        // Beside the good song stand an empty file, the first 300 bytes of a real one, plain text,
        // an upper-case extension and a directory. The last two must stay out of the list; the
        // others are listed by their names, whatever they hold.
        string good = TestSongs.Make(Folder, "b good.mp3", 4);
        File.WriteAllBytes(Path.Combine(Folder, "a empty.mp3"), []);
        File.WriteAllBytes(Path.Combine(Folder, "c cut.mp3"), File.ReadAllBytes(good)[..300]);
        File.WriteAllText(Path.Combine(Folder, "d text.mp3"), "not music at all");
        File.WriteAllText(Path.Combine(Folder, "e loud.MP3"), "wrong case");
        Directory.CreateDirectory(Path.Combine(Folder, "f folder.mp3"));
        Own.ChangeFolder(Folder);
        // Sorted before comparing, so the order in which the folder is read does not matter.
        Assert.Equal(
            ["a empty.mp3", "b good.mp3", "c cut.mp3", "d text.mp3"],
            Own.MusicPaths.Select(Path.GetFileName).Order()
        );

        // Starting on the empty file means that the good one is reached only by passing over a
        // broken one.
        Own.ActualSong = Own.MusicPaths.FindIndex(path => path.EndsWith("a empty.mp3"));
        TurnOnInOwnMusic();
        Assert.True(Game.RunInRealTime(() => Player.State == PlaybackState.Playing, 10), Player.Problem);
        Assert.Equal(good, Player.Path);

        // The folder vanishes while its song plays.
        Directory.Delete(Folder, recursive: true);
        // None of the four listed paths can be opened now, so Working must fall to false instead
        // of the search going round for ever.
        Own.NextSong();
        Assert.True(Game.RunInRealTime(() => !Own.Working, 20));
        Assert.Equal(Localization.Get("mp3_radio_cannot_play"), GUIKitchen.Me.nowPlaying.titleText.Text);
        // A further second shows that playing stays stopped and no new round begins.
        Game.Run(1);
        Assert.False(Own.Working);
    }

    /// <summary>Opening a pipe would wait for a writer for ever, and a device would be decoded for ever.</summary>
    [Theory]
    [InlineData("a pipe.mp3")]
    [InlineData("b zeros.mp3")]
    public void A_pipe_or_a_link_to_a_device_named_as_a_song_fails_at_once_and_the_next_song_plays(string name)
    {
        Start();
        string good = TestSongs.Make(Folder, "c good.mp3", 4);
        string special = Path.Combine(Folder, name);
        // Both special files end in .mp3, so they get into the list, where IndexOf looks for them
        // below. Reading /dev/zero never comes to an end.
        if (name.Contains("pipe"))
        {
            using var pipe = System.Diagnostics.Process.Start("mkfifo", [special])!;
            pipe.WaitForExit();
        }
        else
            File.CreateSymbolicLink(special, "/dev/zero");
        Own.ChangeFolder(Folder);
        Own.ActualSong = Own.MusicPaths.IndexOf(special);

        TurnOnInOwnMusic();

        Assert.True(Game.RunInRealTime(() => Player.State == PlaybackState.Playing, 10), Player.Problem);
        Assert.Equal(good, Player.Path);
        // The entry shows that the file was refused for its kind, and not passed over for another
        // reason.
        Assert.Contains(Game.Host.Entries, entry => entry.Text.EndsWith($"{name} cannot be played: no plain file"));
    }

    [Fact]
    public void A_broken_file_stepped_onto_while_the_list_scrolls_is_passed_over_once_it_has_scrolled()
    {
        Start();
        string good = TestSongs.Make(Folder, "a good.mp3", 4);
        File.Copy(good, Path.Combine(Folder, "c good.mp3"));
        File.WriteAllBytes(Path.Combine(Folder, "b empty.mp3"), []);
        Own.ChangeFolder(Folder);
        int empty = Own.MusicPaths.FindIndex(path => path.EndsWith("empty.mp3"));
        // The song before the empty one in a ring of three: for empty = 0 this is 2, for empty = 2
        // it is 1. NextSong then steps onto the empty file.
        Own.ActualSong = (empty + 2) % 3;
        // The list of names shows, and scrolls, while the radio is pointed at.
        Radio.ActualMode = Radio.Mode.OwnMusic;
        Cook.Use(Radio);
        Cook.PointAt(Radio);
        Assert.True(Game.RunInRealTime(() => Player.State == PlaybackState.Playing, 10), Player.Problem);

        Own.NextSong();
        // The list must still be scrolling here, or the failure would not fall within the scroll
        // that this test is about.
        Assert.True(Own.mp3List!.IsMoving);
        string after = Own.MusicPaths[(empty + 1) % 3];
        Assert.True(Game.RunInRealTime(() => Player.State == PlaybackState.Playing && Player.Path == after, 10));
        // The shown list has to follow too, with the same song number and name as the manager.
        Assert.Equal((Own.ActualSong, Path.GetFileName(after)), (Own.mp3List.ActualSong, Own.mp3List.NameAt(0)));
    }

    [Fact]
    public void A_chosen_folder_and_song_are_kept_for_the_next_launch_and_a_stored_song_beyond_the_list_is_bounded()
    {
        // A data folder of the test's own outlives each restart, so every Start reads what the
        // launch before it stored.
        string data = Directory.CreateTempSubdirectory("brindlemoor-own-").FullName;
        try
        {
            Start(dataFolder: data);
            TestSongs.Make(Folder, "one.mp3", 2);
            File.Copy(Path.Combine(Folder, "one.mp3"), Path.Combine(Folder, "two.mp3"));
            Own.ChangeFolder(Folder);
            Own.ActualSong = 1;
            TurnOnInOwnMusic();
            Prefs.Flush();

            Start(dataFolder: data);
            Assert.Equal(Folder, Own.path);
            Assert.Equal(1, Own.ActualSong);
            // The list holds two songs, so a stored 7 must come back as the last index, 1.
            Prefs.SetInt(RadioOwnMusicMenager.SongKey, 7);
            Prefs.Flush();

            Start(dataFolder: data);
            Assert.Equal(1, Own.ActualSong);
            Dispose();
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void The_song_names_stand_where_the_banner_does_which_they_take_the_place_of()
    {
        Start();
        TestSongs.Make(Folder, "a song.mp3", 4);
        Own.ChangeFolder(Folder);
        Radio.ActualMode = Radio.Mode.OwnMusic;
        Cook.Use(Radio);
        Cook.PointAt(Radio);
        Game.Step(3);
        Assert.True(Own.mp3List!.IsShown);

        var names = Own.mp3List.RectTransform.PixelRect;
        var banner = GUIKitchen.Me.nowPlaying.RectTransform.PixelRect;
        Assert.Equal((banner.X, banner.Y), (names.X, names.Y));
    }

    [Fact]
    public void With_no_music_the_banner_says_so()
    {
        Start();
        TurnOnInOwnMusic();
        Assert.Equal(Radio.OwnMusic.defaultPath, Own.path);
        Assert.Equal(Path.Combine(Folders.Documents, "Ferrowyn", "Brindlemoor", "Music"), Own.defaultPath);
        Assert.Equal($"No music in {Own.defaultPath}", GUIKitchen.Me.nowPlaying.titleText.Text);
    }

    /// <summary>
    /// A backslash separates even where the path also has forward slashes, so odd\name.mp3 gives
    /// name.mp3. A bare name comes back whole.
    /// </summary>
    [Theory]
    [InlineData(@"C:\Users\cook\Music\Song.mp3", "Song.mp3")]
    [InlineData("/home/cook/Music/Song.mp3", "Song.mp3")]
    [InlineData(@"/home/cook/odd\name.mp3", "name.mp3")]
    [InlineData("Song.mp3", "Song.mp3")]
    public void A_song_is_named_by_its_file_whichever_separator_its_path_has(string path, string name) =>
        Assert.Equal(name, RadioFiles.FileName(path));
}
