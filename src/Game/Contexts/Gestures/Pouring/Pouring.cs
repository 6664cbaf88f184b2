using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>What becomes of pieces that were loose during a pour.</summary>
internal static class Pouring
{
    /// <summary>Makes a piece part of a vessel's contents, if it lies in it.</summary>
    public static void Offer(IMovable piece, Container? vessel)
    {
        if (vessel.Exists() && vessel.containsTrigger is [var trigger, ..] && vessel.CanBeAttached(piece))
            trigger.Attach(piece.PhysicsController, piece.PhysicsController.MovableBackup);
    }

    /// <summary>Lets the pieces come to rest and be taken into vessels again, and forgets them.</summary>
    public static void Release(List<IMovable> pieces)
    {
        foreach (var piece in pieces.Where(piece => piece.Exists()))
            piece.PhysicsController.SetFrozen(piece.PhysicsController.FrozenMovable);
        pieces.Clear();
    }

    public static void ForgetVisitors(Container? vessel) =>
        vessel.IfExists()?.containsTrigger.ForEach(trigger => trigger.ClearTriggerStaying());
}
