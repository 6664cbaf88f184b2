/*
 * Builds the parts of a sink unit: the cabinet with its basin, drainer ribs and front panels, and,
 * as models of their own, the spout, the valves, the soap bottle and its pump. Spout and bottle
 * are modelled from their own foot, and TapFoot and SoapFoot give the matching points on the unit.
 * Basin sizes both the well cut into Walls and the steel tray that lines it, so the two change
 * together. Static fields are filled in written order, so Basin and Mouth must stay above the
 * fields that read them.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Appliances;

/// <summary>The sink unit: a deep basin between a drainer and the soap, under a swan-neck tap.</summary>
internal static class SinkModel
{
    public static readonly Place Place = KitchenPlan.Sink;
    public static readonly Shape Basin = Shapes.Block(new(-0.31f, 0.72f, -0.26f), new(0.31f, Cabinet.Top, 0.2f));
    /// <summary>
    /// Behind the basin, whose back edge is at z = 0.2.
    /// </summary>
    public static readonly Vector3 TapFoot = new(0, Cabinet.Top, 0.26f);

    /// <summary>The spout's mouth, from the tap's foot.</summary>
    public static readonly Vector3 Mouth = new(0, 0.31f, -0.25f);
    /// <summary>
    /// The basin's edge is at x = 0.31, so the bottle, 0.034 in radius, stands 0.016 clear of it.
    /// </summary>
    public static readonly Vector3 SoapFoot = new(0.36f, Cabinet.Top, 0.22f);
    public static readonly Shape[] Walls = Cabinet.AroundWell(Cabinet.Body(Place, Cabinet.Top), Basin.Min, Basin.Max);

    /// <summary>
    /// The path rises to 0.46, runs 0.25 forwards and drops 0.15 to Mouth. The bends of 0.12 only
    /// just fit: two of them use 0.24 of the run, so a shorter reach needs a smaller bend.
    /// </summary>
    public static readonly Model Spout = new()
    {
        {
            Materials.Brass,
            Shapes.Tube(
                Paths.Rounded([Vector3.Zero, new(0, 0.46f, 0), Mouth with { Y = 0.46f }, Mouth], 0.12f, 6),
                0.012f,
                10
            )
        },
        {
            Materials.Brass,
            Shapes.Cone(0.017f, 0.014f, 0.03f, sides: 12).At(Mouth)
                + Shapes.Lathe([(0.03f, 0), (0.028f, 0.012f), (0.018f, 0.03f), (0.018f, 0.08f), (0.012f, 0.09f)], 14)
        },
    };

    /// <summary>
    /// The label's sleeve has a radius of 0.0346 against the bottle's 0.034, which keeps it just
    /// proud of the enamel.
    /// </summary>
    public static readonly Model SoapBottle = new()
    {
        {
            Materials.Enamel(Color.Hex("#5FA55A")),
            Shapes.Lathe(
                Contour.Of((0, 0), (0.034f, 0), (0.034f, 0.11f), (0.012f, 0.13f), (0.012f, 0.14f)).Rounded(0.012f),
                16
            )
        },
        {
            // The word keeps to the front third of the wrap, so that it reads from either side of the sink.
            Paint.Label(
                "soap",
                192,
                96,
                sketch => sketch.Fill(Palette.Cream).Text("SOAP", 96, 48, 44, Palette.Green, maxWidth: 72)
            ),
            Shapes.Sleeve(0.0346f, 0.035f, 0.085f, 170, 10)
        },
    };

    /// <summary>The nozzle reaches along -z.</summary>
    public static readonly Model SoapPump = new()
    {
        {
            Materials.Chrome,
            Shapes.Cylinder(0.005f, 0.04f, 0, 8) + Shapes.Cylinder(0.014f, 0.012f, sides: 12).At(0, 0.035f, 0)
        },
        {
            Materials.Chrome,
            Shapes.Tube([new(0, 0.041f, 0), new(0, 0.041f, -0.085f), new(0, 0.03f, -0.1f)], 0.004f, 6)
        },
    };

    /// <summary>
    /// The tray is 0.008 wider and deeper than Basin, so its outer faces lie 0.004 behind the cut
    /// edges. Its floor comes to 0.006 above Basin.Min.Y, where the drain ring lies; the rubber
    /// disc overlaps the ring's inner edge and sits 0.001 higher to avoid flicker. The drain's z of
    /// 0.01 is typed in, not derived: it is TapFoot.Z + Mouth.Z, 0.26 - 0.25, so moving the tap
    /// means moving the drain too.
    /// </summary>
    public static readonly Model Model = new()
    {
        { Materials.BrushedSteel, Shape.Merge(Walls) },
        Cabinet.Kickboard(Place),
        {
            Materials.BrushedSteel,
            Shapes
                .RoundedBox(Place.Size.X, 0.04f, 0.06f, 0.01f)
                .At(0, Cabinet.Top - 0.0195f, Cabinet.Front(Place) + 0.03f)
        },
        {
            Materials.BrushedSteel,
            Shapes
                .Tray(Basin.Size.X + 0.008f, Basin.Size.Y + 0.006f, Basin.Size.Z + 0.008f, 0.009f, 0.03f)
                .At(Basin.Centre with { Y = Basin.Min.Y - 0.003f })
        },
        { Materials.Chrome, Shapes.Ring(0.022f, 0.04f, 0.002f, 16).At(0, Basin.Min.Y + 0.006f, 0.01f) },
        { Materials.Rubber, Shapes.Disc(0.023f, 12).At(0, Basin.Min.Y + 0.007f, 0.01f) },
        {
            Materials.BrushedSteel,
            Shapes.Box(0.21f, 0.005f, 0.014f, 0.002f).At(-0.46f, Cabinet.Top, -0.03f).Row(11, Vector3.Forward * 0.04f)
        },
        { Cabinet.Enamel, Shapes.Box(Place.Size.X, 0.76f, 0.004f, 0).At(0, 0.48f, Cabinet.Front(Place) + 0.029f) },
        Cabinet.Panel(0.565f, 0.72f).At(-0.292f, 0.48f, Cabinet.Front(Place) + 0.03f),
        Cabinet.Panel(0.565f, 0.72f).At(0.292f, 0.48f, Cabinet.Front(Place) + 0.03f),
    };

    /// <summary>A cross-head valve that turns about y.</summary>
    public static Model Valve(Color cap) =>
        new()
        {
            { Materials.Brass, Shapes.Lathe([(0.026f, 0), (0.024f, 0.01f), (0.014f, 0.025f), (0.012f, 0.07f)], 12) },
            {
                Materials.Brass,
                (
                    Shapes.Rod(new(0, 0.062f, 0), new(0.035f, 0.062f, 0), 0.005f, 6)
                    + Shapes.Sphere(0.009f, 8, 5).At(0.036f, 0.062f, 0)
                ).Around(4)
            },
            { Materials.Enamel(cap), Shapes.Ellipsoid(0.015f, 0.009f, 0.015f, 10, 6).At(0, 0.072f, 0) },
        };
}
