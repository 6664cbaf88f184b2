/*
 * Turns contacts with a ceiling fan into shakes and finally a fall. OnTriggerEnter finds the
 * striking body, RecalculateForce compares its speed times mass with forceToBreak, and the count
 * of hard blows decides between Shaking and Destruct. Destruct can also be called directly,
 * without any blows counted. OnStart must have run first for the body and DummyMovable to be
 * released there, since it looks both up.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>A ceiling fan that shakes under hard blows and comes down on the third.</summary>
public sealed class FanDestruction : Behaviour, IDestructible, ITriggerEnter
{
    public const float RepairPrice = 10;
    public const float RepairTime = 4;
    private const int HitsThatBreak = 3;
    private const float LiftOnBreaking = 1000;
    private const int BrokenLayer = 12;

    /// <summary>
    /// Filled by OnCreate and emptied through BreakableRegisters when the kitchen is cleared.
    /// </summary>
    public static readonly List<FanDestruction> Fans = [];

    public int IdentifcationNumber = 3000;
    public float forceToBreak = 4;
    public float ShakeTime = 0.2f;
    public FanController? controller;
    public SceneObject? ObjectWithMainRenderer;

    [NotCloned]
    public bool broken;

    [NotCloned]
    public float force;

    [NotCloned]
    public float Locked;

    [NotCloned]
    public int HitCount;

    [NotCloned]
    public float Condition;

    [NotCloned]
    public bool Disabled;

    private Body? rb;
    private DummyMovable? dummy;

    public int BreakableID => IdentifcationNumber;

    public bool Broken
    {
        get => broken;
        set
        {
            // The repair is requested while broken still holds its old value.
            if (!value)
                DestructionRepair.Me?.Repair(IdentifcationNumber);
            broken = value;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Locked > 0 || Disabled || broken)
            return;
        // Locks for about a second before the blow is measured, so even a weak contact, or one
        // without a body, makes the fan ignore those that follow.
        Locked = 1;
        if (Strike.BodyOf(other) is { } body)
            RecalculateForce(body);
    }

    public void RecalculateForce(Body body)
    {
        force = Strike.StrengthOf(body);
        if (force <= forceToBreak)
            return;
        // The count is compared before it rises: the first two hard blows see 0 and 1 and shake
        // the fan, the third sees 2 and breaks it.
        if (HitCount++ == HitsThatBreak - 1)
            Destruct();
        else
            Shaking();
    }

    public void Shaking() => StartRoutine(Shaker.Shake(Transform, ShakeTime));

    public void Destruct()
    {
        if (broken)
            return;
        broken = true;
        Get<FanController>()?.DestroyNow();
        dummy?.Enabled = true;
        // Loose, it falls, rests and is carried as every other thing is.
        Get<MovablePhysics>()?.Enabled = true;
        if (rb.Exists())
        {
            // Freed from kinematic control first, so that the upward push can act on it.
            rb.IsKinematic = false;
            rb.AddForce(Vector3.Up * LiftOnBreaking);
        }
        SceneObject.Layer = BrokenLayer;
        foreach (var child in Transform.Children)
            child.SceneObject.Layer = BrokenLayer;
        Condition = 0;
        controller?.Enabled = false;
        Sound.PlayAt(LightDestruction.FallSound, Transform);
    }

    protected override void OnCreate()
    {
        Condition = 1;
        if (!Fans.Contains(this))
            Fans.Add(this);
        BreakableRegisters.Follow();
    }

    protected override void OnStart()
    {
        rb = Get<Body>();
        dummy = Get<DummyMovable>();
        // A fan built without its blades is a rebuilt one, whose model takes the old one's place in the reflections.
        if (!Get<FanController>().Exists())
            AfterDestroySetterToKitchenSetterScene.EnterToSetter(IdentifcationNumber, SceneObject);
    }

    protected override void OnUpdate()
    {
        if (Locked > 0)
            Locked -= Time.Delta;
    }
}
