/*
 * Checks AudioBench.LongestGapIn on synthetic recordings, where stretches of zero samples stand
 * between or around pieces of a noisy tone. The method answers in samples, and the first test
 * turns that into milliseconds before comparing.
 */
using Brindlemoor.Workshop.Bench;

namespace Brindlemoor.Game.Tests.Desktop;

public sealed class AudioGapTests
{
    private const int Rate = AudioClip.SampleRate;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 10)]
    [InlineData(100, 100)]
    public void The_recordings_longest_gap_is_found_to_a_window_of_5_ms(int silentMs, int expectedMs)
    {
        // Multiplying before dividing keeps the integer arithmetic from rounding milliseconds
        // away: 100 ms gives a tenth of Rate in zero samples.
        var recording = Tone(Rate / 2).Concat(new float[silentMs * Rate / 1000]).Concat(Tone(Rate / 2)).ToArray();

        double gapMs = AudioBench.LongestGapIn(recording) * 1000.0 / Rate;

        Assert.InRange(gapMs, expectedMs - 5, expectedMs + 5);
    }

    [Fact]
    public void Silence_before_and_after_the_tone_is_no_gap_but_a_recording_without_it_fails()
    {
        float[] quietEnds = [.. new float[Rate / 4], .. Tone(Rate / 2), .. new float[Rate / 4]];
        Assert.Equal(0, AudioBench.LongestGapIn(quietEnds));
        Assert.Throws<InvalidOperationException>(() => AudioBench.LongestGapIn(new float[Rate]));
    }

    /// <summary>The bench's tone of 882 Hz, at its level, over the kitchen's noise.</summary>
    private static float[] Tone(int samples)
    {
        // The fixed seed gives the same noise, between -0.05 and 0.05, on every call.
        var noise = new Random(1);
        return
        [
            .. Enumerable
                .Range(0, samples)
                .Select(i => 0.25f * MathF.Sin(2 * MathF.PI * i / 50) + 0.1f * (noise.NextSingle() - 0.5f)),
        ];
    }
}
