/*
 * Builds three shelf units with open sides, a titled header and panelled cupboard fronts below.
 * Dresser models a unit around the origin, with its front towards -z, and then adds it to a second
 * fitting through its place, which puts it in the room. KitchenRoom runs Build in parallel with
 * other builders and keeps the result, so it must not change shared state.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Room;

/// <summary>The open shelving for the pantry, the cookware and the plates. Each one's sides stand outside its place.</summary>
internal static class Racks
{
    /// <summary>
    /// Added outside half the place's width, so the shelves keep the full width for stock.
    /// </summary>
    private const float Side = 0.03f;
    private const float Board = 0.028f;

    public static IEnumerable<Fitting> Build() =>
        [
            Dresser(KitchenPlan.Pantry, "PANTRY"),
            Dresser(KitchenPlan.CookwareRack, "POTS & PANS"),
            Dresser(KitchenPlan.PlateShelves, "PLATES"),
        ];

    private static Fitting Dresser(Place place, string title)
    {
        var rack = new Fitting(place.Name);
        var (half, back, height) = (place.Size.X / 2, place.Size.Z / 2, place.Size.Y);
        foreach (float top in KitchenPlan.ShelfHeights)
            rack.Block(Materials.Oak, new(-half, top - Board, -back), new(half, top, back), 0.004f);

        // The sides are open frames, so that the stock can be seen and reached from along the wall too.
        var post = Shapes.Block(new(half, 0, back - 0.05f), new(half + Side, height, back), 0.004f).AndMirroredZ();
        // Each rung covers the end of its board and rises 0.012 above it as a lip. It runs between
        // the front and back posts.
        var rungs = Shape.Merge(
            KitchenPlan.ShelfHeights.Select(top =>
                Shapes.Block(
                    new(half, top - 0.045f, 0.05f - back),
                    new(half + Side - 0.004f, top + 0.012f, back - 0.05f),
                    0
                )
            )
        );
        rack.Add(RoomMaterials.Cabinet, (post + rungs).AndMirroredX());
        rack.Block(
            RoomMaterials.Cabinet,
            new(-half - Side, height, -back - 0.004f),
            new(half + Side, height + 0.1f, back)
        );
        rack.Add(
            RoomMaterials.Cabinet,
            Shapes.Block(
                new(-half - 0.048f, height + 0.1f, -back - 0.03f),
                new(half + 0.048f, height + 0.125f, back),
                0.008f
            )
        );
        rack.Add(Signs.Plate(title), Shapes.Quad(0.4f, 0.08f).At(0, height + 0.05f, -back - 0.006f));

        // Takes the first height as the lowest shelf, so the list must begin with it.
        float lowest = KitchenPlan.ShelfHeights[0] - Board;
        rack.Block(RoomMaterials.Cabinet, new(-half, 0, 0.03f - back), new(half, lowest, back), 0);
        // Aims at doors about 0.7 wide, and the 0.2 favours one more: 0.9 gives 1.49 and one door,
        // 1.0 gives 1.63 and two. A place narrower than about 0.21 would round to zero doors and
        // break the division below.
        int bays = Calc.RoundToInt(place.Size.X / 0.7f + 0.2f);
        float width = place.Size.X / bays;
        var front = new Vector3(0, 0, 0.03f - back);
        rack.Add(
            RoomMaterials.Cabinet,
            Joinery.Panelled(-width / 2, width / 2, 0.07f, lowest, 0.05f).At(front).Row(bays, new(width, 0, 0))
        );
        // Bar sets its posts at the face of the frame; the 0.008 brings them back towards the
        // sunken middle.
        rack.Add(
            Materials.Brass,
            Joinery.Bar(0, 0.27f, 0.16f).At(front with { Z = front.Z + 0.008f }).Row(bays, new(width, 0, 0))
        );

        var placed = new Fitting(place.Name);
        placed.Add(place, rack);
        return placed;
    }
}
