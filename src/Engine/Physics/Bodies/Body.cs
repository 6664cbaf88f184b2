namespace Brindlemoor.Engine.Physics;

/// <summary>
/// Makes its object, with the colliders at and below it, one rigid body. A body may be removed and added again
/// freely: meanwhile the colliders stay solid and keep their trigger overlaps. Writing the transform teleports it.
/// </summary>
public sealed partial class Body : Behaviour
{
    private const float SmallestMass = 1e-4f;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set => Change(ref field, value > SmallestMass ? value : SmallestMass);
    } = 1;

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float Drag
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float AngularDrag
    {
        get;
        set => Change(ref field, value);
    } = 0.05f;

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A kinematic body goes only where it is sent, and carries and pushes the others on its way.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
                Halt();
            Change(ref field, value);
        }
    }

    /// <summary>World axes along and about which the simulation may not move the body.</summary>
    public BodyConstraints Constraints
    {
        get;
        set => Change(ref field, value);
    }

    public bool FreezeRotation
    {
        get => Constraints.HasFlag(BodyConstraints.FreezeRotation);
        set =>
            Constraints = value
                ? Constraints | BodyConstraints.FreezeRotation
                : Constraints & ~BodyConstraints.FreezeRotation;
    }

    /// <summary>In the object's own space; null lets the colliders decide.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>kg·m² about the object's own axes; null lets the colliders decide.</summary>
    public Vector3? InertiaTensor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The kinetic energy per kilogram under which the body may fall asleep.</summary>
    public float SleepThreshold
    {
        get;
        set => Change(ref field, value);
    } = 0.0002f;

    /// <summary>Radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 20;

    public Vector3 WorldCenterOfMass => Rigid?.WorldCentre() ?? Transform.Position;

    internal Rigid? Rigid { get; private set; }

    public void ResetCenterOfMass() => CenterOfMass = null;

    public void ResetInertiaTensor() => InertiaTensor = null;

    protected override void OnEnable() => Rigid = PhysicsSystem.Current.Attach(this);

    protected override void OnDisable()
    {
        Rigid?.Release(this);
        Rigid = null;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Rigid?.InvalidateSettings();
    }
}
