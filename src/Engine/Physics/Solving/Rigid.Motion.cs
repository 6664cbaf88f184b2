/*
 * Carries motion between an object's transform, its Body and the solver's Native body. Before a
 * step, CatchUpPose takes over transforms changed from outside, FollowTransform turns a kinematic
 * body's move into speed, and PrepareStep applies velocities and pushes. BeginSolverStep notes the
 * state before the solver runs, FinishStep reads the outcome, and MoveTransform writes it to the
 * scene. The transform's version, remembered in seenVersion, separates outside changes from this
 * class's own writes. The solver places a body by its centre and in its own units, so poses are
 * converted on the way in and out.
 */
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

internal sealed partial class Rigid
{
    /// <summary>Predicted contacts are costly and make piles restless, so only bodies this fast (m/s) get them.</summary>
    private const float FastSpeed = 0.75f;

    /// <summary>A kinematic body sent faster than this (m/s) jumps instead of scattering all in its way.</summary>
    private const float FastestCarry = 20;

    private const float SamePose = 2e-6f;

    /// <summary>The object's pose as the solver has it.</summary>
    private Pose pose = Pose.Identity;
    private long seenVersion = -1;
    /// <summary>
    /// Gathers over the solver steps whether the body was active, and is cleared only once
    /// MoveTransform has written the pose.
    /// </summary>
    private bool solverMovedIt;
    private Quaternion rotationOfContacts = Quaternion.Identity;

    public Vector3 VelocityBeforeStep { get; private set; }

    public JVector PositionBeforeSolverStep { get; private set; }

    public Pose Pose => pose;

    public void CatchUpPose()
    {
        if (seenVersion == Object.Transform.Version)
            return;
        seenVersion = Object.Transform.Version;
        var now = Pose.Of(Object.Transform);
        // A new version alone does not move the body. Within the tolerance the solver's pose is
        // kept, which avoids waking things for mere rounding.
        if (!now.IsNear(pose, SamePose))
            Teleport(now);
    }

    /// <summary>Gives a kinematic body the speed that takes it to its transform in one step.</summary>
    public void FollowTransform(float seconds)
    {
        var body = Body!;
        body.ForgetTarget();
        if (IsDynamic)
            return;

        // If the transform has not changed, these zeros are what stops a kinematic body after its
        // last move.
        var (linear, angular) = (Vector3.Zero, Vector3.Zero);
        if (seenVersion != Object.Transform.Version)
        {
            seenVersion = Object.Transform.Version;
            var target = Pose.Of(Object.Transform);
            linear = Units.ToMetres(CentreAt(target) - Native.Position) / seconds;
            angular = TurnBetween(Native.Orientation, target.Rotation) / seconds;
            pose = target;
            // A move of 0.1 m in a step of 0.02 s gives 5 m/s and is carried out by the solver. A
            // move of 0.5 m would need 25 m/s, so the body is placed there at once, with no speed
            // left to carry it further.
            if (linear.Length() > FastestCarry)
            {
                Teleport(target);
                (linear, angular) = (Vector3.Zero, Vector3.Zero);
            }
        }
        body.ReportMotion(linear, angular);
        if (Native.Velocity != Units.ToSolver(linear) || Native.AngularVelocity != (JVector)angular)
            SetVelocity(linear, angular);
    }

    public void PrepareStep(float seconds)
    {
        var body = Body!;
        // A velocity set on the Body goes in first, so that the pushes below add to it instead of
        // being overwritten.
        if (IsDynamic && body.MotionChanged)
            SetVelocity(body.Velocity, body.AngularVelocity);
        body.MotionChanged = false;
        // A lasting push is scaled by the length of the step, any other counts in full: 10 over
        // 0.02 s gives 0.2 in one case and 10 in the other.
        foreach (var push in body.Pushes)
            Apply(push, push.Lasts ? seconds : 1);
        body.Pushes.Clear();

        // Comes after the pushes, which may have raised the spin. The axis is kept and only the
        // rate is cut.
        if (IsDynamic && Native.AngularVelocity.Length() > body.MaxAngularVelocity)
            Native.AngularVelocity = JVector.Normalize(Native.AngularVelocity) * body.MaxAngularVelocity;
        VelocityBeforeStep = Units.ToMetres(Native.Velocity);
        ForgetTurnedContacts();
    }

