using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// Two enamelled distribution boxes on the window wall, between the windows, each fed by a conduit from the ceiling.
/// Through the window in the door its row of breakers shows. A hard blow on one shorts it: its main breaker trips, the
/// door round the window is scorched, it smokes and the power goes.
/// </summary>
internal static class FuseBoxes
{
    private static readonly Vector3 BoxSize = new(0.26f, 0.32f, 0.1f);
    private static readonly float[] Along = [0.95f, -0.95f];
    private const float Height = 1.95f;

    /// <summary>The front of the casing, where the door lies, in the box's own axes.</summary>
    private const float Front = -0.05f;
    private const float DoorDepth = 0.012f;

    /// <summary>The opening in the door, and the breakers behind it.</summary>
    private static readonly Vector2 Window = new(0.18f, 0.085f);
    private const float WindowY = 0.045f;
    private const int Breakers = 6;
    private const float BreakerPitch = 0.026f;

    /// <summary>
    /// How far the blow zone reaches past the casing on every side. A blow is weighed as a thing enters the zone, so a
    /// hard throw must be seen there for a step before the casing stops it: more than a step's travel at full force.
    /// </summary>
    private const float BlowReach = 0.2f;

    private static readonly Color Enamel = Color.Hex("#DCD8CC");
    private static readonly Color Soot = Color.Hex("#1A1410");

    private static readonly Model Box = BuildBox();
    private static readonly Model LeversOn = Levers(tripped: false);
    private static readonly Model LeversTripped = Levers(tripped: true);
    private static readonly Model Scorch = Shapes
        .Quad(0.22f, 0.2f)
        .At(0.01f, WindowY + 0.03f, Front - DoorDepth - 0.0015f)
        .In(
            new Material(Shaders.Transparent)
            {
                Name = "fuse box scorch",
                MainTexture = ScorchMark(),
                Color = Soot,
            }
        );

    private static Model BuildBox()
    {
        var steel = Materials.Enamel(Enamel);
        var (w, h) = (BoxSize.X - 0.012f, BoxSize.Y - 0.012f);
        var doorZ = Front - DoorDepth / 2;
        var windowTop = WindowY + Window.Y / 2;
        var windowBottom = WindowY - Window.Y / 2;
        // The door is a frame round its window, so that the breakers behind show through the glass.
        var door =
            Shapes.Block(
                new(-w / 2, windowTop, doorZ - DoorDepth / 2),
                new(w / 2, h / 2, doorZ + DoorDepth / 2),
                0.004f
            )
            + Shapes.Block(
                new(-w / 2, -h / 2, doorZ - DoorDepth / 2),
                new(w / 2, windowBottom, doorZ + DoorDepth / 2),
                0.004f
            )
            + Shapes
                .Block(
                    new(-w / 2, windowBottom, doorZ - DoorDepth / 2),
                    new(-Window.X / 2, windowTop, doorZ + DoorDepth / 2),
                    0.002f
                )
                .AndMirroredX();
        return new()
        {
            { Materials.Enamel(Enamel.Shaded(0.92f)), Shapes.Box(BoxSize.X, BoxSize.Y, BoxSize.Z + 2 * Front, 0.008f) },
            { steel, door },
            // The back plate of the breakers, with their rail, seen through the window.
            {
                Materials.DarkSteel,
                Shapes.Box(Window.X + 0.01f, Window.Y + 0.01f, 0.004f, 0).At(0, WindowY, Front + 0.02f)
            },
            { Materials.Chrome, Shapes.Box(Window.X, 0.008f, 0.004f, 0.001f).At(0, WindowY, Front + 0.016f) },
            {
                Materials.Plastic(Palette.White),
                Shapes
                    .Box(0.022f, 0.062f, 0.024f, 0.002f)
                    .Row(Breakers, Vector3.UnitX * BreakerPitch)
                    .At(0, WindowY, Front + 0.004f)
            },
            {
                Materials.TintedGlass(new(0.8f, 0.86f, 0.86f, 0.12f)),
                Shapes.Quad(Window.X, Window.Y).At(0, WindowY, doorZ)
            },
            // Hinges on the left, a latch on the right.
            {
                Materials.Chrome,
                Shapes.Cylinder(0.006f, 0.04f, 0.001f, 10).At(-w / 2 - 0.002f, 0.09f, Front - 0.004f)
                    + Shapes.Cylinder(0.006f, 0.04f, 0.001f, 10).At(-w / 2 - 0.002f, -0.11f, Front - 0.004f)
                    + Shapes
                        .RoundedBox(0.014f, 0.05f, 0.01f, 0.004f, 2)
                        .At(w / 2 - 0.02f, -0.03f, Front - DoorDepth - 0.004f)
            },
            {
                Materials.BlackPlastic,
                Shapes
                    .Cylinder(0.005f, 0.004f, 0, 8)
                    .Turned(x: 90)
                    .At(w / 2 - 0.02f, -0.005f, Front - DoorDepth - 0.009f)
            },
            { WarningLabel(), Shapes.Quad(0.06f, 0.055f).At(0, -0.09f, Front - DoorDepth - 0.0008f) },
            // The conduit that feeds it, down the wall from the ceiling, with its gland on the top.
            {
                Materials.Plain(Palette.Grey.Shaded(1.2f), 0.45f),
                Shapes.Cylinder(0.014f, 0.02f, 0.002f, 12).At(0.06f, BoxSize.Y / 2 + 0.01f, 0.015f)
                    + Shapes.Rod(
                        new(0.06f, BoxSize.Y / 2 + 0.01f, 0.015f),
                        new(0.06f, KitchenPlan.CeilingHeight - Height, 0.015f),
                        0.0105f,
                        10
                    )
                    + Shapes.Box(0.03f, 0.012f, 0.022f, 0.002f).At(0.06f, 0.45f, 0.014f).Row(3, Vector3.UnitY * 0.3f)
            },
        };
    }

