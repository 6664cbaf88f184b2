using System.Diagnostics;

namespace Brindlemoor.Workshop.Bench;

/// <summary>The time from the start of a new process until it has drawn a playable kitchen.</summary>
internal static class StartBench
{
    public const string ChildCommand = "start-once";

    private const string Ready = "playable";
    private const int Samples = 3;

    public static double FirstStart() => Stopclock.Median(Samples, () => InEmptyFolder(Seconds));

    public static double Start() =>
        InEmptyFolder(folder =>
        {
            Seconds(folder);
            return Stopclock.Median(Samples, () => Seconds(folder));
        });

    /// <summary><c>start-once FOLDER</c>: the process that is timed. Its saves and caches go into the folder.</summary>
    public static int RunChild(string[] args)
    {
        using var host = ChildGame.StartIn(args[0]);
        host.Frame();
        Console.WriteLine(Ready);
        return 0;
    }

    private static double InEmptyFolder(Func<string, double> measure)
    {
        var folder = Directory.CreateTempSubdirectory("brindlemoor-start");
        try
        {
            return measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double Seconds(string folder)
    {
        long start = Stopwatch.GetTimestamp();
        using var child = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(StartBench).Assembly.Location, ChildCommand, folder])
            {
                RedirectStandardOutput = true,

                // The graphics driver keeps its compiled shaders there.
                Environment = { ["XDG_CACHE_HOME"] = folder, ["SDL_AUDIO_DRIVER"] = "dummy" },
            }
        )!;
        bool playable = child.StandardOutput.ReadLine() == Ready;
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        child.WaitForExit();
        return playable ? seconds : throw new InvalidOperationException("The game did not start.");
    }
}
