/*
 * Builds the small dressing of the room: plants, jars, bottles, books, crates, sacks, pans and
 * pictures. Each method returns a new model around its own origin and leaves the placing to the
 * caller. Where things should look irregular, the variation comes from hashes of an index or a
 * seed, so the same arguments give the same object each time. Labels and bands sit a millimetre or
 * two off the surface behind them, as faces in the same plane would flicker.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Room.RoomMaterials;

namespace Brindlemoor.Content.Room;

/// <summary>Small things that make the room lived in. Each stands on y = 0 unless it hangs.</summary>
internal static partial class Ornaments
{
    public static Model HerbPot(Color green, float height, int seed)
    {
        // Leaves and stem are placed from this height as well as the pot's lip, so the plant
        // follows if it changes.
        const float Rim = 0.085f;
        Model pot = new()
        {
            {
                Matt,
                Shapes.Lathe(
                    [(0.036f, 0), (0.047f, 0.068f), (0.053f, 0.068f), (0.053f, Rim), (0.045f, Rim), (0.044f, 0.075f)],
                    12
                ),
                Palette.Terracotta
            },
            { Matt, Shapes.Disc(0.045f, 8).At(0, 0.077f, 0), Palette.Walnut.Shaded(0.6f) },
        };
        // The leaf is a kite with its base at the origin and its tip along z. The raised side
        // corners fold it into a shallow trough.
        Vector3[] blade = [new(0, 0, 0), new(-0.016f, 0.005f, 0.022f), new(0, 0, 0.052f), new(0.016f, 0.005f, 0.022f)];
        // Two triangles share the edge from base to tip. The normals all point up, so a leaf is
        // shaded evenly despite its fold, and it needs both sides because it is seen from below
        // too.
        var leaf = new Shape([.. blade.Select(p => new Vertex(p, Vector3.Up, default))], [0, 1, 2, 0, 2, 3]).TwoSided();
        const int Leaves = 64;
        for (int i = 0; i < Leaves; i++)
        {
            // Runs from 0 to 63/64; without the cast the integer division would give 0 for each
            // leaf.
            float up = (float)i / Leaves;
            // The order matters: the leaf tilts about its own base, moves up and out from the
            // stem, and is then swung round the pot. The sine makes the bush widest halfway up, at
            // most 0.06, and about 0.018 at either end. Steps of 137.5 degrees, the golden angle,
            // keep leaves from lining up above each other.
            var placed = leaf.Turned(x: -15 - 55 * Noise.Hash(i, seed), z: 50 * Noise.Hash(i, seed, 1) - 25)
                .At(0, Rim + up * height, 0.06f * MathF.Sin(0.3f + up * 2.6f) * Noise.Hash(i, seed, 2))
                .Turned(y: i * 137.5f);
            // Leaves lighten from 0.72 at the bottom to about 1.02 at the top, plus up to 0.15 by
            // chance. The last argument of the hash keeps this draw apart from those for tilt and
            // distance.
            pot.Add(Matt, placed, green.Shaded(0.72f + 0.3f * up + 0.15f * Noise.Hash(i, seed, 3)));
        }
        // The stem starts at 0.075, just under the soil at 0.077, so its foot is hidden.
        pot.Add(Matt, Shapes.Cone(0.012f, 0.002f, height, 0, 4).At(0, Rim - 0.01f, 0), green.Shaded(0.6f));
        return pot;
    }

    /// <summary>A preserving jar, coloured by what fills it.</summary>
    public static Model Jar(Color filling, float radius, float height) =>
        new()
        {
            { Glazed, Shapes.Lathe([(radius * 0.9f, 0), (radius, 0.01f), (radius, height * 0.72f)], 12, 70), filling },
            {
                Glazed,
                Shapes.Lathe(
                    [(radius, height * 0.72f), (radius, height * 0.8f), (radius * 0.78f, height * 0.92f)],
                    12,
                    70
                ),
                filling.Under("#D5E0DA", 0.75f)
            },
            { Materials.Brass, Shapes.Cylinder(radius * 0.84f, height * 0.09f, 0, 12).At(0, height * 0.91f, 0) },
            { Matt, Shapes.Sleeve(radius + 0.002f, height * 0.25f, height * 0.52f, 90, 3), Palette.Cream },
        };

    /// <summary>
    /// The cream body and the glazed top meet at the same radius, height and number of sides, so
    /// the seam stays closed. Change the shared point in both profiles.
    /// </summary>
    public static Model Crock(Color glaze, float radius, float height) =>
        new()
        {
            {
                Glazed,
                Shapes.Lathe([(radius * 0.8f, 0), (radius, height * 0.25f), (radius, height * 0.6f)], 14, 70),
                Palette.Cream
            },
            {
                Glazed,
                Shapes.Lathe(
                    [
                        (radius, height * 0.6f),
                        (radius * 0.92f, height * 0.76f),
                        (radius * 0.55f, height * 0.9f),
                        (radius * 0.62f, height),
                    ],
                    14,
                    70
                ),
                glaze
            },
        };

    /// <summary>
    /// The red cap starts where the glass ends, at 0.25, and brings the bottle to 0.305. The
    /// label's radius is 0.002 more than the glass.
    /// </summary>
    public static Model WineBottle(Color glass) =>
        new()
        {
            {
                Glazed,
                Shapes.Lathe([(0.037f, 0), (0.037f, 0.18f), (0.03f, 0.21f), (0.014f, 0.235f), (0.014f, 0.25f)], 10, 70),
                glass
            },
            { Glazed, Shapes.Cylinder(0.015f, 0.055f, 0, 8).At(0, 0.25f, 0), Palette.Red.Shaded(0.7f) },
            { Matt, Shapes.Sleeve(0.039f, 0.05f, 0.14f, 180, 5), Palette.Cream },
        };

    /// <summary>Spines towards -z, starting at x = 0.</summary>
    public static Model Books(int count)
    {
        Color[] covers = [Palette.Red, Palette.Teal, Palette.Amber, Palette.Green, Palette.Cream, Palette.Blue];
        Model books = [];
        float x = 0;
        for (int i = 0; i < count; i++)
        {
            // Between 0.025 and 0.045 thick and 0.19 to 0.25 high. The hash takes the index alone,
            // so a longer row begins with the same books as a shorter one.
            var (thickness, height) = (0.025f + 0.02f * Noise.Hash(i), 0.19f + 0.06f * Noise.Hash(i, 1));
            books.Add(
                Matt,
                Shapes.Block(new(x, 0, -0.07f), new(x + thickness - 0.002f, height, 0.08f), 0),
                covers[i % covers.Length].Shaded(0.85f)
            );
            // The block is 0.002 narrower than its slot, so its middle lies 0.001 short of the
            // slot's.
            books.Add(
                Matt,
                Shapes.Quad(thickness - 0.008f, 0.035f).At(x + thickness / 2 - 0.001f, height * 0.72f, -0.071f),
                Palette.Brass
            );
            // Advances by the whole slot, which leaves the 0.002 between neighbours.
            x += thickness;
        }
        return books;
    }

    public static Model Crate(float width, float height, float depth)
    {
        // The row is centred on half the height, so the slats' centres lie at 0.13, 0.5 and 0.87
        // of it. At 0.26 high each, they run exactly from the floor to the top with two gaps of
        // 0.11.
        var slats = Shapes
            .Box(width, height * 0.26f, 0.012f, 0)
            .At(0, height / 2, depth / 2)
            .AndMirroredZ()
            .Row(3, new(0, height * 0.37f, 0));
        // Shortened by 0.012, one slat's thickness, so that the ends just fit between the inner
        // faces of the slats.
        var ends = Shapes.Box(0.018f, height, depth - 0.012f, 0).At(width / 2 - 0.012f, height / 2, 0).AndMirroredX();
        return (slats + ends + Shapes.Box(width - 0.02f, 0.01f, depth - 0.02f, 0).Standing()).In(Materials.Pine);
    }

    public static Model Sack(int seed)
    {
        // The profile narrows to a neck at 0.47 to 0.49 and flares again above. The twine below is
        // set at 0.48 by hand and must move with the neck.
        Contour profile =
        [
            (0.12f, 0),
            (0.19f, 0.05f),
            (0.2f, 0.22f),
            (0.17f, 0.38f),
            (0.05f, 0.47f),
            (0.045f, 0.49f),
            (0.09f, 0.56f),
        ];
        return new()
        {
            {
                Materials.Cloth(Color.Hex("#C4A877")),
                Shapes.Lathe(profile.Curved(2), 14, 80).Lumpy(0.016f, 0.09f, seed).Scaled(1, 1, 0.8f)
            },
            { Matt, Shapes.Torus(0.052f, 0.008f, 10, 4).At(0, 0.48f, 0), Palette.Walnut },
        };
    }

    /// <summary>A copper pan that hangs from the origin with its base towards -z.</summary>
    public static Model HangingPan(float radius)
    {
        const float Handle = 0.2f;
        var pan = Shapes.Lathe([(radius, 0), (radius * 0.97f, 0.035f), (radius * 0.86f, 0.05f), (0, 0.053f)], 20, 70);
        // The pan's rim comes up to -0.2 while the handle reaches down to -0.215, so the two
        // overlap. Turning the pan points its base at -z and its open side at the wall.
        return new()
        {
            { Materials.Copper, pan.Turned(x: -90).At(0, -Handle - radius, 0) },
            {
                Materials.Brass,
                Shapes.Box(0.02f, Handle, 0.007f, 0).At(0, -Handle / 2 - 0.015f, -0.012f)
                    + Shapes.Torus(0.013f, 0.004f, 8, 4).Turned(x: 90).At(0, -0.006f, -0.014f)
            },
        };
    }

    /// <summary>A picture that hangs before the plane z = 0, centred on the origin.</summary>
    public static Model Framed(Material picture, float width, float height) =>
        new()
        {
            { picture, Shapes.Quad(width, height).At(0, 0, -0.01f) },
            {
                Materials.Oak,
                Shapes.Box(width + 0.07f, 0.035f, 0.025f).At(0, 0, -0.0125f).Row(2, new(0, height + 0.035f, 0))
                    + Shapes
                        .Box(0.035f, height, 0.025f)
                        .CrossGrained()
                        .At(width / 2 + 0.0175f, 0, -0.0125f)
                        .AndMirroredX()
            },
        };
}
