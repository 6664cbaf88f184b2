using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// Keeps small bodies on their side of thin walls, where the solver alone would not. A fast one whose centre has crossed
/// into a wall is put back in front of it, and one that a pile is pressing into a wall is pushed out again, on a side
/// where nothing else is. Every such step is swept first, so that it never carries a centre through another wall.
/// </summary>
internal sealed class TunnelGuard(Solver solver) : INarrowPhaseFilter
{
    /// <summary>A body that moves less than this share of its thickness meets the wall before its centre does.</summary>
    private const float SafeShare = 0.2f;

    /// <summary>A large free body this many times heavier counts as a wall.</summary>
    private const float WallMassRatio = 5;

    private const float Clearance = 0.0005f * Units.PerMetre;

    /// <summary>Twice what the solver itself lets a resting body sink in.</summary>
    private const float DeepestSinking = 0.001f * Units.PerMetre;

    /// <summary>The farthest that a body is taken round to another face, in solver units.</summary>
    private const float LongestWayRound = 0.4f * Units.PerMetre;

    /// <summary>A second wall that would push back against the way out, by more than this cosine, closes it.</summary>
    private const float Opposed = 0.1f;

    private readonly List<IDynamicTreeProxy> near = [];
    private readonly List<(SolverShape Sunk, SolverShape Wall)> pressed = [];

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (penetration <= DeepestSinking)
            return true;
        var (a, b) = ((SolverShape)shapeA, (SolverShape)shapeB);
        if (a.Rigid.IsDynamic && Outweighs(b, a.Rigid))
            Press(a, b);
        else if (b.Rigid.IsDynamic && Outweighs(a, b.Rigid))
            Press(b, a);
        return true;
    }

    public void PushOutOfWalls()
    {
        // The narrow phase finds them in any order when it runs on several threads.
        pressed.Sort(
            static (x, y) =>
                x.Sunk.ShapeId != y.Sunk.ShapeId
                    ? x.Sunk.ShapeId.CompareTo(y.Sunk.ShapeId)
                    : x.Wall.ShapeId.CompareTo(y.Wall.ShapeId)
        );
        foreach (var (sunk, wall) in pressed)
        {
            ref var body = ref sunk.RigidBody.Data;
            if (!Overlaps(wall, sunk, body.Position, out var outward, out float depth) || depth <= DeepestSinking)
                continue;

            var way = WayOut(sunk, wall, outward, depth);
            way *= OpenShare(sunk, wall, body.Position, way);
            if (way.LengthSquared() <= 0)
                continue;

            // Written directly, which keeps the contacts that the pile rests on; the sweep above keeps it short of
            // any other wall on the way.
            body.Position += way;
            outward = JVector.Normalize(way);
            body.Velocity -=
                outward * MathF.Min(0, JVector.Dot(body.Velocity - VelocityAt(wall.RigidBody, body.Position), outward));
        }
        pressed.Clear();
    }

    public void Check(Rigid rigid, float seconds)
    {
        var body = rigid.Native;
        var (start, end) = (rigid.PositionBeforeSolverStep, body.Position);
        float safe = rigid.Thickness * SafeShare;
        if (!rigid.HasShapes || (end - start).Length() < safe)
            return;

        near.Clear();
        solver.Native.DynamicTree.Query(near, new JBoundingBox(JVector.Min(start, end), JVector.Max(start, end)));

        // The tree's shape, and so the order of what it finds, depends on how the threads met.
        near.Sort(static (x, y) => ((SolverShape)x).ShapeId.CompareTo(((SolverShape)y).ShapeId));
        foreach (var proxy in near)
        {
            var wall = (SolverShape)proxy;
            if (!IsWall(wall, rigid))
                continue;

            // The path as the wall sees it, since it may be moving too.
            var wallVelocity = VelocityAt(wall.RigidBody, body.Position);
            var from = start + wallVelocity * seconds;
            var path = body.Position - from;
            if (path.Length() < safe || !wall.RayCast(from, path, out var normal, out float share))
                continue;
            if (share is <= 0 or > 1)
                continue;

            body.Position = from + path * MathF.Max(0, share - Clearance / path.Length());
            body.Velocity -= normal * MathF.Min(0, JVector.Dot(body.Velocity - wallVelocity, normal));
        }
    }

    private void Press(SolverShape sunk, SolverShape wall)
    {
        lock (pressed)
            pressed.Add((sunk, wall));
    }

    /// <summary>
    /// The shortest way out is through the nearest face, but where the wall stands on the floor, or against another
    /// wall, that face is hidden in the other, which would only send it back. Then the way goes out of another face
    /// close by, and never across the wall or along inside a floor. Only fixed walls make such seams: whatever moves is
    /// left to the solver.
    /// </summary>
    private JVector WayOut(SolverShape sunk, SolverShape wall, JVector outward, float depth)
    {
        var position = sunk.RigidBody.Data.Position;
        var nearest = outward * (depth - DeepestSinking);
        if (!IsFixed(wall) || LeadsOut(sunk, wall, position + nearest, outward))
            return nearest;

        var best = nearest;
        float shortest = LongestWayRound;
        var turn = wall.RigidBody.Data.Orientation;
        foreach (var axis in (ReadOnlySpan<JVector>)[JVector.UnitX, JVector.UnitY, JVector.UnitZ])
        {
            // Only the nearer of the two faces: the far one lies across the wall.
            var direction = JVector.Transform(axis, turn);
            float forth = Reach(wall, direction) + Reach(sunk, -direction) - DeepestSinking;
            float back = Reach(wall, -direction) + Reach(sunk, direction) - DeepestSinking;
            (direction, float distance) = forth < back ? (direction, forth) : (-direction, back);
            if (distance < shortest && LeadsOut(sunk, wall, position + direction * distance, direction))
                (best, shortest) = (direction * distance, distance);
        }
        return best;
    }

    /// <summary>
    /// Whether the body, put there, is in no other fixed wall that would push it back the way it came, and its centre
    /// gets there without passing through another wall.
    /// </summary>
    private bool LeadsOut(SolverShape sunk, SolverShape left, JVector position, JVector way)
    {
        var from = sunk.RigidBody.Data.Position;
        if (OpenShare(sunk, left, from, position - from) < 1)
            return false;
        var orientation = sunk.RigidBody.Data.Orientation;
        sunk.CalculateBoundingBox(orientation, position, out var box);
        near.Clear();
        solver.Native.DynamicTree.Query(near, box);
        foreach (var proxy in near)
        {
            if (
                proxy is SolverShape other
                && other != left
                && IsFixed(other)
                && solver.Filter(other, sunk)
                && Overlaps(other, sunk, position, out var back, out float depth)
                && depth > DeepestSinking
                && JVector.Dot(back, way) < -Opposed
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// How much of a step the body's centre can take before it would pass into a wall other than the one it leaves:
    /// 1 where the way is open, less where it stops short, by the clearance, of the first wall in the way.
    /// </summary>
    private float OpenShare(SolverShape sunk, SolverShape left, JVector from, JVector step)
    {
        float length = step.Length();
        if (length <= 0)
            return 1;
        near.Clear();
        solver.Native.DynamicTree.Query(
            near,
            new JBoundingBox(JVector.Min(from, from + step), JVector.Max(from, from + step))
        );
        float open = 1;
        foreach (var proxy in near)
        {
            if (
                proxy is SolverShape other
                && other != left
                && other.Rigid != sunk.Rigid
                && IsWall(other, sunk.Rigid)
                && other.RayCast(from, step, out _, out float share)
                && share is > 0 and <= 1
            )
                open = MathF.Min(open, MathF.Max(0, share - Clearance / length));
        }
        return open;
    }

    private static bool Overlaps(
        SolverShape wall,
        SolverShape sunk,
        JVector position,
        out JVector outward,
        out float depth
    )
    {
        ref var solid = ref wall.RigidBody.Data;
        return NarrowPhase.MprEpa(
            wall,
            sunk,
            solid.Orientation,
            sunk.RigidBody.Data.Orientation,
            solid.Position,
            position,
            out _,
            out _,
            out outward,
            out depth
        );
    }

    /// <summary>How far the shape reaches along a direction in the world.</summary>
    private static float Reach(SolverShape shape, JVector direction)
    {
        ref var data = ref shape.RigidBody.Data;
        shape.SupportMap(JVector.ConjugatedTransform(direction, data.Orientation), out var point);
        return JVector.Dot(JVector.Transform(point, data.Orientation) + data.Position, direction);
    }

    private bool IsWall(SolverShape shape, Rigid rigid) =>
        Outweighs(shape, rigid) && solver.Filter(shape, rigid.Native.Shapes[0]);

    private static bool IsFixed(SolverShape shape) => shape.RigidBody.MotionType == MotionType.Static;

    private static bool Outweighs(SolverShape shape, Rigid rigid) =>
        !shape.Rigid.IsDynamic || (!shape.Rigid.IsSmall && shape.RigidBody.Mass > rigid.Native.Mass * WallMassRatio);

    private static JVector VelocityAt(RigidBody body, JVector point) =>
        body.Velocity + JVector.Cross(body.AngularVelocity, point - body.Position);
}
