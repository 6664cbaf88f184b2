using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>A wall shelf with hooks. A hard blow tears it off the wall, and whatever hung from its hooks falls.</summary>
public sealed class ShelfDestruction : BreaksAtOnce
{
    public static readonly List<ShelfDestruction> ShelfList = [];

    [NotCloned]
    public List<HookSpawnPoint> Hoooks = [];

    [Reserved]
    public bool IsBruised { get; set; }

    protected override void ComeApart()
    {
        foreach (var hook in Hoooks)
        {
            if (!hook.Exists())
                continue;
            // The hook goes with the shelf; what hung from it is let go first, so that it falls instead of
            // staying in the air where the hook was.
            if (hook.UnregisterMovable() is { } hung && hung.PhysicsController is { } physics)
            {
                physics.FrozenMovable = false;
                physics.MoveRigidbody.IsKinematicExtended(false);
            }
            hook.SceneObject.Destroy();
        }
        Hoooks.Clear();
        if ((Get<MeshCollider>() ?? GetInChildren<MeshCollider>()) is { } shape)
            shape.Convex = true;
    }

    protected override void OnCreate()
    {
        Hoooks = [.. GetAllInChildren<HookSpawnPoint>(includeInactive: true)];
        if (Enabled && !ShelfList.Contains(this))
            ShelfList.Add(this);
    }

    protected override void OnDestroy() => ShelfList.Remove(this);
}
