using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlemoor.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brindlemoor.Platform.Windowing;

/// <summary>
/// Feeds the sound device from its own thread: the device asks for samples as it plays, and the mixer makes them from
/// what the game last published. A slow frame delays new sounds by that frame, but never leaves the device waiting.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;

    private readonly SDL_AudioStream* stream;
    private readonly GCHandle self;

    /// <summary>Read on the device's thread; set on the game's.</summary>
    private volatile Mixer? mixer;

    /// <summary>The device's thread only.</summary>
    private float[] samples = new float[4096];

    /// <summary>A failure on the device's thread, to be reported on the game's.</summary>
    private Exception? failure;

    private AudioOutput()
    {
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
    }

    /// <summary>Null without a sound device: the game then runs silently.</summary>
    public static AudioOutput? TryOpen()
    {
        AvoidStartingASoundServer();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"There is no sound device: {SDL_GetError()}");
            return null;
        }
        var output = new AudioOutput();
        if (output.stream is null)
        {
            Log.Info($"There is no sound device: {SDL_GetError()}");
            output.self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_ResumeAudioStreamDevice(output.stream);
        return output;
    }

    /// <summary>
    /// A sound server's client library that finds no server running starts one, writing its folders into the player's
    /// home and the temporary folder. Where no server is listening, the drivers that need one are passed over; a
    /// player's own choice of driver is kept.
    /// </summary>
    private static void AvoidStartingASoundServer()
    {
        // A driver named already, by the player's environment or by the caller, is kept.
        if (SDL_GetHint(SDL_HINT_AUDIO_DRIVER) is { Length: > 0 } || SoundServerListens())
            return;
        var drivers = Enumerable.Range(0, SDL_GetNumAudioDrivers()).Select(i => SDL_GetAudioDriver(i) ?? "");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, AudioDrivers.WithoutServer(drivers));
    }

    private static bool SoundServerListens() =>
        Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
            && File.Exists(Path.Combine(runtime, "pulse", "native"));

    /// <summary>Call once a frame: the device plays this mixer from now on, and its failures are reported here.</summary>
    public void Hear(Mixer current)
    {
        mixer = current;
        if (Interlocked.Exchange(ref failure, null) is { } trouble)
            Log.Error($"The sound device's feed failed: {trouble}");
    }

    public void Dispose()
    {
        // Once the stream is gone, the device calls no more.
        SDL_DestroyAudioStream(stream);
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        if (wantedBytes <= 0 || GCHandle.FromIntPtr(state).Target is not AudioOutput output)
            return;
        output.Put(stream, wantedBytes);
    }

    private void Put(SDL_AudioStream* into, int wantedBytes)
    {
        int count = (wantedBytes / sizeof(float) + Channels - 1) / Channels * Channels;
        if (samples.Length < count)
            samples = new float[count];
        var batch = samples.AsSpan(0, count);
        try
        {
            if (mixer is { } source)
                source.Fill(batch);
            else
                batch.Clear();
        }
        catch (Exception trouble)
        {
            // An exception must not cross into the device's thread; what was made so far is dropped.
            batch.Clear();
            Interlocked.CompareExchange(ref failure, trouble, null);
        }
        fixed (float* first = batch)
            SDL_PutAudioStreamData(into, (nint)first, batch.Length * sizeof(float));
    }
}
