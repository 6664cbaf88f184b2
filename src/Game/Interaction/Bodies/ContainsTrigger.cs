using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>A volume on the inside of a container: what enters it becomes the container's contents.</summary>
public sealed class ContainsTrigger : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>Collision probes are on this layer; they only pretend to be somewhere.</summary>
    private const int ProbeLayer = 19;

    public Container Container = null!;

    private readonly Dictionary<Collider, MovableBackup> triggersStaying = [];

    public List<Collider> MyTriggers { get; private set; } = [];

    [Reserved]
    public int StayingTriggersCount => triggersStaying.Count;

    protected override void OnCreate()
    {
        MyTriggers = [.. GetAll<Collider>()];
        if (Container.Exists())
        {
            if (!Container.containsTrigger.Contains(this))
                Container.containsTrigger.Add(this);
            Container.triggersParent = Transform.Parent;
        }
        SceneObject.Tag = "ContainsTrigger";
    }

    public void ClearTriggerStaying() => triggersStaying.Clear();

    public void OnTriggerEnter(Collider other)
    {
        if (!Counts(other) || !Container.Exists() || Container.IsMoving)
            return;
        var mp = MovableBackup.TryGetComponent<MovablePhysics>(other.SceneObject);
        // A movable whose physics is off is still part of a fixture, like a door on its hinges: its triggers brush
        // past a vessel without the fixture being taken in and carried off.
        if (!mp.Exists() || !mp.Enabled || mp.hardFrozenSafetyBlock)
            return;
        if (mp.Movable is { IsMoving: false } && !mp.containsTriggers.Contains(this) && mp.MovableBackup.Exists())
            Attach(mp, mp.MovableBackup, other);
        if (other.Get<MovableBackup>() is { } backup)
            triggersStaying[other] = backup;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!Counts(other))
            return;
        if (MovableBackup.TryGetComponent<MovablePhysics>(other.SceneObject) is { } mp)
        {
            if (mp.containsTriggers.Contains(this) && MovableBackup.IsAttached(mp, Transform.Parent))
                Detach(mp, mp.MovableBackup, other);
            else if (SceneObject.ActiveInHierarchy)
                StartRoutine(DelayForNewTrigger(mp));
        }
        triggersStaying.Remove(other);
    }

    /// <summary>Offers a movable to the container; <paramref name="c"/> is the collider that entered, if any.</summary>
    public void Attach(MovablePhysics mp, MovableBackup mb, Collider? c = null)
    {
        if (!Container.Exists() || ReferenceEquals(mp.Movable, Container))
            return;
        var alreadyInside = mp.ContainsTriggerContainer?.containsTrigger.Contains(this) == true;
        var free = mb.CanBeAttached(Transform.Parent) && mp.Movable is not Containers.Container && !mb.IsAttached();
        if (!free && !alreadyInside)
            return;

        if (!alreadyInside)
            foreach (var other in mp.containsTriggers.Where(other => other != this).ToArray())
                other.Detach(mp, mb);
        if (!mp.containsTriggers.Contains(this))
            mp.containsTriggers.Add(this);
        if (!alreadyInside)
        {
            if (Container.MovableAttached(mp.Movable))
                MoveToTopLevel(mp.Movable.SceneObject);
            else
                mp.containsTriggers.Remove(this);
        }
        mp.ColliderContainsAttached(c, this);
    }

    /// <summary>Takes one collider of a movable, or all with none, out of this volume.</summary>
    public void Detach(MovablePhysics mp, MovableBackup mb, Collider? c = null)
    {
        if (!Container.Exists())
            return;
        if (mp.ColliderContainsDetached(c, this))
            mp.containsTriggers.Remove(this);

        var movable = mp.Movable;
        if (!mp.ContainsTriggerContainers.Contains(Container) && Container.MovableDetached(movable))
        {
            if (triggersStaying.FirstOrDefault(entry => entry.Value == mb).Key is { } staying)
                triggersStaying.Remove(staying);
            mb.Detach();
            MoveToTopLevel(mp.SceneObject);
            mp.ColliderContainsDetached(null, this);
        }
        if (movable.IsMoving && !ActionsManager.Me.IsCurrentMovable(movable))
        {
            MovableBackup.RevertLayer(movable);
            movable.IsMoving = false;
        }
    }

    /// <summary>Offers again whatever stays inside without having been taken.</summary>
    public void Handle()
    {
        foreach (var (collider, backup) in triggersStaying.ToArray())
            if (
                backup.IfExists()?.Movable is { IsMoving: false, PhysicsController: { } mp }
                && !backup.IsAttached(Transform.Parent)
                && !mp.containsTriggers.Contains(this)
            )
                Attach(mp, backup, collider);
    }

    /// <summary>Puts the bones of a soft piece under a parent.</summary>
    public static void SetParent(SceneObject go, Transform? parent)
    {
        foreach (var bone in go.Get<JointCorrections>()?.Bones ?? [])
            bone.IfExists()?.Transform.SetParent(parent);
    }

    // The wait lets something that slides from one volume into the next arrive before it counts as gone.
    private static IEnumerator<Wait> DelayForNewTrigger(MovablePhysics mp)
    {
        yield return Wait.Frame;
        mp.IfExists()?.CheckDetach();
    }

    private static bool Counts(Collider other) => other.IsTrigger && other.SceneObject.Layer != ProbeLayer;

    private static void MoveToTopLevel(SceneObject obj)
    {
        obj.Transform.SetParent(null);
        SetParent(obj, null);
    }
}
