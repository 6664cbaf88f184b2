using System.Diagnostics;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests;

/// <summary>For what other threads do, such as decoding or serving a stream: frames that keep pace with the clock.</summary>
internal static class RealTime
{
    private static readonly float[] Frame = new float[2 * AudioClip.SampleRate / 60];

    /// <summary>
    /// Steps a frame every 1/60 s of real time until the condition holds; false if it still does not by then. The
    /// mixer is heard as a speaker would hear it.
    /// </summary>
    public static bool RunInRealTime(this GameSession game, Func<bool> condition, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                return false;
            World.Current.Get<Mixer>().Fill(Frame);
            game.Step();
            Thread.Sleep(16);
        }
        return true;
    }
}
