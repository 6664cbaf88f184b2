using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Lets an appliance's door be broken off by a hard blow, by the player pressing against it, or by worn hinges. The
/// broken door falls as a loose body, and its spare copy waits, hidden, for the appliance's repair.
/// </summary>
public sealed class DoorDestruction : Behaviour, IDestructible, ITriggerEnter, ITriggerExit, IBreakableDoor
{
    public const string BreakerTag = "DoorBreaker";
    public const string BreakSound = "DoorBreak";

    /// <summary>Ends the name of a hidden spare, so that only the door in place answers to the door's name.</summary>
    public const string SpareSuffix = " (spare)";

    public static readonly List<DoorDestruction> BrokableDoors = [];

    /// <summary>Metres above the door of the repair icon's anchor.</summary>
    public static float pivotIcon = 1;

    public HingeDestructable? hingeDestructable;
    public float TimeToBreakWithPlayerPressure = 3;
    public bool HaveToTurnOffSomething;
    public SceneObject? ToSwitchOff;
    public bool turnOffAfterDoorBreak;
    public Switch? offThisAfterDoorBreak;
    public Repairable? repairable;
    public DestructibleBase? destructibleBase;
    public float percentDamageOfDoorDestruction = 0.05f;
    public int IdentifcationNumber = 3000;
    public float forceToBreak = 4;

    [NotCloned]
    public bool broken;

    [NotCloned]
    public bool wasLoaded;

    [NotCloned]
    public float PressurePlayerTime;

    [NotCloned]
    public bool UnderPlayerPressure;

    [NotCloned]
    public float force;

    [NotCloned]
    public float Condition = 1;

    [NotCloned]
    public SceneObject? workingCopy;

    /// <summary>Raised with the door that takes this one's place.</summary>
    [NotCloned]
    public Action<SceneObject>? onDoorDestroy;

    bool IBreakableDoor.IsBroken => broken;

    event Action<SceneObject>? IBreakableDoor.Replaced
    {
        add => onDoorDestroy += value;
        remove => onDoorDestroy -= value;
    }

    private Vector3 restPosition;
    private Quaternion restRotation = Quaternion.Identity;
    private bool restOpened;

    public int BreakableID => IdentifcationNumber;

    /// <summary>A fresh anchor for a repair icon, just above the door; it goes by itself after two seconds.</summary>
    public Transform RepairIconHinge
    {
        get
        {
            var anchor = new SceneObject("RepairIcon", Transform);
            anchor.Add<AutoDestroy>();
            anchor.Transform.SetPose(Transform.Position + Vector3.Up * pivotIcon, Transform.Rotation);
            anchor.Transform.LocalScale = Transform.LocalScale;
            return anchor.Transform;
        }
    }

    public void Destruct() => Set(true);

    public void Set(bool Destroyed)
    {
        // The spare is copied from the door as it still hangs, with its loose parts off.
        if (Destroyed && !broken && wasLoaded && !workingCopy.Exists())
            CreateWorkingDoor();
        Get<DummyMovable>()?.Enabled = Destroyed;
        Get<MovablePhysics>()?.Enabled = Destroyed;
        if (!Destroyed)
        {
            Condition = 1;
            return;
        }
        if (broken)
            return;
        if (workingCopy.Exists())
            onDoorDestroy?.Invoke(workingCopy);
        // Every spare waits for the repair; dropping one would leave its place without a door for good.
        if (hingeDestructable.Exists() && workingCopy.Exists())
            hingeDestructable.WorkingsDoors.Add(workingCopy);
        Get<Body>()?.IsKinematic = false;
        if (turnOffAfterDoorBreak)
            offThisAfterDoorBreak.IfExists()?.LockAndSwitchOff();
        Get<Clickable>()?.ShowOutline(false, false);
        broken = true;
        Get<HingeJoint>()?.DestroyNow();
        Get<Door>()?.DestroyNow();
        // A loose door may be thrown away before the repair, and it has no part in the appliance's looks any more.
        if (GetInChildren<Renderer>(includeInactive: true) is { } look)
            destructibleBase?.DoorMeshRenderersWithVisualDestruction.Remove(look);
        repairable?.doorNeedRepair = true;
        if (destructibleBase is { PercentageCondition: > 0.9f } wear)
            wear.CurrentHP -= wear.MaxHP * percentDamageOfDoorDestruction;
        Transform.SetParent(null);
        SceneObject.Layer = Layers.Named("IngredientArea") is >= 0 and var loose ? loose : SceneObject.Layer;
        if (HaveToTurnOffSomething)
            ToSwitchOff.IfExists()?.SetActive(false);
        Sound.PlayAt(BreakSound, Transform);
        Condition = 0;
    }

    /// <summary>
    /// A hidden copy of the door, under the same parent and as it hung on its first frame, to be put in place by the
    /// repair. It is made only when the door breaks: a spare waiting from the start would be a second door with the
    /// same switch in the kitchen.
    /// </summary>
    public void CreateWorkingDoor()
    {
        var copy = SceneObject.Clone(Transform.Parent, keepWorldPose: true);
        copy.SetActive(false);
        copy.Name = Name + SpareSuffix;
        copy.Transform.LocalPosition = restPosition;
        copy.Transform.LocalRotation = restRotation;
        copy.Get<Door>()?.doorOpened = restOpened;
        workingCopy = copy;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!wasLoaded || other.SceneObject.Layer == Layers.Named("PredictCollision"))
            return;
        if (other.SceneObject.Tag == BreakerTag)
        {
            UnderPlayerPressure = true;
            return;
        }
        if (Strike.BodyOf(other) is not { } body || body.SceneObject == SceneObject)
            return;
        force = Strike.StrengthOf(body);
        if (force > forceToBreak)
            Set(true);
    }

    public void OnTriggerExit(Collider other) => (UnderPlayerPressure, PressurePlayerTime) = (false, 0);

    protected override void OnCreate()
    {
        if (!BrokableDoors.Contains(this))
            BrokableDoors.Add(this);
    }

    protected override void OnStart()
    {
        UnderPlayerPressure = false;
        wasLoaded = true;
        (restPosition, restRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        restOpened = Get<Door>()?.doorOpened ?? false;
        if (Get<DummyMovable>() is { Enabled: true })
            AfterDestroySetterToKitchenSetterScene.EnterToSetter(IdentifcationNumber, SceneObject);
    }

    protected override void OnUpdate()
    {
        if (!UnderPlayerPressure)
            return;
        PressurePlayerTime += Time.Delta;
        if (PressurePlayerTime > TimeToBreakWithPlayerPressure)
            Set(true);
    }
}
