/*
 * Gives a carried tool its default part in a move: most of the hooks accept the slot as it is or
 * do nothing, and subclasses override those they need. OnMoveEnd does the real work, parenting the
 * tool to its slot and setting its body for hand or table, and OnCreate reuses it for a tool that
 * starts in a slot.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>What a hand tool does as it is picked, moved and put down.</summary>
public partial class MovableTool
{
    private const float TurnToHandSeconds = 0.1f;

    [Reserved]
    public void SetHandRotation() =>
        Transform.TweenRotate(Player.Me.HandSpawnPoint.Transform.Rotation, TurnToHandSeconds);

    /// <summary>
    /// On a hook, the tool is turned so that the direction from its origin to its hook point lies
    /// along the slot's back axis. Without a hook point it takes the slot's rotation.
    /// </summary>
    public virtual Quaternion GetMoveEndRotation(SpawnPoint spawnPoint) =>
        spawnPoint switch
        {
            HookSpawnPoint when PhysicsController.hookPoint is { } eye => spawnPoint.Transform.Rotation
                * Quaternion.FromTo(eye.LocalPosition, Vector3.Back),
            TableSpawnPoint => Player.Me.LookRotation,
            _ => spawnPoint.Transform.Rotation,
        };

    public override void OnCreate(SpawnPoint where)
    {
        MovableBackup.AddBackup(SceneObject);
        if (where.Exists())
            OnMoveEnd(where, Vector3.Zero);
    }

    public virtual void OnMoveEnd(SpawnPoint to, Vector3 offset)
    {
        var physics = PhysicsController;
        physics.FrozenMovable = false;
        // The offset is applied only when the body belongs to another object; then the tool is
        // posed in the slot before CollapseMovable runs.
        if (physics.MoveRigidbody.SceneObject == SceneObject)
        {
            Transform.SetParent(to.Transform);
        }
        else
        {
            MovableBackup.NullMovableParents(this);
            Transform.SetParent(to.Transform);
            Transform.SetLocalPose(offset, Quaternion.Identity);
            MovableBackup.CollapseMovable(this);
        }

        physics.MoveRigidbody.IsKinematicExtended(to.InHand ? physics.kinematicInHand : physics.kinematicOnTable);
        MovableBackup.NullMovableParents(this);
        if (to == Player.Me.HandSpawnPoint)
            Transform.Rotation = to.Transform.Rotation;
    }

    public virtual bool CheckMove(SpawnPoint where) => true;

    public virtual SpawnPoint? OnPick(SpawnPoint where) => where;

    public virtual SpawnPoint? OnDrop(SpawnPoint where) => where;

    public virtual Vector3 MoveOffset(SpawnPoint forThis) => Vector3.Zero;

    public virtual void OnMoveStart(SpawnPoint to) { }

    public virtual void RegisterToSpawnPoint(SpawnPoint spawnPoint) { }

    public virtual void OnThrow() { }
}
