using System.Diagnostics;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Saves;

/// <summary>
/// <c>kill-saves COUNT [--full-disk]</c>: a child process saves the progress over and over and is killed at a random
/// instant, COUNT times. Each new child starts the game on what the last one left, as a player would, and must find
/// the pair whole: the last one saved or the one being saved, never a mix, and nothing set aside. With
/// <c>--full-disk</c> the saves go to a small memory file system, mounted in a namespace of the command's own, that
/// the child fills to a random level before each save, so that saves also fail at every step for want of space.
/// </summary>
internal static class KillSavesCommand
{
    public const string ChildCommand = "kill-saves-child";

    private const string InsideNamespace = "BRINDLEMOOR_KILL_SAVES_INSIDE";
    private const string DiskSize = "320k";
    private const string Ballast = "ballast";

    /// <summary>Milliseconds: the longest wait after the child's first save before it is killed.</summary>
    private const int LongestWait = 600;

    public static int Run(string[] args)
    {
        if (
            args.FirstOrDefault() is not { } countText
            || !int.TryParse(countText, out var count)
            || count < 1
            || Options.Parse(args.Skip(1), ["--full-disk"], [], out _) is not { } options
        )
        {
            Console.Error.WriteLine("Usage: kill-saves COUNT [--full-disk]");
            return 2;
        }
        bool fullDisk = options.Has("--full-disk");
        if (fullDisk && Environment.GetEnvironmentVariable(InsideNamespace) is null)
            return InOwnNamespace(args);

        var folder = Directory.CreateTempSubdirectory("brindlemoor-kill-saves");
        try
        {
            string saves = Path.Combine(folder.FullName, "Saves");
            Directory.CreateDirectory(saves);
            if (fullDisk && !Mount(saves))
                return 1;
            return Kill(folder.FullName, count, fullDisk);
        }
        finally
        {
            if (fullDisk)
                Process.Start("umount", [Path.Combine(folder.FullName, "Saves")]).WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary><c>kill-saves-child FOLDER SEED [--fill]</c>: starts the game on the folder, says what it found, then saves until killed.</summary>
    public static int RunChild(string[] args)
    {
        string folder = args[0];
        var random = new Random(int.Parse(args[1]));
        bool fill = args.Contains("--fill");
        var game = new GameSession(dataFolder: folder);
        bool setAside = game.Host.Entries.Any(entry => entry.Text.Contains("set aside"));
        bool told = GUIKitchen.Me.halvanePopUpManager.IsAnyPopupOpen() || setAside;
        int movables = SaveLoadManager.Me.AllIMovables.Count;
        int xp = PlayerStats.Me.XP;
        Console.WriteLine($"loaded {xp} {CreditManager.Me.BaseCreditValue} {movables} {told}");

        string saves = SaveLoadManager.Me.savePath;
        for (int mark = xp + 1; ; mark++)
        {
            if (fill)
                FillTo(saves, random.Next(0, 48 * 1024));
            PlayerStats.Me.XP = mark;
            CreditManager.Me.BaseCreditValue = mark;
            Console.WriteLine($"try {mark}");
            bool saved = SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);
            Console.WriteLine($"{(saved ? "saved" : "failed")} {mark}");
            game.Host.TakeErrors();
        }
    }

    private static int Kill(string folder, int count, bool fullDisk)
    {
        var random = new Random(count);
        int movables = -1,
            saved = 0,
            tried = 0;
        int killedMidSave = 0,
            foundNew = 0,
            failedSaves = 0,
            savesMade = 0;
        for (int round = 0; round <= count; round++)
        {
            using var child = new SavingChild(folder, round, fullDisk);
            var lines = child.Lines;

            if (!child.WaitFor(line => line.StartsWith("try ", StringComparison.Ordinal)))
                return Fail(round, "the child never started saving", lines);
            string[] found = lines[0].Split(' ');
            if (found is not ["loaded", var xpText, var creditText, var movablesText, var toldText])
                return Fail(round, "the child did not say what it loaded", lines);
            int xp = int.Parse(xpText),
                credit = int.Parse(creditText),
                things = int.Parse(movablesText);
            if (bool.Parse(toldText))
                return Fail(round, "the player was told of a damaged save", lines);
            if (xp != credit)
                return Fail(round, $"a mixed pair loaded: progress {xp} with kitchen {credit}", lines);
            if (round > 0 && xp != saved && xp != tried)
                return Fail(
                    round,
                    $"loaded {xp}, but the last pair saved was {saved} and the one tried {tried}",
                    lines
                );
            if (movables >= 0 && things != movables)
                return Fail(round, $"{things} things came back of {movables}", lines);
            movables = things;
            if (round > 0 && xp == tried && tried != saved)
                foundNew++;
            if (round == count)
                break;

            Thread.Sleep(random.Next(LongestWait));
            child.Dispose();

            string[] output;
            lock (lines)
                output = [.. lines];
            saved = xp;
            tried = xp;
            foreach (var line in output.Skip(1))
            {
                var (word, number) = (line.Split(' ')[0], int.Parse(line.Split(' ')[1]));
                if (word == "try")
                    tried = number;
                else if (word == "saved")
                {
                    saved = number;
                    savesMade++;
                }
                else
                    failedSaves++;
            }
            if (output[^1].StartsWith("try ", StringComparison.Ordinal))
                killedMidSave++;

            // A save that said it failed must have left the pair before it.
            if (output[^1].StartsWith("failed ", StringComparison.Ordinal))
                tried = saved;
        }
        Console.WriteLine(
            $"kill-saves {count}{(fullDisk ? " with a filling disk" : "")}: ok. {killedMidSave} kills during a save, "
                + $"{foundNew} of them found the new pair; {savesMade} saves made, {failedSaves} failed for want of space"
        );
        return 0;
    }

    private static int Fail(int round, string what, List<string> lines)
    {
        lock (lines)
            Console.WriteLine($"kill-saves: FAILED after kill {round}: {what}.\n{string.Join('\n', lines.Take(8))}");
        return 1;
    }

    /// <summary>A child that saves until it is disposed of, which kills it at once; what it says is gathered.</summary>
    private sealed class SavingChild : IDisposable
    {
        private readonly Process process;
        private bool disposed;

        public SavingChild(string folder, int round, bool fullDisk)
        {
            process = Process.Start(
                new ProcessStartInfo(
                    "dotnet",
                    [
                        typeof(KillSavesCommand).Assembly.Location,
                        ChildCommand,
                        folder,
                        $"{round}",
                        fullDisk ? "--fill" : "",
                    ]
                )
                {
                    RedirectStandardOutput = true,
                    Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
                }
            )!;
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not null)
                    lock (Lines)
                        Lines.Add(line.Data);
            };
            process.BeginOutputReadLine();
        }

