using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>The player's hand: a kinematic body that follows a point before the camera and carries one item.</summary>
public sealed partial class PlayerHandSpawnPoint : SpawnPoint
{
    private const float JointBreakForce = 1_000_000;

    public Transform? followThis;
    public bool shouldFollow = true;

    /// <summary>The share of the way to its rotation that the hand covers in a physics step.</summary>
    public float lerpT = 0.5f;
    public float noHandMoveMaximumForce = 200;
    public MovableAnimationController? ac;

    /// <summary>Told of each item taken (false) and let go (true).</summary>
    public Action<IMovable, bool>? OnChangePlayerHandMovable;

    private Quaternion handRotate = Quaternion.Identity;
    private Vector3 handPosition;
    private Vector3 itemPivot;
    private float rotX,
        rotZ;

    /// <summary>What the hand has added to the item that it holds.</summary>
    private readonly List<Component> fittings = [];

    public Body playerHandRigidbody => field ??= Require<Body>();
    public DriveJoint? HandJoint { get; private set; }

    /// <summary>Where the hand will be after the current physics step.</summary>
    internal PathNode NextPose => new(playerHandRigidbody.Position, playerHandRigidbody.Rotation);

    public override void RegisterMovable(IMovable toRegister, bool copy = false, bool pay = false)
    {
        // A window can put something into the hand while a pick is still on its way.
        if (!copy && spawn != toRegister)
            LetFall();

        var physics = toRegister.PhysicsController;
        physics.FrozenMovable = false;
        physics.MoveRigidbody.IsKinematic = true;
        toRegister.Transform.SetParent(Transform);
        CreateTableShadow(toRegister.SceneObject);
        base.RegisterMovable(toRegister, copy, pay);

        var keptRotation = dontClearMouseRot ? mousePosRotate : Vector2.Zero;
        ResetHold();
        (mousePosRotate, dontClearMouseRot, itemPivot) = (keptRotation, false, toRegister.PivotInHand);
        AnimateHolding(toRegister);
        AddJoint(toRegister);
        OnChangePlayerHandMovable?.Invoke(toRegister, false);
        physics.MoveRigidbody.IsKinematic = true;
    }

    public override IMovable? UnregisterMovable(IMovable? what, bool stayInHand = false)
    {
        if (!what.Exists() || (spawn is not null && spawn != what))
            return base.UnregisterMovable(what);

        what.Transform.SetParent(null);
        tableShadowProjector.SceneObject.SetActive(false);
        ac.IfExists()?.CrossFade(MovableAnimationType.IDLE, 0);
        movableAsTrigger.IfExists()?.Destroy();
        movableTriggers.Clear();
        what.PhysicsController.JointObj.IfExists()?.DestroyNow();
        RemoveFittings();
        if (transformEnabled)
            EndAdjusting();
        ResetHold();
        OnChangePlayerHandMovable?.Invoke(what, true);
        return base.UnregisterMovable(what);
    }

    public override void Reset() => LetFall();

