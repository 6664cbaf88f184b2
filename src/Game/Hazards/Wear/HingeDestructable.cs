using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The wear of an appliance's door hinges: each opening and closing wears the appliance, and once it is badly worn a
/// door action may tear its doors off. The repair puts the spare doors in place, and they wear in their turn.
/// </summary>
public sealed class HingeDestructable : DestructibleComponent, IDoorWear
{
    /// <summary>Hit points lost by each opening or closing.</summary>
    public float damagePerDoorAction = 1;

    float IDoorWear.DamagePerDoorAction
    {
        set => damagePerDoorAction = value;
    }

    public List<HingeInfo> Hinges = [];

    /// <summary>Spare copies of broken doors, waiting for the repair.</summary>
    [NotCloned]
    public List<SceneObject> WorkingsDoors = [];

    /// <summary>Raised once the repair has put the spare doors in place.</summary>
    public event Action? OnStartRepair;

    public void OnActionDoor()
    {
        if (destructibleBase is not { } wear)
            return;
        wear.CurrentHP -= damagePerDoorAction;
        var constants = Constants.Me;
        if (wear.PercentageCondition >= constants.ThersholdToActivateDestroyChance / 100)
            return;
        if (constants.DestroyChance <= HazardsRandom.Stream.Range(0, 101))
            return;
        // Broken doors stay in the list for the repair to replace, but there is nothing left to tear off them.
        foreach (var hinge in Hinges)
        {
            if (!hinge.door.Exists())
                continue;
            if (hinge.door.Get<DoorDestruction>() is { } door)
                door.Destruct();
            else
                Log.Error(
                    $"{hinge.door.SceneObject.Name}: the door attached to the HingeDestructable is not a DoorDestruction"
                );
        }
    }

    public override void OnRepairStart()
    {
        base.OnRepairStart();
        if (destructibleBase is { } wear)
        {
            wear.DoorMeshRenderersWithVisualDestruction.Clear();
            // The doors that still hang go on showing the wear, so that the repair takes it off them as well.
            foreach (var hinge in Hinges)
            {
                if (hinge.door.Exists() && hinge.door.GetInChildren<Renderer>(includeInactive: true) is { } hanging)
                    wear.DoorMeshRenderersWithVisualDestruction.Add(hanging);
            }
        }
        foreach (var spare in WorkingsDoors)
        {
            if (!spare.Exists())
                continue;
            if (spare.GetInChildren<Renderer>(includeInactive: true) is { } look)
                destructibleBase?.DoorMeshRenderersWithVisualDestruction.Add(look);
            if (spare.Name.EndsWith(DoorDestruction.SpareSuffix, StringComparison.Ordinal))
                spare.Name = spare.Name[..^DoorDestruction.SpareSuffix.Length];
            spare.SetActive(true);
            // The spare is the door now: it is listed and wears like the one it replaces.
            if (spare.Get<Door>() is { } door)
            {
                Hinges.RemoveAll(hinge => !hinge.door.Exists());
                Hinges.Add(new HingeInfo { door = door, joint = spare.Get<HingeJoint>() });
                Listen(door);
            }
        }
        WorkingsDoors.Clear();
        OnStartRepair?.Invoke();
    }

    protected override void OnCreate() => destructibleBase ??= Get<DestructibleBase>();

    protected override void OnStart()
    {
        foreach (var hinge in Hinges)
        {
            if (hinge.door.Exists())
                Listen(hinge.door);
        }
    }

    private void Listen(Door door)
    {
        door.OnDoorOpen += OnActionDoor;
        door.OnDoorClose += OnActionDoor;
    }
}
