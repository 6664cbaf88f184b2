/*
 * Holds the settings for cutting a part and runs the cut. GetPlaneInLocalSpace turns a world-space
 * point and normal into the plane that Slice hands to Quickcarve, which calls back for Channels
 * and CapOf while it splits the mesh. Slice then refreshes the checkers, triggers and cut count of
 * each new part. Plane, mesh and caps all go through meshHolder, so it must stay the same object
 * from making the plane to slicing.
 */
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>Makes a product part cuttable, and says how its cut faces look.</summary>
public sealed class Sliceable : Behaviour, ISliceable
{
    public bool currentlySliceable = true;

    /// <summary>A material without an entry is left open where it is cut.</summary>
    public Quickcarve.InfillConfiguration[] infillers = [];
    public bool channelNormals = true;
    /// <summary>
    /// Recalculated for each half, since CutVertex carries no tangents.
    /// </summary>
    public bool channelTangents;
    public bool channelUV2;
    public bool channelColor;
    public SceneObject? explicitlySelectedMeshHolder;

    /// <summary>With <see cref="alwaysCloneFromAlternate"/>, pieces are copies of this instead of the part.</summary>
    public SceneObject? alternatePrefab;
    public bool alwaysCloneFromAlternate;

    public int CutCount { get; set; }

    /// <summary>
    /// Reading this stores the result, so the search runs again only once the stored holder is
    /// gone.
    /// </summary>
    public SceneObject meshHolder =>
        explicitlySelectedMeshHolder =
            explicitlySelectedMeshHolder.IfExists()
            ?? GetInChildren<MeshRenderer>(includeInactive: true)?.SceneObject
            ?? SceneObject;

    internal CutChannels Channels =>
        (channelNormals ? CutChannels.Normals : 0)
        | (channelTangents ? CutChannels.Tangents : 0)
        | (channelUV2 ? CutChannels.Uv2 : 0)
        | (channelColor ? CutChannels.Colors : 0);

    public Vector4 GetPlaneInLocalSpace(Vector3 positionPoint, Vector3 NormalInWorldSpace) =>
        CarveletCommon.planeFromPointAndNormal(
            meshHolder.Transform.InverseTransformPoint(positionPoint),
            meshHolder.Transform.InverseTransformVector(NormalInWorldSpace)
        );

    public List<ProductPart> Slice(Vector4 planeInLocalSpace, bool mixCut)
    {
        var pieces = Quickcarve.splitByPlane(SceneObject, planeInLocalSpace, destroyOriginal: true, mixCut);
        var parts = pieces.Select(piece => piece.Get<ProductPart>()).OfType<ProductPart>().ToList();
        // A miss returns the untouched part and a refused cut nothing, so neither raises CutCount.
        if (pieces.Count < 2)
            return parts;

        foreach (var part in parts)
        {
            var piece = part.Require<Sliceable>();
            part.FindAllThermalAreaCheckers();
            piece.RebuildTriggers();
            part.PhysicsController.Clear();
            // Both halves count from the source: cutting a piece at 2 gives two at 3.
            piece.CutCount = CutCount + 1;
        }
        return parts;
    }

    /// <summary>Replaces the part's primitive colliders, which fit the mesh that it had, by one trigger that fits its mesh now.</summary>
    public void RebuildTriggers()
    {
        var physics = Require<ProductPart>().PhysicsController;
        foreach (var collider in GetAllInChildren<Collider>())
        {
            if (collider is MeshCollider || collider.Get<ThermalAreaChecker>().Exists())
                continue;
            physics.colliders.Remove(collider);
            collider.DestroyNow();
        }

        // The bounds are in the mesh's coordinates, so the trigger has to sit on the holder.
        var trigger = FittedTrigger.AddTo(meshHolder, meshHolder.Require<MeshFilter>().SharedMesh!.Bounds);
        physics.colliders.Add(trigger);
        physics.myContainsTrigger = trigger;
    }

    internal CapStyle? CapOf(int subMesh)
    {
        var material = meshHolder.Get<Renderer>()?.SharedMaterials.ElementAtOrDefault(subMesh);
        // Matching by shader and texture also accepts a copy of the material. The last matching
        // entry wins.
        var infill = Array.FindLast(
            infillers,
            entry => entry.material.Shader == material?.Shader && entry.material.MainTexture == material.MainTexture
        );
        if (infill is null)
            return null;

        // With checkers, each cap vertex is taken to world space to get its own look; otherwise
        // MeshHalf.Cap gives the whole face the first vertex's colour.
        return Get<BlendablePart>() is { thermalAreaCheckers.Count: > 0 } part
            ? new(infill.regionForInfill, point => part.LookNear(meshHolder.Transform.TransformPoint(point)))
            : new(infill.regionForInfill);
    }
}
