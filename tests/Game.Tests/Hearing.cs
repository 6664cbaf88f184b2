using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests;

/// <summary>Plays a speaker's part in a running game: it takes the mix a frame at a time, as the window does.</summary>
internal static class Hearing
{
    private const int SamplesPerFrame = 2 * (int)(AudioClip.SampleRate * HeadlessHost.FrameSeconds);

    /// <summary>In decibels below full scale: the mean power of both channels over that many seconds of play.</summary>
    public static float Loudness(this GameSession game, float seconds)
    {
        var frame = new float[SamplesPerFrame];
        double power = 0;
        int frames = Calc.RoundToInt(seconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            World.Current.Get<Mixer>().Fill(frame);
            foreach (float sample in frame)
                power += sample * sample;
            game.Step();
        }
        return 10 * MathF.Log10(MathF.Max((float)(power / (frames * SamplesPerFrame)), 1e-12f));
    }
}
