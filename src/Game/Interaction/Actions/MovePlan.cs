using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

/// <summary>How a movable would travel into a slot.</summary>
/// <param name="IsPick">The slot is a hand, or lies in a container that a hand holds.</param>
/// <param name="SpawnPointOffset">The slot's share of the end offset.</param>
/// <param name="EndOffset">From the slot to where the movable ends, in the slot's axes.</param>
internal readonly record struct MovePlan(PredictionPath Path, bool IsPick, Vector3 SpawnPointOffset, Vector3 EndOffset)
{
    /// <summary>Metres above its container from which a piece sets out for the bin.</summary>
    private const float TrashLift = 0.4f;

    public static MovePlan For(IMovable what, SpawnPoint where)
    {
        var isPick = where.InHand || (where.Owner is Container { OwnerSpawnPoint.InHand: true });
        var slotOffset = where.MoveOffset(what);
        var endOffset = what.MoveOffset(where) + slotOffset + (isPick ? what.PivotOffset : Vector3.Zero);
        var shiftOfHand = where is PlayerHandSpawnPoint ? what.PivotInHand : Vector3.Zero;

        var (inSlot, inHand) = (what.GetMoveEndRotation(where), Player.Me.LookRotation);
        var (from, to) = (what.Transform, where.WhereTo);
        var start = new PathNode(
            from.Position + from.Rotation * DropToTrashOffset(what, where),
            isPick ? inSlot : inHand
        );
        var end = new PathNode(to.Position + to.Rotation * (endOffset + shiftOfHand), isPick ? inHand : inSlot);
        return new(PredictionPath.CreateMovePath(start, end), isPick, slotOffset, endOffset);
    }

    private static Vector3 DropToTrashOffset(IMovable what, SpawnPoint where) =>
        where is TrashSpawnPoint && what is ProductPart { Owner: Container container } part
            ? Vector3.Up * (container.GetOffset.Y + part.PhysicsController.CurrentRenderer.Bounds.Size.Y + TrashLift)
            : Vector3.Zero;
}
