/*
 * Models the painted cabinets in each unit's own frame, with the fronts towards -z, and lets
 * Fitting.Add move them into the room. WallCounter works from left to right: it fills the
 * stretches between the planned drawers with Cabinets and leaves an opening at each drawer.
 * IslandUnit has no such openings and puts the same fronts on both long sides. Both rest on
 * Carcass for the body and its solid box, and on CupboardDoor for the doors, so the shared heights
 * Plinth and DrawerLine keep the fronts in line.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Room;

/// <summary>The painted cabinets: the run under the windows, the island and the pass.</summary>
internal static class Counters
{
    private const float TopThickness = 0.04f;
    private const float Underside = WorktopHeight - TopThickness;
    private const float Plinth = 0.1f;
    private const float DrawerLine = 0.66f;

    /// <summary>From the worktop's edge back to the carcass.</summary>
    private const float Overhang = 0.04f;
    private const float BayWidth = 0.55f;

    /// <summary>
    /// The fittings are made while the result is enumerated, so going through it twice builds them
    /// twice.
    /// </summary>
    public static IEnumerable<Fitting> Build()
    {
        foreach (var place in (Place[])[NorthWestCounter, NorthEastCounter, Pass])
        {
            var counter = new Fitting(place.Name);
            counter.Add(place, WallCounter(place));
            yield return counter;
        }

        var island = new Fitting(Island.Name);
        island.Add(Island, IslandUnit(Island.Size));
        yield return island;
    }

    private static Fitting WallCounter(Place place)
    {
        var counter = new Fitting(place.Name);
        var (half, back) = (place.Size.X / 2, place.Size.Z / 2);
        float front = Overhang - back;
        counter.Block(Materials.Marble, new(-half, Underside, -back), new(half, WorktopHeight, back), 0.006f);
        // The pass gets no upstand along its back edge; the other counters get one that rises to
        // 1.
        if (place != Pass)
            counter.Add(Materials.Marble, Shapes.Block(new(-half, WorktopHeight, back - 0.018f), new(half, 1, back)));
        counter.Add(
            RoomMaterials.Matt,
            Shapes.Block(new(-half + 0.01f, 0, front + 0.05f), new(half - 0.01f, Plinth, back), 0),
            RoomMaterials.Shadow
        );

        // The left end of what is still to be filled. With half = 1.5 and one drawer 0.6 wide at x
        // = 0.2, cabinets fill -1.5 to -0.1, the drawer's opening takes -0.1 to 0.5, and the last
        // call fills 0.5 to 1.5. This needs the drawers of a counter to come in order of their
        // local x.
        float from = -half;
        foreach (var drawer in Drawers)
        {
            // Drawers are planned in room coordinates for all the counters at once. Undoing the
            // place's move and turn gives the drawer's position on this counter, and those outside
            // its footprint are left to the others.
            var middle = place.Rotation.Inverted * (drawer.Position - place.Position);
            if (MathF.Abs(middle.X) > half || MathF.Abs(middle.Z) > back)
                continue;
            var (left, right) = (middle.X - drawer.Size.X / 2, middle.X + drawer.Size.X / 2);
            Cabinets(counter, from, left, front, back);
            // The body, and with it the solid box, stops at DrawerLine here, which keeps the space
            // above it open for the drawer.
            Carcass(counter, left, right, DrawerLine, front, back);
            // Closes the gap between the top of the drawer and the underside of the worktop.
            counter.Add(
                RoomMaterials.Cabinet,
                Shapes.Block(new(left, middle.Y + drawer.Size.Y, front - 0.02f), new(right, Underside, back), 0)
            );
            // The knob sits on the side nearer the middle of the counter.
            counter.Add(CupboardDoor(left, right, knobOnRight: middle.X < 0).At(0, 0, front));
            from = right;
        }
        Cabinets(counter, from, half, front, back);
        return counter;
    }

    private static Fitting IslandUnit(Vector3 size)
    {
        const float Slab = 0.06f;
        var island = new Fitting("Island");
        // The slab stands out 0.06 beyond the body on all four sides.
        var (half, depth) = (size.X / 2 - 0.06f, size.Z / 2 - 0.06f);
        island.Block(
            RoomMaterials.ButcherBlock,
            new(-size.X / 2, WorktopHeight - Slab, -size.Z / 2),
            new(size.X / 2, WorktopHeight, size.Z / 2),
            0.008f
        );
        island.Add(
            RoomMaterials.Matt,
            Shapes.Block(new(0.05f - half, 0, 0.05f - depth), new(half - 0.05f, Plinth, depth - 0.05f), 0),
            RoomMaterials.Shadow
        );
        Carcass(island, -half, half, WorktopHeight - Slab, -depth, depth);

        const float Post = 0.07f;
        // Each post stands 0.025 proud of the body and reaches 0.045 inwards, which is where the
        // fronts and end panels begin. Change Post and those 0.045 margins together.
        var post = Shapes.Block(
            new(half - Post + 0.025f, 0, depth - Post + 0.025f),
            new(half + 0.025f, WorktopHeight - Slab, depth + 0.025f),
            0.006f
        );
        island.Add(RoomMaterials.Cabinet, post.AndMirroredX().AndMirroredZ());
        var fronts = Fronts(0.045f - half, half - 0.045f, WorktopHeight - Slab).At(0, 0, -depth);
        var end = new Model
        {
            {
                RoomMaterials.Cabinet,
                Joinery.Panelled(0.045f - depth, depth - 0.045f, Plinth, WorktopHeight - Slab, 0.08f)
            },
        };
        island.Add(fronts);
        island.Add(fronts.Turned(y: 180));
        island.Add(end.At(0, 0, -half).Turned(y: 90));

        // One panel serves both ends. The rail and towel join it between the two placings; moved
        // further up, they would hang on both ends.
        end.Add(Materials.Brass, Joinery.Bar(0, 0.78f, 0.6f, 0.045f, 0.008f));
        end.Add(RoomMaterials.TeaTowel, Joinery.Towel(0.24f, 0.36f).At(0.08f, 0.78f, -0.065f));
        island.Add(end.At(0, 0, -half).Turned(y: -90));
        return island;
    }

    private static void Cabinets(Fitting counter, float left, float right, float front, float back)
    {
        const float NarrowestBay = 0.2f;
        Carcass(counter, left, right, Underside, front, back);
        // Too narrow for a door and drawer, so a plain filler covers the stretch.
        if (right - left < NarrowestBay)
            counter.Add(
                RoomMaterials.Cabinet,
                Shapes.Block(new(left, Plinth, front - Joinery.FrontThickness), new(right, Underside, front))
            );
        else
            counter.Add(Fronts(left, right, Underside).At(0, 0, front));
    }

    private static void Carcass(Fitting counter, float left, float right, float top, float front, float back)
    {
        counter.Add(
            RoomMaterials.Cabinet,
            Shapes.Block(new(left, Plinth, front), new(right, top, back), 0),
            new(0.8f, 0.8f, 0.8f, 1)
        );
        // Runs down to the floor and out to the face of the doors, so the recess at the plinth is
        // solid too, though it looks open.
        counter.Solid(new(left, 0, front - Joinery.FrontThickness), new(right, top, back));
    }

    private static Model Fronts(float left, float right, float top)
    {
        Model fronts = [];
        // The bays divide the stretch evenly, with at least one: 1.4 / 0.55 = 2.55 gives 3 bays,
        // each 0.467 wide.
        int bays = Math.Max(Calc.RoundToInt((right - left) / BayWidth), 1);
        for (int bay = 0; bay < bays; bay++)
        {
            // A bay's right edge is worked out from the same fraction as the next one's left edge,
            // so neighbours meet exactly.
            var (from, to) = (float.Lerp(left, right, (float)bay / bays), float.Lerp(left, right, (bay + 1f) / bays));
            // Alternating sides bring the knobs of bays 0 and 1 together at their shared edge, as
            // on a pair of doors.
            fronts.Add(CupboardDoor(from, to, knobOnRight: bay % 2 == 0));
            fronts.Add(RoomMaterials.Cabinet, Joinery.Panelled(from, to, DrawerLine, top - 0.005f, 0.035f));
            fronts.Add(Materials.Brass, Joinery.Bar((from + to) / 2, (DrawerLine + top) / 2, 0.16f).At(0, 0, 0.008f));
        }
        return fronts;
    }

    private static Model CupboardDoor(float left, float right, bool knobOnRight) =>
        new()
        {
            { RoomMaterials.Cabinet, Joinery.Panelled(left, right, Plinth, DrawerLine) },
            { Materials.Brass, Joinery.Knob(knobOnRight ? right - 0.035f : left + 0.035f, DrawerLine - 0.09f) },
        };
}
