using Brindlemoor.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brindlemoor.Platform.Windowing;

/// <summary>Keeps the sound device's queue filled from the mixer.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const float ShortestLead = 0.08f;
    private const float LongestLead = 0.25f;

    /// <summary>How many of the slowest recent frames the queue must outlast.</summary>
    private const float FramesOfLead = 3;

    /// <summary>The share of the slowest frame that is forgotten per second, once frames are quick again.</summary>
    private const float ForgetPerSecond = 0.5f;

    private readonly SDL_AudioStream* stream;
    private readonly float[] samples = new float[(int)(LongestLead * Mixer.SampleRate) * Channels];

    private float slowestFrame;

    private AudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null without a sound device: the game then runs silently.</summary>
    public static AudioOutput? TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"There is no sound device: {SDL_GetError()}");
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream);
    }

    /// <summary>
    /// Queues enough to outlast a few frames as slow as the slowest of late. With the room's hum always playing, a
    /// queue that runs dry is heard as a click, so the lead grows at once after a slow frame and shrinks slowly.
    /// </summary>
    public void TopUp(float frameSeconds)
    {
        slowestFrame = MathF.Max(frameSeconds, slowestFrame * (1 - ForgetPerSecond * MathF.Min(frameSeconds, 1)));
        var lead = Calc.Clamp(FramesOfLead * slowestFrame, ShortestLead, LongestLead);
        var wanted = (int)(lead * Mixer.SampleRate) * Channels;
        var missing = wanted - Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        if (missing < Channels)
            return;

        var batch = samples.AsSpan(0, missing / Channels * Channels);
        World.Current.Get<Mixer>().Fill(batch);
        fixed (float* first = batch)
            SDL_PutAudioStreamData(stream, (nint)first, batch.Length * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
