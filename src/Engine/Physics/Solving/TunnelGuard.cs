using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// Keeps small bodies on their side of thin walls, where the solver alone would not. A fast one whose centre has crossed
/// into a wall is put back in front of it, and one that a pile is pressing into a wall is pushed out again.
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
            ref var solid = ref wall.RigidBody.Data;
            bool overlaps = NarrowPhase.MprEpa(
                wall,
                sunk,
                solid.Orientation,
                body.Orientation,
                solid.Position,
                body.Position,
                out _,
                out _,
                out var outward,
                out float depth
            );
            if (!overlaps || depth <= DeepestSinking)
                continue;

            // Written directly, which keeps the contacts that the pile rests on.
            body.Position += outward * (depth - DeepestSinking);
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

    private bool IsWall(SolverShape shape, Rigid rigid) =>
        Outweighs(shape, rigid) && solver.Filter(shape, rigid.Native.Shapes[0]);

    private static bool Outweighs(SolverShape shape, Rigid rigid) =>
        !shape.Rigid.IsDynamic || (!shape.Rigid.IsSmall && shape.RigidBody.Mass > rigid.Native.Mass * WallMassRatio);

    private static JVector VelocityAt(RigidBody body, JVector point) =>
        body.Velocity + JVector.Cross(body.AngularVelocity, point - body.Position);
}
