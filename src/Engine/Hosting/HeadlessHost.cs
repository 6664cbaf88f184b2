namespace Brindlemoor.Engine.Hosting;

/// <summary>
/// Runs a world without a window: a stepped clock, a seed, a data folder of its own. The same seed and input give the
/// same run. Disposing it throws if an error was logged that nobody took.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The length of a frame unless the host is told otherwise.</summary>
    public const float FrameSeconds = 1f / 60;

    private readonly bool ownsFolder;
    private readonly List<LogEntry> log = [];

    /// <param name="dataFolder">One that outlives the host, to try a restart; by default a temporary one.</param>
    /// <param name="framesPerSecond">How many frames make a second of real time, as on a machine that runs that fast; by default <see cref="FrameSeconds"/> gives the frame's length.</param>
    /// <param name="cacheFolder">For a run that must not share what is cached with others; by default the user's one cache of test runs.</param>
    public HeadlessHost(
        int seed = 1,
        string? dataFolder = null,
        float? framesPerSecond = null,
        string? cacheFolder = null
    )
    {
        if (framesPerSecond is { } rate && !(rate > 0 && float.IsFinite(rate)))
            throw new ArgumentOutOfRangeException(nameof(framesPerSecond), rate, "A frame rate is positive.");
        FrameLength = framesPerSecond is { } chosen ? 1 / chosen : FrameSeconds;
        ownsFolder = dataFolder is null;
        dataFolder ??= Directory.CreateTempSubdirectory("brindlemoor-").FullName;
        World = new World(
            new WorldOptions
            {
                Seed = seed,
                DataFolder = dataFolder,
                DocumentsFolder = Path.Combine(dataFolder, "Documents"),
                CacheFolder =
                    cacheFolder ?? Path.Combine(Path.GetTempPath(), $"brindlemoor-cache-{Environment.UserName}"),
                UtcNow = () => UtcNow,
            }
        );
        World.Journal.Written += log.Add;
    }

    public World World { get; }

    /// <summary>The real seconds that one frame takes.</summary>
    public float FrameLength { get; }

    /// <summary>The calendar, which moves with the frames and can be set to skip days.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    public IReadOnlyList<LogEntry> Entries => log;

    public IEnumerable<LogEntry> Errors => log.Where(entry => entry.Level == LogLevel.Error);

    /// <param name="frameSeconds">The length of these frames; by default <see cref="FrameLength"/>.</param>
    public void Step(int frames = 1, float? frameSeconds = null)
    {
        var seconds = frameSeconds ?? FrameLength;
        for (var i = 0; i < frames; i++)
        {
            UtcNow = UtcNow.AddSeconds(seconds);
            World.Step(seconds);
        }
    }

    /// <summary>Steps through that much real time.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds; false if it still does not after that much real time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = seconds / FrameLength; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>The whole frames that come nearest to that much real time.</summary>
    public int FramesIn(float seconds) => Calc.RoundToInt(seconds / FrameLength);

    /// <summary>Takes the errors that hold the text out of the log, and throws if there are none.</summary>
    public void ExpectError(string text)
    {
        if (log.RemoveAll(entry => entry.Level == LogLevel.Error && entry.ToString().Contains(text)) == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.");
    }

    /// <summary>Takes all errors out of the log.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [.. Errors];
        log.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }

    public void Dispose()
    {
        World.Dispose();
        if (ownsFolder && Directory.Exists(World.Options.DataFolder))
            Directory.Delete(World.Options.DataFolder, recursive: true);
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }
}
