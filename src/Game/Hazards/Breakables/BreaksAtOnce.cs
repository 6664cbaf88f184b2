using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// A fixture that gives way at the first hard blow and is then a loose thing to carry. It comes back whole only
/// through the restoration, which puts a fresh copy where it first stood.
/// </summary>
public abstract class BreaksAtOnce : Behaviour, ITriggerEnter
{
    public int IdentifcationNumber = 3000;
    public float forceToBreak = 4;

    [NotCloned]
    public bool broken;

    [NotCloned]
    public float force;

    [NotCloned]
    public float Locked;

    [NotCloned]
    public float Condition;

    [NotCloned]
    public bool Disabled;

    public int BreakableID => IdentifcationNumber;

    public bool Broken
    {
        get => broken;
        set
        {
            if (!value)
                DestructionRepair.Me?.Repair(IdentifcationNumber);
            broken = value;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (broken || Locked > 0)
            return;
        if (Strike.BodyOf(other) is { } body)
            RecalculateForce(body);
    }

    /// <summary>Measures the blow of that body; a hard one breaks the fixture. A thing carried strikes none.</summary>
    public void RecalculateForce(Body body)
    {
        force = Strike.StrengthOf(body);
        if (force <= forceToBreak)
            return;
        Locked = 1;
        Set(true);
    }

    public void Set(bool IsDestroyed)
    {
        if (Disabled || !Enabled || broken || !IsDestroyed)
            return;
        ComeApart();
        if (Get<Body>() is { } rb)
            rb.IsKinematic = false;
        Get<DummyMovable>()?.Enabled = true;
        Get<MovablePhysics>()?.Enabled = true;
        broken = true;
    }

    /// <summary>What the fixture does before it falls loose.</summary>
    protected abstract void ComeApart();

    protected override void OnUpdate()
    {
        if (Locked > 0)
            Locked -= Time.Delta;
    }
}
