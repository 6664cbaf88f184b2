/*
 * Turns a live piece of food into a record and reads its meshes back from binary data. Set fills
 * the plain fields first, then packs the meshes into binarySave, whose collider half depends on
 * the sliceCount just stored. DeserializeBinary later finds the packed entry by movableId, so that
 * id must be filled in before it runs.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of a piece of food: its statistics, its meshes and the order it was plated for.</summary>
public partial class ProductPartSave : MovableSave
{
    public ProductPartStats? stats;

    [InRange(0, 1000)]
    public int sliceCount;

    [MaxCount(SavedLimits.MostIds)]
    public List<ThermalAreaCheckerSave>? thermalAreas;

    [MaxCount(SavedLimits.MostIds)]
    public List<ProductPartStats>? virtualProducts;

    [MaxCount(SavedLimits.MostIds)]
    public List<ProductBoneTransformSave>? bones;
    public int recipeId = ISaveable.NoId;
    public int dishId;

    /// <summary>The visible mesh and, for a cut piece, the mesh of its collider.</summary>
    [Serializable]
    public sealed class ProductPartBinarySave : BinarySave
    {
        public byte[]? mesh;
        public byte[]? meshCollider;
    }

    public override MovableSave Set(IMovable movable)
    {
        base.Set(movable);
        var part = (ProductPart)movable;
        // The stats and the portion list are assigned without a copy here, so the record can still
        // follow changes to the live part until it is written.
        stats = part.stats;
        virtualProducts = part.virtualProductPartStats;
        sliceCount = part.Sliceable.IfExists()?.CutCount ?? 0;
        if (part.thermalAreaCheckers is { Count: > 0 } checkers)
            thermalAreas = [.. checkers.Where(checker => checker.Exists()).Select(Describe)];
        // The list can hold the part's own transform, which is left out: three entries including
        // it give two bones. With one entry or none, bones stays null.
        if (part.NullParentWhenInHand is { Count: > 1 } loose)
            bones = [.. loose.Where(bone => bone != part.Transform).Select(Describe)];
        // Without a dish that has a recipe, recipeId stays NoId and dishId 0.
        if (part.DishComponent is DishComponent { recipe: { } order } component)
        {
            recipeId = order.globalId;
            dishId = component.ID;
        }
        binarySave = new ProductPartBinarySave
        {
            mesh = Write(part.PartMesh),
            meshCollider = sliceCount > 0 ? Write(SolidCollider(part)?.SharedMesh) : null,
        };
        return this;
    }

    public override int BinaryKey => movableId;

    public override void DeserializeBinary(Dictionary<int, byte[]> data)
    {
        // With no entry under this id, binarySave is left as it was.
        if (data.TryGetValue(movableId, out byte[]? entry))
            binarySave = Utils.ByteArrayToObject<ProductPartBinarySave>(entry);
    }

    private static byte[]? Write(Mesh? mesh) => mesh is null ? null : MeshSerializer.WriteMesh(mesh, false);

    /// <summary>
    /// Trigger colliders are passed over; if no other is found, the null goes through Write and is
    /// stored as null.
    /// </summary>
    private static MeshCollider? SolidCollider(ProductPart part) =>
        part.GetAllInChildren<MeshCollider>().FirstOrDefault(collider => !collider.IsTrigger);

    private static ThermalAreaCheckerSave Describe(ThermalAreaChecker checker) =>
        new()
        {
            id = checker.id,
            localPosition = checker.Transform.LocalPosition,
            localRotation = checker.Transform.LocalRotation,
            localScale = checker.Transform.LocalScale,
        };

    private static ProductBoneTransformSave Describe(Transform bone) =>
        new()
        {
            name = bone.Name,
            position = bone.Position,
            rotation = bone.Rotation,
        };
}