    /// <summary>The breakers' toggles; the main one, on the right, is red, and a short leaves it down.</summary>
    private static Model Levers(bool tripped)
    {
        var model = new Model();
        for (var index = 0; index < Breakers; index++)
        {
            var main = index == Breakers - 1;
            var down = tripped && main;
            var x = (index - (Breakers - 1) / 2f) * BreakerPitch;
            var lever = Shapes
                .Box(0.008f, 0.018f, 0.01f, 0.002f)
                .At(0, 0.009f, 0)
                .Turned(x: down ? 140 : -40)
                .At(x, WindowY, Front - 0.008f);
            model.Add(main ? Materials.Plastic(Palette.Red) : Materials.BlackPlastic, lever);
        }
        return model;
    }

    private static Material WarningLabel() =>
        Paint.Label(
            "fuse box warning",
            96,
            88,
            sketch =>
                sketch
                    .Path("M48 4 L92 82 Q94 86 90 86 L6 86 Q2 86 4 82 Z", Color.Hex("#1F1D1A"))
                    .Path("M48 14 L84 78 L12 78 Z", Color.Hex("#F2C230"))
                    .Path("M52 28 L36 56 L48 56 L42 74 L62 46 L50 46 L58 28 Z", Color.Hex("#1F1D1A")),
            roughness: 0.4f
        );

    /// <summary>A soft, ragged blackening, thickest low down where the arc was and licking upwards.</summary>
    private static Texture ScorchMark() =>
        Paint.Picture(
            "fuse box scorch",
            128,
            128,
            (u, v) =>
            {
                var x = (u - 0.5f) * 2;
                var y = v * 2 - 0.6f;
                // Flames lean the mark upwards: narrower and patchier towards the top.
                var reach = 1 - MathF.Max(0, y) * 0.55f;
                var d = MathF.Sqrt(x * x / (reach * reach) + y * y * 0.9f);
                var ragged = Noise.Cloudy(u, v, 5, 4, seed: 4);
                var cover = Calc.SmoothStep(1, 0, (d + (ragged - 0.5f) * 0.7f - 0.2f) / 0.8f);
                return Color.White with { A = 0.85f * cover };
            }
        );

    public static void Build(KitchenSite site, SceneObject root)
    {
        var installation = new SceneObject("Fuse boxes", root);
        var wear = installation.Add(new DestructibleBase());
        var power = installation.Add(new PowerDestruction());
        power.destructibleBase = wear;
        var lights = site.Root.GetAllInChildren<LightSwitch>(includeInactive: true);
        power.GroupOne = [.. lights];
        List<SceneObject> smoke = [];
        List<SceneObject> whole = [];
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
            var on = LeversOn.Spawn("Breakers on", box);
            // All that shows of the short: the tripped main breaker, the scorch and the smoke.
            var shorted = LeversTripped.Spawn("Shorted", box);
            Scorch.Spawn("Scorch", shorted);
            var fumes = shorted.Point("Smoke", new(0, BoxSize.Y / 2, Front - 0.02f)).SceneObject;
            Particles.Smoke(fumes, 0.05f).Rate = 14;
            shorted.SetActive(false);
            smoke.Add(shorted);
            whole.Add(on);
            KitchenHazards.AddRepairTarget(box, wear, Vector3.Zero, BoxSize + new Vector3(0.1f), power);
        }
        power.Smoking = [.. smoke];
        power.Whole = [.. whole];
    }
}
