using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Interaction;

public sealed partial class ActionsManager
{
    /// <summary>Radians per second of tumble that a throw may add.</summary>
    private const float ThrowSpin = 10;

    /// <summary>Runs just before each throw.</summary>
    public Action? OnThrowAction { get; set; }

    /// <summary>Raised by every throw and every attempt to put down, refused or not.</summary>
    public static event Action? OnDrop;

    /// <summary>Puts down what the hand holds. <paramref name="onDropEnd"/> runs even when the slot refuses.</summary>
    public void Drop(SpawnPoint where, bool useSecondHand = false, OnMoveEndCallback? onDropEnd = null)
    {
        if (multiPickCoroutine is not null || HandSlot(useSecondHand).spawn is not { } movable)
            return;
        if (movable.SceneObject.Get<FlippingMobile>() is { ActionEnabled: true } lifter)
        {
            lifter.ReleaseProduct();
            Feedback.Show(TouchFeedbackType.Positive);
            return;
        }
        if (movable.SceneObject.Get<SpatulaMobile>() is { IsLoading: true } spatula)
        {
            spatula.ReleaseWhenLoaded();
            Feedback.Show(TouchFeedbackType.Positive);
            return;
        }

        KitchenInput.Me.DisableClick(Moving);
        Feedback.Show(Move(movable, movable.OnDrop(where), Landed, End));
        OnDrop?.Invoke();

        void Landed()
        {
            if (movable is WorkStand stand)
                stand.spawnPoints.ForEach(slot => slot.IfExists()?.RestoreClickAllowed());
            End();
        }

        void End()
        {
            KitchenInput.Me.RestoreClick(Moving, true);
            onDropEnd?.Invoke();
        }
    }

    /// <summary>Hands a movable over to physics: with the charged force, or just letting go.</summary>
    public void Throw(IMovable movable, bool addForce = true)
    {
        if (!movable.CanThrow || multiPickCoroutine is not null)
            return;
        if (KitchenInput.IsInPlayerHand(movable))
            Player.Me.MainSpawnPoint.UnregisterMovable();
        movable.OwnerSpawnPoint.IfExists()?.UnregisterMovable();
        OnThrowAction?.Invoke();

        var physics = movable.PhysicsController;
        physics.FrozenMovable = false;
        movable.IsThrow = true;
        movable.OnThrow();
        MovableBackup.RevertLayer(movable);
        physics.RestartRestTest();

        var body = physics.ThrowRigidbody;
        body.IsKinematic = false;
        body.WakeUp();
        if (addForce)
            Launch(movable, body);
        Sound.PlayAt("Pick_Up_Throw_Item", movable.Transform);
        OnDrop?.Invoke();
    }

    private static void Launch(IMovable movable, Body body)
    {
        body.AddForce(ThrowImpulse(movable, body), ForceMode.Impulse);
        body.AngularVelocity = Rng.InsideUnitSphere * ThrowSpin;
    }

    /// <summary>The speed, in metres a second, at which a throw with the present charge sends the movable off.</summary>
    public static Vector3 ThrowVelocity(IMovable movable)
    {
        var body = movable.PhysicsController.ThrowRigidbody;
        return ThrowImpulse(movable, body) / Math.Max(body.Mass, float.Epsilon);
    }

    // The push goes from the thing towards what the pointer is on. Dormant shards and driven blades are bodies too,
    // but weigh nothing in the throw.
    private static Vector3 ThrowImpulse(IMovable movable, Body body)
    {
        var mass = MovableBackup
            .GetComponentsInChildern<Body>(movable.SceneObject)
            .Where(each => each is { IsActiveAndEnabled: true, IsKinematic: false })
            .Union([body])
            .Sum(each => each.Mass);
        var speed = movable.PhysicsController.throwForceMod * KitchenInput.Me.ThrowForce;
        return KitchenInput.Me.ThrowDirection(body.Transform.Position) * mass * speed;
    }
}
