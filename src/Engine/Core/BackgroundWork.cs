using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Core;

/// <summary>
/// Work that the game can go on without for a while, such as painting textures and baking light. It runs on threads of
/// its own, one fewer than the cores so that the game's thread keeps one, and with a lower priority, so that on a
/// machine of one or two cores the game's frames still come first.
/// </summary>
public static partial class BackgroundWork
{
    /// <summary>How much more patient than the game's thread the workers are, in the system's steps of niceness.</summary>
    public const int Patience = 5;

    private const int MostNiceness = 19;

    private static readonly Lazy<Workers> workers = new(() => new(WorkersFor(Environment.ProcessorCount)));

    /// <summary>How many workers a machine with so many cores gets.</summary>
    public static int WorkersFor(int cores) => Math.Max(1, cores - 1);

    /// <summary>How many workers there are.</summary>
    public static int Count => workers.Value.MaximumConcurrencyLevel;

    /// <summary>For a loop of such work: it is shared out among the workers and the thread that waits for it.</summary>
    public static ParallelOptions Loop =>
        new() { TaskScheduler = workers.Value, MaxDegreeOfParallelism = workers.Value.MaximumConcurrencyLevel };

    public static Task Run(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, workers.Value);

    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, workers.Value);

    /// <summary>The calling thread's niceness as the system counts it, 0 where the system has none to tell.</summary>
    public static int NicenessOfThisThread() => OperatingSystem.IsLinux() ? getpriority(PrioProcess, gettid()) : 0;

    /// <summary>The niceness of the process's first thread, the game's, 0 where the system has none to tell.</summary>
    public static int NicenessOfTheGame() =>
        OperatingSystem.IsLinux() ? getpriority(PrioProcess, Environment.ProcessId) : 0;

    private static void BePatient()
    {
        // Elsewhere the thread's priority is what the system goes by; on Linux it is each thread's own niceness, which
        // is set from the game's thread's, not from that of whichever thread started the worker.
        if (!OperatingSystem.IsLinux())
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            return;
        }
        try
        {
            _ = setpriority(PrioProcess, gettid(), Math.Min(MostNiceness, NicenessOfTheGame() + Patience));
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system library without these only costs the game's thread its precedence.
        }
    }

    private const int PrioProcess = 0;

    [LibraryImport("libc")]
    private static partial int gettid();

    [LibraryImport("libc")]
    private static partial int getpriority(int which, int who);

    [LibraryImport("libc")]
    private static partial int setpriority(int which, int who, int priority);

    private sealed class Workers : TaskScheduler
    {
        private readonly BlockingCollection<Task> queue = [];

        public Workers(int count)
        {
            MaximumConcurrencyLevel = count;
            for (int i = 0; i < count; i++)
                new Thread(Work) { IsBackground = true, Name = $"Background work {i + 1}" }.Start();
        }

        public override int MaximumConcurrencyLevel { get; }

        private void Work()
        {
            BePatient();
            while (RunNext()) { }
        }

        /// <summary>
        /// Takes the next task and runs it, in a frame of its own: a worker waiting for more work would otherwise still
        /// hold the last task it ran, and with it all that the task used, such as the whole of a bake.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        private bool RunNext()
        {
            if (!queue.TryTake(out var task, Timeout.Infinite))
                return false;
            TryExecuteTask(task);
            return true;
        }

        protected override void QueueTask(Task task) => queue.Add(task);

        // A thread that waits for a loop works on it itself, so that loops within loops never wait on each other.
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();
    }
}
