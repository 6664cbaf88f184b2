namespace Brindlemoor.Game.Interaction;

/// <summary>Chooses where a press of the D-pad takes a pad's pointer among the things on the screen.</summary>
public static class PadSteps
{
    /// <summary>A thing off to the side counts as this many times further than one straight that way.</summary>
    private const float SidewaysWeight = 2;

    /// <summary>Pixels that a thing must lie that way of the pointer at least, so that a step never stays put.</summary>
    private const float LeastAdvance = 1;

    /// <summary>A thing further to the side than this many times its distance that way lies in another direction.</summary>
    private const float WidestSideways = 2;

    /// <summary>
    /// The index of the spot nearest to the pointer in that direction of the screen, where a spot off to the side
    /// counts as further; -1 when no offered spot lies that way.
    /// </summary>
    /// <param name="way">A unit direction on the screen, y up.</param>
    /// <param name="spots">Screen pixels, and whether the thing there may be pointed at now.</param>
    public static int Nearest(Vector2 from, Vector2 way, IReadOnlyList<(Vector2 At, bool Offered)> spots)
    {
        var (best, bestScore) = (-1, float.MaxValue);
        for (var i = 0; i < spots.Count; i++)
        {
            var offset = spots[i].At - from;
            var ahead = Vector2.Dot(offset, way);
            var sideways = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            if (!spots[i].Offered || ahead < LeastAdvance || sideways > WidestSideways * ahead)
                continue;
            var score = ahead + SidewaysWeight * sideways;
            if (score < bestScore)
                (best, bestScore) = (i, score);
        }
        return best;
    }
}
