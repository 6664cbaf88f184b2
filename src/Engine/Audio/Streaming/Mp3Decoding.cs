using NLayer;

namespace Brindlemoor.Engine.Audio;

/// <summary>Turns MPEG audio into the mixer's mono samples, on the thread that calls it.</summary>
internal static class Mp3Decoding
{
    private const int BlockSamples = 4608;

    /// <summary>
    /// Decodes until the source ends or <paramref name="cancel"/> is set. <paramref name="progress"/> is called after
    /// each block that had sound in it. Returns how many samples were queued.
    /// </summary>
    public static long Run(Stream source, SampleQueue queue, Action progress, CancellationToken cancel)
    {
        using var file = new MpegFile(source);
        int channels = Math.Max(1, file.Channels);
        var resampler = new Resampler(file.SampleRate);
        var decoded = new float[BlockSamples * channels];
        var mono = new float[BlockSamples];
        var output = new float[resampler.MostFor(BlockSamples)];
        long queued = 0;
        while (!cancel.IsCancellationRequested)
        {
            int count = file.ReadSamples(decoded, 0, decoded.Length) / channels;
            if (count <= 0)
                break;
            for (int i = 0; i < count; i++)
            {
                float sum = 0;
                for (int channel = 0; channel < channels; channel++)
                    sum += decoded[i * channels + channel];
                mono[i] = Math.Clamp(sum / channels, -1, 1);
            }
            int made = resampler.Convert(mono.AsSpan(0, count), output);
            if (!queue.Write(output.AsSpan(0, made), cancel))
                break;
            queued += made;
            progress();
        }
        return queued;
    }

    /// <summary>
    /// As <see cref="Run"/>, for a source without an end of its own. A station that plays files one after another
    /// sends each with the header of a file, whose count of frames the decoder takes for the end of everything; so
    /// decoding begins again after such an end for as long as the source has more.
    /// </summary>
    public static long RunEndless(ReadingStream source, SampleQueue queue, Action progress, CancellationToken cancel)
    {
        long queued = Run(source, queue, progress, cancel);
        for (long more = queued; more > 0 && !source.AtEnd && !cancel.IsCancellationRequested; queued += more)
            more = Run(source, queue, progress, cancel);
        return queued;
    }

    /// <summary>The length of a whole file, read from its frame headers.</summary>
    public static float Seconds(Stream source)
    {
        using var file = new MpegFile(source);
        return (float)file.Duration.TotalSeconds;
    }

    /// <summary>Linear interpolation from one rate to the mixer's, carried across blocks.</summary>
    private sealed class Resampler(int rate)
    {
        private readonly double step = rate > 0 ? (double)rate / AudioClip.SampleRate : 1;
        private double position;
        private float previous;

        public int MostFor(int samples) => (int)Math.Ceiling(samples / step) + 2;

        /// <summary>Position runs from the last sample of the block before (at -1) into this one.</summary>
        public int Convert(ReadOnlySpan<float> input, Span<float> output)
        {
            int made = 0;
            while (position < input.Length - 1 && made < output.Length)
            {
                int index = (int)Math.Floor(position);
                float from = index < 0 ? previous : input[index];
                float to = input[index + 1];
                output[made++] = float.Lerp(from, to, (float)(position - index));
                position += step;
            }
            position -= input.Length;
            previous = input.IsEmpty ? previous : input[^1];
            return made;
        }
    }
}
