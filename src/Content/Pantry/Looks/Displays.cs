using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>The filled crates and trays that foods are taken from, with a name tag towards -z.</summary>
public static class Displays
{
    /// <summary>The room that one needs on a shelf.</summary>
    public static readonly Vector3 Size = new(0.3f, 0.12f, 0.26f);

    /// <summary>How many pixels across a display may be on screen and still be drawn as <see cref="Far"/>.</summary>
    public const float FarPixels = 48;

    /// <summary>
    /// How many pixels apart the far heap's corners are at that size: so small, a heap is seen as lumps of colour,
    /// and a finer grid keeps nearly every corner of its many little items.
    /// </summary>
    private const float FarCornerPixels = 3;

    private const float FloorHeight = 0.008f;

    /// <summary>Where the heap is among a display's crate, heap and tag.</summary>
    private const int HeapPiece = 1;

    /// <summary>Dozens of displays are in view at once, so each shows only as many items as this allows.</summary>
    private const int TriangleBudget = 2000;

    private static readonly Shape Crate = BuildCrate();
    private static readonly Shape Tray = Shapes.Tray(Size.X, 0.03f, Size.Z, wall: 0.004f, flare: 0.008f);

    private static readonly Shape TagShape = Shapes.Quad(0.16f, 0.04f).Turned(x: 8).At(0, 0.021f, -Size.Z / 2 - 0.006f);

    public static Model Of(Food food)
    {
        bool chilled = food.Storage == StoragePlace.ColdStore;
        var stored = food.StoredLook?.Invoke();
        return new()
        {
            { chilled ? Materials.Enamel(Palette.White) : Materials.Pine, chilled ? Tray : Crate },
            {
                (stored?.Build($"{food.Name}, stored", food.Chars) ?? food.Model).Materials[0],
                Heap((stored ?? food.Look).Rough, food.Id)
            },
            { Tag(food.Name), TagShape },
        };
    }

    /// <summary>
    /// The same display with the heap's corners gathered to a grid of <see cref="FarCornerPixels"/> when the display
    /// is <see cref="FarPixels"/> across, to be drawn in its place when it is smaller than that.
    /// </summary>
    public static Model Far(Model display)
    {
        float cell = Size.Length() / FarPixels * FarCornerPixels;
        Model far = [];
        foreach (var (index, piece) in display.Index())
            far.Add(index == HeapPiece ? piece with { Shape = piece.Shape.Coarsened(cell) } : piece);
        return far;
    }

    private static Shape Heap(Shape item, int seed)
    {
        const float Margin = 0.035f;
        var size = item.Size;
        int affordable = Math.Clamp(TriangleBudget * 3 / item.Triangles.Count, 4, 12);
        int columns = Math.Clamp((int)((Size.X - Margin) / size.X), 1, (int)MathF.Ceiling(MathF.Sqrt(affordable)));
        int rows = Math.Clamp((int)((Size.Z - Margin) / size.Z), 1, Math.Min(affordable / columns, 5));
        var step = Vector2.Min(
            new((Size.X - Margin) / columns, (Size.Z - Margin) / rows),
            new Vector2(size.X, size.Z) * 1.2f
        );
        float turn = size.X > 1.5f * size.Z ? 14 : 70;
        var standing = item.Standing(FloorHeight);
        return Shape.Many(
            columns * rows,
            i =>
                standing
                    .Turned(y: (Noise.Hash(i, seed) - 0.5f) * turn)
                    .At((i % columns - (columns - 1) / 2f) * step.X, 0, (i / columns - (rows - 1) / 2f) * step.Y)
        );
    }

    /// <summary>Low at the front, so that the food shows from a shelf above eye level too.</summary>
    private static Shape BuildCrate()
    {
        const float Board = 0.008f;
        var (x, z) = ((Size.X - Board) / 2, (Size.Z - Board) / 2);
        var side = Shapes.Box(Size.Z - 2 * Board, 0.032f, Board, 0).Turned(y: 90);
        var end = Shapes.Box(Size.X, 0.032f, Board, 0);
        return Shapes.Box(Size.X - Board, FloorHeight, Size.Z - Board, 0).Standing()
            + end.At(0, 0.017f, z).AndMirroredZ()
            + end.At(0, 0.058f, z)
            + (side.At(x, 0.017f, 0) + side.At(x, 0.058f, 0)).AndMirroredX()
            + Shapes.Box(0.014f, 0.076f, 0.014f, 0).At(x - 0.011f, 0.04f, z - 0.011f).AndMirroredX().AndMirroredZ();
    }

    private static Material Tag(string text) =>
        Paint.Label(
            $"{text} tag",
            192,
            48,
            s => s.Box(0, 0, 192, 48, Palette.Charcoal, radius: 7).Text(text, 96, 24, 30, Palette.Cream, maxWidth: 176),
            roughness: 0.85f
        );
}
