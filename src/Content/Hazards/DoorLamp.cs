/*
 * Mounts a glowing fitting above the back door and hangs a point light on it, whose flicker is
 * bounded between 0.15 and 0.5.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>The tired bulkhead lamp over the back door, on its own battery, which never quite holds steady.</summary>
internal static class DoorLamp
{
    /// <summary>
    /// Shared by pane and light so they match. Keep it above Fitting: static fields initialise in
    /// written order, and Fitting reads it.
    /// </summary>
    private static readonly Color Warm = Color.Hex("#FFD9A0");

    /// <summary>
    /// The housing spans z 0 to 0.06; the pane reaches from 0.005 to -0.015, so it stands proud of
    /// the housing's face.
    /// </summary>
    private static readonly Model Fitting = new()
    {
        { Materials.DarkSteel, Shapes.RoundedBox(0.22f, 0.1f, 0.06f, 0.01f, 2).At(0, 0, 0.03f) },
        { Materials.Glowing(Warm), Shapes.RoundedBox(0.17f, 0.06f, 0.02f, 0.008f, 2).At(0, 0, -0.005f) },
    };

    public static void Build(KitchenSite site)
    {
        var door = KitchenPlan.Door;
        var fitting = Fitting.Spawn("Door lamp", site.Root);
        fitting.Transform.SetPose(
            new(KitchenPlan.EastWall - 0.06f, door.Position.Y + door.Size.Y + 0.2f, door.Position.Z),
            door.Rotation
        );
        // A child of the fitting, so its offset turns with the door's rotation.
        var lamp = new SceneObject("Lamp", fitting).Add<Light>();
        lamp.Transform.LocalPosition = Vector3.Back * 0.08f;
        (lamp.Kind, lamp.Color, lamp.Range) = (LightKind.Point, Warm, 2.5f);
        lamp.SceneObject.Add(
            new FlickeringLights
            {
                MinIntensity = 0.15f,
                MaxIntensity = 0.5f,
                FlickerRate = 4,
            }
        );
    }
}
