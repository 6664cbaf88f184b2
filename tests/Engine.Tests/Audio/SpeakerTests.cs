using System.Diagnostics;
using Brindlemoor.Engine.Audio;
using Brindlemoor.Engine.Tests.Rendering;
using Brindlemoor.Platform.Windowing;
using static SDL.SDL3;

namespace Brindlemoor.Engine.Tests.Audio;

/// <summary>The real sound device, played into a file by the driver that writes what it is given, in real time.</summary>
[Collection(Stage.Collection)]
public sealed class SpeakerTests : IDisposable
{
    private const float Level = 0.25f;
    private const int Rate = AudioClip.SampleRate;

    private readonly string _recording = Path.GetTempFileName();

    public SpeakerTests()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, _recording);
    }

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        File.Delete(_recording);
    }

    [Fact]
    public void Slow_frames_leave_no_gap_and_sounds_start_and_stop_meanwhile()
    {
        using (var host = new HeadlessHost(seed: 1))
        {
            var steady = new AudioClip("steady", 1, () => [.. Enumerable.Repeat(Level, Rate)]);
            Sound.Register(new("hum", [new(steady, Loops: true)]));
            Sound.Register(new("shot", [new(new("short", 0.05f, () => new float[Rate / 20]))]) { MaxVoices = 40 });
            Sound.Play("hum");
            using var speaker = AudioOutput.TryOpen();
            Assert.NotNull(speaker);

            var clock = Stopwatch.StartNew();
            for (int frame = 0; clock.Elapsed < TimeSpan.FromSeconds(1.2); frame++)
            {
                speaker.Hear(World.Current.Get<Mixer>());
                Sound.Play("shot");
                if (frame % 3 == 0)
                    Sound.StopGroup("shot");
                host.Step(1);
                // Every tenth frame takes as long as a frame on a machine that is busy with something else.
                Thread.Sleep(frame % 10 == 9 ? 150 : 16);
            }
        }

        var heard = Recorded();
        Assert.True(heard.Length > Rate / 2, $"{heard.Length} samples recorded");
        Assert.Equal(0, LongestSilence(heard.AsSpan(Rate / 10)));
    }

    private float[] Recorded()
    {
        var bytes = File.ReadAllBytes(_recording);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }

    /// <summary>In samples of one channel. The hum never stops, so any silence is the device left without samples.</summary>
    private static int LongestSilence(ReadOnlySpan<float> stereo)
    {
        int longest = 0;
        int run = 0;
        foreach (float sample in stereo)
        {
            run = MathF.Abs(sample) < Level / 2 ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }
}