    public void BeginSolverStep()
    {
        const float Fast = FastSpeed * Units.PerMetre;
        ref var data = ref Native.Data;
        PositionBeforeSolverStep = data.Position;
        Native.EnableCcd = data.Velocity.LengthSquared() > Fast * Fast;
        // Noted before the step too, because a body may move during it and be inactive by the time
        // FinishStep looks.
        solverMovedIt |= IsDynamic && data.IsActive;
    }

    public void FinishStep()
    {
        if (!IsDynamic || !(solverMovedIt |= Native.IsActive))
            return;
        // The reverse of CentreAt: taking the turned centre offset from the solver's position
        // gives back the object's own origin.
        var pivot = Native.Position - JVector.Transform(Centre, Native.Orientation);
        pose = new Pose(Units.ToMetres(pivot), Native.Orientation);
        Body!.ReportMotion(Units.ToMetres(Native.Velocity), Native.AngularVelocity);
    }

    /// <summary>Puts a free body's transform where the solver has it; false if it was there.</summary>
    public bool MoveTransform()
    {
        var transform = Object.Transform;
        if (!IsDynamic || (!solverMovedIt && seenVersion == transform.Version))
            return false;
        transform.SetPose(pose.Position, pose.Rotation);
        (seenVersion, solverMovedIt) = (transform.Version, false);
        return true;
    }

    private static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        // Both signs of a quaternion mean the same rotation, and matching the sign of W picks the
        // shorter way. Three quarters of a turn about Y has Y at 0.707 and W at -0.707, and comes
        // out as a quarter turn back, about -1.571 radians.
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        float sine = axis.Length();
        return sine < SamePose ? Vector3.Zero : axis / sine * 2 * MathF.Atan2(sine, MathF.Abs(turn.W));
    }

    /// <summary>
    /// The solver keeps a contact's direction for as long as its points stay together. In a vessel that is being
    /// tipped, such contacts end up pointing anywhere, and clamp pieces to the bottom.
    /// </summary>
    private void ForgetTurnedContacts()
    {
        const float HalfOfSixDegrees = 0.05f;
        // Compared with the rotation at the last clearing, not at the last step, so that slow
        // tipping adds up: gaps of 0.02 and 0.04 pass, and 0.06 clears the contacts.
        if (Pose.Gap(rotationOfContacts, Native.Orientation) < HalfOfSixDegrees)
            return;
        rotationOfContacts = Native.Orientation;
        Native.ClearContactCache();
    }

    private JVector CentreAt(Pose at) => Units.ToSolver(at.Position) + JVector.Transform(Centre, at.Rotation);

    private void Teleport(Pose to)
    {
        // Has to run while the body is still at its old place, before the pose changes.
        WakeNeighbours();
        pose = to;
        // Written straight into the data, so that the new orientation is already there when the
        // Position setter runs.
        Native.Data.Orientation = to.Rotation;
        Native.Position = CentreAt(to);
        Native.Orientation = to.Rotation;
        Wake();
    }

    private void SetVelocity(Vector3 linear, Vector3 angular)
    {
        (Native.Velocity, Native.AngularVelocity) = (Units.ToSolver(linear), angular);
        solver.Disturb();
    }

    private void Apply(Push push, float seconds)
    {
        float mass = Body!.Mass;
        var impulse = Units.ToSolver(push.Force * seconds * (push.IgnoresMass ? mass : 1));
        // Without a point the impulse goes through the body's centre and so adds no spin.
        Native.ApplyImpulse(impulse, push.Point is { } point ? Units.ToSolver(point) : Native.Position, wakeup: true);

        JVector twist = push.Torque * seconds;
        // A twist that ignores mass is added to the spin as it is. Any other goes through the
        // inverse inertia, after scaling to the solver's units of length.
        Native.AngularVelocity += push.IgnoresMass
            ? twist
            : JVector.Transform(twist * Units.PerSquareMetre, Native.Data.InverseInertiaWorld);
        Wake();
    }
}
