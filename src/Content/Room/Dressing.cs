/*
 * Sets out the ornaments in four fittings, one for each side of the room. The north side is placed
 * mostly in room coordinates; the others are first arranged in the frame of the rack or wall board
 * they belong to and then moved with it by Fitting.Add. Ornaments are only seen unless a box is
 * added for them by hand, as is done where they stand low. Variation comes from indices and seeds
 * put through Noise.Hash, not from a running random source, so reordering a list changes how its
 * items look.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using static Brindlemoor.Content.Kitchen.KitchenPlan;
using static Brindlemoor.Content.Room.Ornaments;

namespace Brindlemoor.Content.Room;

/// <summary>Puts the ornaments about the room, high up or in corners, where nobody takes them for stock.</summary>
internal static class Dressing
{
    /// <summary>
    /// Height of the racks' tops in their own frames. The pantry, the plate shelves and the
    /// cookware rack all use it, so things float or sink if one of them changes height alone.
    /// </summary>
    private const float RackTop = 2.125f;

    private static readonly Color[] Preserves =
    [
        .. new[] { "#B8402A", "#D99A26", "#6E8A34", "#7A2440", "#E2C36A", "#C4622A" }.Select(Color.Hex),
    ];

    public static IEnumerable<Fitting> Build() => [NorthSide(), WestSide(), EastSide(), SouthSide()];

    private static Fitting NorthSide()
    {
        var side = new Fitting("NorthDressing");
        Color[] greens = [Color.Hex("#5C9A3C"), Color.Hex("#6E9468"), Color.Hex("#468236")];
        float[] pots = [-2.42f, -2.27f, -1.38f, 0.52f, 1.36f, 2.26f, 2.43f];
        // The index picks the green and sets the size, so a pot added in the middle of the list
        // alters those after it.
        foreach (var (i, x) in pots.Index())
            side.Add(
                HerbPot(greens[i % 3], 0.07f + 0.05f * Noise.Hash(i), i).At(x, Windows[0].Position.Y, NorthWall - 0.08f)
            );

        var size = new Vector3(1, 0.03f, 0.2f);
        // The lower shelf, at 1.55, takes the books and crocks, and the upper one the jars.
        // Everything is set at size.Y, the top of the board, in the shelf's own frame.
        foreach (var (i, at) in new Vector2[] { new(-3.35f, 1.55f), new(-3.35f, 1.97f) }.Index())
        {
            var shelf = CookingLine.WallShelf(size);
            shelf.Add(i == 0 ? Books(7).At(-0.44f, size.Y, 0) : Jars(6, 0.15f, seed: 1).At(0, size.Y, 0));
            if (i == 0)
                shelf.Add(
                    new Model
                    {
                        Crock(Palette.Teal, 0.07f, 0.2f).At(0.1f, size.Y, 0),
                        Crock(Palette.Walnut, 0.06f, 0.15f).At(0.3f, size.Y, 0),
                    }
                );
            // Half the depth away from the wall, so that the back edge of the board touches it.
            side.Add(new("Shelf", new(at.X, at.Y, NorthWall - size.Z / 2), 0, size), shelf);
        }

        side.Add(Runner(2.1f, 0.7f).At(0, 0, NorthWall - 1.25f));

        // The corner behind the rack is out of the cook's way.
        var corner = new Vector3(0, WorktopHeight, NorthWall - 0.02f);
        // The base point has x = 0, so the x given here and in the offsets below is the room's
        // own.
        side.Add(LeaningBoards().At(corner with { X = 2.84f }));
        // The canisters shrink by 0.04 each: 0.24, 0.2 and 0.16, at x = 3.3, 3.49 and 3.68.
        foreach (var (i, contents) in new[] { "Flour", "Coffee", "Tea" }.Index())
            side.Add(
                Canister(contents, Palette.Teal, 0.24f - 0.04f * i)
                    .At(corner + new Vector3(3.3f + 0.19f * i, 0, -0.14f))
            );
        // One box covers the boards and canisters together. Its corners may be given in any order,
        // since Solid sorts them.
        side.Solid(corner with { X = 2.72f }, corner + new Vector3(3.8f, 0.26f, -0.22f));

        side.Add(Framed(Signs.Chalkboard, 0.54f, 0.72f).At(3.63f, 1.56f, NorthWall));
        return side;
    }

    private static Fitting WestSide()
    {
        var top = new Fitting("PantryTop");
        top.Add(Crate(0.48f, 0.24f, 0.34f).Turned(y: 4).At(-0.72f, RackTop, 0));
        top.Add(Jars(4, 0.19f, seed: 2, scale: 1.4f).At(0.05f, RackTop, -0.13f));
        top.Add(Crock(Palette.Walnut, 0.12f, 0.36f).At(0.62f, RackTop, -0.08f));
        top.Add(Crock(Palette.Blue, 0.09f, 0.26f).At(0.88f, RackTop, -0.12f));
        float topBoard = ShelfHeights[^1];
        top.Add(Jars(4, 0.135f, seed: 4).At(-0.78f, topBoard, -0.13f));
        top.Add(Jars(4, 0.135f, seed: 5).At(0.78f, topBoard, -0.13f));
        top.Add(Sack(1).At(-1.36f, 0, 0.04f));
        // Centred on the sack's x of -1.36; move both together.
        top.Solid(new(-1.54f, 0, -0.1f), new(-1.18f, 0.45f, 0.2f));
        top.Add(Framed(Signs.HerbPrint, 0.3f, 0.41f).At(-1.55f, 1.6f, KitchenPlan.Pantry.Size.Z / 2));

        var side = new Fitting("WestDressing");
        // The class name is needed: inside this namespace a bare Pantry means the namespace
        // Brindlemoor.Content.Pantry.
        side.Add(KitchenPlan.Pantry, top);
        return side;
    }

    private static Fitting EastSide()
    {
        var overPlates = new Fitting("PlatesTop");
        // Bottles 1 and 4 get the lighter green, and each odd one stands 0.03 out of line, so the
        // row looks less regular.
        for (int i = 0; i < 5; i++)
            overPlates.Add(
                WineBottle(Color.Hex(i % 3 == 1 ? "#7C8A3A" : "#22382A"))
                    .At(-0.38f + i * 0.1f, RackTop, -0.12f + i % 2 * 0.03f)
            );
        overPlates.Add(Crock(Palette.Teal, 0.1f, 0.28f).At(0.3f, RackTop, -0.08f));

        for (int i = 0; i < 4; i++)
            overPlates.Add(
                Mug(i % 2 == 0 ? Palette.Amber : Palette.Cream)
                    .Turned(y: 25)
                    .At(-0.02f + i * 0.135f, ShelfHeights[^1], -0.14f)
            );
        overPlates.Add(Teapot(Palette.Teal).At(-0.29f, ShelfHeights[^1], -0.1f));
        overPlates.Add(FoldedLinen(5, Palette.Red).At(-0.28f, ShelfHeights[0], -0.05f));
        overPlates.Add(Basket(0.42f, 0.16f, 0.3f).At(0.2f, ShelfHeights[0], -0.03f));
        // One box for the linen and the basket, which stand on the first board; the ornaments
        // higher up get none.
        overPlates.Solid(new(-0.42f, ShelfHeights[0], -0.18f), new(0.42f, ShelfHeights[0] + 0.16f, 0.12f));

        var overPots = new Fitting("CookwareTop");
        overPots.Add(Crate(0.5f, 0.22f, 0.36f).Turned(y: -5).At(-0.35f, RackTop, -0.03f));
        overPots.Add(Jars(3, 0.2f, seed: 3, scale: 1.4f).At(0.33f, RackTop, -0.15f));

        overPots.Add(Basket(0.4f, 0.17f, 0.32f).At(-0.44f, ShelfHeights[^1], -0.08f));
        overPots.Add(FoldedLinen(6, Palette.Blue).At(0.02f, ShelfHeights[^1], -0.12f));
        overPots.Add(Crock(Palette.Walnut, 0.085f, 0.24f).At(0.36f, ShelfHeights[^1], -0.15f));
        overPots.Add(Crock(Palette.Amber, 0.065f, 0.18f).At(0.56f, ShelfHeights[^1], -0.17f));

        var side = new Fitting("EastDressing");
        side.Add(PlateShelves, overPlates);
        side.Add(CookwareRack, overPots);
        return side;
    }

    private static Fitting SouthSide()
    {
        var display = new Fitting("Pans");
        display.Add(Materials.Oak, Shapes.Box(1.05f, 0.07f, 0.02f).At(0, 0, -0.01f));
        foreach (var (x, radius) in new[] { (-0.34f, 0.14f), (-0.01f, 0.115f), (0.28f, 0.09f) })
            display.Add(HangingPan(radius).At(x, 0, -0.012f));

        var side = new Fitting("SouthDressing");
        // The size is left at its default because Fitting.Add reads only the position and
        // rotation. The half turn points the display's -z, where the pans hang, into the room.
        side.Add(new("Pans", new(-3.38f, 1.88f, SouthWall), 180, default), display);
        return side;
    }

    /// <summary>
    /// A row of jars centred on x = 0 and standing on y = 0. The seed sets the colour it starts
    /// with and the jars' sizes, so rows with different seeds do not look alike.
    /// </summary>
    private static Model Jars(int count, float spacing, int seed, float scale = 1)
    {
        Model row = [];
        for (int i = 0; i < count; i++)
        {
            var jar = Jar(
                Preserves[(i + seed * 2) % Preserves.Length],
                0.05f * scale,
                (0.13f + 0.07f * Noise.Hash(i, seed)) * scale
            );
            // Four jars 0.19 apart stand at -0.285, -0.095, 0.095 and 0.285. The 2f matters:
            // whole-number division would push rows of an even count half a gap to the right.
            row.Add(jar.At((i - (count - 1) / 2f) * spacing, 0, 0));
        }
        return row;
    }
}
