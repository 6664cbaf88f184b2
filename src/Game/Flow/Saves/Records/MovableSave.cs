using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of anything that can be carried: which template it came from, where it is and how it moves.</summary>
[MostInSave(SavedLimits.MostMovables)]
public class MovableSave : ISaveable
{
    public int assetId = -1;

    /// <summary>The slot that holds the movable; below 1 when it lies free.</summary>
    public int spawnPointId = -1;

    /// <summary>Unique: copies of one record would lie in one place and fight each other in the physics.</summary>
    [UniqueInSave]
    public int movableId;

    [InRoom(Falls = true)]
    public Vector3 position;
    public Quaternion rotation;
    public Vector3 scale;

    [InRange(-SavedLimits.FastestMotion, SavedLimits.FastestMotion)]
    public Vector3 velocity;

    [InRange(-SavedLimits.FastestMotion, SavedLimits.FastestMotion)]
    public Vector3 angularVelocity;

    [InRange(SavedLimits.Coldest, SavedLimits.Hottest)]
    public float temperature;
    public bool temperatureReduction;
    public RigSave? rigSave;

    [JsonIgnore]
    public BinarySave? binarySave;

    /// <summary>Bulk data that travels in an archive entry of its own.</summary>
    public class BinarySave;

    public virtual MovableSave Set(IMovable movable)
    {
        var transform = movable.SceneObject.Transform;
        var physics = movable.PhysicsController;
        movableId = movable.GlobalId;
        assetId = movable.AssetId;
        position = transform.Position;
        rotation = transform.Rotation;
        scale = transform.LossyScale;
        if (!physics.FrozenMovable && physics.MoveRigidbody.IfExists() is { } body)
        {
            velocity = body.Velocity;
            angularVelocity = body.AngularVelocity;
        }
        if (movable.OwnerSpawnPoint.IfExists() is { } slot)
            spawnPointId = slot.id;
        temperature = physics.temperature;
        temperatureReduction = physics.temperatureReduction;
        rigSave = physics.RigSave;
        return this;
    }

    /// <summary>
    /// Whether the movable may rightly be held still where it lies out of any slot, as a knife stuck in a target is.
    /// The game leaves nothing else so; a save made while a thing was carried from one place to another held it still in
    /// mid-flight, and it would hang there for ever. Whatever else a record keeps held still out of a slot comes back
    /// falling.
    /// </summary>
    protected virtual bool HeldInPlace => false;

    /// <summary>Creates the movable again; null when its template is gone.</summary>
    public virtual IMovable? AfterLoadMovable() => null;

    public virtual void AfterLoad()
    {
        // Two movables with one id would make every later save fail on their binary keys.
        if (SaveLoadManager.Me.globalIds.Add(movableId) is false && IsTaken(movableId))
            movableId = SaveLoadManager.Me.GetGlobalId();
        KeepWithinReason();
        if (spawnPointId < 1 && !HeldInPlace)
            rigSave?.SetKinematic(false);
        if (AfterLoadMovable() is not { } movable)
            return;

        RestorePhysics(movable.PhysicsController);
        movable.GlobalId = movableId;
        movable.LoadStart = true;
        if (spawnPointId >= 1)
            PutInSlot(movable);
    }

    public virtual void BeforeSave() { }

    public virtual bool BinaryData(out int id, out byte[]? data)
    {
        data = binarySave is null ? null : Utils.ObjectToByteArray(binarySave);
        id = data is null ? ISaveable.NoId : movableId;
        return data is not null;
    }

    public virtual int BinaryKey => ISaveable.NoId;

    public virtual void DeserializeBinary(Dictionary<int, byte[]> data) { }

    protected virtual void RestorePhysics(MovablePhysics physics)
    {
        physics.temperature = temperature;
        if (physics.MoveRigidbody.IfExists() is not { } body)
            return;
        if (rigSave is { DataSaved: true })
            (physics.RigSave = rigSave).Load(body);
        body.Velocity = velocity;
        body.AngularVelocity = angularVelocity;
    }

    /// <summary>Numbers that no kitchen produces would upset the whole simulation, not just this movable.</summary>
    private void KeepWithinReason()
    {
        rotation = rotation.OrIdentity();
        scale = scale.OrUnitScale();
        if (rigSave is { mass: <= 0 or > SavedNumbers.Reach } or { drag: < 0 } or { angularDrag: < 0 })
            rigSave = null;
    }

    private static bool IsTaken(int id) =>
        SaveLoadManager.Me.AllIMovables.Any(movable => movable.Exists() && movable.GlobalId == id);

    private void PutInSlot(IMovable movable)
    {
        if (ToolsManager.Me.GetNonZeroTool(spawnPointId) is not SpawnPoint slot)
        {
            Log.Error($"LOAD: Missing MovableSpawnPoint {movableId} {spawnPointId}");
            return;
        }

        // The player may have walked on since this kitchen was saved; what the hand held goes where the hand is now.
        if (slot is PlayerHandSpawnPoint)
        {
            var inHand = MovePlan.For(movable, slot).Path.End;
            (movable.Transform.Position, movable.Transform.Rotation) = (inHand.position, inHand.rotation);
        }
        slot.RegisterMovable(movable, copy: false, pay: false);
    }
}
