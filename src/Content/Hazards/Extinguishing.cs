using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// The red extinguisher that stands in its holder in the corner by the fryer. Taken up, E pulls its pin and a click
/// gives a burst of spray: whatever burns in it goes out.
/// </summary>
internal static class Extinguishing
{
    public const int Id = 22;

    private const float Radius = 0.075f;
    private const float Height = 0.42f;

    /// <summary>Held low at the right, its top below the middle of the view.</summary>
    private static readonly Vector3 HeldLow = new(0.14f, -0.15f, 0);

    /// <summary>Metres below the usual hold at which the hand carries it.</summary>
    private const float HandDrop = 0.5f;

    public static readonly Vector3 HolderAt = new(KitchenPlan.WestWall + 0.15f, 0, -0.28f);

    private static readonly Model Body = BuildBody();

    private static Model BuildBody()
    {
        var red = Materials.Enamel(Palette.Red);
        // A cylinder with a rolled foot and a domed shoulder that narrows to the valve's neck.
        Contour profile =
        [
            (0, 0),
            (Radius - 0.006f, 0),
            (Radius, 0.006f),
            (Radius, Height - 0.05f),
            (Radius * 0.9f, Height - 0.02f),
            (Radius * 0.6f, Height - 0.004f),
            (0.02f, Height),
            (0, Height),
        ];
        var valve = Height + 0.005f;
        return new()
        {
            { red, Shapes.Lathe(profile, 28) },
            { Materials.BlackPlastic, Shapes.Cylinder(Radius + 0.003f, 0.025f, 0.004f, 28) },
            { Label(), Shapes.Sleeve(Radius + 0.0008f, Height * 0.35f, Height * 0.62f, 150, 20).Turned(y: 105) },
            // The valve: a chrome neck and head, the fixed carrying handle behind, the gauge on the side.
            {
                Materials.Chrome,
                Shapes.Cylinder(0.02f, 0.03f, 0.002f, 14).At(0, Height - 0.005f, 0)
                    + Shapes.Box(0.032f, 0.03f, 0.05f, 0.005f).At(0, valve + 0.035f, 0.005f)
                    + Shapes.RoundedBox(0.024f, 0.01f, 0.1f, 0.004f, 2).At(0, valve + 0.04f, -0.055f)
                    + Shapes.Cylinder(0.015f, 0.008f, 0.002f, 16).Turned(z: 90).At(-0.02f, valve + 0.03f, 0.01f)
            },
            { Gauge(), Shapes.Disc(0.0125f, 16).Turned(z: 90).At(-0.0282f, valve + 0.03f, 0.01f) },
            // The safety pin through the head, with its ring and the tag's seal.
            {
                Materials.Brass,
                Shapes.Rod(new(-0.024f, valve + 0.052f, 0.02f), new(0.024f, valve + 0.052f, 0.02f), 0.0018f, 6)
                    + Shapes.Torus(0.011f, 0.0018f, 16, 6).Turned(z: 90).At(0.026f, valve + 0.052f, 0.032f)
            },
            {
                Materials.Plastic(Palette.Amber),
                Shapes.Box(0.003f, 0.012f, 0.008f, 0.001f).At(0.028f, valve + 0.036f, 0.04f)
            },
            // The hose leaves the head forwards and bends down to the nozzle, which the cook points at the fire.
            {
                Materials.Rubber,
                Shapes.Tube(
                    [
                        new(0, valve + 0.03f, 0.03f),
                        new(0, valve + 0.035f, 0.07f),
                        new(0, valve + 0.05f, 0.1f),
                        new(0, valve + 0.06f, 0.12f),
                    ],
                    0.007f,
                    10
                ) + Shapes.Cone(0.012f, 0.018f, 0.045f, 0.002f, 14).Turned(x: 90).At(0, valve + 0.06f, 0.118f)
            },
        };
    }

