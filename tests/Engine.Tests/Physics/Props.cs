/*
 * Builds the scene objects that the physics tests share, with sizes in metres. Box is the base of
 * Floor and Brick, while Vessel and Pieces assemble convex shapes through Hull. Pieces draws its
 * sizes, turns and corners from Rng, so its result depends on the seed and on what was drawn
 * before it. Near is the common comparison of two vectors with a tolerance.
 */
using Brindlemoor.Engine.Physics;

namespace Brindlemoor.Engine.Tests.Physics;

/// <summary>Plain things to drop, stack and throw.</summary>
internal static class Props
{
    public const float PotRadius = 0.11f;
    public const float PotHeight = 0.15f;
    public const float Wall = 0.004f;

    public static BoxCollider Box(Vector3 at, Vector3 size, SceneNode? parent = null, bool trigger = false)
    {
        var box = new SceneObject("Box", parent).Add(new BoxCollider { Size = size, IsTrigger = trigger });
        // The position is local, so with a parent it counts from that parent; without one it is
        // the world position.
        box.Transform.LocalPosition = at;
        return box;
    }

    /// <summary>
    /// Half the thickness of 0.1 is taken off the height, which puts the top at exactly y = 0.
    /// </summary>
    public static BoxCollider Floor() => Box(new(0, -0.05f, 0), new(10, 0.1f, 10));

    public static Body Brick(Vector3 at, float size = 0.05f, float mass = 0.1f) =>
        Box(at, new Vector3(size)).SceneObject.Add(new Body { Mass = mass });

    /// <summary>
    /// A ring of staves and a thin bottom, whose underside is the origin. The bottom reaches through the staves: where
    /// two colliders only abut, a piece that sinks in at the seam is pinched between their hidden faces.
    /// </summary>
    public static Body Vessel(Vector3 at, float radius = PotRadius, float height = PotHeight, float flare = 0)
    {
        const int Staves = 12;
        var vessel = new SceneObject("Vessel");
        vessel.Transform.Position = at;
        List<Vector3> bottom = [];
        for (int i = 0; i < Staves; i++)
        {
            List<Vector3> stave = [];
            // Stave i spans the edges i and i + 1, 30 degrees apart, so neighbours share an edge
            // and the ring closes at 360 degrees.
            foreach (int edge in (int[])[i, i + 1])
            {
                var outward = Quaternion.AngleAxis(360f * edge / Staves, Vector3.Up) * Vector3.Forward;
                var (foot, rim) = (outward * radius, outward * (radius + flare) + Vector3.Up * height);
                stave.AddRange([foot, rim, foot + outward * Wall, rim + outward * Wall]);
                // Each corner is added twice, once by either neighbouring stave; repeated points
                // do not change a convex hull.
                bottom.AddRange([foot + outward * Wall, foot + (outward + Vector3.Up) * Wall]);
            }
            Hull(vessel, stave);
        }
        Hull(vessel, bottom);
        return vessel.Add(new Body { Mass = 1 });
    }

    /// <summary>Lumpy pieces of 5 to 20 mm, in layers above a point.</summary>
    public static List<SceneObject> Pieces(int count, Vector3 above)
    {
        List<SceneObject> pieces = [];
        for (int i = 0; i < count; i++)
        {
            var size = new Vector3(Rng.Range(0.005f, 0.02f), Rng.Range(0.005f, 0.02f), Rng.Range(0.005f, 0.02f));
            var piece = new SceneObject($"Piece {i}");
            // The integer divisions are intended: 25 pieces fill a 5 by 5 layer with a spacing of
            // 3 cm. Piece 37 gets (0, 1, 0), the middle of the second layer.
            var place = new Vector3(i % 5 - 2, i / 25, i / 5 % 5 - 2) * 0.03f;
            piece.Transform.SetPose(above + place, Quaternion.Euler(Rng.Value * 360, Rng.Value * 360, 0));
            // The three bits of c choose the corner of a unit cube around the origin: c = 6 gives
            // (-0.5, 0.5, 0.5).
            var corners = Enumerable
                .Range(0, 8)
                .Select(c => new Vector3(c & 1, c >> 1 & 1, c >> 2) - new Vector3(0.5f));
            // The query is lazy, so the corner factors are drawn when Hull spreads the points.
            // Reading it a second time would draw new factors and shift later random values.
            Hull(piece, corners.Select(corner => corner * size * Rng.Range(0.85f, 1f)));
            // The mass is that of the uncut box at 1000 kg per cubic metre, so a 1 cm cube weighs
            // 1 g.
            piece.Add(new Body { Mass = 1000 * size.X * size.Y * size.Z });
            pieces.Add(piece);
        }
        return pieces;
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    private static void Hull(SceneObject owner, IEnumerable<Vector3> points) =>
        owner.Add(
            new MeshCollider
            {
                SharedMesh = new() { Positions = [.. points] },
                Convex = true,
            }
        );
}