    /// <summary>Merely unregistered, the held item would stay kinematic and hang where the hand was.</summary>
    private void LetFall()
    {
        if (spawn is not { } held)
            return;
        UnregisterMovable(held);
        if (!held.PhysicsController.FrozenMovable)
            held.PhysicsController.MoveRigidbody.IsKinematic = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!followThis.Exists() || !shouldFollow)
            return;
        var held = spawn;
        var facing = Facing;
        playerHandRigidbody.MovePosition(HoldPosition);
        playerHandRigidbody.MoveRotation(Quaternion.Slerp(playerHandRigidbody.Rotation, facing * handRotate, lerpT));
        if (held is not null && held.SceneObject != held.PhysicsController.SceneObject)
            (held.Transform.Position, held.Transform.Rotation) = (followThis.Position, facing);
    }

    protected override void OnUpdate()
    {
        if (throwInUpdate && spawn is { } held)
        {
            ActionsManager.Me.Throw(held, addForce: false);
            EndAdjusting();
        }
        throwInUpdate = false;
    }

    /// <summary>
    /// Whether the hand has come to the hold that it was last given. A hold changes between physics steps, and the hand
    /// follows in the steps after, so a gesture that lets go at the end of a turn must first wait for it.
    /// </summary>
    public bool HasReachedHold(float degrees, float metres) =>
        Quaternion.Angle(playerHandRigidbody.Rotation, Facing * handRotate) <= degrees
        && (!followThis.Exists() || Vector3.Distance(playerHandRigidbody.Position, HoldPosition) <= metres);

    private Quaternion Facing =>
        spawn is { PhysicsController.usePlayerRotation: false }
            ? Player.Me.m_Camera.Transform.Rotation
            : Player.Me.LookRotation;

    private Vector3 HoldPosition => followThis!.Position + handPosition + itemPivot;

    /// <summary>Fetches the hand, and the item in it, back from wherever they were left behind.</summary>
    internal void PullBack(IMovable held)
    {
        Transform.Position = followThis.IfExists()?.Position ?? Player.Me.Transform.Position;
        if (Vector3.Distance(held.Transform.Position, Transform.Position) > Player.Me.armLength / 2)
            held.Transform.Position = Transform.TransformPoint(held.PivotOffset);
    }

    /// <summary>Rolls the hold by an angle on top of the stored one, without storing it.</summary>
    public void RotateZ(float z) => handRotate = Quaternion.Euler(rotX, 0, rotZ + z);

    public void RotateZTo(float z)
    {
        rotZ = z;
        RotateZ(0);
    }

    public void EndRotateZ(float z) => rotZ += z;

    public float GetRotationZ() => rotZ;

    public Vector3 GetHandPosition() => handPosition;

    /// <summary>Shifts the hold, in world axes.</summary>
    public void SetHandPosition(Vector3 position) => handPosition = position;

    [Reserved]
    public void AddHandMove(Vector3 positionToAdd) => handPosition += positionToAdd;

    /// <summary>Stiffens a joint's pull little by little, by <paramref name="speed"/> each second.</summary>
    [Reserved]
    public static IEnumerator<Wait> SetYDriveSpring(DriveJoint joint, float targetSpring, float speed)
    {
        for (var spring = 0f; spring < targetSpring && joint.Exists(); spring += Time.Delta * speed)
        {
            joint.LinearDrive = joint.LinearDrive with { Spring = spring };
            yield return Wait.Frame;
        }
    }

    /// <summary>Lets the held body move freely for one frame, so that it settles on its joint.</summary>
    [Reserved]
    public static IEnumerator<Wait> SetKinematicAfterDelay(IMovable toRegister)
    {
        foreach (var kinematic in new[] { false, true })
        {
            yield return Wait.EndOfFrame;
            toRegister.IfExists()?.PhysicsController.MoveRigidbody.IsKinematic = kinematic;
        }
    }

    private void AddJoint(IMovable movable)
    {
        RemoveFittings();
        var physics = movable.PhysicsController;
        var bodyObject = physics.MoveRigidbody.SceneObject;
        var joint = HandJoint = bodyObject.Get<DriveJoint>() ?? bodyObject.Add<DriveJoint>();
        physics.JointObj = joint;
        joint.AutoConfigureConnectedAnchor = false;
        joint.ConnectedBody = playerHandRigidbody;
        joint.ConnectedAnchor = Vector3.Zero;
        joint.Anchor = movable.RotateOffset;
        joint.LinearLimit = physics.linearLimit;
        joint.AngularLimit = physics.angularLimit;
        joint.LinearDrive = new Drive(physics.linearDriveSpring, physics.linearDriveDamper, noHandMoveMaximumForce);
        joint.AngularDrive = new Drive(physics.angularDriveSpring, physics.angularDriveDamper);
        joint.BreakForce = JointBreakForce;

        fittings.Add(movable.SceneObject.Add<PlayerHandCollision>());
        if (bodyObject == physics.SceneObject)
            return;
        var listener = bodyObject.Add<PlayerHandJoint>();
        listener.movable = movable;
        fittings.Add(listener);
    }

    private void RemoveFittings()
    {
        fittings.ForEach(fitting => fitting.IfExists()?.DestroyNow());
        fittings.Clear();
    }

    private void AnimateHolding(IMovable item)
    {
        if (!ac.Exists())
            return;
        if (item.AnimationController.Contains(MovableAnimationType.IDLE, 0))
        {
            ac.Pause();
            return;
        }
        ac.Resume();
        ac.CrossFade(MovableAnimationType.IDLE, 0);
    }

    private void ResetHold()
    {
        (handRotate, handPosition, rotX, rotZ) = (Quaternion.Identity, Vector3.Zero, 0, 0);
        (mousePosRotate, mousePosTranslate) = (Vector2.Zero, Vector3.Zero);
        transformEnabled = reverseTransformEnabled = throwInUpdate = false;
    }
}
