using System.Diagnostics;
using System.Runtime.InteropServices;
using Brindlemoor.Platform.Windowing;

namespace Brindlemoor.Workshop.Bench;

/// <summary>
/// Whether the speaker goes quiet while the game is stuck in a slow frame: a new process plays the kitchen with a steady
/// tone on top, records what its sound device is given through SDL's disk driver, and spends one frame of 100 ms on
/// the game's thread. The figure is the longest stretch of the recording in which the tone is missing.
/// </summary>
internal static class AudioBench
{
    public const string ChildCommand = "audio-once";

    public const float SlowFrameSeconds = 0.1f;

    private const string Done = "recorded";
    private const string RecordingName = "speaker.raw";
    private const int Channels = 2;

    /// <summary>Samples of one period: a loop of whole periods joins without a click.</summary>
    private const int Period = 50;

    /// <summary>Four periods, about 4.5 ms: the finest gap that is seen.</summary>
    private const int Window = 4 * Period;

    private const float ToneLevel = 0.25f;

    /// <summary>Heard before and after the slow frame.</summary>
    private const float SteadySeconds = 0.6f;

    public static double LongestGap()
    {
        var folder = Directory.CreateTempSubdirectory("brindlemoor-audio");
        try
        {
            Record(folder.FullName);
            return LongestGapIn(Samples(Path.Combine(folder.FullName, RecordingName))) * 1000.0 / AudioClip.SampleRate;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The longest run of samples, between the first and the last that carry the tone, in which it is missing, to the
    /// resolution of a window. Throws if the tone is never heard.
    /// </summary>
    internal static int LongestGapIn(ReadOnlySpan<float> left)
    {
        int windows = left.Length / Window;
        var heard = new bool[windows];
        for (int i = 0; i < windows; i++)
            heard[i] = ToneIn(left.Slice(i * Window, Window)) > ToneLevel / 2;
        int first = Array.IndexOf(heard, true);
        int last = Array.LastIndexOf(heard, true);
        if (first < 0)
            throw new InvalidOperationException("The recording never carries the bench's tone.");

        int longest = 0;
        int run = 0;
        for (int i = first; i <= last; i++)
        {
            run = heard[i] ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }
        return longest * Window;
    }

    /// <summary>The loudness of the tone's own frequency in a window of whole periods.</summary>
    private static float ToneIn(ReadOnlySpan<float> window)
    {
        double inPhase = 0;
        double across = 0;
        for (int i = 0; i < window.Length; i++)
        {
            double angle = 2 * Math.PI * i / Period;
            inPhase += window[i] * Math.Sin(angle);
            across += window[i] * Math.Cos(angle);
        }
        return (float)(2 * Math.Sqrt(inPhase * inPhase + across * across) / window.Length);
    }

    /// <summary>The left channel of what the disk driver wrote: the device takes the mixer's own floats.</summary>
    private static float[] Samples(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        var frames = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / 8 * 8));
        var left = new float[frames.Length / Channels];
        for (int i = 0; i < left.Length; i++)
            left[i] = frames[i * Channels];
        return left;
    }

    private static void Record(string folder)
    {
        using var child = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(AudioBench).Assembly.Location, ChildCommand, folder])
            {
                RedirectStandardOutput = true,
                // The disk driver announces itself there on every start.
                RedirectStandardError = true,
                Environment =
                {
                    ["XDG_CACHE_HOME"] = folder,
                    ["SDL_AUDIO_DRIVER"] = "disk",
                    ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(folder, RecordingName),
                },
            }
        )!;
        var errors = child.StandardError.ReadToEndAsync();
        string? line = child.StandardOutput.ReadLine();
        child.WaitForExit();
        if (line != Done || child.ExitCode != 0)
            throw new InvalidOperationException($"The recording failed: {line}\n{errors.Result}");
    }

    /// <summary><c>audio-once FOLDER</c>: the game whose speaker is recorded. Its saves and caches go into the folder.</summary>
    public static int RunChild(string[] args)
    {
        using var host = ChildGame.StartIn(args[0]);
        PlayFor(host, 0.5f);

        var tone = new SceneObject("Bench tone").Add(new AudioSource { Clip = Tone(), Loop = true });
        var stall = tone.SceneObject.Add<Stall>();
        tone.Play();
        PlayFor(host, SteadySeconds);
        stall.Armed = true;
        PlayFor(host, SteadySeconds);
        if (!stall.Done)
            throw new InvalidOperationException("The slow frame never came.");
        Console.WriteLine(Done);
        return 0;
    }

    private static void PlayFor(WindowHost host, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
            host.Frame();
    }

    private static AudioClip Tone() =>
        new(
            "bench tone",
            1,
            () =>
                [
                    .. Enumerable
                        .Range(0, AudioClip.SampleRate)
                        .Select(i => ToneLevel * MathF.Sin(2 * MathF.PI * i / Period)),
                ]
        );

    /// <summary>Keeps the game's thread busy for the whole of one update, once it is armed.</summary>
    private sealed class Stall : Behaviour
    {
        public bool Armed { get; set; }

        public bool Done { get; private set; }

        protected override void OnUpdate()
        {
            if (!Armed || Done)
                return;
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < SlowFrameSeconds)
                Thread.SpinWait(1000);
            Done = true;
        }
    }
}
