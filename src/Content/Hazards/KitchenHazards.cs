using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Hazards;

/// <summary>What wears, breaks and burns in the kitchen, and what puts it right: the repair firms, the phone, the fuse boxes, fires, sprinklers and the extinguisher.</summary>
public static class KitchenHazards
{
    /// <summary>Metres from the top of a repair target up to the foot of its repair marker.</summary>
    private const float MarkerAbove = 0.05f;

    public static void Register() => Extinguishing.Register();

    public static void Build(KitchenSite site)
    {
        var root = new SceneObject("Hazards", site.Root);
        site.Manager<RepairCompanyList>().AvibleCompany = RepairCompanies.All();
        site.Manager<RepairMode>().repairableMask = 1 << KitchenLayers.Repairable;
        var fire = FireSpots.Data();
        site.Manager<FireManager>()._data = fire;
        site.Manager<DestructionRepair>();

        Wear.Build(site);
        StandStartStates.Build(site);
        FuseBoxes.Build(site, root);
        BreakableLamps.Build(site);
        BreakableFan.Build(site);
        BreakingDoors.Build(site);
        SmallTelevision.Build(site);
        LooseFixtures.Build(site);
        GasCanister.Build(site);
        DoorLamp.Build(site);
        FireSpots.Build(site, root, fire);
        SootPlumes.Build(site);
        Extinguishing.Build(site);
        KitchenPhone.Build(site);
        PhoneCallWindow.Build(site);
        root.Add(new TrashSettings { lmain = site.Root.GetInChildren<LightSwitch>(includeInactive: true)?.sw });
    }

    /// <summary>
    /// Lists the appliance's body among the renderers that show its wear, unless some are listed already. The body's
    /// lit materials take the wear mask at 0, which looks as before and stays shared with the other things made of
    /// them; the first wear gives the body copies of its own.
    /// </summary>
    internal static void ShowWearOn(DestructibleBase record, SceneObject appliance)
    {
        if (record.MeshRenderersWithVisualDestruction.Length > 0 || appliance.Get<Renderer>() is not { } body)
            return;
        TakeWear(body);
        record.MeshRenderersWithVisualDestruction = [body];
    }

    /// <summary>Lets the lit materials of a renderer show wear, at none yet.</summary>
    internal static void TakeWear(Renderer renderer)
    {
        foreach (var material in renderer.SharedMaterials)
        {
            if (
                material.Shader is Shaders.Lit or Shaders.Staged
                && !material.HasProperty(DestructibleBase.MaskParameter)
            )
                material.SetFloat(DestructibleBase.MaskParameter, 0);
        }
    }

    /// <summary>The installed appliance of that place; the room has cabinets of the same names.</summary>
    internal static SceneObject? Appliance(KitchenSite site, string name) =>
        Find(site.Root, "Appliances") is { } appliances ? Find(appliances, name) : null;

    /// <summary>The object of that name anywhere below the root.</summary>
    internal static SceneObject? Find(SceneObject root, string name)
    {
        if (root.Name == name)
            return root;
        foreach (var child in root.Transform.Children)
        {
            if (Find(child.SceneObject, name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A box that only the repair mode's aim meets, and the repair order that it takes.</summary>
    internal static Repairable AddRepairTarget(
        SceneObject owner,
        DestructibleBase wear,
        Vector3 centre,
        Vector3 size,
        params DestructibleComponent[] told
    )
    {
        var target = owner.Point("Repair target", centre).SceneObject;
        (target.Layer, target.Tag) = (KitchenLayers.Repairable, Repairable.RepairableTag);
        target.Box(Vector3.Zero, size);
        var repairable = target.Add<Repairable>();
        (repairable.destructibleBase, repairable.destructibleComponents) = (wear, [.. told]);
        repairable.guiRepairMarker = RepairMarker.Build(target, Vector3.Up * (size.Y / 2 + MarkerAbove), repairable);
        return repairable;
    }

    /// <summary>The trigger around a breakable thing by which the blows of flying things reach it; rays pass it.</summary>
    internal static SceneObject AddBlowZone(SceneObject owner, Vector3 size, Vector3 centre = default)
    {
        var zone = new SceneObject("Blow zone", owner) { Layer = KitchenLayers.IgnoredByRays };
        zone.AddBox(size, centre, trigger: true);
        return zone;
    }

    /// <summary>
    /// A fixture that moves once it is down: it hangs on a body of its own, and nothing of it may be baked into the room.
    /// </summary>
    internal static void Loosen(SceneObject fixture)
    {
        foreach (var renderer in fixture.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.IsStatic = false;
        fixture.Add(new Body { IsKinematic = true });
    }

    /// <summary>A fixture that is carried only once it is down: its movable and physics wait, off, for its fall.</summary>
    internal static void RigLoose(SceneObject fixture, int id, float mass, int layer)
    {
        var loose = fixture.Add(
            new DummyMovable
            {
                id = id,
                uniqueId = id,
                SaveIsBlocked = true,
                Enabled = false,
            }
        );
        loose.movableDestinations = [MovableDestination.Movables];
        new MovableRig(mass) { Layer = layer, CanBeContained = false }
            .ApplyTo(fixture)
            .Enabled = false;
    }
}
