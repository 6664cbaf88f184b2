using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Builders;

/// <summary>
/// What a movable needs besides its <see cref="IMovable"/>, its looks and its solid colliders: a body, physics, a
/// probe and backups. Apply it last, when the object has all its children.
/// </summary>
/// <param name="Mass">Kilograms.</param>
public sealed record MovableRig(float Mass)
{
    /// <summary>Given to every object of the tree that is still on the default layer.</summary>
    public int Layer { get; init; } = KitchenLayers.Clickable;
    public float Drag { get; init; } = 0.05f;

    /// <summary>High enough that round things stop rolling.</summary>
    public float AngularDrag { get; init; } = 2;

    /// <summary>The outline that is tried before a put-down; by default that of the first renderer.</summary>
    public Mesh? Probe { get; init; }

    /// <summary>The local point by which it hangs on a hook.</summary>
    public Vector3? HookPoint { get; init; }

    /// <summary>Gives it the small trigger by which vessels and heat notice it.</summary>
    public bool CanBeContained { get; init; } = true;

    public MovablePhysics ApplyTo(SceneObject root) => ApplyTo<MovablePhysics>(root);

    public T ApplyTo<T>(SceneObject root)
        where T : MovablePhysics, new()
    {
        foreach (var part in root.GetAllInChildren<Transform>(includeInactive: true))
            if (part.SceneObject.Layer == KitchenLayers.Default)
                part.SceneObject.Layer = Layer;

        var physics = root.Add<T>();
        physics.moveRigidbody = root.Get<Body>() ?? root.Add<Body>();
        (physics.moveRigidbody.Mass, physics.moveRigidbody.Drag, physics.moveRigidbody.AngularDrag) = (
            Mass,
            Drag,
            AngularDrag
        );
        physics.createContainsTrigger = CanBeContained;
        physics.Renderers = [.. root.GetAllInChildren<MeshRenderer>(includeInactive: true).Take(1)];
        if (HookPoint is { } hook)
            physics.hookPoint = root.Point("HookPoint", hook);

        // A hard throw may tunnel through the window wall; what lands in the street comes back in.
        root.Add(
            new AntyThrowOutTheWindow
            {
                rb = physics.moveRigidbody,
                Collider = root.GetAllInChildren<Collider>().FirstOrDefault(static collider => !collider.IsTrigger),
                WindowsPosZ = KitchenPlan.NorthWall,
            }
        );
        physics.SetupPredictingCollisions();
        FitProbe(physics);
        (root.Get<MovableBackup>() ?? root.Add<MovableBackup>()).FindChildren();
        // A movable with a logical parent would never be taken into a vessel.
        root.Require<MovableBackup>().parent = null;
        return physics;
    }

    private void FitProbe(MovablePhysics physics)
    {
        var shape = physics.CPController!.Require<MeshCollider>();
        shape.Enabled = false;
        shape.SharedMesh = Probe ?? shape.SharedMesh;
    }
}
