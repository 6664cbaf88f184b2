using System.Diagnostics;
using Brindlemoor.Content.Quests;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>
/// Whatever stands where the game reads a file, a pipe that no one writes, a link to endless zeros, a folder or a file
/// far too large, the game starts, goes without that file and says so.
/// </summary>
public sealed class FilesInTheWayTests : SaveTest
{
    public enum Stand
    {
        Pipe,
        EndlessZeros,
        Folder,
        Oversized,
    }

    /// <summary>Real seconds within which whatever stands in the way has been passed over.</summary>
    private const double Patience = 5;

    public static TheoryData<string, Stand> Cases()
    {
        var cases = new TheoryData<string, Stand>();
        string[] files =
        [
            "progress",
            "kitchen",
            "progress.previous",
            "kitchen.previous",
            "preferences",
            "settings",
            "list of saves",
            "streams",
            "own music",
            "cache",
            "progress after a lesson",
            "photo",
        ];
        foreach (string file in files)
        {
            foreach (var stand in Enum.GetValues<Stand>())
                cases.Add(file, stand);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsWithoutItAndSaysWhatItSkipped(string file, Stand stand)
    {
        StartCooking();
        Stats.XP = 77;
        SaveProgress();
        SaveProgress();
        string path = file switch
        {
            "progress" or "progress after a lesson" => DataFile,
            "kitchen" => KitchenFile,
            "progress.previous" => DataFile + ".previous",
            "kitchen.previous" => KitchenFile + ".previous",
            "preferences" => Path.Combine(Folders.Data, "preferences.json"),
            "settings" => Path.Combine(Folders.Data, "settings.json"),
            "list of saves" => Path.Combine(Saves.savePath, "sheet_v1.json"),
            "own music" => Path.Combine(RadioFiles.DefaultMusic, "song.mp3"),
            "cache" => Path.Combine(Folders.Data, "cache", "paint"),
            "photo" => Path.Combine(PhotoModeEffects.ScreenshotsFolder, "shot.jpg"),
            _ => RadioFiles.StreamList,
        };
        Dispose();
        // The lesson's case finds its file in the way only once the lesson runs.
        if (file != "progress after a lesson")
            PutInTheWay(stand, path);

        var clock = Stopwatch.StartNew();
        Restart();
        Game.Run(0.5f);
        string told = Path.GetFileName(path);
        switch (file)
        {
            case "own music":
                HearOwnMusic(stand, told);
                break;
            case "cache":
                Assert.Equal<byte>([7, 7], CacheFile.Get(path, "paint", 2, () => [7, 7]));
                break;
            case "progress after a lesson":
                clock = ReturnFromALesson(stand, path);
                break;
            case "photo":
                SavePhoto(stand, path);
                if (stand == Stand.Folder)
                    Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains(told));
                break;
        }
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, Patience * (file.Contains("lesson") ? 1 : 4));

        // Two saves of the same game: whichever file goes, a whole pair is left, and saving goes on over it.
        Assert.Equal(77, Stats.XP);
        SaveProgress();
        SaveProgress();
        // A previous copy is read only when the current pair is not whole; a photo is only ever written.
        if (!file.EndsWith(".previous", StringComparison.Ordinal) && file is not ("photo" or "own music"))
            Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains(told));
    }

    /// <summary>The only song is no song: the radio gives up on it at once and says it cannot play.</summary>
    private void HearOwnMusic(Stand stand, string told)
    {
        var radio = Scene.Find<Radio>()!;
        radio.ActualMode = Radio.Mode.OwnMusic;
        radio.TurnOn();
        Game.Step(2);
        Assert.True(Game.RunInRealTime(() => !radio.OwnMusic.Working, (float)Patience));
        // A folder is not listed as a song at all, and the radio says it has none; anything else is named in the log.
        if (stand == Stand.Folder)
        {
            Assert.Empty(radio.OwnMusic.MusicPaths);
            Assert.Equal(radio.OwnMusic.NoMusicNotice, GUIKitchen.Me.nowPlaying.titleText.Text);
        }
        else
            Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains(told));
    }

    /// <summary>
    /// The player's game comes back from the lesson's kitchen by reading its pair again; the current half is spoilt
    /// while the lesson runs. The clock measures the return alone.
    /// </summary>
    private Stopwatch ReturnFromALesson(Stand stand, string path)
    {
        Assert.True(CookSchoolManager.Me.StartLesson(Lessons.Cutting));
        Game.WaitUntil(() => CookSchoolManager.Me.IfExists()?.CurrentClass is not null, "the lesson", 60);
        PutInTheWay(stand, path);
        var clock = Stopwatch.StartNew();
        GameManager.Me.ReturnFromLesson();
        Game.WaitUntil(() => !GameManager.LessonKitchen && GameManager.DuringGame, "the player's own game", 60);
        return clock;
    }

    /// <summary>A photo is written whole beside its place and then put there: whatever stood there goes, unread.</summary>
    private static void SavePhoto(Stand stand, string path)
    {
        var picture = new Texture(8, 8);
        Assert.Equal(stand != Stand.Folder, PhotoModeEffects.SaveScreenshotToPath(picture, path));
        if (stand != Stand.Folder)
            Assert.Null(PlainFile.Problem(path, 1 << 20));
    }

    private static void PutInTheWay(Stand stand, string path)
    {
        // A song may be long: it is refused only beyond a far larger limit than the game's own files.
        long oversized = path.EndsWith(".mp3", StringComparison.Ordinal) ? Mp3FilePlayer.LargestFile + 1 : 256L << 20;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path))
            File.Delete(path);
        switch (stand)
        {
            case Stand.Pipe:
                using (var make = Process.Start("mkfifo", [path])!)
                    make.WaitForExit();
                break;
            case Stand.EndlessZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Stand.Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                using (var large = File.Create(path))
                    large.SetLength(oversized);
                break;
        }
    }
}
