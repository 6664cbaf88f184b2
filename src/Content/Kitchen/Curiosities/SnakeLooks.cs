using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Room;
using Brindlemoor.Game.Extras;

namespace Brindlemoor.Content.Kitchen.Curiosities;

/// <summary>
/// A small pine box with a green snake coiled inside. The snake's origin is under its head, which looks along +z.
/// </summary>
internal static class SnakeLooks
{
    private const float Thickness = 0.013f;

    private static readonly Material Scales = Materials.Plain(Color.Hex("#5E9A3A"), 0.35f);
    private static readonly Material Belly = Materials.Plain(Color.Hex("#D9C463"), 0.45f);
    private static readonly Material Eye = Materials.Enamel(Palette.Charcoal);

    /// <summary>A loose coil behind the head, thinning to the tail.</summary>
    private static readonly Vector3[] Spine =
    [
        new(0, Thickness, 0),
        new(0, Thickness, -0.04f),
        new(0.04f, Thickness, -0.07f),
        new(0.03f, Thickness, -0.11f),
        new(-0.02f, Thickness, -0.12f),
        new(-0.05f, Thickness, -0.09f),
        new(-0.04f, Thickness, -0.05f),
    ];

    private static readonly Model Snake = new()
    {
        { Scales, Shapes.Tube(Spine, t => Thickness * (1 - 0.8f * t * t), 10) },
        { Scales, Shapes.Ellipsoid(0.02f, 0.014f, 0.03f, 12, 8).At(0, Thickness + 0.002f, 0.02f) },
        { Belly, Shapes.Ellipsoid(0.016f, 0.006f, 0.024f, 10, 6).At(0, Thickness - 0.008f, 0.022f) },
        { Eye, Shapes.Sphere(0.004f, 8, 6).At(0.013f, Thickness + 0.009f, 0.03f).AndMirroredX() },
        { Materials.Enamel(Palette.Red), Shapes.Rod(new(0, Thickness, 0.048f), new(0, Thickness, 0.066f), 0.0015f, 5) },
    };

    private static readonly Texture Exclamation = Paint.Drawing(
        "exclamation mark",
        64,
        96,
        sketch =>
            sketch
                .Box(4, 4, 56, 88, Palette.Amber, radius: 14)
                .Box(26, 26, 12, 50, Palette.White, radius: 6)
                .Circle(32, 16, 7, Palette.White)
    );

    public static void Build(SceneObject parent, Place place)
    {
        // The snake waits coiled low in the box, on the worktop, whose height all its hops come back to.
        var box = place.Spawn(parent);
        var (size, floor) = (place.Size, 0.012f);
        Ornaments.Crate(size.X, size.Y, size.Z).Spawn("Box", box);
        box.Box(Vector3.Up * (size.Y / 2), size);

        var opening = box.Point("Opening", new(0, floor, 0.04f));
        var snake = Snake.Spawn("Snake", opening.SceneObject);
        var show = snake.Add<SnakeBox>();
        show.fristPoint = box.Point("Out", new(0, floor, size.Z / 2 + 0.06f));
        show.path =
        [
            box.Point("Turn", new(-0.12f, floor, size.Z / 2 + 0.16f)),
            box.Point("Rest", new(-0.3f, floor, size.Z / 2 + 0.1f)),
        ];
        show.lookPoint = box.Point("Towards", new(-0.9f, 0.2f, 1.2f));
        show.time = 2.4f;
        show.ease = Ease.InOutSine;
        // Shown at the top of the hop, it swells and is gone again within a third of a second.
        show.exclamationTime = 1.6f;

        // A sprite reads from its -z side, and the snake's face is towards +z.
        var mark = new SceneObject("Exclamation", snake);
        mark.Transform.SetLocalPose(new(0, 0.09f, 0), Quaternion.Euler(0, 180, 0));
        show.exclamation = mark.Add(
            new SpriteRenderer
            {
                Sprite = new Sprite(Exclamation) { PixelsPerUnit = 1600 },
                Color = Color.White with { A = 0 },
                CastsShadows = false,
            }
        );
        mark.SetActive(false);
    }
}
