/*
 * Swaps the spatula between its plain blade and a separate clone of the blade's colliders under
 * which scooped food hangs. TTrigger lists the captured food, and its Parent decides where new
 * captures hang, so both swap methods set that Parent and rehang what is already held. Picking,
 * dropping, throwing and Shift drive the swap. A move carries the food kinematic under the blade
 * and releases it at the end.
 */
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>
/// The spatula. While it is held, a free-standing copy of its blade's colliders follows it and carries
/// the food, so that the food is not taken for a piece of the tool.
/// </summary>
public sealed class SpatulaController : MovableTool
{
    public ToolTrigger TTrigger = null!;

    /// <summary>The blade's colliders, on an object with a <see cref="MovableBackup"/>.</summary>
    public SceneObject _collidersToClone = null!;

    /// <summary>
    /// Null means that the plain blade is in use; both swap methods test this, so repeating either
    /// call changes nothing.
    /// </summary>
    private SceneObject? _clonedColliders;
    /// <summary>
    /// Starts true so that the first active frame without Shift counts as a change and makes the
    /// clone.
    /// </summary>
    private bool wasShiftHeld = true;

    public bool IsToolWithProducts() =>
        TTrigger.Movables.Exists(static movable => movable is ProductPart && movable.Exists());

    public override SpawnPoint? OnPick(SpawnPoint where)
    {
        StartRoutine(
            AfterMove(() =>
            {
                // An earlier clone has to go first, because SetClonedColliders returns at once
                // while one exists.
                SetDefaultColliders();
                if (IsInHand)
                    SetClonedColliders();
            })
        );
        Get<SpatulaMobile>()?.hand = where;
        return where;
    }

    public override SpawnPoint? OnDrop(SpawnPoint where)
    {
        StartRoutine(
            AfterMove(() =>
            {
                // Tested after the wait, since the tool may be back in the hand by then.
                if (!IsInHand)
                    SetDefaultColliders();
            })
        );
        return where;
    }

    public override void OnMoveStart(SpawnPoint to) => SetMovablesKinematic(_collidersToClone.Transform, true);

    public override void OnMoveEnd(SpawnPoint to, Vector3 offset)
    {
        base.OnMoveEnd(to, offset);
        // Must precede RemoveCapturedItem, which empties the Movables list that this call loops
        // over.
        SetMovablesKinematic(null, false);
        TTrigger.RemoveCapturedItem();
    }

    public override void OnThrow()
    {
        TTrigger.RemoveCapturedItem();
        SetDefaultColliders();
    }

    public void SetMovablesKinematic(Transform? parent, bool value)
    {
        foreach (var movable in TTrigger.Movables)
        {
            movable.SceneObject.SetParentWithBones(parent);
            movable.PhysicsController.FrozenMovable = false;
            movable.PhysicsController.MoveRigidbody.IsKinematicExtended(value);
            movable.SceneObject.Get<JointCorrections>()?.SetKinematic(value);
        }
    }

    public void SetClonedColliders()
    {
        if (_clonedColliders is not null)
            return;

        var blade = _collidersToClone.Transform;
        _clonedColliders = _collidersToClone.Clone(blade.Position, blade.Rotation);
        // The clone does not hang under the tool, so the tool's scale is multiplied in: a blade at
        // 0.5 on a tool at 2 gives 1.
        _clonedColliders.Transform.LocalScale = blade.LocalScale * Transform.LocalScale;
        TTrigger.Parent = _clonedColliders.Transform;
        Rehang(TTrigger.Parent);

        var backup = _collidersToClone.Require<MovableBackup>();
        backup.ChangeBackupLayer(Layers.Named("InContainer"));
        backup.RevertLayer();
    }

    public void SetDefaultColliders()
    {
        if (_clonedColliders is null)
            return;

        var backup = _collidersToClone.Require<MovableBackup>();
        backup.RevertBackupLayer();
        backup.RevertLayer();
        // Food leaves the clone before the clone is destroyed, so that none is still its child
        // then.
        Rehang(null);
        TTrigger.Parent = null;
        _clonedColliders.Destroy();
        _clonedColliders = null;
    }

    protected override void OnUpdate()
    {
        if (Player.Me.ActiveTool == this)
        {
            TTrigger.SceneObject.SetActive(true);
            FollowShift(KitchenInput.Me.Shift);
        }
        else if (!Player.Me.ActiveTool.Exists() && ContextStrategyController.Me.CurrentContext is null)
        {
            // While another tool is active or a context is current, neither branch runs and the
            // trigger keeps its last state.
            TTrigger.SceneObject.SetActive(IsMoving);
        }
    }

    protected override void OnLateUpdate() =>
        _clonedColliders?.Transform.SetPose(_collidersToClone.Transform.Position, _collidersToClone.Transform.Rotation);

    protected override void OnDestroy()
    {
        TTrigger.RemoveCapturedItem();
        _clonedColliders?.Destroy();
        base.OnDestroy();
    }

    /// <summary>Holding Shift works with the plain blade.</summary>
    private void FollowShift(bool shiftHeld)
    {
        if (shiftHeld == wasShiftHeld)
            return;

        wasShiftHeld = shiftHeld;
        if (shiftHeld)
            SetDefaultColliders();
        else
            SetClonedColliders();
    }

    private void Rehang(Transform? parent)
    {
        foreach (var movable in TTrigger.Movables)
        {
            MovableBackup.Detach(movable.SceneObject);
            movable.SceneObject.SetParentWithBones(parent);
        }
    }

    private IEnumerator<Wait> AfterMove(Action callback)
    {
        // Waits for one frame end before the first test, so that a move starting just after OnPick
        // or OnDrop returns is still waited out.
        do yield return Wait.EndOfFrame;
        while (IsMoving);
        callback();
    }
}
