namespace Brindlemoor.Engine.Audio;

/// <summary>
/// Mono samples made on one other thread and heard as they arrive: a ring of fixed length between a decoder and the
/// mixer. The writer waits while it is full; the mixer never waits, and hears silence while it is empty.
/// </summary>
public sealed class SampleQueue
{
    /// <summary>Seconds that must be queued before a primed queue starts sounding, unless the writer has finished.</summary>
    public const float PrimeSeconds = 1;

    private const int WriterPauseMilliseconds = 10;

    private readonly float[] ring;
    private long written;
    private long read;
    private volatile bool completed;
    private bool sounding;

    public SampleQueue(float seconds) => ring = new float[Math.Max(1, (int)(seconds * AudioClip.SampleRate))];

    /// <summary>Whether playing waits for <see cref="PrimeSeconds"/> to be queued, after the start and after running dry.</summary>
    public bool Primed { get; init; } = true;

    public float CapacitySeconds => (float)ring.Length / AudioClip.SampleRate;

    public float QueuedSeconds =>
        (float)(Interlocked.Read(ref written) - Interlocked.Read(ref read)) / AudioClip.SampleRate;

    /// <summary>Samples taken by the mixer so far, heard or skipped.</summary>
    public long Taken => Interlocked.Read(ref read);

    /// <summary>Samples taken that were not silence.</summary>
    public long Heard { get; private set; }

    /// <summary>Set by the writer once nothing more will come.</summary>
    public bool IsCompleted => completed;

    /// <summary>All that will come has been taken.</summary>
    public bool IsDrained => completed && Interlocked.Read(ref written) == Interlocked.Read(ref read);

    /// <summary>For the writer: queues all of <paramref name="samples"/>, waiting for room. False once cancelled.</summary>
    public bool Write(ReadOnlySpan<float> samples, CancellationToken cancel)
    {
        while (!samples.IsEmpty)
        {
            int room = ring.Length - (int)(Interlocked.Read(ref written) - Interlocked.Read(ref read));
            if (room == 0)
            {
                if (cancel.WaitHandle.WaitOne(WriterPauseMilliseconds))
                    return false;
                continue;
            }
            int count = Math.Min(room, samples.Length);
            long at = Interlocked.Read(ref written);
            for (int i = 0; i < count; i++)
                ring[(at + i) % ring.Length] = samples[i];
            Interlocked.Add(ref written, count);
            samples = samples[count..];
        }
        return !cancel.IsCancellationRequested;
    }

    /// <summary>For the writer: nothing more will come.</summary>
    public void Complete() => completed = true;

    /// <summary>
    /// For the mixer: fills <paramref name="into"/> with the next samples, silence where there are none yet. Returns
    /// how many were real.
    /// </summary>
    internal int Read(Span<float> into)
    {
        int count = Ready(into.Length);
        long at = Interlocked.Read(ref read);
        for (int i = 0; i < count; i++)
            into[i] = ring[(at + i) % ring.Length];
        into[count..].Clear();
        Interlocked.Add(ref read, count);
        Heard += count;
        return count;
    }

    /// <summary>For the mixer without a speaker: drops what would have been heard, as time passes.</summary>
    internal void Skip(int samples) => Interlocked.Add(ref read, Ready(samples));

    /// <summary>How many of the wanted samples may be taken now.</summary>
    private int Ready(int wanted)
    {
        long queued = Interlocked.Read(ref written) - Interlocked.Read(ref read);
        if (queued == 0 && !completed)
            sounding = false;
        else if (!sounding)
            sounding = !Primed || completed || queued >= Math.Min(PrimeSeconds * AudioClip.SampleRate, ring.Length);
        return sounding ? (int)Math.Min(queued, wanted) : 0;
    }
}
