using Brindlemoor.Content.Kitchen;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>What a frame of the stocked kitchen costs while the player stands and points at the island.</summary>
internal static class IdleBench
{
    private const int Frames = 600;

    /// <summary>The mean over a second, so that the frames with a simulation tick count too.</summary>
    public static double Step()
    {
        using var game = Settled();
        return Stopclock.MedianMilliseconds(Frames / 60, () => game.Step(60)) / 60;
    }

    public static double Garbage()
    {
        using var game = Settled();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0 / Frames;
    }

    private static GameSession Settled()
    {
        var game = new GameSession();
        game.Cook.PointAt(KitchenPlan.PlatingSpot.Position);
        game.Run(30);
        return game;
    }
}
