using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Darts;

/// <summary>
/// A bristle dart board of the usual size in a walnut cabinet. It lies in its local x-y plane with its face towards
/// -z, the 20 at the top; sizes are in metres from the centre.
/// </summary>
internal static class DartBoardModel
{
    public const float Bull = 0.00635f;
    public const float OuterBull = 0.0159f;
    public const float TrebleInside = 0.099f;
    public const float TrebleOutside = 0.107f;
    public const float DoubleInside = 0.162f;
    public const float DoubleOutside = 0.170f;
    public const float Edge = 0.2255f;

    /// <summary>The face stands this far in front of the wall.</summary>
    public const float Depth = 0.04f;

    /// <summary>
    /// The coloured face lies this far in front of the rim's flat end, which it covers, so that the depth test never
    /// takes one for the other and the rim's black speckles through the segments.
    /// </summary>
    private const float FaceLift = 0.0006f;

    /// <summary>Clockwise from the top, as the player sees them.</summary>
    public static readonly int[] Numbers = [20, 1, 18, 4, 13, 6, 10, 15, 2, 17, 3, 19, 7, 16, 8, 11, 14, 9, 12, 5];

    public const float SectorDegrees = 18;

    private static readonly Material Black = Materials.Plain(Color.Hex("#232220"), 0.95f);
    private static readonly Material Cream = Materials.Plain(Color.Hex("#EFE3C4"), 0.95f);
    private static readonly Material Red = Materials.Plain(Color.Hex("#B8322B"), 0.9f);
    private static readonly Material Green = Materials.Plain(Color.Hex("#2E7A48"), 0.9f);
    private static readonly Material Wire = Materials.Metal(Palette.Steel.Shaded(1.15f), 0.2f);
    private static readonly Material Rim = Materials.Plain(Color.Hex("#1A1918"), 0.7f);

    public static readonly Model Board = BuildBoard();
    public static readonly Model Cabinet = BuildCabinet();

    /// <summary>The point of the face at a radius and an angle in degrees clockwise from the top.</summary>
    public static Vector3 OnFace(float radius, float degrees, float z = -Depth) =>
        new(radius * MathF.Sin(degrees * Calc.DegToRad), radius * MathF.Cos(degrees * Calc.DegToRad), z);

    /// <summary>The sector's span in degrees: the 20 straddles the top.</summary>
    public static (float From, float To) Span(int sector) =>
        ((sector - 0.5f) * SectorDegrees, (sector + 0.5f) * SectorDegrees);

    /// <summary>A flat wedge of the face between two radii.</summary>
    public static Shape Wedge(float inner, float outer, float from, float to, float z = -Depth, int steps = 4) =>
        Shapes.Sheet(steps, 1, (u, v) => OnFace(Calc.Lerp(inner, outer, v), Calc.Lerp(from, to, u), z));

    private static Model BuildBoard()
    {
        Model board = [];
        for (int sector = 0; sector < Numbers.Length; sector++)
        {
            var (from, to) = Span(sector);
            bool dark = sector % 2 == 0;
            const float face = -Depth - FaceLift;
            board.Add(dark ? Black : Cream, Wedge(OuterBull, TrebleInside, from, to, face));
            board.Add(dark ? Red : Green, Wedge(TrebleInside, TrebleOutside, from, to, face));
            board.Add(dark ? Black : Cream, Wedge(TrebleOutside, DoubleInside, from, to, face));
            board.Add(dark ? Red : Green, Wedge(DoubleInside, DoubleOutside, from, to, face));
            board.Add(
                Wire,
                Shapes.Rod(
                    OnFace(OuterBull, from, -Depth - 0.001f),
                    OnFace(DoubleOutside, from, -Depth - 0.001f),
                    0.0007f,
                    4
                )
            );
        }
        board.Add(Green, Wedge(Bull, OuterBull, 0, 360, -Depth - FaceLift, steps: 24));
        board.Add(Red, Shapes.Disc(Bull, 16).Turned(x: -90).At(0, 0, -Depth - FaceLift - 0.0002f));
        board.Add(Rim, Wedge(DoubleOutside, Edge, 0, 360, -Depth - FaceLift, steps: 48));
        foreach (float radius in (float[])[OuterBull, TrebleInside, TrebleOutside, DoubleInside, DoubleOutside])
            board.Add(Wire, Shapes.Torus(radius, 0.0008f, 48, 4).Turned(x: 90).At(0, 0, -Depth - 0.001f));
        board.Add(Rim, Shapes.Cylinder(Edge, Depth - 0.002f, 0.004f, 48).Turned(x: 90).At(0, 0, -Depth));
        return board;
    }

    private static Model BuildCabinet()
    {
        const float half = 0.34f;
        var back = Shapes.Box(2 * half, 2 * half, 0.02f, 0.006f).At(0, 0, -0.01f);
        var frame =
            Shapes.Box(2 * half + 0.04f, 0.04f, 0.07f, 0.01f).At(0, half + 0.02f, -0.035f)
            + Shapes.Box(2 * half + 0.04f, 0.04f, 0.07f, 0.01f).At(0, -half - 0.02f, -0.035f)
            + Shapes.Box(0.04f, 2 * half, 0.07f, 0.01f).At(half + 0.02f, 0, -0.035f)
            + Shapes.Box(0.04f, 2 * half, 0.07f, 0.01f).At(-half - 0.02f, 0, -0.035f);
        return new Model
        {
            { Materials.Plain(Color.Hex("#20302B"), 0.85f), back },
            { Materials.Walnut, frame },
            { Materials.Brass, Shapes.Cylinder(0.012f, 0.01f, 0.002f, 12).Turned(x: 90).At(0, -half - 0.02f, -0.075f) },
        };
    }
}
