using System.Collections.Concurrent;
using System.Diagnostics;
using Brindlemoor.Platform.Windowing;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// A software driver builds the machine code of a draw on the thread that draws, the first time it meets the draw's
/// state, and keeps it in its cache on disk. While the window's frames are hidden behind a cover, helpers on other
/// threads, each with a hidden window and a context of its own, make a draw of the same state on a few texels, so that
/// the builds run side by side; the window's own draw of that state then finds its build in the cache.
/// </summary>
internal sealed class SideCompilers : IDisposable
{
    /// <summary>How long a draw waits for its helper before the window's thread builds it itself.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(20);

    /// <summary>How long the helpers stay open with nothing to do.</summary>
    private static readonly TimeSpan IdleBeforeClosing = TimeSpan.FromSeconds(3);

    /// <summary>The cache file of the states that earlier runs drew, whose builds the driver's own cache holds.</summary>
    private const string KnownName = "driver-builds";

    private readonly BlockingCollection<DriverState> jobs = [];
    private KnownStates? known;

    /// <summary>How many finished states had been looked at when the known ones were last stored.</summary>
    private int keptCount;
    private readonly ConcurrentDictionary<string, string?> finished = [];
    private readonly Dictionary<string, long> asked = [];
    private readonly HashSet<string> drawable = [];
    private readonly List<Helper> helpers = [];
    private readonly bool wanted;
    private readonly string driver;
    private CancellationTokenSource closing = new();
    private long lastAsked;
    private bool failedToOpen;

    /// <param name="wanted">False for a driver that builds quickly or on threads of its own: every draw is drawn at once.</param>
    /// <param name="driver">Names the driver and its version: the states known are those that it has built.</param>
    public SideCompilers(bool wanted, string driver) => (this.wanted, this.driver) = (wanted, driver);

    /// <summary>The file that the states known to this driver are kept in.</summary>
    internal string KnownFile => PictureCache.PathOf(KnownName, driver);

    /// <summary>
    /// How many helpers a software driver's context opens when it first needs them: a few, leaving cores to the window,
    /// the bake and the game; with none, every build is made where it is drawn.
    /// </summary>
    public static int Helpers { get; set; } = Math.Clamp(Environment.ProcessorCount - 3, 0, 4);

    /// <summary>What a helper does with a state: a draw in it. Tests put something slower or stranger in its place.</summary>
    internal static Action<GL, ShaderLibrary, DriverState> Making { get; set; } = SideDraw.Make;

    /// <summary>Whether draws are to be prepared on other threads at all; else each is built where it is drawn.</summary>
    public bool Wanted => wanted && Helpers > 0 && !failedToOpen;

    /// <summary>
    /// Whether a draw in this state may be made now without building it on this thread. A state met for the first time
    /// is handed to a helper, and the draw is to be left out until that has built it. On the window's thread.
    /// </summary>
    public bool MayDraw(DriverState state)
    {
        if (drawable.Contains(state.Key))
            return true;
        known ??= KnownStates.Read(PictureCache.Find(KnownName, driver, KnownStates.Length));
        if (known.Contains(state.Key))
        {
            drawable.Add(state.Key);
            return true;
        }
        if (asked.TryGetValue(state.Key, out long since))
        {
            if (!finished.TryGetValue(state.Key, out string? failure) && Stopwatch.GetElapsedTime(since) < LongestWait)
                return false;
            if (failure is not null)
                Log.Warning(
                    $"A draw could not be prepared on another thread and is built where it is drawn: {failure}"
                );
            drawable.Add(state.Key);
            return true;
        }
        if (!Open())
        {
            drawable.Add(state.Key);
            return true;
        }
        asked[state.Key] = lastAsked = Stopwatch.GetTimestamp();
        jobs.Add(state);
        return false;
    }

    /// <summary>Closes the helpers once they have had nothing to do for a while. On the window's thread.</summary>
    public void Tidy()
    {
        // Every state finished was asked for first, so all that were asked for are finished once the counts agree.
        if (jobs.Count != 0 || finished.Count != asked.Count)
            return;
        KeepKnown();
        if (helpers.Count > 0 && Stopwatch.GetElapsedTime(lastAsked) > IdleBeforeClosing)
            Close();
    }

    public void Dispose()
    {
        Close();
        KeepKnown();
        jobs.Dispose();
        closing.Dispose();
    }

    /// <summary>Stores the states that the helpers have built, for the next run.</summary>
    private void KeepKnown()
    {
        // A state is finished once and stays so: with none finished since the last look there is nothing to add.
        int count = finished.Count;
        if (known is null || count == keptCount)
            return;
        keptCount = count;
        bool changed = false;
        foreach (var (key, failure) in finished)
            changed |= failure is null && asked.ContainsKey(key) && known.Add(key);
        if (!changed)
            return;
        PictureCache.Keeper(KnownName, driver)(known.Bytes());
    }

    private bool Open()
    {
        if (helpers.Count > 0)
            return true;
        if (!Wanted)
            return false;
        int helperCount = Helpers;
        var window = GlWindow.Current;
        try
        {
            closing = new();
            for (int i = 0; i < helperCount; i++)
                helpers.Add(new(GlWindow.OpenHidden(8, 8)));
        }
        catch (GraphicsUnavailableException exception)
        {
            Log.Warning($"No context could be opened to prepare draws on other threads: {exception.Message}");
            failedToOpen = true;
        }
        finally
        {
            // Opening a window makes its context current on this thread.
            foreach (var helper in helpers)
                helper.Window.LetGo();
            window?.MakeCurrent();
        }
        if (failedToOpen)
        {
            Close();
            return false;
        }
        foreach (var helper in helpers)
            helper.Start(jobs, finished, closing.Token);
        return true;
    }

    private void Close()
    {
        if (helpers.Count == 0)
            return;
        closing.Cancel();
        var window = GlWindow.Current;
        // What the driver built for the helpers was allocated in the arenas of their threads.
        NativeHeap.GiveBackAsFreed(() => helpers.ForEach(helper => helper.Dispose()));
        helpers.Clear();
        window?.MakeCurrent();
        // What no helper got to has not been built: it is asked for again if the helpers open again, else built where
        // it is drawn, and never stored as known.
        while (jobs.TryTake(out var left))
            asked.Remove(left.Key);
    }

    private sealed class Helper(GlWindow window) : IDisposable
    {
        private Thread? thread;

        public GlWindow Window { get; } = window;

        public void Start(
            BlockingCollection<DriverState> jobs,
            ConcurrentDictionary<string, string?> finished,
            CancellationToken closing
        )
        {
            thread = new(() => Work(jobs, finished, closing))
            {
                IsBackground = true,
                Name = "Draw preparation",
                Priority = ThreadPriority.BelowNormal,
            };
            thread.Start();
        }

        public void Dispose()
        {
            thread?.Join();
            Window.Dispose();
        }

        private void Work(
            BlockingCollection<DriverState> jobs,
            ConcurrentDictionary<string, string?> finished,
            CancellationToken closing
        )
        {
            Window.MakeCurrent();
            var gl = Window.Gl;
            var programs = new ShaderLibrary(gl);
            try
            {
                while (jobs.TryTake(out var state, Timeout.Infinite, closing))
                {
                    string? failure = null;
                    try
                    {
                        Making(gl, programs, state);
                    }
                    catch (Exception exception)
                    {
                        failure = exception.Message;
                    }
                    finished[state.Key] = failure;
                }
            }
            catch (OperationCanceledException) { }
            finally
            {
                programs.Dispose();
                Window.LetGo();
            }
        }
    }
}
