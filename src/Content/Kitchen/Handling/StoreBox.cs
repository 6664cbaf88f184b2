/*
 * Builds a labelled cardboard box on the north-east counter and gives it the BoxOfStuff component.
 * Collider and model hang on one root at the middle of the box and take their size from the same
 * constants, so they stay alike.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>The delivery box at the east end of the north counter. A click opens the store.</summary>
internal static class StoreBox
{
    public const int Id = 50;

    private const float Width = 0.4f;
    private const float Height = 0.28f;
    private const float Depth = 0.3f;

    private static readonly Color Cardboard = Color.Hex("#C49A63");

    /// <summary>
    /// Parts are placed from the box's middle. The tape is centred on the top face and 4 mm longer
    /// than the box, so it shows 6 mm above and 2 mm at each end; the label stands 0.8 mm before
    /// the front so that the two faces don't flicker.
    /// </summary>
    private static readonly Model Box = new()
    {
        { Materials.Plain(Cardboard, 0.85f), Shapes.Box(Width, Height, Depth, 0.004f) },
        {
            Materials.Plain(Cardboard.Shaded(0.8f), 0.9f),
            Shapes.Box(Width + 0.004f, 0.012f, 0.07f, 0.002f).At(0, Height / 2, 0)
        },
        { Paint.Label("store box", 384, 256, DrawLabel), Shapes.Quad(0.3f, 0.2f).At(0, 0, -Depth / 2 - 0.0008f) },
    };

    public static void Build(KitchenSite site)
    {
        var root = new SceneObject("Box of stuff", site.Root) { Layer = KitchenLayers.Clickable };
        // Half the height, 0.14, is added because the origin is the middle: the base then rests on
        // the worktop.
        root.Transform.Position = KitchenPlan.NorthEastCounter.At(1.05f, KitchenPlan.WorktopHeight + Height / 2, 0.05f);
        root.Box(Vector3.Zero, new(Width, Height, Depth));
        var box = root.Add<BoxOfStuff>();
        (box.id, box.uniqueId) = (Id, Id);
        Box.Spawn("Model", root);
    }

    private static void DrawLabel(Sketch sketch) =>
        sketch
            .Fill(Palette.Cream)
            .Box(10, 10, 364, 236, Palette.Green, 18, stroke: 8)
            .Path("M120 92 L150 92 L170 170 L262 170 L282 112 L160 112", Palette.Green, stroke: 12)
            .Circle(184, 198, 12, Palette.Green)
            .Circle(248, 198, 12, Palette.Green)
            .Text("STORE", 192, 54, 40, Palette.Green);
}
