using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// The doors of the two ovens and the fridge wear with every opening and closing. A hard blow tears one off, and so
/// may badly worn hinges; the door then lies loose to be carried away, and the appliance's repair hangs a new one.
/// </summary>
internal static class BreakingDoors
{
    public const int FirstBreakableId = 3301;

    /// <summary>Loose doors are carried like other things, under ids of their own that no template uses.</summary>
    private const int FirstMovableId = 31;

    private const float DoorMass = 3;
    private static readonly Vector3 ZoneMargin = new(0.06f);

    private static readonly Place[] Hinged = [KitchenPlan.GasRange, KitchenPlan.Oven, KitchenPlan.Fridge];

    public static void Build(KitchenSite site)
    {
        var (breakable, movable) = (FirstBreakableId, FirstMovableId);
        foreach (var place in Hinged)
        {
            if (KitchenHazards.Appliance(site, place.Name) is not { } appliance)
                continue;
            var wear = appliance.Get<DestructibleBase>() ?? appliance.Add(new DestructibleBase());
            KitchenHazards.ShowWearOn(wear, appliance);
            var hinge = appliance.Add(new HingeDestructable { destructibleBase = wear });
            var repairable =
                appliance.GetInChildren<Repairable>()
                ?? KitchenHazards.AddRepairTarget(
                    appliance,
                    wear,
                    Vector3.Up * (place.Size.Y / 2),
                    place.Size + new Vector3(0.04f)
                );
            repairable.destructibleComponents.Add(hinge);

            var doors = appliance
                .GetAllInChildren<Door>(includeInactive: true)
                .Where(static door => door.GetType() == typeof(Door));
            foreach (var door in doors)
            {
                var breaking = Breakable(door, hinge, repairable, breakable++, movable++);
                ShowWearOn(wear, breaking);
                hinge.Hinges.Add(new HingeInfo { door = door });
                if (door.GetInParent<Oven>() is { } oven && oven.swDoor == door)
                    oven.mainDoor = breaking;
            }
            if (site.Root.GetInChildren<Refrigerator>() is { } fridge && place == KitchenPlan.Fridge)
                fridge._hingeDestructable = hinge;
        }
    }

    /// <summary>A hanging door shows its appliance's wear, and so do the spares copied from it.</summary>
    private static void ShowWearOn(DestructibleBase wear, DoorDestruction door)
    {
        if (door.SceneObject.GetInChildren<Renderer>(includeInactive: true) is not { } look)
            return;
        KitchenHazards.TakeWear(look);
        wear.DoorMeshRenderersWithVisualDestruction.Add(look);
        // Written again, for a record that is worn already.
        wear.CurrentHP = wear.CurrentHP;
    }

    private static DoorDestruction Breakable(
        Door door,
        HingeDestructable hinge,
        Repairable repairable,
        int id,
        int movableId
    )
    {
        var leaf = door.SceneObject;
        var solid = leaf.Require<BoxCollider>();
        KitchenHazards.AddBlowZone(leaf, solid.Size + ZoneMargin, solid.Center);

        // Hinged it is the appliance's; once off it is a thing to carry.
        foreach (var renderer in leaf.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.IsStatic = false;
        KitchenHazards.RigLoose(leaf, movableId, DoorMass, KitchenLayers.Clickable);

        return leaf.Add(
            new DoorDestruction
            {
                hingeDestructable = hinge,
                repairable = repairable,
                destructibleBase = hinge.destructibleBase,
                IdentifcationNumber = id,
            }
        );
    }
}
