/*
 * Rebuilds a piece of food from its template, its statistics and its separately stored meshes. A
 * missing template is logged and yields null, while damaged data throws before anything is cloned.
 * A sliceCount above zero marks a cut piece, which also gets its own hull, triggers and thermal
 * areas. MovableSave.AfterLoad calls RestorePhysics once AfterLoadMovable has returned, while the
 * part is still inactive; bones are detached some frames later.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Flow;

public partial class ProductPartSave
{
    /// <summary>
    /// Frames for which a posed bone stays under its parent before it is detached.
    /// </summary>
    private const int BoneReleaseFrames = 3;

    /// <summary>Metres from its origin that the mesh of a piece of food may reach.</summary>
    private const float LargestFood = 2;

    public override IMovable? AfterLoadMovable()
    {
        var template = AssetBundleManager.Me.LoadAsset<SceneObject>(AssetBundleType.PARTS, $"{assetId}");
        if (template is null)
        {
            Log.Error($"LOAD: Missing ProductPart {movableId} {assetId}");
            return null;
        }

        // Everything that a damaged record can fail on is read before there is an object to leave behind.
        if (stats is null || binarySave is not ProductPartBinarySave { mesh: { } meshBytes } meshes)
            throw new UnreadableSaveException($"The product part {movableId} has no statistics or no mesh.");
        if (!ProductsManager.Me.Knows(stats.productID))
            throw new UnreadableSaveException($"The product part {movableId} is of an unknown product.");
        var mesh = ReadMesh(meshBytes);
        // A null hull stands for an uncut piece from here on. A cut piece saved without collider
        // bytes uses its visible mesh as the hull.
        var hull = sliceCount > 0 ? ReadMesh(meshes.meshCollider ?? meshBytes) : null;

        var part = template.Clone(position, rotation).Require<ProductPart>();
        part.Transform.LocalScale = scale;
        part.stats = stats;
        part.virtualProductPartStats = SavedPortions.Relinked(virtualProducts);

        var holder = part.meshFilter.IfExists() ?? part.Get<MeshFilter>();
        if (hull is not null)
            holder = RestoreCut(part, holder, hull);
        holder?.Mesh = mesh;
        part.createMeshInstance = false;
        MovableBackup.AddBackup(part.SceneObject, reset: false);

        RejoinOrder(part);
        if (hull is not null)
            SetTriggers(part);

        // A frame out of play lets the vessels come alive first, so that their triggers catch the food.
        part.SceneObject.SetActive(false);
        // The part may be destroyed during the wait, hence the existence check inside the
        // callback.
        CoroutineManager.Me.StartWaitForFrames(1, () => part.IfExists()?.SceneObject.SetActive(true));
        RestoreBones(part);
        return part;
    }

    /// <summary>The template's trigger fits the whole food, so a cut piece gets one of its own, as it did when it was cut.</summary>
    public void SetTriggers(ProductPart newPp) => newPp.Sliceable.IfExists()?.RebuildTriggers();

    public IEnumerator<Wait> DelayForMovableBackup(Transform t)
    {
        for (int frame = 0; frame < BoneReleaseFrames; frame++)
            yield return Wait.Frame;
        t.IfExists()?.SetParent(null);
    }

    /// <summary>
    /// The base call comes first because it may load the saved rig into the body; the kinematic
    /// flag and the mass taken for a cut piece must follow that.
    /// </summary>
    protected override void RestorePhysics(MovablePhysics physics)
    {
        base.RestorePhysics(physics);

        // Food is held still only by whatever carries it, and nothing carries it yet.
        physics.MoveRigidbody.IsKinematic = false;

        // The template's weight and volume are those of the whole food.
        if (sliceCount > 0)
            (physics.baseMass, physics.cachedVolume, physics.customVolume) = (physics.MoveRigidbody.Mass, 0, 0);
    }

    /// <summary>
    /// Refuses a mesh if one point lies 2 metres or more from the origin: (1.5, 1.5, 0) is about
    /// 2.12 away and fails. A NaN coordinate fails as well, since its comparison is false.
    /// </summary>
    private static Mesh ReadMesh(byte[] bytes) =>
        MeshSerializer.ReadMesh(bytes) is var mesh
        && Array.TrueForAll(mesh.Positions, point => point.Length() < LargestFood)
            ? mesh
            : throw new UnreadableSaveException("A saved mesh is damaged.");

    /// <summary>
    /// Returns the filter that is to receive the visible mesh: a new one on the part if the
    /// template has none, otherwise the existing one. A filter on another object loses its local
    /// offset, and so does the CPController.
    /// </summary>
    private MeshFilter RestoreCut(ProductPart part, MeshFilter? holder, Mesh hull)
    {
        var physics = part.PhysicsController;
        part.Sliceable!.CutCount = sliceCount;
        if (holder is null)
        {
            holder = part.SceneObject.Add<MeshFilter>();
            part.SceneObject.Add<MeshRenderer>().SharedMaterial = part.myRenderer.SharedMaterial;
        }
        else if (holder.SceneObject != part.SceneObject)
        {
            holder.Transform.LocalPosition = Vector3.Zero;
            physics.CPController.IfExists()?.AdditionalPosition = Vector3.Zero;
        }

        var collider = SolidCollider(part);
        if (collider is null)
        {
            collider = part.SceneObject.Add<MeshCollider>();
            collider.Convex = true;
        }
        collider.SharedMesh = hull;
        physics.CPController.IfExists()?.Get<MeshCollider>()?.SharedMesh = hull;
        RestoreThermalAreas(part);
        return holder;
    }

    /// <summary>
    /// Replaces the template's areas with one clone of the first for each saved area. With two
    /// originals and three saved areas, three clones remain; with none saved, the list ends up
    /// empty. A template without areas has nothing to clone, so saved ones are ignored.
    /// </summary>
    private void RestoreThermalAreas(ProductPart part)
    {
        var originals = part.thermalAreaCheckers;
        if (originals.Count == 0)
            return;

        var colliders = part.PhysicsController.colliders;
        List<ThermalAreaChecker> checkers = [];
        foreach (var area in thermalAreas ?? [])
        {
            var checker = originals[0].Clone(part.Transform);
            checker.Transform.LocalPosition = area.localPosition.WithinReach();
            checker.Transform.LocalRotation = area.localRotation.OrIdentity();
            checker.Transform.LocalScale = area.localScale.OrUnitScale();
            checker.id = area.id;
            checkers.Add(checker);
            colliders.AddRange(checker.GetAll<Collider>());
        }
        // The originals go only after cloning, since the first is the pattern. Their destroyed
        // colliders are then swept from the physics list, which already holds the clones'
        // colliders.
        foreach (var original in originals.ToList())
            original.SceneObject.DestroyNow();
        part.thermalAreaCheckers = checkers;
        colliders.RemoveAll(collider => !collider.Exists());
    }

    /// <summary>
    /// If the order or its dish is no longer found, the food simply stays unassigned.
    /// </summary>
    private void RejoinOrder(ProductPart part) =>
        RecipesManager
            .Me.currentRecipes.Find(order => order.globalId == recipeId)
            ?.dishComponents.Find(component => component.ID == dishId)
            ?.AssignProductOwner(part);

    private void RestoreBones(ProductPart part)
    {
        foreach (var saved in bones ?? [])
        {
            // Bones are matched by name, and a saved name that the template lacks is skipped.
            if (part.NullParentWhenInHand.FirstOrDefault(bone => bone.Name == saved.name) is not { } bone)
                continue;
            bone.Position = saved.position.WithinReach();
            bone.Rotation = saved.rotation.OrIdentity();
            // Each bone gets a coroutine of its own, so the detaching happens after this method
            // has returned.
            CoroutineManager.Me.StartCoroutine(DelayForMovableBackup(bone));
        }
    }
}
