namespace Brindlemoor.Game.Interaction;

/// <summary>A thing on the screen that a press of the D-pad may go to.</summary>
/// <param name="At">Its pixel, y up.</param>
/// <param name="Offered">Whether it may be pointed at now.</param>
/// <param name="PointedOut">Whether the player is being shown it, as the tutorial's outlined target is.</param>
public readonly record struct PadSpot(Vector2 At, bool Offered, bool PointedOut = false);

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
    /// A thing no further to the side than this many times its distance that way, so within 45 degrees, lies squarely
    /// that way, and comes before those that lie as much in the next direction: one more below than beside is the step
    /// down, and the step to the side goes on to what lies beside.
    /// </summary>
    private const float SquarelySideways = 1;

    /// <summary>
    /// The index of the spot nearest to the pointer in that direction of the screen, where a spot off to the side
    /// counts as further; -1 when no offered spot lies that way. A spot that is pointed out comes before every other
    /// one that lies as squarely that way, so that the thing that a newcomer is told to use is one press away.
    /// </summary>
    /// <param name="way">A unit direction on the screen, y up.</param>
    public static int Nearest(Vector2 from, Vector2 way, IReadOnlyList<PadSpot> spots)
    {
        var (best, bestRank, bestScore) = (-1, int.MaxValue, float.MaxValue);
        for (var i = 0; i < spots.Count; i++)
        {
            var offset = spots[i].At - from;
            var ahead = Vector2.Dot(offset, way);
            var sideways = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            if (!spots[i].Offered || ahead < LeastAdvance || sideways > WidestSideways * ahead)
                continue;
            var score = ahead + SidewaysWeight * sideways;
            var rank = (sideways <= SquarelySideways * ahead ? 0 : 2) + (spots[i].PointedOut ? 0 : 1);
            if (rank < bestRank || (rank == bestRank && score < bestScore))
                (best, bestRank, bestScore) = (i, rank, score);
        }
        return best;
    }
}
