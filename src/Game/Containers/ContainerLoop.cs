using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Containers;

/// <summary>Offers movables that were put into a container to it again and again, in case its triggers missed them.</summary>
public sealed class ContainerLoop : Behaviour
{
    private readonly List<(Container Container, IMovable Movable)> tracked = [];

    public static ContainerLoop Me { get; private set; } = null!;

    /// <summary>How many movables are waiting to be taken in.</summary>
    public int TrackedCount => tracked.Count;

    /// <summary>Tracks a movable that is bound for a slot, if the slot is a container's.</summary>
    public void Add(IMovable movable, SpawnPoint? to)
    {
        if (to.IfExists()?.Owner is Container container && !tracked.Contains((container, movable)))
            tracked.Add((container, movable));
    }

    protected override void OnCreate() => Me = this;

    protected override void OnUpdate()
    {
        tracked.RemoveAll(static entry => IsSettled(entry.Container, entry.Movable));
        for (var i = 0; i < tracked.Count; i++)
        {
            var (container, movable) = tracked[i];
            if (!movable.IsMoving && container.containsTrigger is [var trigger, ..])
                trigger.Attach(movable.PhysicsController, movable.PhysicsController.MovableBackup, null);
        }
    }

    private static bool IsSettled(Container container, IMovable movable) =>
        !container.Exists()
        || !movable.Exists()
        || (!movable.IsMoving && (movable.PhysicsController.FrozenMovable || container.movables.Contains(movable)));
}
