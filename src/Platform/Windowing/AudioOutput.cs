using Brindlemoor.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brindlemoor.Platform.Windowing;

/// <summary>Keeps the sound device's queue filled from the mixer.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const float ShortestLead = 0.05f;
    private const float LongestLead = 0.25f;

    private readonly SDL_AudioStream* stream;
    private readonly float[] samples = new float[(int)(LongestLead * Mixer.SampleRate) * Channels];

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

    /// <summary>Queues enough to outlast two frames as long as the last one.</summary>
    public void TopUp(float frameSeconds)
    {
        var wanted = (int)(Calc.Clamp(2 * frameSeconds, ShortestLead, LongestLead) * Mixer.SampleRate) * Channels;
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
