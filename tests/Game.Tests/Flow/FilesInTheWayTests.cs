using System.Diagnostics;
using Brindlemoor.Game.Extras;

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
            "progress" => DataFile,
            "kitchen" => KitchenFile,
            "progress.previous" => DataFile + ".previous",
            "kitchen.previous" => KitchenFile + ".previous",
            "preferences" => Path.Combine(Folders.Data, "preferences.json"),
            "settings" => Path.Combine(Folders.Data, "settings.json"),
            "list of saves" => Path.Combine(Saves.savePath, "sheet_v1.json"),
            _ => RadioFiles.StreamList,
        };
        Dispose();
        if (File.Exists(path))
            File.Delete(path);
        Put(stand, path);

        Restart();
        Game.Run(0.5f);

        // Two saves of the same game: whichever file goes, a whole pair is left, and saving goes on over it.
        Assert.Equal(77, Stats.XP);
        SaveProgress();
        SaveProgress();
        // A previous copy is read only when the current pair is not whole.
        if (!file.EndsWith(".previous", StringComparison.Ordinal))
            Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains(Path.GetFileName(path)));
    }

    private static void Put(Stand stand, string path)
    {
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
                    large.SetLength(256L * 1024 * 1024);
                break;
        }
    }
}
