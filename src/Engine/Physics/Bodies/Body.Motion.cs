namespace Brindlemoor.Engine.Physics;

public sealed partial class Body
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Metres per second. Writing it on a kinematic body does nothing.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(value, angularVelocity);
    }

    /// <summary>Radians per second. Writing it on a kinematic body does nothing.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(velocity, value);
    }

    /// <summary>Where the body is or, after <see cref="MovePosition"/>, is about to be. Writing it teleports.</summary>
    public Vector3 Position
    {
        get => TargetPosition ?? Transform.Position;
        set
        {
            TargetPosition = null;
            Transform.Position = value;
        }
    }

    /// <summary>As <see cref="Position"/>.</summary>
    public Quaternion Rotation
    {
        get => TargetRotation ?? Transform.Rotation;
        set
        {
            TargetRotation = null;
            Transform.Rotation = value;
        }
    }

    public bool IsSleeping => Rigid is not { IsAwake: true };

    internal Vector3? TargetPosition { get; private set; }

    internal Quaternion? TargetRotation { get; private set; }

    /// <summary>Whether the velocities were written since the solver last saw them.</summary>
    internal bool MotionChanged { get; set; } = true;

    internal List<Push> Pushes { get; } = [];

    /// <summary>A kinematic body travels there during the next physics step; any other is put there at once.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic && Rigid != null)
            TargetPosition = position;
        else
            Position = position;
    }

    /// <summary>As <see cref="MovePosition"/>.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (IsKinematic && Rigid != null)
            TargetRotation = Quaternion.Normalize(rotation);
        else
            Rotation = rotation;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Add(new Push(force, default, null, mode));

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Add(new Push(force, default, position, mode));

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Add(new Push(default, torque, null, mode));

    /// <summary>
    /// Pushes the body away from a blast at <paramref name="centre"/>: <paramref name="force"/> at the centre, fading
    /// to nothing at <paramref name="radius"/> metres (no fading for a radius of 0). The push leaves from a point
    /// <paramref name="upwardsModifier"/> metres below the centre, so that a larger modifier lifts more.
    /// </summary>
    public void AddExplosionForce(
        float force,
        Vector3 centre,
        float radius,
        float upwardsModifier = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        var target = WorldCenterOfMass;
        float distance = Vector3.Distance(target, centre);
        if (radius > 0 && distance >= radius)
            return;
        var away = target - (centre + Vector3.Down * upwardsModifier);
        var direction = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.Up;
        float share = radius > 0 ? 1 - distance / radius : 1;
        AddForce(direction * force * share, mode);
        WakeUp();
    }

    public void WakeUp() => Rigid?.Wake();

    internal void ReportMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    /// <summary>Puts the transform where the body was sent; false if it is there already.</summary>
    internal bool ReachTarget()
    {
        const float Close = 1e-6f;
        bool moves = TargetPosition is { } position && Vector3.Distance(position, Transform.Position) > Close;
        bool turns = TargetRotation is { } rotation && Pose.Gap(rotation, Transform.Rotation) > Close;
        if (moves)
            Transform.Position = Position;
        if (turns)
            Transform.Rotation = Rotation;
        return moves || turns;
    }

    internal void ForgetTarget() => (TargetPosition, TargetRotation) = (null, null);

    private void Add(Push push)
    {
        if (!IsKinematic && float.IsFinite((push.Force + push.Torque).LengthSquared()))
            Pushes.Add(push);
    }

    private void SetMotion(Vector3 linear, Vector3 angular)
    {
        if (IsKinematic || !float.IsFinite((linear + angular).LengthSquared()))
            return;
        ReportMotion(linear, angular);
        MotionChanged = true;
    }

    private void Halt()
    {
        // The last step of a tween sends the body off and lets it go in one breath: it must still arrive.
        if (TargetPosition != null || TargetRotation != null)
            ReachTarget();
        ForgetTarget();
        Pushes.Clear();
        ReportMotion(Vector3.Zero, Vector3.Zero);
        MotionChanged = true;
    }
}
