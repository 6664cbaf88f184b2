/*
 * Ties one scene object to its body in the physics library: the Body component, if any, decides
 * how it moves, and the shapes supply friction and, unless the component sets them, inertia and
 * centre of mass. Most changes only mark the settings stale, and CatchUp later carries pose and
 * settings over. Shapes are measured from the centre kept here, so a new centre also moves the
 * native body. Solver skips its steps while nothing is awake or disturbed, so changes here must
 * wake the body or disturb the solver.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// An object's body in the solver. It outlives the <see cref="Physics.Body"/> components that come and go on the
/// object, and stands still while there is none.
/// </summary>
internal sealed partial class Rigid
{
    /// <summary>Anything smaller, in metres, is given extra inertia and spin damping, or it would never lie still.</summary>
    private const float SmallBody = 0.15f;
    private const float SmallBodyInertiaFactor = 3;
    private const float SmallBodyAngularDrag = 2;
    private const float SleepSpin = 1;
    private const float SleepSeconds = 0.5f;

    private readonly Solver solver;
    private readonly List<Rigid> joined = [];
    private bool settingsAreStale = true;
    private float dampedForSeconds;
    private int hooksCheckedInFrame = -1;

    public Rigid(Solver solver, SceneObject owner)
    {
        (this.solver, Object) = (solver, owner);
        Native = solver.Native.CreateRigidBody();
        Native.MotionType = MotionType.Static;
        Native.DeactivationTime = TimeSpan.FromSeconds(SleepSeconds);
        Native.Friction = 0;
        Native.Tag = this;
    }

    public SceneObject Object { get; }

    public RigidBody Native { get; }

    public Body? Body { get; private set; }

    public bool HadBody { get; private set; }

    /// <summary>The centre of mass, from the object's pivot and along its axes.</summary>
    public JVector Centre { get; private set; }

    /// <summary>The thickness of its thinnest piece, in solver units.</summary>
    public float Thickness { get; private set; }

    public bool IsDynamic { get; private set; }

    public bool IsSmall { get; private set; }

    public bool IsAwake => Native.IsValid && Native.IsActive;

    public bool HasShapes => Native.Shapes.Count > 0;

    public bool HearsCollisions
    {
        get
        {
            // One answer serves the whole frame, so a shape added after the first query counts
            // from the next frame.
            if (hooksCheckedInFrame == Time.Frame)
                return field;
            (hooksCheckedInFrame, field) = (Time.Frame, false);
            foreach (var shape in Native.Shapes)
                field = field || ((SolverShape)shape).Volume.HearsCollisions;
            return field;
        }
    }

    public void Adopt(Body body)
    {
        (Body, HadBody) = (body, true);
        body.MotionChanged = true;
        InvalidateOwnership();
    }

    public void Release(Body body)
    {
        // Its successor may have been added before it was gone.
        if (Body != body)
            return;
        Body = null;
        InvalidateOwnership();
    }

    public void InvalidateSettings() => settingsAreStale = true;

    public void Add(SolverShape shape)
    {
        // Mass is left alone here, since ApplyMass works it out over all the shapes together.
        Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Native.Friction = MathF.Max(Native.Friction, shape.Volume.Collider.Friction);
        solver.Register(shape);
        settingsAreStale = true;
    }

    public void Remove(SolverShape shape)
    {
        // Comes before the removal, because the neighbours are found through contacts, which go
        // with the shape.
        WakeNeighbours();
        Native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        solver.Unregister(shape);
        if (!HasShapes)
            Native.Friction = 0;
        settingsAreStale = true;
    }

    public void Join(Rigid other)
    {
        joined.Add(other);
        Native.ClearContactCache();
        Wake();
    }

    public void Part(Rigid other)
    {
        // Takes out one entry only: a pair joined twice stays joined until it has parted twice.
        joined.Remove(other);
        Wake();
    }

    public bool IsJoinedTo(Rigid other) => joined.Count > 0 && joined.Contains(other);

    public void Wake()
    {
        if (!IsDynamic)
            return;
        Native.SetActivationState(true);
        solver.Disturb();
    }

    public void Discard()
    {
        // Makes any later Wake return early instead of touching the removed native body.
        IsDynamic = false;
        solver.Native.Remove(Native);
    }

    public Vector3 WorldCentre() => Pose.Of(Object.Transform).ToWorld(Units.ToMetres(Centre));

    /// <summary>Tells the solver what has changed on the body and its transform.</summary>
    public void CatchUp()
    {
        // Goes first, because ApplySettings may teleport the body to the current pose when its
        // centre moves.
        CatchUpPose();
        if (settingsAreStale || dampedForSeconds != Time.PhysicsStep)
            ApplySettings();
    }

    private void InvalidateOwnership()
    {
        settingsAreStale = true;
        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.Volume?.InvalidateOwner();
    }

    private void WakeNeighbours()
    {
        foreach (var arbiter in Native.Contacts)
            ((Rigid)(arbiter.Body1 == Native ? arbiter.Body2 : arbiter.Body1).Tag!).Wake();
    }

    private void ApplySettings()
    {
        (settingsAreStale, dampedForSeconds) = (false, Time.PhysicsStep);
        var type =
            Body == null ? MotionType.Static
            : Body.IsKinematic ? MotionType.Kinematic
            : MotionType.Dynamic;
        if (Native.MotionType != type)
        {
            Native.MotionType = type;
            Native.EnableCcd = false;
            VelocityBeforeStep = Vector3.Zero;
            // Wake ignores a body that is not dynamic, so the solver is told directly that its
            // next step must run.
            solver.Disturb();
        }
        IsDynamic = type == MotionType.Dynamic;
        // Constraints names the locked axes, hence the complement; the cast needs both enums to
        // use the same bits.
        Native.AllowedMotion = IsDynamic ? MotionAxes.All & ~(MotionAxes)Body!.Constraints : MotionAxes.All;
        if (!IsDynamic)
        {
            Native.Damping = (0, 0);
            return;
        }

        ApplyMass(Body!);
        // Damping is the share of speed lost per solver step, not per physics step: 0.02 s makes
        // five steps of 0.004 s, so a drag of 0.5 becomes 0.002.
        float step = Solver.StepLength(dampedForSeconds);
        float angularDrag = MathF.Max(Body!.AngularDrag, IsSmall ? SmallBodyAngularDrag : 0);
        Native.Damping = (Math.Clamp(Body.Drag * step, 0, 1), Math.Clamp(angularDrag * step, 0, 1));
        Native.AffectedByGravity = Body.UseGravity;

        // Capped, so that no threshold lets a body doze off in mid-air.
        float sleepSpeed = Math.Clamp(MathF.Sqrt(2 * MathF.Max(0, Body.SleepThreshold)), 0, 0.05f);
        // The threshold is energy per unit of mass, so speed is the root of twice its value:
        // 0.0008 gives 0.04 m/s, while 0.005 would give 0.1 and is held at 0.05.
        Native.DeactivationThreshold = (SleepSpin, sleepSpeed * Units.PerMetre);
        Wake();
    }

    private void ApplyMass(Body body)
    {
        var (spread, bounds) = (default(MassProperties), Aabb.Empty);
        Thickness = float.MaxValue;
        foreach (var shape in Native.Shapes)
        {
            var convex = ((SolverShape)shape).Convex;
            (spread, bounds) = (spread + convex.Mass, bounds.Union(convex.Bounds));
            Thickness = MathF.Min(Thickness, convex.Bounds.Size.Smallest * Units.PerMetre);
        }
        // Without shapes the sum is empty, so a small box about the pivot stands in to give a
        // usable inertia.
        if (!HasShapes)
            spread = Convex.Box(Vector3.Zero, new Vector3(SmallBody)).Mass;
        // Judged by the bounds of all pieces together: two 0.1 m pieces that span 0.2 m are not
        // small.
        IsSmall = HasShapes && bounds.Size.Largest < SmallBody;

        var inertia = body.InertiaTensor is { Smallest: > 0 } tensor
            ? JSymmetricMatrix.CreateScale(tensor * Units.PerSquareMetre)
            : spread.CentralInertia(body.Mass * (IsSmall ? SmallBodyInertiaFactor : 1));
        Native.SetMassInertia(inertia, body.Mass, setAsInverse: false);

        var centre = body.CenterOfMass is { } chosen
            ? Units.ToSolver(chosen * Object.Transform.LossyScale)
            : spread.Centre;
        if ((centre - Centre).LengthSquared() < 1e-8f)
            return;
        // Must be set before the teleport, which places the native body by its centre of mass; the
        // version then tells joints to measure again.
        Centre = centre;
        Teleport(pose);
        CentreVersion++;
    }

    /// <summary>Changes whenever <see cref="Centre"/> does: joints measure their anchors from there.</summary>
    public int CentreVersion { get; private set; }
}
