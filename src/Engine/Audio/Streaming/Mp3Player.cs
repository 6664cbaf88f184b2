namespace Brindlemoor.Engine.Audio;

public enum PlaybackState
{
    Stopped,

    /// <summary>Connecting, opening or filling the buffer.</summary>
    Starting,
    Playing,

    /// <summary>Everything was heard.</summary>
    Ended,
    Failed,
}

/// <summary>
/// Plays MPEG audio through an <see cref="AudioSource"/> while it is read and decoded on another thread. Nothing here
/// waits for that thread: stopping only tells it to give up, and what it finds out is read at the next frame.
/// </summary>
public abstract class Mp3Player : Behaviour
{
    private Playback? playback;

    /// <summary>The speaker. Its volume and bus apply.</summary>
    public AudioSource? Output { get; set; }

    /// <summary>The most that is decoded ahead of what is heard.</summary>
    public float MaxBufferSeconds { get; set; } = 30;

    /// <summary>Whether sound waits until a second of it is ready, at the start and whenever the source falls behind.</summary>
    public bool ForceBuffering { get; set; } = true;

    /// <summary>Seconds without new sound, at the start or later, after which the source counts as lost.</summary>
    public float Patience { get; set; } = 8;

    public PlaybackState State { get; private set; }

    /// <summary>Why it failed, in a few words.</summary>
    public string? Problem { get; private set; }

    /// <summary>What has been queued for the speaker, for measuring.</summary>
    public SampleQueue? Queue => playback?.Queue;

    /// <summary>Raised on the main thread, at the frame after the change.</summary>
    public event Action? StateChanged;

    public bool IsStopped => State is PlaybackState.Stopped or PlaybackState.Ended or PlaybackState.Failed;

    public void Stop()
    {
        Abandon();
        Output?.Stop();
        Change(PlaybackState.Stopped, null);
    }

    /// <summary>Starts reading on another thread; <paramref name="read"/> decodes what it opens into the queue.</summary>
    protected void Begin(Func<Playback, long> read)
    {
        Abandon();
        var started = new Playback(new SampleQueue(MaxBufferSeconds) { Primed = ForceBuffering }, Patience);
        playback = started;
        Problem = null;
        State = PlaybackState.Starting;
        Task.Run(() => started.Run(read));
        if (Output is null)
            return;
        Output.Stream = started.Queue;
        Output.Play();
    }

    protected override void OnUpdate()
    {
        if (playback is not { } current || State is not (PlaybackState.Starting or PlaybackState.Playing))
            return;
        if (current.Problem is { } problem)
        {
            Abandon();
            Output?.Stop();
            Change(PlaybackState.Failed, problem);
        }
        else if (current.Queue.IsDrained)
        {
            Abandon();
            Change(PlaybackState.Ended, null);
        }
        else if (State == PlaybackState.Starting && current.Queue.Taken > 0)
            Change(PlaybackState.Playing, null);
    }

    protected override void OnDestroy() => Abandon();

    protected override void OnQuit() => Abandon();

    private void Abandon()
    {
        playback?.Cancel();
        playback = null;
    }

    private void Change(PlaybackState state, string? problem)
    {
        if (State == state && Problem == problem)
            return;
        (State, Problem) = (state, problem);
        StateChanged?.Invoke();
    }

    /// <summary>One start, with what its thread found out.</summary>
    protected sealed class Playback(SampleQueue queue, float patience)
    {
        private readonly CancellationTokenSource stop = new();
        private readonly CancellationTokenSource quiet = new();
        private volatile string? problem;

        public SampleQueue Queue => queue;

        public string? Problem => problem;

        /// <summary>Set when the player gives up, or when no new sound has come for a while.</summary>
        public CancellationToken Token { get; private set; }

        public void Cancel() => stop.Cancel();

        /// <summary>For the reading thread: more sound came, so the wait for it starts again.</summary>
        public void Progress() => quiet.CancelAfter(TimeSpan.FromSeconds(patience));

        internal void Run(Func<Playback, long> read)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(stop.Token, quiet.Token);
            Token = either.Token;
            Progress();
            try
            {
                if (read(this) == 0 && !stop.IsCancellationRequested)
                    problem = "no sound";
            }
            catch (Exception failure) when (!stop.IsCancellationRequested)
            {
                problem = quiet.IsCancellationRequested ? "no sound for a while" : Describe(failure);
            }
            catch (Exception) { }
            finally
            {
                queue.Complete();
                quiet.Dispose();
            }
        }

        private static string Describe(Exception failure) =>
            failure switch
            {
                SourceException known => known.Message,
                FileNotFoundException or DirectoryNotFoundException => "not found",
                UnauthorizedAccessException => "not allowed",
                HttpRequestException { StatusCode: { } status } => $"HTTP {(int)status}",
                HttpRequestException => "cannot connect",
                EndOfStreamException or IndexOutOfRangeException or InvalidDataException or InvalidOperationException =>
                    "not MPEG audio",
                UriFormatException or NotSupportedException => "not an address that can be played",
                IOException => "cannot be read",
                _ => "cannot be played",
            };
    }
}

/// <summary>A source that answered, but not with what can be played.</summary>
public sealed class SourceException(string message) : Exception(message);
