/*
 * Builds a single model of the street from unlit pictures: trees, a row of shops, the ground and a
 * curved sky. Build runs once, when the static fields are set, and Spawn hangs the finished model
 * in the scene. The larger z is, the farther a flat stands from the room. DrawHouse and DrawTree
 * work in pixels with y downwards, while GroundAt and SkyAt return the colour at a point u, v.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Room;

/// <summary>What the windows look out on: painted flats in rows, like a stage set, which cost almost nothing to draw.</summary>
internal static class Street
{
    private const float HouseWidth = 5;
    private const float HouseHeight = 8;
    private const float NearSide = 5.3f;
    private const float FarSide = 19;

    private static readonly Color Stone = Color.Hex("#F5EFE2");
    private static readonly Color Pane = Color.Hex("#8EA9BA");

    /// <summary>
    /// A shop's index sets its place in the row and, in DrawHouse, its eaves, roof colour and
    /// wares. Build centres the row on index 2, which fits five entries.
    /// </summary>
    private static readonly (string Trade, string Wall, string Accent)[] Shops =
    [
        ("BAKERY", "#EBCB9A", "#B8604C"),
        ("BOOKS", "#BFD2CC", "#45707A"),
        ("FLOWERS", "#E6B4A0", "#5F8E68"),
        ("CHEESE", "#F0E3C4", "#5C7CA8"),
        ("TAILOR", "#CFA088", "#6C5A78"),
    ];

    /// <summary>
    /// Must stay below Shops and the colours: static fields are set in textual order, and Build
    /// walks through Shops at once.
    /// </summary>
    private static readonly Model Scenery = Build();

    /// <summary>
    /// Light and shade are painted into the pictures, so the model needs no shadows of its own.
    /// </summary>
    public static void Spawn(SceneNode parent)
    {
        var renderer = Scenery.AttachTo(new SceneObject("Street", parent));
        (renderer.IsStatic, renderer.CastsShadows) = (true, false);
    }

    // From near to far, so that each row hides the next before that is shaded.
    private static Model Build()
    {
        Model street = [];
        var tree = Flat(Paint.Drawing("street tree", 384, 512, DrawTree));
        // The quad keeps the picture's proportions of 3 to 4. Half its height of 5.2 below 2.5
        // puts the foot at -0.1, level with the ground and the houses.
        foreach (float x in (float[])[-15, -5.2f, 4.4f, 13])
            street.Add(tree, Shapes.Quad(3.9f, 5.2f).At(x, 2.5f, 13.5f));

        foreach (var (i, shop) in Shops.Index())
        {
            var front = Paint.Drawing(
                $"shop {shop.Trade}",
                400,
                640,
                s => DrawHouse(s, i, shop.Trade, Color.Hex(shop.Wall), Color.Hex(shop.Accent))
            );
            var house = Shapes.Quad(HouseWidth, HouseHeight).At((i - 2) * HouseWidth, HouseHeight / 2 - 0.1f, FarSide);
            // The copies are 25 apart, the width of all five houses, so the row carries on without
            // a gap and without further textures.
            street.Add(Flat(front), house.Row(3, new(Shops.Length * HouseWidth, 0, 0)));
        }

        var ground = new Material(Shaders.Unlit) { MainTexture = Paint.Picture("street ground", 128, 512, GroundAt) };
        // Thirty repeats over a width of 120 make one repeat 4 wide.
        ground.MainTextureScale = new(30, 1);
        // Reaches from NearSide to 1 beyond FarSide, so the ground passes under the house fronts
        // and no edge shows at their feet.
        street.Add(
            ground,
            Shapes.Quad(120, FarSide - NearSide + 1).Turned(x: 90).At(0, -0.1f, (FarSide + NearSide + 1) / 2)
        );
        var sky = new Material(Shaders.Unlit) { MainTexture = Paint.Picture("sky", 256, 128, SkyAt) };
        // Half a dome with a radius of 60, well behind the houses. At v = 0 it starts 1 below
        // zero, and at v = 1 it has drawn in to a radius of about 4 at a height of about 59.
        street.Add(
            sky,
            Shapes.Sheet(
                12,
                4,
                (u, v) => Paths.Ring((1 - u) * MathF.PI, 60 * MathF.Cos(v * 1.5f), 60 * MathF.Sin(v * 1.5f) - 1)
            )
        );
        return street;
    }

    /// <summary>
    /// For pictures with empty parts, such as the air around a tree or above a roof: what is less
    /// than half opaque is cut away.
    /// </summary>
    private static Material Flat(Texture picture)
    {
        var material = new Material(Shaders.Unlit) { MainTexture = picture };
        material.SetFloat("_Cutoff", 0.5f);
        return material;
    }

    /// <summary>From our wall outwards: a pavement, cobbles, and the pavement that the trees stand on.</summary>
    private static Color GroundAt(float u, float v)
    {
        // Negative on the cobbles, which lie between v = 0.13 and 0.51, and positive on the
        // pavements. So v = 0.2 gives -0.07 and v = 0.6 gives 0.09.
        float toKerb = MathF.Abs(v - 0.32f) - 0.19f;
        var (edge, id) = toKerb > 0 ? Finishes.Tiles(u, v, 4, 16) : Finishes.Tiles(u, v, 12, 56, stagger: 0.5f);
        var stone = Color
            .Hex(toKerb > 0 ? "#DDD5C5" : "#A9A8A8")
            .Shaded(0.9f + 0.08f * id + 0.05f * Noise.Step(0, 0.004f, edge));
        // The bounds fall, so a strip of plain stone appears only close to where the sign changes:
        // the kerb on both sides of the road.
        return stone.Under(Stone, Noise.Step(0.012f, 0.008f, MathF.Abs(toKerb)));
    }

    private static Color SkyAt(float u, float v) =>
        Color
            .Hex("#E6F1F8")
            .Under("#8FBFEC", v * 2)
            .Under("#FFFFFF", Noise.Step(0.52f, 0.72f, Noise.Cloudy(u, v, 7, 9, layers: 4)));

    /// <summary>80 pixels to the metre.</summary>
    private static void DrawHouse(Sketch s, int number, string trade, Color wall, Color accent)
    {
        // Gives 170, 192 or 214 pixels from the top, which stays above the upstairs windows at
        // 246.
        float eaves = 170 + number % 3 * 22;
        var slate = Color.Hex(number % 2 == 0 ? "#8A929E" : "#B5806A");
        // The chimney comes before the roof, which then covers its foot.
        s.Box(300, eaves - 130, 34, 90, wall.Shaded(0.85f)).Box(295, eaves - 136, 44, 10, Stone);
        s.Box(0, eaves - 84, 400, 84, slate);
        for (int course = 1; course < 7; course++)
            s.Box(0, eaves - course * 12, 400, 2, slate.Shaded(0.9f));
        // The wall is taller than what is left of the picture; the rest falls outside its lower
        // edge.
        s.Box(0, eaves, 400, 640, wall)
            .Box(0, eaves, 400, 22, wall.Shaded(0.86f))
            .Box(0, eaves - 2, 400, 12, Stone)
            .Box(394, eaves, 6, 640, wall.Shaded(0.75f));

        foreach (float x in (float[])[76, 200, 324])
        {
            s.Box(x - 48, 250, 96, 104, accent.Under(Stone, 0.25f)).Box(x - 30, 246, 60, 112, Stone);
            s.Box(x - 25, 251, 50, 102, Pane).Path($"M{x - 25} 251 h50 v20 l-50 44 Z", Pane.Shaded(1.14f));
            s.Box(x - 2, 251, 4, 102, Stone)
                .Box(x - 25, 286, 50, 4, Stone)
                .Box(x - 36, 356, 72, 14, Palette.Walnut.Under(Stone, 0.35f));
            // Fourteen blooms, 5 apart, are drawn after the box so that they hang over its rim.
            // The hash takes the window's x, so the three windows differ, but the houses share the
            // same flowers.
            for (int bloom = 0; bloom < 14; bloom++)
                s.Circle(
                    x - 33 + bloom * 5,
                    355 - 7 * Noise.Hash(bloom, (int)x),
                    5,
                    Color.Hex(bloom % 3 == 0 ? "#E2706A" : "#76A362")
                );
        }

        s.Box(14, 392, 366, 248, accent).Box(10, 386, 374, 8, Stone).Text(trade, 197, 416, 30, Stone);
        s.Box(30, 470, 236, 120, Pane.Shaded(0.8f))
            .Box(288, 470, 74, 170, accent.Shaded(0.8f))
            .Box(298, 482, 54, 84, Pane.Shaded(0.8f));
        // Two rows of seven. The upper row ends at 524 + 22 = 546, just where the shelf is drawn
        // below. Corners of 4 give squarish wares in even houses; 11, half the width, makes them
        // round in odd ones.
        for (int ware = 0; ware < 14; ware++)
            s.Box(
                42 + ware % 7 * 31,
                524 + ware / 7 * 36,
                22,
                22,
                wall.Under(Palette.Amber, Noise.Hash(ware, number)),
                4 + number % 2 * 7
            );
        s.Box(30, 546, 236, 4, Stone).Box(146, 470, 4, 120, Stone).Box(30, 470, 332, 30, new(0, 0, 0, 0.18f));
        // Fifteen stripes cover 10 to 385. They come after the shadow, of which only the part from
        // 486 to 500 is left to see below the awning.
        for (int stripe = 0; stripe < 15; stripe++)
            s.Box(10 + stripe * 25, 438, 25, 48, stripe % 2 == 0 ? accent.Shaded(1.15f) : Stone, 9);
    }

    private static void DrawTree(Sketch s)
    {
        var bark = Color.Hex("#85705C");
        s.Path("M180 512 L186 300 L130 210 L140 204 L192 270 L240 190 L250 196 L202 300 L208 512 Z", bark);
        const int Tufts = 900;
        // Tufts go in turn to eight boughs in a ring and a ninth in the middle. Later ones lie on
        // top, and are lighter, closer to their bough and shifted up and to the right, which gives
        // the crown its depth. The square root spreads them evenly over the disc instead of
        // crowding its centre, and the hash gives the same tree each time.
        for (int i = 0; i < Tufts; i++)
        {
            float layer = (float)i / Tufts;
            var bough = Paths.Ring(i % 9 * 0.78f, i % 9 == 8 ? 0 : 105);
            var tuft = Paths.Ring(Noise.Hash(i) * MathF.Tau, MathF.Sqrt(Noise.Hash(i, 1)) * (70 - 26 * layer));
            var color = Color.Hex("#5B8A55").Under("#C2DA86", layer * 0.75f - tuft.Z / 160 - bough.Z / 500);
            s.Oval(192 + bough.X + tuft.X + layer * 10, 180 + bough.Z * 0.9f + tuft.Z - layer * 14, 10, 7, color);
        }
    }
}
