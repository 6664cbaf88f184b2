using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

public partial class MovablePhysics
{
    /// <summary>The container volumes and the heat volume that one collider lies in.</summary>
    public sealed class CollidersTriggers
    {
        public readonly List<ContainsTrigger> ct = [];
        public HeatTrigger? ht;
    }

    private const float OwnTriggerScale = 0.2f;

    /// <summary>The solid colliders, and the movable's own trigger.</summary>
    public List<Collider> colliders = [];
    public bool createContainsTrigger;

    /// <summary>The small trigger by which containers and heat see this movable.</summary>
    public Collider? myContainsTrigger;

    /// <summary>The container volumes it is in, in order of entry.</summary>
    [NotCloned]
    public List<ContainsTrigger> containsTriggers = [];

    [NotCloned]
    public Dictionary<Collider, CollidersTriggers> collidersDictionary = [];

    public ContainsTrigger? FirstContainsTrigger => containsTriggers.Count > 0 ? containsTriggers[0].IfExists() : null;
    public Container? ContainsTriggerContainer => FirstContainsTrigger?.Container.IfExists();
    public List<Container> ContainsTriggerContainers =>
        [.. containsTriggers.Select(trigger => trigger.Container).Where(container => container.Exists()).Distinct()];

    private void ListColliders()
    {
        var all = GetAllInChildren<Collider>();
        if (colliders.Count == 0)
            colliders = [.. all.Where(collider => !collider.IsTrigger)];
        foreach (var collider in all)
            collidersDictionary.TryAdd(collider, new CollidersTriggers());
    }

    public static void AddTrigger(MovablePhysics mp)
    {
        if (!mp.myContainsTrigger.Exists() && mp.createContainsTrigger)
        {
            var sphere = mp.SceneObject.Add<SphereCollider>();
            sphere.IsTrigger = true;
            sphere.Radius *= OwnTriggerScale;
            mp.myContainsTrigger = sphere;
        }
        if (mp.myContainsTrigger.Exists() && !mp.colliders.Contains(mp.myContainsTrigger))
            mp.colliders.Add(mp.myContainsTrigger);
    }

    public void ColliderContainsAttached(Collider? c, ContainsTrigger ct)
    {
        if (EntryOf(c) is { } entry && !entry.ct.Contains(ct))
            entry.ct.Add(ct);
    }

    /// <summary>Takes one collider, or all with none, out of a volume; true when no collider is left in it.</summary>
    public bool ColliderContainsDetached(Collider? c, ContainsTrigger ct)
    {
        EntryOf(c)?.ct.Remove(ct);
        var stillInside = false;
        foreach (var entry in collidersDictionary.Values)
        {
            if (c is null)
                entry.ct.Remove(ct);
            stillInside |= entry.ct.Contains(ct);
        }
        return !stillInside;
    }

    /// <summary>Takes the movable out of every container volume.</summary>
    public void Detach()
    {
        foreach (var trigger in containsTriggers.ToArray())
            trigger.IfExists()?.Detach(this, MovableBackup, null);
        containsTriggers.RemoveAll(trigger => !trigger.Exists());
    }

    public void CheckDetach()
    {
        if (
            Movable is { IsMoving: false }
            && containsTriggers.Count > 0
            && colliders.Count > 0
            && !CheckContainsTriggers()
        )
            Detach();
    }

    /// <summary>
    /// Offers the movable to the container volumes that its triggers lie in now. Something let go where it already was,
    /// as food turned over with a spatula that never left its pan, enters no volume anew and would lie there unheld.
    /// </summary>
    public void OfferToVolumesAround()
    {
        foreach (var trigger in colliders.Where(collider => collider.Exists() && collider.IsTrigger).ToArray())
        foreach (var volume in Overlapping(trigger).Select(met => met.Get<ContainsTrigger>()).OfType<ContainsTrigger>())
            volume.OnTriggerEnter(trigger);
    }

    /// <summary>Whether it still reaches into its first container volume. Mesh colliders alone cannot tell, and count as inside.</summary>
    public bool CheckContainsTriggers()
    {
        colliders.RemoveAll(collider => !collider.Exists());
        var volume = FirstContainsTrigger?.MyTriggers ?? [];
        return colliders.TrueForAll(collider => collider is MeshCollider)
            || colliders.Exists(collider => Overlapping(collider).Any(volume.Contains));
    }

    public static bool HasContainerCollisionWithSelf(Container? container, IMovable? movable) =>
        container.Exists() && movable.Exists() && container.MovablesRecursive.Contains(movable);

    private CollidersTriggers? EntryOf(Collider? collider) =>
        collider is null ? null : collidersDictionary.GetValueOrDefault(collider);

    private static IEnumerable<Collider> Overlapping(Collider collider)
    {
        var at = collider.Transform;
        var scale = Vector3.Abs(at.LossyScale);
        var mask = ActionsManager.Me.ingredientAreaLayer;
        switch (collider)
        {
            case SphereCollider sphere:
                var radius = sphere.Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
                return PhysicsWorld.OverlapSphere(at.TransformPoint(sphere.Center), radius, mask);
            case BoxCollider box:
                return PhysicsWorld.OverlapBox(at.TransformPoint(box.Center), box.Size * scale / 2, at.Rotation, mask);
            case CapsuleCollider capsule:
                Utils.GetCapsuleColliderPoints(capsule, out var one, out var other);
                return PhysicsWorld.OverlapCapsule(one, other, capsule.Radius, mask);
            default:
                return [];
        }
    }
}