        public List<string> Lines { get; } = [];

        /// <summary>False when no such line came within a minute, or the child ended.</summary>
        public bool WaitFor(Func<string, bool> seen)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < 60 && !process.HasExited)
            {
                lock (Lines)
                {
                    if (Lines.Any(seen))
                        return true;
                }
                Thread.Sleep(5);
            }
            return false;
        }

        public void Dispose()
        {
            if (disposed)
                return;
            disposed = true;
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    /// <summary>Grows or shrinks the ballast so that about that many bytes stay free.</summary>
    private static void FillTo(string saves, int free)
    {
        string path = Path.Combine(saves, Ballast);
        long ballast = File.Exists(path) ? new FileInfo(path).Length : 0;
        long size = Math.Max(0, ballast + new DriveInfo(saves).AvailableFreeSpace - free);
        try
        {
            // Written out, because a memory file system keeps a file that is only made longer as a hole.
            using var file = new FileStream(path, FileMode.Create);
            file.Write(new byte[size]);
        }
        catch (IOException)
        {
            // Full already.
        }
    }

    private static bool Mount(string folder)
    {
        using var mount = Process.Start("mount", ["-t", "tmpfs", "-o", $"size={DiskSize}", "tmpfs", folder]);
        mount.WaitForExit();
        if (mount.ExitCode == 0)
            return true;
        Console.Error.WriteLine("kill-saves: could not mount a small file system for the full disk.");
        return false;
    }

    /// <summary>Runs the command again where it may mount a file system without rights over the machine's.</summary>
    private static int InOwnNamespace(string[] args)
    {
        using var inside = Process.Start(
            new ProcessStartInfo(
                "unshare",
                [
                    "--user",
                    "--map-root-user",
                    "--mount",
                    "dotnet",
                    typeof(KillSavesCommand).Assembly.Location,
                    "kill-saves",
                    .. args,
                ]
            )
            {
                Environment = { [InsideNamespace] = "1" },
            }
        )!;
        inside.WaitForExit();
        return inside.ExitCode;
    }
}
