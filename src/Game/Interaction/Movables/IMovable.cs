using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Interaction;

/// <summary>Anything the hand can pick, carry, put down and throw.</summary>
/// <remarks>
/// A move calls, in order: <see cref="CheckMove"/>, <see cref="OnMoveStart"/>, one of the two
/// "Start" hooks, <see cref="OnMoveMiddle"/>, <see cref="OnMoveEnd"/>, one of the two "End" hooks,
/// and <see cref="RegisterToSpawnPoint"/>.
/// </remarks>
public interface IMovable : IOwnerable
{
    SceneObject SceneObject { get; }
    Transform Transform { get; }

    /// <summary>Identity in save files.</summary>
    int GlobalId { get; set; }

    /// <summary>Kind tag, matched against the lists of slots.</summary>
    int UniqueId { get; }

    /// <summary>Key of the template in its bundle.</summary>
    int AssetId { get; }

    /// <summary>Restored from a save.</summary>
    bool LoadStart { get; set; }
    int Quantity { get; set; }

    /// <summary>The slot that holds it; none while free or moving.</summary>
    SpawnPoint? OwnerSpawnPoint { get; set; }
    SpawnPoint? PreviousSpawnPoint { get; set; }

    /// <summary>The container or spatula that carries it.</summary>
    IMovable? AttachedMovable { get; set; }
    List<MovableDestination> PossibleDestinations { get; }
    MovableDestination MainDestination { get; }

    /// <summary>Where it sits relative to the hand, in the hand's axes.</summary>
    Vector3 PivotOffset { get; }

    /// <summary>Anchor of the hand joint.</summary>
    Vector3 RotateOffset { get; }

    /// <summary>How far the hand itself shifts while holding it, in world axes.</summary>
    Vector3 PivotInHand { get; }

    bool IsMoving { get; set; }

    /// <summary>True from a throw until its first contact.</summary>
    bool IsThrow { get; set; }
    bool CanThrow { get; }
    bool CanDump { get; }
    bool BlockPuttingDown { get; set; }
    bool BlockHandRotation { get; set; }

    MovableAnimationController AnimationController { get; }
    MovablePhysics PhysicsController { get; }
    bool PhysicsEnabled { get; }

    /// <summary>What leaves its scene parent while the item is carried.</summary>
    List<Transform> NullParentWhenInHand { get; }

    Quaternion GetMoveEndRotation(SpawnPoint spawnPoint);

    /// <summary>The record for a save, or none to be left out.</summary>
    MovableSave? SaveYourself();

    /// <summary>The movable's own veto on a move.</summary>
    bool CheckMove(SpawnPoint where) => true;

    /// <summary>May redirect a pick; none refuses it.</summary>
    SpawnPoint? OnPick(SpawnPoint where) => where;

    /// <summary>May redirect a drop; none refuses it.</summary>
    SpawnPoint? OnDrop(SpawnPoint where) => where;

    /// <summary>Added to the end position in that slot.</summary>
    Vector3 MoveOffset(SpawnPoint forThis) => Vector3.Zero;

    void OnMoveStart(SpawnPoint to) { }

    /// <summary>True cancels the move.</summary>
    bool OnMoveToSpawnPointStart(SpawnPoint where) => false;

    /// <summary>True cancels the move.</summary>
    bool OnMoveToContainerStart(Container container) => false;

    void OnMoveMiddle() { }

    void OnMoveEnd(SpawnPoint to, Vector3 offset) { }

    void OnMoveToSpawnPointEnd(SpawnPoint end) { }

    void OnMoveToContainerEnd(Container container) { }

    void RegisterToSpawnPoint(SpawnPoint spawnPoint) { }

    void UnRegisterFromSpawnPoint() { }

    void OnThrow() { }

    /// <summary>A hard hit.</summary>
    void OnThrowCollision(Collision collision) { }
}
