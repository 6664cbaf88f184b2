/*
 * Locks position with a socket and rotation with a fixed angle, both taking their zero from the
 * rest pose lent during Build.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private BallSocket socket = null!;

    private protected override JVector Impulse => socket.Impulse;

    private protected override void Build(JVector anchor)
    {
        socket = Create<BallSocket>();
        socket.Initialize(anchor);
        var weld = Create<FixedAngle>();
        weld.Initialize();
        // Solver torques are 400 times larger, so softness shrinks to match.
        weld.Softness /= Units.PerSquareMetre;
    }
}
