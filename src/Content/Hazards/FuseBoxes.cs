using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>Two grey fuse boxes on the window wall, between the windows. A hard blow on one shorts it: it smokes and the power goes.</summary>
internal static class FuseBoxes
{
    private static readonly Vector3 BoxSize = new(0.26f, 0.32f, 0.1f);
    private static readonly float[] Along = [0.95f, -0.95f];
    private const float Height = 1.95f;

    /// <summary>
    /// How far the blow zone reaches past the casing on every side. A blow is weighed as a thing enters the zone, so a
    /// hard throw must be seen there for a step before the casing stops it: more than a step's travel at full force.
    /// </summary>
    private const float BlowReach = 0.2f;

    private static readonly Model Box = new()
    {
        { Materials.Plain(Palette.Grey, 0.45f), Shapes.RoundedBox(BoxSize.X, BoxSize.Y, BoxSize.Z, 0.01f, 2) },
        { Materials.Enamel(Palette.Amber), Shapes.Box(0.05f, 0.05f, 0.004f).At(0, 0.1f, -BoxSize.Z / 2 - 0.002f) },
        { Materials.BlackPlastic, Shapes.Box(0.16f, 0.1f, 0.006f).At(0, -0.03f, -BoxSize.Z / 2 - 0.003f) },
    };

    public static void Build(KitchenSite site, SceneObject root)
    {
        var installation = new SceneObject("Fuse boxes", root);
        var wear = installation.Add(new DestructibleBase());
        var power = installation.Add(new PowerDestruction());
        power.destructibleBase = wear;
        var lights = site.Root.GetAllInChildren<LightSwitch>(includeInactive: true);
        power.GroupOne = [.. lights];
        List<SceneObject> smoke = [];
        for (var group = 0; group < Along.Length; group++)
        {
            var box = Box.Spawn($"Fuse box {group + 1}", installation);
            box.Transform.SetPose(
                new(Along[group], Height, KitchenPlan.NorthWall - BoxSize.Z / 2),
                Quaternion.Identity
            );
            var casing = box.Point("Casing", Vector3.Zero).SceneObject;
            casing.Layer = KitchenLayers.Clickable;
            casing.Box(Vector3.Zero, BoxSize);
            casing.Add(new FuseBox { group = group });
            var zone = KitchenHazards.AddBlowZone(box, BoxSize + new Vector3(2 * BlowReach));
            zone.Add(new PowerDestructionBox { myID = group });
            var fumes = box.Point("Smoke", new(0, BoxSize.Y / 2, -0.02f)).SceneObject;
            Particles.Smoke(fumes, 0.05f).Rate = 14;
            fumes.SetActive(false);
            smoke.Add(fumes);
            KitchenHazards.AddRepairTarget(box, wear, Vector3.Zero, BoxSize + new Vector3(0.1f), power);
        }
        power.Smoking = [.. smoke];
    }
}
