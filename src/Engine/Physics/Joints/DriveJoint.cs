/*
 * Setting a property only marks the joint stale; the next CatchUp in the base class then removes
 * the old constraints and calls Build. Build holds the position with either a lone socket or a
 * distance limit and optional servo, then holds the rotation. Impulse reads whichever position
 * constraints were made.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// A grip with some give: springs pull the body to its rest pose, and limits keep it from straying further than a
/// short distance and a small twist about its own y axis.
/// </summary>
public sealed class DriveJoint : Joint
{
    /// <summary>
    /// Keeps the products finite: a drive's default maximum is float.MaxValue, which would overflow
    /// once scaled by 20 or 400.
    /// </summary>
    private const float StrongestDrive = 1e6f;

    /// <summary>A limit this tight, in metres, is simply a lock.</summary>
    private const float TightLimit = 0.002f;

    private BallSocket? socket;
    private DistanceLimit? tether;
    private LinearServo? pull;

    /// <summary>Metres.</summary>
    public float LinearLimit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees of twist each way.</summary>
    public float AngularLimit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Forbids the twist, whatever the limit.</summary>
    public bool RotationLocked
    {
        get;
        set => Change(ref field, value);
    }

    public Drive LinearDrive
    {
        get;
        set => Change(ref field, value);
    }

    public Drive AngularDrive
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Without a socket there must be a tether, so this is valid only after Build. The tether's
    /// scalar impulse is pointed from the other end's anchor to this body's.
    /// </summary>
    private protected override JVector Impulse =>
        socket?.Impulse
        ?? (pull?.Impulse ?? JVector.Zero) + JVector.NormalizeSafe(tether!.Anchor2 - tether.Anchor1) * tether.Impulse;

    private protected override void Build(JVector anchor)
    {
        float step = Solver.StepLength(Time.PhysicsStep);
        // Position goes first because CurrentForce checks the first constraint before it reads
        // Impulse.
        HoldPosition(anchor, step);
        HoldRotation(step);
    }

    private void HoldPosition(JVector anchor, float step)
    {
        (socket, tether, pull) = (null, null, null);
        if (LinearLimit <= TightLimit)
        {
            socket = Create<BallSocket>();
            socket.Initialize(anchor);
            return;
        }

        tether = Create<DistanceLimit>();
        tether.Initialize(anchor, anchor, new(float.NegativeInfinity, LinearLimit * Units.PerMetre));
        if (LinearDrive.IsSlack)
            return;
        // Slack drives stop above, since Tuning would divide by zero. With spring 100, damper 1
        // and step 0.01, bias and softness are both 0.5.
        pull = Create<LinearServo>();
        pull.Initialize(anchor);
        (pull.Bias, pull.Softness) = LinearDrive.Tuning(step);
        pull.MaximumForce = MathF.Min(LinearDrive.MaximumForce, StrongestDrive) * Units.PerMetre;
    }

    private void HoldRotation(float step)
    {
        float twist = RotationLocked ? 0 : Math.Clamp(AngularLimit, 0, 180);
        var limit = Create<HingeAngle>();
        limit.Initialize(
            Vector3.Transform(Vector3.UnitY, RestRotation),
            Jitter2.Dynamics.Constraints.AngularLimit.FromDegree(-twist, twist)
        );
        // Softness is inverse to torque, which is 400 times larger in solver units, so it is
        // divided.
        limit.Softness /= Units.PerSquareMetre;
        limit.LimitSoftness /= Units.PerSquareMetre;
        // A twist of zero leaves the servo nothing to turn.
        if (twist == 0 || AngularDrive.IsSlack)
            return;

        var turn = Create<AngularServo>();
        turn.Initialize();
        var (bias, softness) = AngularDrive.Tuning(step);
        (turn.Bias, turn.Softness) = (bias, softness / Units.PerSquareMetre);
        turn.MaximumTorque = MathF.Min(AngularDrive.MaximumForce, StrongestDrive) * Units.PerSquareMetre;
    }
}
