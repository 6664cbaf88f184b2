using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

/// <summary>The physical side of a movable: its body, what it lies in, what heats it, and how it breaks.</summary>
public partial class MovablePhysics : Behaviour
{
    /// <summary>Launch speed in m/s per unit of throw charge.</summary>
    public float throwForceMod = 5;
    public float additionalMass;

    /// <summary>None while frozen.</summary>
    public Body? moveRigidbody;
    public Body? throwRigidbody;
    public RigSave RigSave = new();
    public List<Renderer> Renderers = [];

    public bool kinematicInHand,
        kinematicPartsInHand;
    public bool kinematicWhenMove = true,
        kinematicPartsWhenMove = true;
    public bool kinematicOnTable,
        kinematicPartsOnTable;

    /// <summary>Held level, turning with the player but not pitching with the view.</summary>
    public bool usePlayerRotation = true;

    /// <summary>The point by which it hangs on a hook.</summary>
    public Transform? hookPoint;
    public bool setMassCenter;
    public Transform? massCenter;
    public Vector3 inertiaTensor;

    /// <summary>The probe that tells whether it would fit at the end of a move.</summary>
    public CollisionPredictionController? CPController;

    // Tuning of the joint that the hand carries it on.
    public float linearLimit = 0.001f;
    public float linearDriveSpring,
        linearDriveDamper = 100;
    public float angularLimit = 10;
    public float angularDriveSpring = 100,
        angularDriveDamper = 10;

    /// <summary>The hand joint; a movable is never frozen while it exists.</summary>
    [NotCloned]
    public Joint? JointObj;

    /// <summary>The body's mass in kilograms when it was first asked for.</summary>
    [NotCloned]
    public float baseMass;

    private bool init;
    private IMovable? movable;
    private MovableBackup? movableBackup;

    public IMovable Movable => (movable ??= Get<IMovable>())!;
    public MovableBackup MovableBackup =>
        (movableBackup.Exists() ? movableBackup : movableBackup = Get<MovableBackup>())!;
    public MeshFilter CurrentMeshFilter { get; private set; } = null!;

    /// <summary>The body, added when there is none. It is an error to ask while frozen.</summary>
    public virtual Body MoveRigidbody
    {
        get
        {
            if (!moveRigidbody.Exists())
            {
                if (frozenMovable)
                {
                    Log.Error($"Movable : {Name} has been frozen. You can't access MoveRigidbody in that state.", this);
                    return null!;
                }
                moveRigidbody = Get<Body>() ?? AddKinematicBody();
            }

            RigSave.Save(moveRigidbody);
            if (setMassCenter && massCenter.Exists())
            {
                moveRigidbody.CenterOfMass = massCenter.LocalPosition;
                if (inertiaTensor != Vector3.Zero)
                    moveRigidbody.InertiaTensor = inertiaTensor;
            }
            RecordBaseMass(moveRigidbody.Mass);
            return moveRigidbody;
        }
    }

    public virtual Body ThrowRigidbody => throwRigidbody.Exists() ? throwRigidbody : MoveRigidbody;

    public Renderer CurrentRenderer
    {
        get
        {
            if (Renderers.Count > 0 && Renderers[0].Exists())
                return Renderers[0];
            if (Get<MeshRenderer>() is not { } own)
            {
                Log.Error("Problem with detecting bounds on movable", this);
                return null!;
            }
            Renderers.Insert(0, own);
            return own;
        }
    }

    protected override void OnCreate()
    {
        if (moveRigidbody.Exists())
            RigSave.Save(moveRigidbody);
        temperatureDependent = takesHeat || Get<ProductPart>().Exists();
        ListColliders();
        _ = Volume;
        temperature = RoomTemperature;
        AddTrigger(this);
        CurrentMeshFilter = GetInChildren<MeshFilter>(includeInactive: true)!;
    }

    protected override void OnUpdate()
    {
        if (WatchForRest())
            UpdateTemperature();
    }

    public void SetMoveRigidbody(Body body) => moveRigidbody = body;

    public void FindRenderers() => Renderers = [.. GetAllInChildren<Renderer>()];

    public void UpdateMass(float additionalMass)
    {
        this.additionalMass = additionalMass;
        if (frozenMovable)
        {
            RecordBaseMass(RigSave.mass);
            RigSave.mass = baseMass + additionalMass;
        }
        else
            MoveRigidbody.Mass = baseMass + additionalMass;
    }

