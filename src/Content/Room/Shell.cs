/*
 * Assembles the room as a list of fittings that carry what is drawn, what is solid and, where the
 * player can redecorate, a Surface. The four sides go through Wall, which works in the wall's own
 * space, with z = 0 on the inner face and positive z outwards. It cuts the wall into panels around
 * the openings, and Panel lays the courses on each. The side methods then add what only their wall
 * has, in the room's space.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using static Brindlemoor.Content.Kitchen.KitchenPlan;
using Surface = Brindlemoor.Game.Foundation.DecorationType;

namespace Brindlemoor.Content.Room;

/// <summary>Floor, walls and ceiling, with the openings for the windows and the dumbwaiter.</summary>
internal static class Shell
{
    /// <summary>Where the beams cross the ceiling, along x.</summary>
    private static readonly float[] Beams = [-2.85f, -0.95f, 0.95f, 2.85f];

    /// <summary>How far the tiles behind the cooking line stand out from the wall.</summary>
    public const float SplashbackThickness = 0.002f;

    private const float Thickness = 0.5f;
    /// <summary>
    /// Also how far a wall runs on past the room's corners, and where the solid behind the windows
    /// begins.
    /// </summary>
    private const float RevealDepth = 0.2f;
    private const float Width = EastWall - WestWall;
    private const float Length = NorthWall - SouthWall;
    private const float MiddleZ = (NorthWall + SouthWall) / 2;

    /// <summary>The courses of a wall from the floor up; the field, which the player can redecorate, is null.</summary>
    private static readonly (float Top, Material? Material)[] Courses =
    [
        (0.1f, RoomMaterials.GreenTile),
        (2, null),
        (2.2f, RoomMaterials.GreenTile),
        (CeilingHeight, RoomMaterials.UpperWall),
    ];

    /// <summary>
    /// Three single fittings and two for each of the four walls, eleven in all, built afresh at
    /// each call.
    /// </summary>
    public static IEnumerable<Fitting> Build() =>
        [Floor(), Ceiling(), Beamwork(), .. NorthSide(), .. SouthSide(), .. WestSide(), .. EastSide()];

    /// <summary>
    /// The solid's top lies level with the drawn floor at 0, and it reaches 1 past the walls, so
    /// that it also carries their thickness of 0.5. The quad is centred on x = 0, which fits only
    /// while WestWall and EastWall lie equally far from it.
    /// </summary>
    private static Fitting Floor()
    {
        var floor = new Fitting("Floor") { Surface = Surface.FLOOR };
        floor.Add(Materials.Terracotta, Shapes.Quad(Width, Length).Turned(x: 90).At(0, 0, MiddleZ).BoxMapped());
        floor.Solid(new(WestWall - 1, -1, SouthWall - 1), new(EastWall + 1, 0, NorthWall + 1));
        return floor;
    }

    /// <summary>
    /// The drawn quad goes 0.5 past the walls on each side, so no gap shows along their tops, while
    /// the solid covers just the room.
    /// </summary>
    private static Fitting Ceiling()
    {
        var ceiling = new Fitting("Ceiling") { Surface = Surface.CEILING };
        ceiling.Add(
            Decorations.Ceilings[0].Material,
            Shapes.Quad(Width + 1, Length + 1).Turned(x: -90).At(0, CeilingHeight, MiddleZ).BoxMapped()
        );
        ceiling.Solid(new(WestWall, CeilingHeight, SouthWall), new(EastWall, CeilingHeight + Thickness, NorthWall));
        return ceiling;
    }

    /// <summary>
    /// The beam is made along x and turned to run from south to north. Its centre hangs 0.08 below
    /// the ceiling and half its height is 0.085, so its top sinks 0.005 into the ceiling and leaves
    /// no slit.
    /// </summary>
    private static Fitting Beamwork()
    {
        var beams = new Fitting("Beams") { Surface = Surface.BEAMS };
        var beam = Shapes.Box(Length, 0.17f, 0.15f, 0.012f).Turned(y: 90);
        foreach (float x in Beams)
            beams.Add(Decorations.Beams[0].Material, beam.At(x, CeilingHeight - 0.08f, MiddleZ));
        return beams;
    }

    private static IEnumerable<Fitting> NorthSide()
    {
        var (side, field) = Wall(
            new("NorthWall", new(0, 0, NorthWall), 0, new(Width, CeilingHeight, 0)),
            Surface.WALL_0,
            Windows
        );
        // The places that Wall left open now get their surrounds, so hole and casing move together
        // when the plan changes.
        foreach (var window in Windows)
            side.Add(window, WindowSurround(window.Size));

        // Whatever flies through a broken pane stays on the sill.
        side.Solid(new(WestWall, 0, NorthWall + RevealDepth), new(EastWall, CeilingHeight, NorthWall + Thickness));
        return [side, field];
    }

    /// <summary>Dark behind the cooking line, where steel, steam and china have to stand out.</summary>
    private static IEnumerable<Fitting> SouthSide()
    {
        var (side, field) = Wall(
            new("SouthWall", new(0, 0, SouthWall), 180, new(Width, CeilingHeight, 0)),
            Surface.WALL_1
        );
        // At carries a point from the fixture's own space into the room's, here half a width along
        // its x, so the tiles follow the hood and the oven.
        var (west, east) = (Hood.At(Hood.Size.X / 2, 0, 0).X, KitchenPlan.Oven.At(KitchenPlan.Oven.Size.X / 2, 0, 0).X);
        // Ends at 2, where the upper band of green tile starts, so the tiling runs on from the
        // worktop to 2.2. Standing slightly proud keeps it from flickering against the field
        // behind.
        var splashback = Shapes.Block(
            new(west, WorktopHeight, SouthWall),
            new(east, 2, SouthWall + SplashbackThickness),
            0
        );
        side.Add(RoomMaterials.GreenTile, splashback);
        return [side, field];
    }

    private static IEnumerable<Fitting> WestSide()
    {
        var (side, field) = Wall(
            new("WestWall", new(WestWall, 0, MiddleZ), 270, new(Length, CeilingHeight, 0)),
            Surface.WALL_2
        );
        return [side, field];
    }

    /// <summary>
    /// Shares WALL_2 with the west side. The dumbwaiter is cut out of the wall, but the door is not
    /// passed as an opening, so it is set against wall that stays solid.
    /// </summary>
    private static IEnumerable<Fitting> EastSide()
    {
        var (side, field) = Wall(
            new("EastWall", new(EastWall, 0, MiddleZ), 90, new(Length, CeilingHeight, 0)),
            Surface.WALL_2,
            Dumbwaiter
        );
        side.Add(KitchenPlan.Door, Joinery.SwingDoor(KitchenPlan.Door.Size));
        return [side, field];
    }

    /// <summary>A wall, and apart from it the field of tiles between its bands, which is one surface to redecorate.</summary>
    private static (Fitting Wall, Fitting Field) Wall(Place wall, Surface surface, params Place[] openings)
    {
        var local = new Fitting(wall.Name);
        var localField = new Fitting(wall.Name + "Field");
        // The extra depth at both ends lets the outer skins of two neighbouring walls meet at the
        // corner.
        float half = wall.Size.X / 2 + RevealDepth;
        float from = -half;
        // Openings must come in rising local x and must not overlap, because from only moves to
        // the right. For a wall from -3 to 3 with an opening from -0.5 to 0.5, the panels are -3
        // to -0.5 at full height, one below and one above the opening, then 0.5 to 3.
        foreach (var opening in openings)
        {
            // The opening's position is the middle of its bottom edge, not its centre: the panel
            // below ends at middle.Y and the one above starts a full height higher.
            var (middle, size) = (wall.Rotation.Inverted * (opening.Position - wall.Position), opening.Size);
            var (left, right) = (middle.X - size.X / 2, middle.X + size.X / 2);
            Panel(local, localField, from, left, 0, CeilingHeight);
            Panel(local, localField, left, right, 0, middle.Y);
            Panel(local, localField, left, right, middle.Y + size.Y, CeilingHeight);
            from = right;
        }
        Panel(local, localField, from, half, 0, CeilingHeight);

        Contour cove = [(0, 0), (0, -0.1f), (0.015f, -0.1f), (0.03f, -0.05f), (0.08f, -0.018f), (0.08f, 0)];
        local.Add(RoomMaterials.Trim, Shapes.Cutout(cove, wall.Size.X, 0).Turned(y: 90).At(0, CeilingHeight, 0));

        // Up to here the shapes are in the wall's own space; adding them under the wall's place
        // moves them into the room.
        var placed = new Fitting(wall.Name);
        placed.Add(wall, local);
        var field = new Fitting(wall.Name + "Field") { Surface = surface };
        field.Add(wall, localField);
        return (placed, field);
    }

    private static void Panel(Fitting wall, Fitting field, float left, float right, float bottom, float top)
    {
        wall.Solid(new(left, bottom, 0), new(right, top, Thickness));

        // Never seen: an outer skin, without which the sun would glint through the corners.
        var skin = Shapes.Quad(right - left, top - bottom).Turned(y: 180);
        wall.Add(RoomMaterials.UpperWall, skin.At((left + right) / 2, (bottom + top) / 2, RevealDepth));
        // Relies on the courses being sorted by Top. The bottom rises with each course laid, and
        // the filter sees the new value as the loop goes on. A panel from 1 to 2.1 skips the first
        // course, gets field from 1 to 2 and green tile from 2 to 2.1, and the check on upTo drops
        // the last.
        foreach (var course in Courses.Where(course => course.Top > bottom))
        {
            float upTo = MathF.Min(course.Top, top);
            if (upTo > bottom)
                (course.Material is null ? field : wall).Add(
                    course.Material ?? Decorations.Walls[0].Material,
                    Shapes.Quad(right - left, upTo - bottom).At((left + right) / 2, (bottom + upTo) / 2, 0).BoxMapped()
                );
            bottom = upTo;
        }
    }

    /// <summary>
    /// Measured from the middle of the opening's bottom edge, like the window's place, with
    /// negative z towards the room.
    /// </summary>
    private static Fitting WindowSurround(Vector3 size)
    {
        const float Casing = 0.075f;
        var surround = new Fitting("WindowSurround");
        float half = size.X / 2;
        // The pieces lap 0.002 over the edge of the opening to hide the joint. The head stands out
        // 0.022 against the jambs' 0.018, so their faces do not coincide where they cross.
        surround.Add(
            RoomMaterials.Trim,
            Shapes.Block(new(half - 0.002f, 0, -0.018f), new(half + Casing, size.Y, RevealDepth), 0.005f).AndMirroredX()
                + Shapes.Block(
                    new(-half - Casing, size.Y - 0.002f, -0.022f),
                    new(half + Casing, size.Y + Casing, RevealDepth),
                    0.005f
                )
                + Shapes.Block(new(-half - 0.1f, size.Y + Casing, -0.045f), new(half + 0.1f, size.Y + 0.1f, 0), 0.008f)
        );
        // The board juts 0.14 into the room and runs back to RevealDepth, where the solid added in
        // NorthSide closes the window.
        surround.Block(
            Materials.Oak,
            new(-half - 0.11f, -0.035f, -0.14f),
            new(half + 0.11f, 0.002f, RevealDepth),
            0.008f
        );
        return surround;
    }
}
