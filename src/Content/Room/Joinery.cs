/*
 * Builds door and panel fronts, handles, a hanging towel and the dining room door from lofted,
 * lathed and swept shapes. Each call makes new geometry and shares no state. The shapes are
 * modelled along y, then turned -90 degrees about x, which sends height towards -z and stands them
 * upright. Handles start at the face of a front, so a front and a handle given the same offset fit
 * together.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Room;

/// <summary>Doors, panels and handles. All face -z and stand before the plane z = 0.</summary>
internal static class Joinery
{
    /// <summary>
    /// Knob and Bar are set forward by this much, so a change here moves them along with the face
    /// of the front.
    /// </summary>
    public const float FrontThickness = 0.02f;
    private const float Gap = 0.003f;

    /// <summary>A framed front with a sunken middle, filling the rectangle but for a gap all round.</summary>
    public static Shape Panelled(float left, float right, float bottom, float top, float frame = 0.06f)
    {
        // The gap comes off both sides, so two fronts side by side stand 0.006 apart. The size
        // left must exceed twice the frame plus 0.016, or the innermost ring turns inside out.
        var (width, height) = (right - left - 2 * Gap, top - bottom - 2 * Gap);
        (float Inset, float Depth)[] steps =
        [
            (0, 0),
            (0, FrontThickness - 0.003f),
            (0.003f, FrontThickness),
            (frame, FrontThickness),
            (frame + 0.008f, FrontThickness - 0.011f),
        ];
        Vector3[][] rings =
        [
            .. steps.Select(step =>
                Contour
                    .Rectangle(width - 2 * step.Inset, height - 2 * step.Inset)
                    .Points.Select(p => new Vector3(p.X, step.Depth, p.Y))
                    .ToArray()
            ),
        ];
        // The rings are centred on the origin, so the turn comes before the move to the
        // rectangle's middle.
        return Shapes.Loft(rings, creaseAngle: 20).Turned(x: -90).At((left + right) / 2, (bottom + top) / 2, 0);
    }

    public static Shape Knob(float x, float y) =>
        Shapes
            .Lathe([(0.006f, 0), (0.006f, 0.014f), (0.016f, 0.02f), (0.013f, 0.028f), (0, 0.031f)], 10, 80)
            .Turned(x: -90)
            .At(x, y, -FrontThickness);

    /// <summary>A level bar on two posts.</summary>
    public static Shape Bar(float x, float y, float length, float reach = 0.032f, float radius = 0.006f) =>
        (
            Shapes.Rod(new(-length / 2, 0, -reach), new(length / 2, 0, -reach), radius, 6)
            + Shapes
                .Rod(new(length / 2 - 0.02f, 0, 0), new(length / 2 - 0.02f, 0, -reach), radius * 0.8f, 5)
                .AndMirroredX()
        ).At(x, y, -FrontThickness);

    /// <summary>A cloth folded over a bar that runs along x through the origin.</summary>
    public static Shape Towel(float width, float length) =>
        Shapes.Sheet(
            8,
            6,
            (u, v) =>
            {
                (float Y, float Z)[] fold =
                [
                    (-1, -1.3f),
                    (-0.5f, -1.3f),
                    (0, -1),
                    (0.03f, 0),
                    (0, 1),
                    (-0.4f, 0.8f),
                    (-0.8f, 0.6f),
                ];
                // The fold has seven entries for the sheet's six steps in v, so each row of points
                // lands on one entry. Change both together.
                var (y, z) = fold[Calc.RoundToInt(v * 6)];
                // Ripples start at nothing by the bar and grow to 0.007 at the hem. Both layers
                // get the same shift at a given height, which keeps them from crossing.
                float wave = MathF.Sin(u * 11) * 0.007f * MathF.Max(-y, 0);
                return new((u - 0.5f) * width * (1 + 0.08f * y), y * length + 0.004f, z * 0.01f + wave);
            }
        );

    /// <summary>The door to the dining room, which stays shut.</summary>
    public static Fitting SwingDoor(Vector3 size)
    {
        var door = new Fitting("Door");
        var (half, wall, height) = (size.X / 2, size.Z / 2, size.Y);
        var porthole = new Vector3(0, 1.55f, -0.006f);
        door.Add(
            RoomMaterials.Trim,
            Shapes.Block(new(half, 0, -0.012f), new(half + 0.06f, height, wall), 0.005f).AndMirroredX()
                + Shapes.Block(new(-half - 0.06f, height, -0.016f), new(half + 0.06f, height + 0.11f, wall), 0.005f)
        );
        door.Block(RoomMaterials.Cabinet, new(-half + Gap, 0.008f, 0), new(half - Gap, height - Gap, wall));
        // The 0.008 sinks the panel into the door: its frame stands 0.012 proud, and its middle
        // ends at 0.008 - 0.009 = -0.001, still just before the door's face.
        door.Add(RoomMaterials.Cabinet, Panelled(-half + 0.1f, half - 0.1f, 0.38f, 1, 0.03f).At(0, 0, 0.008f));
        door.Add(
            Materials.Brass,
            Shapes.Block(new(-half + 0.03f, 0.03f, -0.003f), new(half - 0.03f, 0.27f, 0), 0.001f)
                + Shapes.Box(0.09f, 0.3f, 0.006f, 0.002f).At(-half + 0.09f, 1.2f, 0)
                + Shapes.Torus(0.17f, 0.016f, 28, 6).Turned(x: -90).At(porthole)
        );
        // The pane's radius equals the brass ring's, so its edge is hidden inside the ring.
        door.Add(Signs.DiningRoomGlimpse, Shapes.Disc(0.17f).Turned(x: -90).At(porthole));
        door.Add(Signs.Plate("DINING ROOM"), Shapes.Quad(0.4f, 0.08f).At(0, 1.88f, -0.002f));
        return door;
    }
}
