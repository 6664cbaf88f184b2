/*
 * Models the fryer's body with its open well, and keeps the heating element and the oil as models
 * of their own, because one changes material and the other changes level. Well sets the hole in
 * Walls, the size of the oil and, through Middle, where the shelf and rim go. The heights in the
 * well must keep their order: empty oil, element, shelf, full oil.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Appliances;

/// <summary>The deep fryer: a well for one basket, with a wire shelf over its element.</summary>
internal static class FryerModel
{
    public const float ShelfHeight = 0.8f;
    /// <summary>
    /// The empty level is 0.005 above the well's floor at 0.76 and below the element at 0.778. The
    /// full level covers the element and stands 0.078 over the shelf.
    /// </summary>
    public const float OilEmpty = 0.765f;
    public const float OilFull = 0.878f;

    public static readonly Place Place = KitchenPlan.Fryer;
    public static readonly Shape Well = Shapes.Block(new(-0.16f, 0.76f, -0.29f), new(0.16f, Cabinet.Top, 0.11f));
    /// <summary>
    /// The height is dropped to 0 so that each user puts in its own.
    /// </summary>
    public static readonly Vector3 Middle = Well.Centre with { Y = 0 };
    public static readonly Shape[] Walls = Cabinet.AroundWell(Cabinet.Body(Place, Cabinet.Top), Well.Min, Well.Max);

    public static readonly Material ElementOff = Materials.DarkSteel;
    public static readonly Material ElementOn = Materials.Glowing(Color.Hex("#F2661E"));

    /// <summary>The element comes second: the heater swaps its material.</summary>
    public static readonly Model Element = new()
    {
        { Materials.Chrome, Cabinet.Rack(0.3f, 0.37f, 11).At(Middle with { Y = ShelfHeight }) },
        {
            Materials.Chrome,
            Shapes
                .Tube(
                    Paths.Rounded(
                        [new(0.12f, 0.95f, 0.16f), new(0.12f, 0.95f, 0.095f), new(0.12f, 0.778f, 0.095f)],
                        0.03f,
                        3
                    ),
                    0.007f,
                    6
                )
                .AndMirroredX()
        },
        { ElementOff, Shapes.Tube(Paths.Rounded([.. ElementCorners()], 0.03f, 3), 0.006f, 6) },
    };

    /// <summary>
    /// A flat sheet round the origin at height 0: it has to be moved to Middle and to the oil's
    /// level when placed.
    /// </summary>
    public static readonly Model Oil = Shapes
        .Quad(Well.Size.X, Well.Size.Z)
        .Turned(x: 90)
        .In(Materials.TintedGlass(Color.Hex("#D9981E") with { A = 0.36f }));

    public static readonly Model Model = new()
    {
        { Materials.BrushedSteel, Shape.Merge(Walls) },
        Cabinet.Trim(Place),
        Cabinet.Cupboard(Place),
        {
            Materials.Chrome,
            Cabinet
                .Frame(Well.Size.X + 0.03f, Well.Size.Z + 0.03f, 0.017f, 0.008f)
                .Turned(x: 90)
                .At(Middle with { Y = Cabinet.Top })
        },
        { Materials.DarkSteel, Shapes.RoundedBox(0.3f, 0.13f, 0.14f, 0.015f).At(0, Cabinet.Top + 0.055f, 0.22f) },
        Cabinet.Lettering("DEEP FRYER", 0.2f, Palette.Cream).At(0, Cabinet.Top + 0.07f, 0.15f),
        Cabinet.Lettering("FILL", 0.08f, Palette.Cream).At(0, 0.036f, 0).OnFascia(Place, 0.07f),
        Cabinet.Lettering("DRAIN", 0.08f, Palette.Cream).At(0, 0.036f, 0).OnFascia(Place, 0.17f),
    };

    /// <summary>
    /// Gives the eight corners of one unbroken tube. The right half runs from (0.12, 0.095) to
    /// (0.04, 0.05); the left half is the same points in reverse with x negated, so it goes on at
    /// (-0.04, 0.05) and ends at (-0.12, 0.095). Without the reversal the tube would cross itself.
    /// Both ends meet the feet of the chrome leads in Element.
    /// </summary>
    private static IEnumerable<Vector3> ElementCorners()
    {
        (float X, float Z)[] half = [(0.12f, 0.095f), (0.12f, -0.25f), (0.04f, -0.25f), (0.04f, 0.05f)];
        Vector3[] right = [.. half.Select(point => new Vector3(point.X, 0.778f, point.Z))];
        return right.Concat(right.Reverse().Select(point => point with { X = -point.X }));
    }
}
