/*
 * Builds tea things, linen, baskets, tins, boards and a floor runner as models, a model being a
 * list of shapes with a material and at times a colour. Each method works alone and returns a new
 * model near the origin, which the caller then places. Parts are made to overlap slightly, so that
 * joints show no gaps.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Room.RoomMaterials;

namespace Brindlemoor.Content.Room;

// What a dining room needs and the cook does not: tea things, linen and scales.
internal static partial class Ornaments
{
    /// <summary>
    /// The handle sweeps 200 degrees, more than half a circle, and is centred on the cup's wall, so
    /// its ends curl back into the cup.
    /// </summary>
    public static Model Mug(Color glaze)
    {
        var handle = Shapes.Tube(Paths.Arc(0.024f, -100, 100, 5), 0.005f, 5).Turned(x: 90).At(0.04f, 0.046f, 0);
        var cup = Shapes.Lathe(
            [(0.032f, 0), (0.039f, 0.012f), (0.04f, 0.088f), (0.035f, 0.088f), (0.034f, 0.05f)],
            12,
            60
        );
        return new() { { Glazed, cup + handle, glaze } };
    }

    public static Model Teapot(Color glaze)
    {
        // One profile makes pot, lid and knob: it pinches to 0.008 under the knob, swells to 0.014
        // and closes at radius 0.
        Contour belly =
        [
            (0.05f, 0),
            (0.078f, 0.03f),
            (0.082f, 0.07f),
            (0.062f, 0.112f),
            (0.034f, 0.128f),
            (0.008f, 0.138f),
            (0.014f, 0.155f),
            (0, 0.162f),
        ];
        // The spout starts at x = -0.07, inside a belly about 0.08 wide at that height, so the
        // joint is covered. Its radius tapers from 0.018 to 0.008.
        var spout = Shapes.Tube(
            Paths.Curved([new(-0.07f, 0.045f, 0), new(-0.11f, 0.075f, 0), new(-0.135f, 0.125f, 0)], 2),
            t => 0.018f - 0.01f * t,
            6
        );
        var handle = Shapes.Tube(Paths.Arc(0.04f, -105, 105, 6), 0.007f, 5).Turned(x: 90).At(0.08f, 0.07f, 0);
        return new() { { Glazed, Shapes.Lathe(belly, 14, 75) + spout + handle, glaze } };
    }

    public static Model FoldedLinen(int count, Color dye)
    {
        const float Fold = 0.028f;
        Model pile = [];
        for (int i = 0; i < count; i++)
        {
            // The hash becomes a turn between -4 and 4 degrees. It depends on the index and the
            // count alone, so piles of equal count look the same.
            var cloth = Shapes.RoundedBox(0.26f, Fold, 0.24f, 0.013f, 2).Turned(y: 8 * Noise.Hash(i, count) - 4);
            // The half step rests the first cloth on y = 0; the third has its centre at 0.07. The
            // lowest is white, and a count of zero gives an empty pile.
            pile.Add(Matt, cloth.At(0, (i + 0.5f) * Fold, 0), i % 2 == 0 ? Palette.White : dye);
        }
        return pile;
    }

    /// <summary>
    /// The linen is 0.07 thick and centred 0.015 below the rim, so it rises 0.02 above it. A basket
    /// lower than 0.05 would let it through the bottom.
    /// </summary>
    public static Model Basket(float width, float height, float depth) =>
        new()
        {
            { Wicker, Shapes.Tray(width, height, depth, 0.012f, 0.04f, flare: 0.015f) },
            {
                Matt,
                Shapes.RoundedBox(width - 0.03f, 0.07f, depth - 0.03f, 0.03f, 2).At(0, height - 0.015f, 0),
                Palette.Cream
            },
        };

    /// <summary>A painted tin with a lid and a label.</summary>
    public static Model Canister(string contents, Color paint, float height) =>
        new()
        {
            { Glazed, Shapes.Cylinder(0.075f, height, 0.003f, 16), paint },
            {
                Materials.Oak,
                Shapes.Cylinder(0.078f, 0.018f, 0.003f, 16).At(0, height, 0)
                    + Shapes.Sphere(0.014f, 8, 5).At(0, height + 0.027f, 0)
            },
            { Signs.Tag(contents), Shapes.Sleeve(0.077f, height * 0.55f - 0.022f, height * 0.55f + 0.022f, 80, 4) },
        };

    /// <summary>Serving boards that lean against the plane z = 0.</summary>
    public static Model LeaningBoards()
    {
        static Shape Paddle(float half, float height) =>
            Shapes
                .Cutout(
                    Contour
                        .Of(
                            (-half, 0),
                            (half, 0),
                            (half, height),
                            (0.022f, height + 0.01f),
                            (0.025f, height + 0.11f),
                            (-0.025f, height + 0.11f),
                            (-0.022f, height + 0.01f),
                            (-half, height)
                        )
                        .Rounded(0.025f, 2, closed: true),
                    0.016f,
                    0.002f
                )
                .CrossGrained();

        // The offsets follow from the tilts. The tall board is 0.39 high with its handle, and 9
        // degrees carries its top back by 0.061, from -0.072 almost to the wall. The short one's
        // top reaches about -0.046, which keeps it in front of the other. A new height or angle
        // needs a new offset.
        return new()
        {
            { Materials.Walnut, Paddle(0.11f, 0.28f).Turned(x: 9).At(0, 0, -0.072f) },
            { Materials.Oak, Paddle(0.085f, 0.19f).Turned(x: 12).At(0.12f, 0, -0.108f) },
        };
    }

    /// <summary>Lies on the floor, its length along x.</summary>
    public static Model Runner(float length, float width) =>
        Shapes
            .Box(length, 0.006f, width, 0.002f)
            .Standing()
            .Mapped(p => new(p.X / length + 0.5f, p.Z / width + 0.5f))
            .In(Signs.Runner);
}
