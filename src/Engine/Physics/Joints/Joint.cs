using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// Ties its object's body to another, or to the world. Joined bodies do not collide. The joint takes its rest pose
/// in the first physics step after it is connected, and idles while neither end moves freely.
/// </summary>
public abstract class Joint : Behaviour
{
    private readonly List<Constraint> constraints = [];
    private PhysicsSystem? system;
    private Rigid? own;
    private Rigid? other;
    private Pose? restPose;
    private int builtForCentres;
    private bool isStale = true;

    /// <summary>Null ties the body to the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            if (field != value)
                restPose = null;
            Change(ref field, value);
        }
    }

    /// <summary>Where the joint holds this object, in its own space.</summary>
    public Vector3 Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the other end holds wherever the anchor is when the joint is connected.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Otherwise, where it holds, in the connected body's space.</summary>
    public Vector3 ConnectedAnchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Newtons.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>The force that held the body during the last step, in newtons.</summary>
    public Vector3 CurrentForce =>
        own is { IsAwake: true } && constraints is [{ IsValid: true, IsEnabled: true }, ..]
            ? Units.ToMetres(Impulse) / Solver.StepLength(Time.PhysicsStep)
            : Vector3.Zero;

    /// <summary>What the solver's last step gave this object's body to keep the anchors together.</summary>
    private protected abstract JVector Impulse { get; }

    /// <summary>This object's rotation at rest, given where the other end is now.</summary>
    private protected Quaternion RestRotation => OtherPose.Rotation * (restPose?.Rotation ?? Quaternion.Identity);

    private Pose OtherPose => other?.Pose ?? Pose.Identity;

    private int Centres => (own?.CentreVersion ?? 0) + (other?.CentreVersion ?? 0);

    internal void CatchUp(PhysicsSystem physics)
    {
        var newOwn = physics.FindRigid(SceneObject);
        var newOther = ConnectedBody == null ? null : physics.FindRigid(ConnectedBody.SceneObject);
        if (newOwn == null || newOwn == newOther || (ConnectedBody != null && newOther == null))
        {
            TakeApart();
            return;
        }
        if (!isStale && newOwn == own && newOther == other && builtForCentres == Centres)
            return;

        TakeApart();
        (own, other, isStale) = (newOwn, newOther, false);
        builtForCentres = Centres;
        restPose ??= own.Pose.RelativeTo(OtherPose);
        if (other != null)
        {
            own.Join(other);
            other.Join(own);
        }
        own.Wake();
        BuildAtRest(own);
    }

    internal void BreakIfOverloaded()
    {
        if (float.IsInfinity(BreakForce) || own is not { IsDynamic: true } || CurrentForce.Length() <= BreakForce)
            return;
        TakeApart();
        Listeners.Send(SceneObject, BreakForce, static (IJointBreak to, float force) => to.OnJointBreak(force));
        DestroyNow();
    }

    protected override void OnEnable()
    {
        system = PhysicsSystem.Current;
        system.Add(this);
    }

    protected override void OnDisable()
    {
        TakeApart();
        system?.Remove(this);
    }

    /// <summary>Makes the constraints, while the body is in its rest pose with both anchors at the point.</summary>
    private protected abstract void Build(JVector anchor);

    private protected T Create<T>()
        where T : Constraint, new()
    {
        var world = system!.Solver.Native;
        var constraint = world.CreateConstraint<T>(other?.Native ?? world.NullBody, own!.Native);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    /// <summary>Constraints take their zero from where the bodies are, so the body is lent its rest pose.</summary>
    private void BuildAtRest(Rigid rigid)
    {
        var anchor = Anchor * Transform.LossyScale;
        var connected = AutoConfigureConnectedAnchor
            ? restPose!.Value.ToWorld(anchor)
            : ConnectedAnchor * (ConnectedBody?.Transform.LossyScale ?? Vector3.One);
        var point = Units.ToSolver(OtherPose.ToWorld(connected));

        ref RigidBodyData data = ref rigid.Native.Data;
        var (position, orientation) = (data.Position, data.Orientation);
        data.Orientation = RestRotation;
        data.Position = point + JVector.Transform(rigid.Centre - Units.ToSolver(anchor), RestRotation);
        Build(point);
        (rigid.Native.Data.Position, rigid.Native.Data.Orientation) = (position, orientation);
    }

    private void TakeApart()
    {
        if (own == null)
            return;
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                system!.Solver.Native.Remove(constraint);
        }
        constraints.Clear();
        own.Wake();
        if (other != null)
        {
            own.Part(other);
            other.Part(own);
        }
        (own, other) = (null, null);
    }
}
