/*
 * Turns a hologram back into a solid piece from what HologramManager kept, so
 * HologramObjectStrategy must have filled the manager first. Begin puts back the material, removes
 * the touch detector and restores the camera pose. The piece and its bones then become solid, and
 * HandOver passes the piece to a container or to the player's hand.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Makes a hologram a piece of food again, on the plate or in the hand.</summary>
public sealed class ExitHologramObjectStrategy : BaseContextStrategy
{
    protected override void Begin()
    {
        var kept = HologramManager.Me;
        kept.ProductRenderer.IfExists()?.SharedMaterial = kept.ProductMaterial;
        kept.ProductTrigger.IfExists()?.Destroy();
        Player.Me.CameraPoint!.SetLocalPose(kept.StartCameraPosition, kept.StartCameraRotation);
        if (SourceMovable is { } piece)
        {
            Materialise(piece.SceneObject, DestData.IfExists()?.Transform);
            // Bones get the same treatment one by one, each ending without a parent.
            foreach (var bone in Source<JointCorrections>()?.Bones ?? [])
                Materialise(bone, null);
            HandOver(piece, kept.ExitViaSetProduct ? Target<Container>() : null);
        }
        // The manager outlives this strategy, so a flag left true would send the next exit to the
        // plate.
        kept.ExitViaSetProduct = false;
        Finish();
    }

    private static void Materialise(SceneObject obj, Transform? parent)
    {
        obj.SetActive(true);
        obj.GetInChildren<Collider>()?.IsTrigger = false;
        HologramObjectStrategy.SetLayerRecursively(obj.Transform, Layers.Named("Ingredient"));
        obj.Transform.SetParent(parent);
    }

    private void HandOver(IMovable piece, Container? plate)
    {
        if (plate is not null)
        {
            Source<JointCorrections>()?.SetKinematic(true);
            plate.MovableAttached(piece);
            return;
        }
        ActionsManager.Me.Pick(piece, false, null, null, true, false);
        Source<Body>()?.IsKinematic = false;
    }
}
