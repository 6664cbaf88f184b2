/*
 * Mounts a brass plate with a toggle on it, and joins the toggle to the lights and the glowing
 * bulbs through a LightSwitch. The caller supplies both sequences; they are read out during Build,
 * so a lamp that is added to one of them later is not worked by the switch. Lights and bulbs share
 * one fade time, so that they change together.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Content.Appliances;

/// <summary>The switch by the door that works the ceiling lamps.</summary>
internal static class WallSwitch
{
    private const float FadeSeconds = 0.25f;

    private static readonly Model Plate = Shapes.Box(0.09f, 0.09f, 0.008f).In(Materials.Brass);

    /// <summary>
    /// The lever points along -z from a pivot at the origin, so a turn about x tips its end up or
    /// down.
    /// </summary>
    private static readonly Model Toggle = new()
    {
        { Materials.Brass, Shapes.Sphere(0.012f, 10, 6) + Shapes.Rod(Vector3.Zero, new(0, 0, -0.03f), 0.004f) },
        { Materials.China, Shapes.Sphere(0.008f, 10, 6).At(0, 0, -0.032f) },
    };

    /// <param name="bulbs">Renderers that glow by their emission colour.</param>
    public static void Build(SceneObject parent, IEnumerable<Light> lights, IEnumerable<Renderer> bulbs)
    {
        var place = KitchenPlan.LightSwitch;
        // The plate is 0.008 thick, so a centre 0.004 in from the rear of the place sets its back
        // flush with that rear. No blocks are passed, so Install adds no blocker.
        var plate = place.Install(parent, Plate.At(0, place.Size.Y / 2, place.Size.Z / 2 - 0.004f));
        var toggle = plate
            .Mount(Vector3.Up * (place.Size.Y / 2))
            .AddControl<Switch>("Light toggle", Toggle, new(0.16f, 0.16f, 0.05f));
        (toggle.id, toggle.usage, toggle.startMode) = (
            ApplianceIds.Control(ApplianceIds.Lights),
            SwitchUsage.Switch,
            1
        );
        (toggle.rotateOnMode, toggle.rotateAxis, toggle.rotateCustomAngles) = (
            toggle.Transform,
            Vector3.Right,
            [-25, 25]
        );
        plate.Add(
            new LightSwitch
            {
                sw = toggle,
                lightIntensityToChange = [.. lights],
                emissiveToChange = [.. bulbs],
                lightChangeTime = FadeSeconds,
                emissiveChangeTime = FadeSeconds,
                soundOn = "Light_Switch_Up_Click",
                soundOff = "Light_Switch_Down_Click",
            }
        );
    }
}
