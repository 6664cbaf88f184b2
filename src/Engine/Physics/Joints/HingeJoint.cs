using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>Lets a body turn about one axis only, freely, between limits or by a motor.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Stronger than anything can resist, yet still a number once it is in solver units.</summary>
    private const float StrongestMotor = 1e6f;

    private BallSocket socket = null!;

    /// <summary>In this object's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.UnitX;

    /// <summary>Degrees from the rest pose; null turns all the way round.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set => Change(ref field, value);
    }

    public bool UseMotor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees per second.</summary>
    public float MotorVelocity
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The most that the motor gives, in newton-metres.</summary>
    public float MotorForce
    {
        get;
        set => Change(ref field, value);
    }

    private protected override JVector Impulse => socket.Impulse;

    private protected override void Build(JVector anchor)
    {
        JVector axis = Vector3.Transform(Vector3.Normalize(Axis), RestRotation);
        socket = Create<BallSocket>();
        socket.Initialize(anchor);
        var hinge = Create<HingeAngle>();
        hinge.Initialize(axis, Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
        hinge.Softness /= Units.PerSquareMetre;
        hinge.LimitSoftness /= Units.PerSquareMetre;
        if (!UseMotor)
            return;

        var motor = Create<AngularMotor>();
        motor.Initialize(axis);
        motor.TargetVelocity = MotorVelocity * Calc.DegToRad;
        motor.MaximumTorque = Math.Clamp(MotorForce, 0, StrongestMotor) * Units.PerSquareMetre;
    }
}
