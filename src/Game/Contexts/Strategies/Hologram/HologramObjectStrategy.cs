/*
 * Makes the held piece a hidden hologram and records in HologramManager what
 * ExitHologramObjectStrategy needs to undo it. Begin adds the touch detector, turns colliders into
 * triggers, saves the camera pose and swaps the material. A piece with a Body of its own is
 * handled directly, and one without is handled through its bones.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Turns the held piece into a hidden hologram that passes through everything.</summary>
public sealed class HologramObjectStrategy : BaseContextStrategy
{
    public static void SetLayerRecursively(Transform transform, int layer) =>
        transform.SceneObject.SetLayerRecursive(layer);

    protected override void Begin()
    {
        var (kept, piece) = (HologramManager.Me, SrcData.SceneObject);
        piece.Layer = Layers.Named("IngredientAreaTrigger");
        kept.ProductTrigger = piece.Add<HologramTriggerDetector>();
        // The list belongs to the manager and would otherwise still hold the previous piece's
        // bones.
        kept.Bones.Clear();
        if (piece.Get<Body>() is { } body)
            Dematerialise(body);
        else
            DematerialiseBones(piece, kept.Bones);

        var cameraPoint = Player.Me.CameraPoint!;
        (kept.StartCameraPosition, kept.StartCameraRotation) = (cameraPoint.LocalPosition, cameraPoint.LocalRotation);
        kept.ProductRenderer = piece.GetInChildren<Renderer>();
        // Read before the next line replaces it. Without a hologram material the piece keeps its
        // own.
        kept.ProductMaterial = kept.ProductRenderer?.SharedMaterial;
        kept.ProductRenderer?.SharedMaterial = kept.HologramMaterial ?? kept.ProductMaterial;
        piece.SetActive(false);
        Initialize(false);
    }

    private static void Dematerialise(Body body)
    {
        body.GetInChildren<Collider>()?.IsTrigger = true;
        body.IsKinematic = true;
    }

    private static void DematerialiseBones(SceneObject piece, List<Body> bones)
    {
        // The bones are gathered under the main bone, which is detached first; the main bone
        // itself is skipped, as it can't be its own parent.
        var mainBone = piece.Require<UpdateTransform>().Source!;
        mainBone.SetParent(null);
        foreach (var bone in piece.Require<JointCorrections>().BonesRigidbodies)
        {
            Dematerialise(bone);
            bones.Add(bone);
            if (bone.Transform != mainBone)
                bone.Transform.SetParent(mainBone);
        }
        SetLayerRecursively(mainBone, Layers.IgnoredByRays);
        piece.Transform.SetParent(null);
        SetLayerRecursively(piece.Transform, Layers.IgnoredByRays);
    }
}
