using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// Catches what the solver's predicted contacts miss: a body whose centre has crossed into a wall during a step is
/// put back in front of it.
/// </summary>
internal sealed class TunnelGuard(Solver solver)
{
    /// <summary>A body that moves less than this share of its thickness meets the wall before its centre does.</summary>
    private const float SafeShare = 0.2f;

    /// <summary>A free body this many times heavier counts as a wall.</summary>
    private const float WallMassRatio = 5;

    private const float Clearance = 0.0005f * Units.PerMetre;

    private readonly List<IDynamicTreeProxy> near = [];

    public void Check(Rigid rigid, float seconds)
    {
        var body = rigid.Native;
        var (start, end) = (rigid.PositionBeforeSolverStep, body.Position);
        float safe = rigid.Thickness * SafeShare;
        if (!rigid.HasShapes || (end - start).Length() < safe)
            return;

        near.Clear();
        solver.Native.DynamicTree.Query(near, new JBoundingBox(JVector.Min(start, end), JVector.Max(start, end)));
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

    private bool IsWall(SolverShape shape, Rigid rigid) =>
        (!shape.Rigid.IsDynamic || shape.RigidBody.Mass > rigid.Native.Mass * WallMassRatio)
        && solver.Filter(shape, rigid.Native.Shapes[0]);

    private static JVector VelocityAt(RigidBody body, JVector point) =>
        body.Velocity + JVector.Cross(body.AngularVelocity, point - body.Position);
}
