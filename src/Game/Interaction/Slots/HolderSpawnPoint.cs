/*
 * Builds a slot around a movable where it lies and removes that slot once it has served.
 * CreateHolderSpawnPoint copies the body's pose and takes over the movable's main category and
 * unique id. The holder then goes at once in UnregisterMovable, or after a delay from OnUpdate if
 * another slot has claimed the movable. One whose main category is UniqueID survives a plain
 * release and can take its movable back.
 */
namespace Brindlemoor.Game.Interaction;

/// <summary>A slot made around one movable where it lies, so that it can be put back there.</summary>
public sealed class HolderSpawnPoint : SpawnPoint
{
    private const float SecondsAfterAbandoned = 5;

    public static HolderSpawnPoint CreateHolderSpawnPoint(
        IMovable movable,
        bool register = true,
        Collider? takeThisCollider = null,
        Renderer? makeColliderToThis = null,
        bool changeKinematic = false,
        bool changeKiematicValue = false
    )
    {
        var place = new SceneObject("Holder_" + movable.SceneObject.Name, register ? movable.Transform.Parent : null);
        movable.PhysicsController.FrozenMovable = false;
        var body = movable.PhysicsController.MoveRigidbody.Transform;
        place.Transform.Position = body.Position;
        place.Transform.Rotation = body.Rotation;
        if (register)
            movable.Transform.SetParent(place.Transform);

        var holder = place.Add<HolderSpawnPoint>();
        // Both flags must be set before RegisterMovable, which reads them to change the body's
        // kinematic state.
        holder.changeMovableKinematicOnRegister = changeKinematic;
        holder.changeMovableKinematicValue = changeKiematicValue;
        if (register)
            holder.RegisterMovable(movable);
        holder.movableDestinations = [movable.MainDestination];
        holder.uniqueId = [movable.UniqueId];

        if (makeColliderToThis.Exists())
            holder.AddColliderAround(makeColliderToThis, "HolderCollider_" + movable.SceneObject.Name);
        takeThisCollider.IfExists()?.Transform.SetParent(place.Transform);
        return holder;
    }

    /// <summary>
    /// The base version is not called, so a holder gets no ghost twin and its ghostSpawnPoint stays
    /// null.
    /// </summary>
    protected override void OnCreate() => SceneObject.Layer = Layers.Named("Clickable");

    protected override void OnUpdate()
    {
        if (spawn is null || spawn.OwnerSpawnPoint == this)
            return;
        // The movable now names another slot as its owner although this one still holds it.
        // Disabling the holder keeps later frames from scheduling the destruction again.
        SceneObject.Destroy(SecondsAfterAbandoned);
        Enabled = false;
    }

    public override IMovable? UnregisterMovable(IMovable? what, bool stayInHand = false)
    {
        var released = base.UnregisterMovable(what);
        if (spawn is null && MainDestination != MovableDestination.UniqueID)
        {
            // The movable must not go down with its holder.
            if (released?.Transform.Parent == Transform)
                released.Transform.SetParent(null);
            SceneObject.Destroy();
        }
        return released;
    }

    private void AddColliderAround(Renderer renderer, string name)
    {
        // Made under the renderer first because mesh bounds are in the renderer's local space;
        // only then is it moved to the holder.
        var around = new SceneObject(name, renderer.Transform) { Layer = SceneObject.Layer };
        var box = around.Add<BoxCollider>();
        if (renderer.Get<MeshFilter>()?.SharedMesh is { } mesh)
            (box.Center, box.Size) = (mesh.Bounds.Center, mesh.Bounds.Size);
        around.Transform.SetParent(Transform);
    }
}
