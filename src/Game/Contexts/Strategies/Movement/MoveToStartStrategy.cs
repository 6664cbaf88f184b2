/*
 * Tweens the held body either to the entry point or to a spot above the target's contents, and
 * finishes when the tween is killed. In entry point mode the point itself is shifted to the end
 * position, and OnDestroy puts it back.
 */
using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Contexts;

/// <summary>Carries the held thing to the target's entry point, or to above what lies in the target.</summary>
public sealed class MoveToStartStrategy : BaseContextStrategy
{
    private const float LargestSidestep = 0.05f;
    private const float LeastClearance = 0.2f;

    private (Transform Point, Vector3 LocalPosition)? borrowedEntry;

    public float Context_MoveTime => Seconds();

    /// <summary>Metres added to the height.</summary>
    public float Context_AddStartYPos => Setting();

    /// <summary>Above 0, aims at the top of the target's contents.</summary>
    public float Context_UseRenderBounds => Setting();

    protected override void Begin()
    {
        // If any of the three is missing, the step ends at once instead of waiting for a move that
        // can't start.
        if (EntryPoint is not { } entry || SourceBody is not { } body || SourceMovable is not { } movable)
        {
            Finish();
            return;
        }

        var end =
            (Context_UseRenderBounds > 0 ? AboveContents(entry.Position) : entry.Position)
            + Vector3.Up * Context_AddStartYPos;
        if (Context_UseRenderBounds <= 0)
        {
            borrowedEntry = (entry, entry.LocalPosition);
            entry.Position = end;
        }

        movable.IsMoving = true;
        // Tied to the kill, so that a move cut short also clears IsMoving and finishes.
        body.TweenMove(end, Context_MoveTime)
            .OnKill(() =>
            {
                movable.IsMoving = false;
                Finish();
            });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (borrowedEntry is var (point, position))
            point.LocalPosition = position;
    }

    /// <summary>
    /// Contents more than 5 cm off on X or Z are ignored. With start (0, 1, 0), a top at (0.1, 0.8,
    /// 0) and a small tool, the result is (0, 1.2, 0); with the top at X 0.03 it is (0.03, 1.0, 0).
    /// </summary>
    private Vector3 AboveContents(Vector3 start)
    {
        var contents = Target<Container>()?.RendererWithSmallestBoundsFromParts ?? DestData.GetInChildren<Renderer>();
        var top = contents is null ? start : contents.Bounds.Center with { Y = contents.Bounds.Max.Y };
        var isOffCentre = MathF.Abs(top.X - start.X) > LargestSidestep || MathF.Abs(top.Z - start.Z) > LargestSidestep;
        var clearance = MathF.Max(LeastClearance, SrcData.GetInChildren<Renderer>()?.Bounds.Size.Y ?? 0);
        return (isOffCentre ? start : top) + Vector3.Up * clearance;
    }
}
