/*
 * Makes the kitchen timer: collider, KitchenTimer component, case, turning dial, sounds and the
 * rig applied last. Make does the whole assembly; Build calls it once to stand a timer on its
 * place, and Register files it as the maker for the same Id. Shapes are modelled around the face's
 * axis with the front towards negative z. DrawFace paints the scale from the angle per minute that
 * KitchenTimer defines, so the print follows that constant.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Sounds;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>The red wind-up timer on the island. Its origin is the middle of its face's axis.</summary>
internal static class WindUpTimer
{
    public const int Id = 20;

    private const float Radius = 0.042f;
    private const float Depth = 0.036f;
    /// <summary>
    /// Distance from the axis down to the underside of the foot, 0.046. The foot block, the
    /// collider's height and the resting height are worked out from it.
    /// </summary>
    private const float Foot = Radius + 0.004f;
    private const int FacePixels = 384;

    private static readonly Model Case = new()
    {
        { Materials.Enamel(Palette.Red), Facing(Shapes.Cylinder(Radius, Depth, 0.007f, 28).Centred()) },
        {
            Materials.Enamel(Palette.Red),
            Shapes.RoundedBox(0.062f, 0.014f, Depth - 0.003f, 0.005f, 2).At(0, 0.007f - Foot, 0)
        },
        { Materials.Chrome, Facing(Shapes.Torus(Radius - 0.005f, 0.0025f, 28, 6)).At(0, 0, -Depth / 2) },
        { Materials.Chrome, Shapes.Ellipsoid(0.014f, 0.009f, 0.014f, 12, 6).At(0, Radius + 0.002f, 0) },
        {
            Paint.Label("timer face", FacePixels, FacePixels, DrawFace),
            Facing(Shapes.Disc(Radius - 0.006f)).At(0, 0, -Depth / 2 - 0.0004f)
        },
    };

    private static readonly Model Dial = new()
    {
        { Materials.Chrome, Facing(Shapes.Cylinder(0.011f, 0.005f)) },
        {
            Materials.Enamel(Palette.Red),
            Shapes
                .Cutout([(-0.004f, -0.013f), (0.004f, -0.013f), (0.003f, 0.01f), (0, 0.021f), (-0.003f, 0.01f)], 0.008f)
                .At(0, 0, -0.007f)
        },
    };

    public static void Register() => Templates.Register(AssetBundleType.DUMMY, Id, Make);

    // No save lists it, so it is part of the scene.
    public static void Build(KitchenSite site) =>
        Make().Transform.Position = KitchenPlan.KitchenTimer.At(0, Foot + 0.002f, 0);

    private static SceneObject Make()
    {
        var root = new SceneObject("Kitchen timer");
        root.Box(Vector3.Zero, new(2 * Radius, 2 * Foot, Depth));
        var timer = root.Add<KitchenTimer>();
        (timer.id, timer.uniqueId) = (Id, Id);
        timer.movableDestinations = [MovableDestination.Movables];

        var model = Case.Spawn("Model", root);
        timer.modelTransform = model.Transform;
        // The dial turns about z; facing the axis at the viewer makes that clockwise.
        var axle = model.Point("Axle", Vector3.Back * (Depth / 2), new(0, 180, 0)).SceneObject;
        // The axle's half turn would also turn the dial's front into the case; a second half turn
        // in the model cancels it, so the knob faces out with its pointer up.
        timer.selectorTransform = Dial.Turned(y: 180).Spawn("Dial", axle).Transform;
        timer.zoomTransformRelativeToCamera = root.Point("CloseUp", new(0, 0, 0.17f));

        (timer.soundSource, timer.singleTickSource) = (root.Add<AudioSource>(), root.Add<AudioSource>());
        timer.soundSource.Spatial = true;
        timer.singleTickSource.Clip = MachineSounds.TimerTick;
        (timer.timerSetClip, timer.timerGoesOffClip) = (MachineSounds.TimerSet, MachineSounds.TimerAlarm);
        new MovableRig(0.15f).ApplyTo(root);
        return root;
    }

    /// <summary>Tips an upright shape towards the cook.</summary>
    private static Shape Facing(Shape shape) => shape.Turned(x: -90);

    private static void DrawFace(Sketch sketch)
    {
        const float middle = FacePixels / 2f;
        sketch.Fill(Palette.Cream);
        // Four marks to the minute: 0 to 36 covers 0 to 9 minutes, both ends included.
        for (var mark = 0; mark <= 36; mark++)
        {
            // The picture's y runs downwards, so subtracting the cosine puts mark 0 at the top and
            // sends later marks clockwise. At a quarter turn sin is 1 and cos 0, which puts the
            // outer end at (376, 192), near the right edge.
            var (sin, cos) = MathF.SinCos(mark * KitchenTimer.AnglesPerMinute / 4 * Calc.DegToRad);
            var isMinute = mark % 4 == 0;
            var inner = isMinute ? 162 : 172;
            sketch.Line(
                middle + sin * inner,
                middle - cos * inner,
                middle + sin * 184,
                middle - cos * 184,
                Palette.Charcoal,
                isMinute ? 7 : 3
            );
            // Here mark is a multiple of 4, so the division is exact: mark 12 prints 3.
            if (isMinute)
                sketch.Text(
                    $"{mark / 4}",
                    middle + sin * 134,
                    middle - cos * 134,
                    50,
                    mark == 0 ? Palette.Red : Palette.Charcoal
                );
        }
    }
}