    /// <summary>The printed band: what it is and the classes of fire it is for.</summary>
    private static Material Label() =>
        Paint.Label(
            "extinguisher label",
            256,
            192,
            sketch =>
                sketch
                    .Fill(Palette.Cream)
                    .Box(0, 0, 256, 40, Palette.Red.Shaded(0.8f))
                    .Text("FIRE", 128, 20, 28, Palette.Cream)
                    .Text("EXTINGUISHER", 128, 66, 30, Palette.Charcoal, maxWidth: 230)
                    .Box(30, 96, 56, 56, Palette.Charcoal, radius: 6)
                    .Box(100, 96, 56, 56, Palette.Blue, radius: 6)
                    .Box(170, 96, 56, 56, Palette.Amber.Shaded(0.8f), radius: 6)
                    .Text("A", 58, 124, 32, Palette.Cream)
                    .Text("B", 128, 124, 32, Palette.Cream)
                    .Text("F", 198, 124, 32, Palette.Cream)
                    .Text("PULL PIN · AIM · SQUEEZE", 128, 172, 16, Palette.Charcoal, maxWidth: 230),
            roughness: 0.35f
        );

    /// <summary>The pressure gauge's face: red, green in the middle where the needle stands, red again.</summary>
    private static Material Gauge() =>
        Paint.Label(
            "extinguisher gauge",
            64,
            64,
            sketch =>
                sketch
                    .Circle(32, 32, 31, Palette.White)
                    .Path("M10 40 A24 24 0 0 1 20 16", Palette.Red, stroke: 6)
                    .Path("M20 16 A24 24 0 0 1 44 16", Color.Hex("#3C9A48"), stroke: 6)
                    .Path("M44 16 A24 24 0 0 1 54 40", Palette.Red, stroke: 6)
                    .Line(32, 36, 34, 13, Palette.Charcoal, stroke: 3)
                    .Circle(32, 36, 4, Palette.Charcoal)
                    .Circle(32, 32, 30, Palette.Charcoal, stroke: 2),
            roughness: 0.1f
        );

    /// <summary>The squeeze lever over the carrying handle, hinged at the head and reaching back.</summary>
    private static readonly Model Lever = Shapes
        .RoundedBox(0.022f, 0.008f, 0.1f, 0.003f, 1)
        .At(0, 0, -0.05f)
        .In(Materials.Chrome);

    private static readonly Model Holder = Shapes.Box(0.2f, 0.02f, 0.2f).At(0, 0.01f, 0).In(Materials.DarkSteel);

    public static void Register() => Templates.Register(AssetBundleType.DUMMY, Id, Make);

    public static void Build(KitchenSite site)
    {
        var holder = Holder.Spawn("Extinguisher holder", site.Root);
        holder.Transform.SetPose(HolderAt, Quaternion.Euler(0, 90, 0));
        var slot = holder.AddSlot<ExtinguisherSpawnPoint>(
            "Holder",
            Id,
            Vector3.Up * 0.02f,
            new(0.2f, 0.04f, 0.2f),
            MovableDestination.Movables
        );
        var extinguisher = Make();
        extinguisher.Transform.SetPose(slot.Transform.Position, holder.Transform.Rotation);
    }

    private static SceneObject Make()
    {
        var root = Body.Spawn("Extinguisher");
        root.AddBox(new(2 * Radius, Height + 0.08f, 2 * Radius), Vector3.Up * ((Height + 0.08f) / 2));
        var extinguisher = root.Add<Extinguisher>();
        (extinguisher.id, extinguisher.uniqueId, extinguisher.SaveIsBlocked) = (Id, Id, true);
        extinguisher.movableDestinations = [MovableDestination.Movables];
        (extinguisher.pivotOffset, extinguisher.PivotInHand) = (HeldLow, Vector3.Down * HandDrop);

        var lever = root.Point("Lever", new(0, Height + 0.062f, 0.01f)).SceneObject;
        Lever.Spawn("Grip", lever);
        (extinguisher.trigger, extinguisher.triggerStartRot, extinguisher.triggerEndRot) = (
            lever.Transform,
            Vector3.Zero,
            new(-12, 0, 0)
        );

        // In the hand its +z is the way the cook looks, so the spray leaves that way.
        var nozzle = root.Point("Nozzle", new(0, Height + 0.06f, 0.15f), new(90, 0, 0)).SceneObject;
        extinguisher.particles = Particles.Extinguishing(nozzle);
        // Each burst lays this volume along the spray, from the nozzle to where the pointer is.
        var jet = new SceneObject("Stop fire", root) { Layer = KitchenLayers.IngredientAreaTrigger };
        jet.AddBox(new(extinguisher.Width, extinguisher.Width, extinguisher.Reach), trigger: true);
        jet.Add(new FireSprinkler { ceiling = false });
        jet.SetActive(false);
        extinguisher.stopFire = jet;
        new MovableRig(2.5f).ApplyTo(root);
        return root;
    }
}
