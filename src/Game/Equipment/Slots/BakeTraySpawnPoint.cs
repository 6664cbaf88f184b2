using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>A place on an oven rack, for a container that fits under the rack above.</summary>
public sealed class BakeTraySpawnPoint : SpawnPoint
{
    private const float SearchRadius = 0.02f;

    /// <summary>The top of the free space; without it no container fits.</summary>
    public Transform? MaxHeightPoint;

    private List<Collider> colliders = [];
    private bool wasEmpty = true;

    public bool CheckHeight(IMovable movable) =>
        movable is Container container
            ? MaxHeightPoint.Exists()
                && Vector3.Distance(Transform.Position, MaxHeightPoint.Position) > container.GetHeight()
            : base.CheckMove(movable);

    public override bool CheckMove(IMovable movable) => CheckHeight(movable) && base.CheckMove(movable);

    public void SetColliders(bool active)
    {
        wasEmpty = active;
        foreach (var own in colliders)
            own.Enabled = active;
    }

    /// <summary>Takes in the tray that a load has put here.</summary>
    public void Initialize()
    {
        var tray = PhysicsWorld
            .OverlapSphere(Transform.Position, SearchRadius)
            .Where(near => !near.IsTrigger)
            .Select(near => MovableBackup.TryGetComponent<BakeTrayContainer>(near.SceneObject))
            .FirstOrDefault(found => found.Exists());
        if (tray is null || spawn is not null)
            return;

        RegisterMovable(tray);
        SetColliders(false);
    }

    protected override void OnCreate()
    {
        colliders = GetAll<Collider>();
        ToolsManager.Me.IfExists()?.RegisterNonZeroTool(this);
    }

    protected override void OnUpdate()
    {
        if (wasEmpty != spawn is null)
            SetColliders(spawn is null);
    }
}
