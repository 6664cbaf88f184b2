using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

public partial class Container
{
    /// <summary>How far above the main slot or below the vessel a movable's origin may be, in metres.</summary>
    private const float HeightMargin = 0.1f;

    /// <summary>Boxes cannot fill a round vessel: a small piece against its wall lies up to this far outside them.</summary>
    private const float WallMargin = 0.014f;
    private const float ShareThatCountsAsInside = 0.4f;
    private const int OctantCount = 8;

    public bool CanBeAttached(IMovable movable) => CanBeAttached(movable, out _);

    /// <summary>Whether a movable lies inside: by its origin, or failing that by enough of its mesh.</summary>
    /// <param name="movable">What to test.</param>
    /// <param name="ct">A trigger that holds some of its vertices; null when the origin decided.</param>
    public bool CanBeAttached(IMovable movable, out ContainsTrigger? ct)
    {
        ct = null;
        var height = movable.PhysicsController.Transform.Position.Y;
        if (
            height > MainSpawnPoint!.Transform.Position.Y + HeightMargin
            || height < Transform.Position.Y - HeightMargin
        )
            return false;
        if (TriggerAround(movable.Transform.Position, WallMargin) is not null)
            return true;

        var share = ShareInside(movable, out ct);
        if (share is > 0 and < ShareThatCountsAsInside)
            HandleOutsideMovable(movable);
        return share >= ShareThatCountsAsInside;
    }

    public static bool PointInOABB(Vector3 point, BoxCollider box, float margin = 0) =>
        Vector3.LessThanAll(
            Vector3.Abs(box.Transform.InverseTransformPoint(point) - box.Center),
            box.Size / 2 + new Vector3(margin, 0, margin)
        );

    /// <summary>Releases a movable that has come to rest mostly outside.</summary>
    public void HandleOutsideMovable(IMovable movable)
    {
        var physics = movable.PhysicsController;
        if (!physics.FrozenMovable || Transform.Position.Y >= movable.Transform.Position.Y + HeightMargin)
            return;

        physics.Detach();
        if (movable is ProductPart)
            physics.SetFrozen(false, false, true);
    }

    // The mean over the mesh's octants, so that a densely modelled end does not outweigh the rest.
    private float ShareInside(IMovable movable, out ContainsTrigger? holder)
    {
        holder = null;
        Span<int> all = stackalloc int[OctantCount];
        Span<int> inside = stackalloc int[OctantCount];
        foreach (var vertex in movable.PhysicsController.CurrentMeshFilter?.SharedMesh?.Positions ?? [])
        {
            var octant = GetOctantNumber(vertex);
            all[octant]++;
            if (TriggerAround(movable.Transform.TransformPoint(vertex)) is not { } trigger)
                continue;
            inside[octant]++;
            holder = trigger;
        }

        // An empty octant counts as inside, which lets flat pieces attach.
        var sum = 0f;
        for (var octant = 0; octant < OctantCount; octant++)
            sum += all[octant] == 0 ? 1 : (float)inside[octant] / all[octant];
        return sum / OctantCount;
    }

    private static int GetOctantNumber(Vector3 point) =>
        (point.X < 0 ? 1 : 0) + (point.Y < 0 ? 2 : 0) + (point.Z < 0 ? 4 : 0);

    private ContainsTrigger? TriggerAround(Vector3 point, float margin = 0)
    {
        foreach (var trigger in containsTrigger)
        foreach (var volume in trigger.MyTriggers)
        {
            if (volume is BoxCollider box && PointInOABB(point, box, margin))
                return trigger;
        }
        return null;
    }
}
