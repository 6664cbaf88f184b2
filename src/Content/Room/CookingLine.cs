/*
 * Builds the counters, shelves and hood of the south wall as three fittings, which Build hands
 * back together. Counter, WallShelf and Canopy each model one piece in its place's own frame, with
 * x along the wall, the wall at +z and the room towards -z; Fitting.Add then moves its shapes and
 * solid boxes into the room. The solids are plain boxes, simpler than what is seen. WallShelf also
 * serves the dressing of the north wall, so a change to it shows there too.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Room;

/// <summary>The steel along the south wall: counters between the appliances, shelves and the hood.</summary>
internal static class CookingLine
{
    private const float LegHeight = 0.12f;

    public static IEnumerable<Fitting> Build()
    {
        var counters = new Fitting("LineCounters");
        foreach (var place in LineCounters)
            counters.Add(place, Counter(place.Size));

        var shelves = new Fitting("LineShelves");
        shelves.Add(SpiceShelf, WallShelf(SpiceShelf.Size));
        shelves.Add(BottleShelf, WallShelf(BottleShelf.Size));

        var hood = new Fitting(Hood.Name);
        hood.Add(Hood, Canopy(Hood.Size));
        return [counters, shelves, hood];
    }

    /// <summary>An oak board on brass brackets; things stand on the top of its box.</summary>
    public static Fitting WallShelf(Vector3 size)
    {
        var shelf = new Fitting("Shelf");
        var (half, back) = (size.X / 2, size.Z / 2);
        shelf.Block(Materials.Oak, new(-half, 0, -back), new(half, size.Y, back), 0.004f);
        float arm = size.Z * 0.85f;
        // In this section x is the distance from the wall; the quarter turn and the move to the
        // back edge make that z = back - x. Only the board is solid, not the brackets.
        Contour bracket = [(0, 0), (0, -0.1f), (0.008f, -0.1f), (0.025f, -0.03f), (arm, -0.008f), (arm, 0)];
        // The step shares out the length less 0.24, so a board 1.0 long gets two brackets 0.76
        // apart and one of 1.5 gets three, 0.63 apart. The count must stay above 1, because the
        // step divides by count - 1.
        int count = size.X > 1.2f ? 3 : 2;
        shelf.Add(
            Materials.Brass,
            Shapes
                .Cutout(bracket, 0.014f, 0)
                .Turned(y: 90)
                .At(0, 0, back)
                .Row(count, new((size.X - 0.24f) / (count - 1), 0, 0))
        );
        return shelf;
    }

    private static Fitting Counter(Vector3 size)
    {
        const float Apron = 0.05f;
        var counter = new Fitting("Counter");
        // What is seen stops 0.002 short of each end, but the solid box keeps the full width, so
        // counters side by side show a fine joint without a gap between their solids.
        var (half, back) = (size.X / 2 - 0.002f, size.Z / 2);
        float front = 0.045f - back;
        counter.Solid(new(-size.X / 2, 0, -back), new(size.X / 2, WorktopHeight, back));
        counter.Add(
            Materials.BrushedSteel,
            Shapes.Block(new(-half, WorktopHeight - Apron, -back), new(half, WorktopHeight, back), 0.008f)
                + Shapes.Block(new(-half, WorktopHeight, back - 0.025f), new(half, 1, back), 0.005f)
                + Shapes.Cylinder(0.02f, LegHeight, 0, 8).At(half - 0.06f, 0, front + 0.05f).AndMirroredX()
        );
        counter.Add(
            Materials.BrushedSteel,
            Shapes.Block(new(-half, LegHeight, front), new(half, WorktopHeight - Apron, back), 0),
            new(0.85f, 0.85f, 0.85f, 1)
        );
        counter.Add(
            RoomMaterials.Matt,
            Shapes.Block(new(-half, 0, front + 0.14f), new(half, LegHeight, back), 0),
            RoomMaterials.Shadow
        );

        // Bays are about 0.6 wide; at least one is kept so that a narrow counter does not divide
        // by zero. A counter of 1.3 gives 2.17, so 2 bays of 1.296 / 2 = 0.648.
        int bays = Math.Max(Calc.RoundToInt(size.X / 0.6f), 1);
        float width = 2 * half / bays;
        var bay =
            Shapes.Box(width - 0.012f, 0.15f, 0.04f, 0.005f).At(0, 0.765f, 0)
            + Shapes.Box(width - 0.012f, 0.55f, 0.04f, 0.005f).At(0, 0.405f, 0);
        var handles =
            Joinery.Bar(0, 0.775f, width - 0.16f, 0.03f, 0.007f) + Joinery.Bar(0, 0.62f, width - 0.16f, 0.03f, 0.007f);
        counter.Add(Materials.BrushedSteel, bay.At(0, 0, front).Row(bays, new(width, 0, 0)));
        counter.Add(Materials.Chrome, handles.At(0, 0, front).Row(bays, new(width, 0, 0)));
        // A counter of this width has a single bay, so the towel can hang at a fixed x over the
        // drawer's bar.
        if (size.X is > 0.65f and < 0.75f)
            counter.Add(RoomMaterials.TeaTowel, Joinery.Towel(0.22f, 0.34f).At(0.08f, 0.777f, front - 0.052f));
        return counter;
    }

    private static Fitting Canopy(Vector3 size)
    {
        const float Skirt = 0.17f;
        const float Lean = 0.3f;
        var hood = new Fitting("Hood");
        var (half, back) = (size.X / 2, size.Z / 2);
        // The box is as deep at the top as at the foot and does not follow the sloping front.
        hood.Solid(new(-half, 0, -back), new(half, size.Y, back));

        // In section, x runs from the wall into the room.
        Contour section =
        [
            (0, 0.02f),
            (size.Z - 0.01f, 0.02f),
            (size.Z - 0.01f, Skirt),
            (size.Z - Lean, size.Y),
            (0, size.Y),
        ];
        var copper = Materials.Variant(Materials.Copper, Color.Hex("#C98660"), 0.3f);
        // Its underside and the foot of its front are shut in by the steel skirt and tray below: nobody sees them.
        hood.Add(
            copper,
            Shapes
                .Cutout(section, size.X - 0.02f, 0.004f)
                .Turned(y: 90)
                .At(0, 0, back)
                .BoxMapped()
                .WithoutFaces((centre, facing) => facing.Y < -0.9f || (facing.Z < -0.9f && centre.Y < Skirt))
        );
        // The seams lie on the copper's slope: their two ends are the section's front corners,
        // with z = x - back mirrored by the turn. Change Skirt, Lean or the 0.01 here and in the
        // section together, or the seams leave the surface.
        var seam = Shapes.Sweep(
            Contour.Rectangle(0.035f, 0.008f),
            [new(0, Skirt, 0.01f - back), new(0, size.Y, Lean - back)]
        );
        hood.Add(Materials.Brass, seam.Row(7, new((size.X - 0.06f) / 6, 0, 0)));
        hood.Add(
            Materials.BrushedSteel,
            Shapes.Block(new(-half, 0, -back), new(half, Skirt, 0.04f - back), 0.006f)
                + Shapes.Block(new(half - 0.04f, 0, 0.04f - back), new(half, Skirt, back), 0.006f).AndMirroredX()
                + Shapes.Block(new(0.04f - half, 0.012f, 0.04f - back), new(half - 0.04f, 0.019f, back), 0)
        );
        // Set 0.002 below the steel tray, so that the two surfaces do not coincide. Eight at this
        // step span 4.35, whatever the hood's size.
        hood.Add(
            Signs.Filter,
            Shapes.Quad(0.5f, 0.36f).Turned(x: -90).At(0, 0.01f, back - 0.26f).Row(8, new(0.55f, 0, 0))
        );
        hood.Add(Signs.Nameplate, Shapes.Quad(0.88f, 0.11f).At(0, Skirt / 2, -back - 0.002f));

        // Taken from the planned Hood's own height above the floor, so the ducts end at the
        // ceiling only when the canopy is placed there.
        float rise = CeilingHeight - Hood.Position.Y - size.Y;
        var duct =
            Shapes.Cylinder(0.2f, rise, 0)
            + Shapes.Cylinder(0.215f, 0.04f, 0.004f)
            + Shapes.Cylinder(0.23f, 0.03f, 0.004f).At(0, rise - 0.03f, 0);
        hood.Add(Materials.BrushedSteel, duct.At(0, size.Y, back - 0.34f).Row(2, new(1.9f, 0, 0)).At(0.5f, 0, 0));
        return hood;
    }
}
