using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>One convex piece on a solver body, whose origin is its centre of mass and not its object's pivot.</summary>
internal sealed class SolverShape(Volume volume, Rigid rigid, Convex convex) : RigidBodyShape
{
    public Volume Volume => volume;

    public Rigid Rigid => rigid;

    /// <summary>The piece, about the pivot of the rigid's object.</summary>
    public Convex Convex => convex;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        convex.SupportMap(direction, out result);
        result -= rigid.Centre;
    }

    public override void GetCenter(out JVector point)
    {
        convex.GetCenter(out point);
        point -= rigid.Centre;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var pivot = Units.ToMetres(position - JVector.Transform(rigid.Centre, orientation));
        var bounds = convex.BoundsAt(new Pose(pivot, orientation));
        box = new JBoundingBox(Units.ToSolver(bounds.Min), Units.ToSolver(bounds.Max));
    }
}
