/*
 * Models the tools that hang from the rail, along with the points where they hinge, hang or emit.
 * Moving parts, the tongs' arm and the blender's blades, are models of their own beside the body
 * they belong to. The points are declared before the models because static fields are initialised
 * in the order written, and several models read them while being built. A point and the shape it
 * marks must be changed together.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Tools;

/// <summary>Spatulas, tongs, the hand blender and the blowtorch. The origin of each is where it does its work.</summary>
internal static class UtensilModels
{
    /// <summary>Degrees that the torch's nozzle points down, towards the food.</summary>
    public const float TorchDroop = 40;

    /// <summary>
    /// Height of the torch's head before TorchLift is added; the head, the nozzle's root and the
    /// rear knob all sit on it.
    /// </summary>
    private const float TorchHead = 0.045f;

    /// <summary>Keeps the can's foot near the origin, which is what is held clear of a worktop at a put-down.</summary>
    private const float TorchLift = 0.08f;

    public static readonly Vector3 SpatulaEye = new(0, 0.075f, -0.32f);
    /// <summary>
    /// The arms' heads are centred 0.245 from the hinge, so a hinge at -0.25 brings them almost to
    /// the origin.
    /// </summary>
    public static readonly Vector3 TongsHinge = new(0, 0, -0.25f);
    public static readonly Vector3 BlenderEye = new(0, 0.385f, 0);
    /// <summary>
    /// The nozzle's open end: 0.055 of length, pointed 40 degrees down from y = 0.045, z = 0.03,
    /// ends near y = 0.01, z = 0.072, and the lift is added to y. Changing TorchDroop, TorchHead or
    /// the nozzle's length means working this out again.
    /// </summary>
    public static readonly Vector3 TorchNozzle = new(0, TorchLift + 0.01f, 0.072f);
    public static readonly Vector3 TorchEye = new(0, TorchLift + 0.085f, 0);

    public static readonly Model Spatula = new()
    {
        {
            Materials.BrushedSteel,
            Shapes.Extrude(
                Contour
                    .Of((-0.045f, 0.06f), (0.045f, 0.06f), (0.04f, -0.045f), (0, -0.066f), (-0.04f, -0.045f))
                    .Rounded(0.012f, 3, closed: true),
                0.002f,
                0.0005f
            )
        },
        SpatulaHandle(Materials.Walnut),
    };

    /// <summary>
    /// Five slats 0.012 wide at a step of 0.021 leave gaps of 0.009 and span 0.096, just within the
    /// crossbars' 0.098. The slats reach z = 0.05 and the bars begin at 0.042, so they overlap and
    /// no seam opens.
    /// </summary>
    public static readonly Model SlottedTurner = new()
    {
        { Materials.Copper, Shapes.Box(0.012f, 0.002f, 0.1f, 0).At(0, 0.001f, 0).Row(5, Vector3.Right * 0.021f) },
        {
            Materials.Copper,
            Shapes
                .Extrude(Contour.Rectangle(0.098f, 0.022f, 0.007f, 2), 0.0024f, 0.0005f)
                .At(0, 0, 0.053f)
                .AndMirroredZ()
        },
        SpatulaHandle(Materials.Oak),
    };

    /// <summary>The upper arm, shut, from its hinge; the lower one is the same turned over.</summary>
    public static readonly Model TongsArm = new()
    {
        { Materials.BrushedSteel, Shapes.Box(0.02f, 0.004f, 0.22f, 0.001f).At(0, 0.006f, 0.11f) },
        { Materials.Plastic(Palette.Red), Shapes.RoundedBox(0.024f, 0.01f, 0.1f, 0.003f, 2).At(0, 0.0075f, 0.08f) },
        {
            Materials.BrushedSteel,
            Shapes
                .Extrude(Contour.Polar(24, angle => 0.018f * (1 + 0.08f * MathF.Cos(8 * angle))), 0.004f)
                .Scaled(1, 1, 2)
                .At(0, 0.004f, 0.245f)
        },
    };

    /// <summary>
    /// The lower arm is the upper one rolled over and then tipped 5 degrees down, joined to the
    /// pivot and hanging ring. This model is already moved to the hinge, whereas TongsArm stays in
    /// the hinge's own space and has to be placed there.
    /// </summary>
    public static readonly Model TongsBase = new Model
    {
        TongsArm.Turned(z: 180).Turned(x: 5),
        {
            Materials.BrushedSteel,
            Shapes.Rod(new(-0.011f, 0, 0), new(0.011f, 0, 0), 0.009f, 10)
                + Shapes.Torus(0.009f, 0.002f, 10, 5).At(0, 0, -0.015f)
        },
    }.At(TongsHinge);

    /// <summary>
    /// Profile pairs are radius and height. The steel runs from the guard's hollow, out to its rim
    /// at -0.008, then back up the outside and along the shaft to 0.19, where the red housing
    /// starts; the black collar covers that joint.
    /// </summary>
    public static readonly Model HandBlender = new()
    {
        {
            Materials.BrushedSteel,
            Shapes.Lathe(
                [
                    (0, 0.012f),
                    (0.028f, 0.008f),
                    (0.03f, -0.008f),
                    (0.033f, -0.008f),
                    (0.031f, 0.012f),
                    (0.018f, 0.026f),
                    (0.008f, 0.036f),
                    (0.008f, 0.15f),
                    (0.021f, 0.19f),
                ],
                16
            )
        },
        {
            Materials.Enamel(Palette.Red),
            Shapes.Lathe(
                Contour
                    .Of(
                        (0.022f, 0.19f),
                        (0.026f, 0.24f),
                        (0.021f, 0.29f),
                        (0.027f, 0.35f),
                        (0.018f, 0.372f),
                        (0, 0.375f)
                    )
                    .Curved(2),
                16
            )
        },
        {
            Materials.BlackPlastic,
            Shapes.Cylinder(0.0235f, 0.008f, 0, 16).At(0, 0.188f, 0)
                + Shapes.Ellipsoid(0.009f, 0.015f, 0.006f, 8, 5).At(0, 0.33f, -0.023f)
        },
        { Materials.BlackPlastic, Eye().At(BlenderEye) },
    };

    /// <summary>
    /// Centred on the origin, inside the guard. Half its length is 0.023, so it can turn clear of
    /// the wall, which is at least 0.028 out.
    /// </summary>
    public static readonly Model BlenderBlades = Shapes.Box(0.046f, 0.001f, 0.008f, 0).In(Materials.Chrome);

    /// <summary>
    /// Heights here are before the final lift, which raises the can's foot from -0.13 to -0.05. The
    /// label's sleeve has a radius of 0.0306 against the can's 0.03, so the two surfaces do not
    /// coincide.
    /// </summary>
    public static readonly Model Blowtorch = new Model
    {
        {
            Materials.Enamel(Palette.Blue),
            Shapes.Lathe(
                Contour.Of((0, -0.13f), (0.03f, -0.13f), (0.03f, -0.005f), (0.012f, 0.012f)).Rounded(0.01f, 2),
                16
            )
        },
        {
            Paint.Label(
                "butane",
                192,
                96,
                sketch => sketch.Fill(Palette.Cream).Text("BUTANE", 96, 48, 36, Palette.Blue)
            ),
            Shapes.Sleeve(0.0306f, -0.09f, -0.04f, 200, 10)
        },
        {
            Materials.BlackPlastic,
            Shapes.Cylinder(0.014f, 0.025f, sides: 12).At(0, 0.008f, 0)
                + Shapes.RoundedBox(0.03f, 0.036f, 0.07f, 0.01f, 2).At(0, TorchHead, 0)
        },
        {
            Materials.Brass,
            Shapes
                .Lathe([(0.007f, 0), (0.007f, 0.025f), (0.011f, 0.03f), (0.01f, 0.055f)], 12)
                .Turned(x: 90 + TorchDroop)
                .At(0, TorchHead, 0.03f)
        },
        {
            Materials.Brass,
            Shapes.Rod(new(0, TorchHead, -0.035f), new(0, TorchHead, -0.046f), 0.011f, 10) + Eye().At(0, 0.073f, 0)
        },
    }.At(0, TorchLift, 0);

    /// <summary>
    /// The quarter turn stands the ring upright, with its hole facing along z. The hole's radius is
    /// 0.011 - 0.0022 = 0.0088.
    /// </summary>
    private static Shape Eye() => Shapes.Torus(0.011f, 0.0022f, 12, 5).Turned(x: 90);

    /// <summary>
    /// Shared by both turners, so each blade must reach back past z = -0.055, where the steel neck
    /// begins.
    /// </summary>
    private static Model SpatulaHandle(Material grip)
    {
        // The grip ends slightly short of the eye's centre, so that it meets the ring's near side.
        // From neck to end it rises 0.032 over 0.138, about 13 degrees, which is the tilt given to
        // the brass ring; move either point and that angle changes.
        var (neck, end) = (new Vector3(0, 0.04f, -0.17f), SpatulaEye + new Vector3(0, -0.003f, 0.012f));
        // The grip's thickness swells from 0.8 at the neck to 1.05 about two thirds along, then
        // eases to 0.97 at the end.
        return new Model
        {
            {
                Materials.BrushedSteel,
                Shapes.Sweep(
                    Contour.Rectangle(0.014f, 0.003f),
                    Paths.Rounded([new(0, 0.001f, -0.055f), new(0, 0.026f, -0.095f), neck], 0.02f, 2)
                )
            },
            {
                grip,
                Shapes.Sweep(
                    Contour.Rectangle(0.024f, 0.016f, 0.006f, 2),
                    Paths.Along(4, t => Vector3.Lerp(neck, end, t)),
                    t => 0.8f + 0.25f * MathF.Sin(t * 2.4f)
                )
            },
            { Materials.Brass, Shapes.Torus(0.011f, 0.0022f, 12, 5).Turned(x: 13).At(SpatulaEye) },
        };
    }
}