    public void ResetCenterOfMassAndInertiaTensor()
    {
        // A body that is rebuilt after freezing computes both anew anyway.
        if (frozenMovable)
            return;
        MoveRigidbody.ResetCenterOfMass();
        MoveRigidbody.ResetInertiaTensor();
    }

    /// <summary>How the movable is turned in a slot: hanging from a hook, facing away from the player on a table, else as the slot is.</summary>
    public Quaternion RestingRotationIn(SpawnPoint slot) =>
        slot switch
        {
            HookSpawnPoint when hookPoint.Exists() => slot.Transform.Rotation
                * Quaternion.FromTo(hookPoint.LocalPosition, Vector3.Back),
            TableSpawnPoint => Player.Me.LookRotation,
            _ => slot.Transform.Rotation,
        };

    /// <summary>Stops the body, and makes it kinematic or not as it should be in that slot.</summary>
    public void ApplyKinematicPolicy(SpawnPoint slot)
    {
        FrozenMovable = false;
        MoveRigidbody.IsKinematicExtended(slot.InHand ? kinematicInHand : kinematicOnTable);
    }

    public virtual void OnMoveStart()
    {
        FrozenMovable = false;
        softFrozenSafetyBlock = true;
        SetKinematicBonesWhenMove(kinematicWhenMove, MoveRigidbody.Transform);
        MoveRigidbody.IsKinematicExtended(kinematicWhenMove);
    }

    public virtual void OnMoveEnd(SpawnPoint to)
    {
        softFrozenSafetyBlock = false;
        ContainerLoop.Me.IfExists()?.Add(Movable, to);
    }

    public void OnRegisterToSpawnPoint(SpawnPoint slot)
    {
        if (slot is PlayerHandSpawnPoint)
            OnRegisterToPlayerHand(slot);
        else
            OnRegisterToTable(slot);
    }

    public virtual void OnUnregisterFromSpawnPoint(SpawnPoint slot)
    {
        RestartRestTest();
        if (slot is PlayerHandSpawnPoint)
            OnUnregisterFromPlayerHand(slot);
        else
            OnUnregisterFromTable(slot);
    }

    public virtual void OnRegisterToTable(SpawnPoint slot)
    {
        Log.Info($"Register on table.    spawnpoint: {slot.Name}");
        var holdsKnives = slot.Owner is KnifeBlockStand or SliceContainer;
        kinematicOnTable = holdsKnives && (kinematicOnTable || Movable is KnifeBetter);
        FrozenMovable = false;
        RestartRestTest();
        MoveRigidbody.IsKinematicExtended(kinematicOnTable);
    }

    public virtual void OnUnregisterFromTable(SpawnPoint slot) { }

    public virtual void OnRegisterToPlayerHand(SpawnPoint slot) { }

    public virtual void OnUnregisterFromPlayerHand(SpawnPoint slot) { }

    public void SetKinematicBonesWhenMove(bool value, Transform? parent)
    {
        if (Get<JointCorrections>() is not { } chain)
            return;
        foreach (var bone in chain.BonesRigidbodies.Where(bone => bone.Exists()))
        {
            bone.IsKinematicExtended(value);
            if (bone.Transform != parent)
                bone.Transform.SetParent(parent);
        }
    }

    /// <summary>Replaces the probe with a new one in the shape of the first renderer's mesh.</summary>
    public void SetupPredictingCollisions()
    {
        CPController.IfExists()?.SceneObject.DestroyNow();
        var probe = new SceneObject("PredictCollisionCollider", Transform) { Layer = Layers.Named("PredictCollision") };
        var shape = probe.Add<MeshCollider>();
        shape.Convex = true;
        shape.IsTrigger = true;
        shape.SharedMesh = CurrentRenderer.IfExists()?.Get<MeshFilter>()?.SharedMesh;
        CPController = probe.Add<CollisionPredictionController>();
    }

    /// <summary>Brings the lists, the backups and the probe up to date after the shape has changed.</summary>
    public void Clear()
    {
        colliders.RemoveAll(collider => !collider.Exists());
        MovableBackup.IfExists()?.FindChildren();
        FindRenderers();
        if (
            CPController.IfExists()?.Get<MeshCollider>() is { } probe
            && GetAllInChildren<MeshCollider>().FirstOrDefault(collider => !collider.IsTrigger) is { } solid
        )
            probe.SharedMesh = solid.SharedMesh;
    }

    private void RecordBaseMass(float mass)
    {
        if (!init)
            (baseMass, init) = (mass, true);
    }

    private Body AddKinematicBody()
    {
        Log.Info("RB Added");
        var body = SceneObject.Add<Body>();
        body.IsKinematic = true;
        return body;
    }
}
