using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Interaction;

/// <summary>One move under way. It ends exactly once: by arriving, or by being abandoned.</summary>
internal sealed class Flight(
    ActionsManager actions,
    IMovable what,
    SpawnPoint where,
    OnMoveEndCallback? arrived,
    OnMoveEndCallback? failed
)
{
    private const float WakeRadius = 0.5f;
    private const float CarrierBreakForce = 800;
    private const float LidDelay = 0.1f;

    /// <summary>Seconds by which each new plan of a move into the hand is shorter than the last.</summary>
    private const float HurryPerPlan = 0.025f;

    /// <summary>Within this many metres of the hand the plan is no longer renewed.</summary>
    private const float NearHand = 0.25f;

    private MovePlan plan;
    private float duration;
    private Body body = null!;
    private FixedJoint? carrierJoint;
    private SceneObject? carrier;
    private Tween? travel;
    private Tween? turn;
    private bool over;

    private PlayerHandSpawnPoint? Hand => where as PlayerHandSpawnPoint;

    /// <param name="secondsPerMetre">Of the straight distance from start to end.</param>
    public void Begin(float secondsPerMetre)
    {
        plan = MovePlan.For(what, where);
        duration = plan.Path.Length * secondsPerMetre;
        actions.StartRoutine(CheckCurrentMovables());

        // What already touches something leaves on a joint, so that it is stopped rather than driven through.
        var touching = !plan.IsPick && Player.Me.HandSpawnPoint.IsMovableCollisionPredicted;
        if (!TakeOff(touching))
        {
            Abandon();
            return;
        }

        body = what.PhysicsController.MoveRigidbody;
        foreach (var near in PhysicsWorld.OverlapSphere(body.Position, WakeRadius, actions.wakeUpBeforeMoveLayer))
            near.Body?.WakeUp();
        if (touching)
            HangOnCarrier();

        turn = Turn();
        Travel(body.TweenMove(plan.Path.Middle.position, duration / 2).Eased(actions.moveEaseIn), PassMiddle);
    }

    /// <summary>Takes the movable out of its slot and tells it of the move; false when it declines.</summary>
    private bool TakeOff(bool touching)
    {
        what.OwnerSpawnPoint.IfExists()?.UnregisterMovable(what);
        what.IsMoving = true;
        if (!touching)
        {
            MovableBackup.CollapseMovable(what);
            what.OnMoveStart(where);
            what.PhysicsController.OnMoveStart();
        }
        if (
            where.Owner is Container container
                ? what.OnMoveToContainerStart(container)
                : what.OnMoveToSpawnPointStart(where)
        )
            return false;
        (what.PhysicsController as MovableLidPhysics)?.SetLid(true);
        Hand?.ac.IfExists()?.Pause();
        return true;
    }

    private void HangOnCarrier()
    {
        carrier = new SceneObject("Carrier");
        carrier.Transform.Position = body.Position;
        carrier.Transform.Rotation = body.Rotation;
        carrierJoint = body.SceneObject.Add<FixedJoint>();
        body = carrier.Add<Body>();
        body.IsKinematic = true;
        carrierJoint.ConnectedBody = body;
        carrierJoint.BreakForce = CarrierBreakForce;
    }

    private void DropCarrier()
    {
        carrierJoint.IfExists()?.Destroy();
        carrier.IfExists()?.Destroy();
    }

    // The player may walk and turn during a pick, so its end is looked up afresh at every step.
    private PathNode End
    {
        get
        {
            if (!plan.IsPick || !where.Exists())
                return plan.Path.End;
            var slot = Hand?.NextPose ?? new PathNode(where.WhereTo.Position, where.WhereTo.Rotation);
            return new(slot.position + slot.rotation * plan.EndOffset, Player.Me.LookRotation);
        }
    }

    private Tween Turn() =>
        Tween
            .To(
                () => body.Rotation,
                body.MoveRotation,
                default,
                duration,
                (from, _, t) => Quaternion.Slerp(from, End.rotation, t)
            )
            .Eased(Ease.InOutQuart)
            .OnPhysicsStep()
            .Targeting(body);

    /// <summary>Makes a tween the current leg. One that anybody else kills ends the move.</summary>
    private void Travel(Tween leg, Action then)
    {
        var replaced = travel;
        travel = leg;
        replaced?.Kill();
        leg.OnComplete(() =>
            {
                travel = null;
                then();
            })
            .OnKill(() =>
            {
                if (travel == leg)
                    Abandon();
            });
    }

    private void PassMiddle()
    {
        what.OnMoveMiddle();
        if (Hand is null || what.PhysicsController.Get<JointCorrections>().Exists())
            MoveMiddle(duration / 2);
        else
            actions.StartRoutine(FollowHand());
    }

    private void MoveMiddle(float seconds) =>
        Travel(
            Tween
                .To(
                    () => body.Position,
                    body.MovePosition,
                    default,
                    seconds,
                    (from, _, t) => Vector3.Lerp(from, End.position, t)
                )
                .Eased(actions.moveEaseOut)
                .OnPhysicsStep()
                .Targeting(body),
            Arrive
        );

    private IEnumerator<Wait> FollowHand()
    {
        var seconds = duration / 2;
        do
        {
            yield return Wait.Seconds(actions.PeriodTimeToUpdatePath);
            if (over || IsLost)
                yield break;
            MoveMiddle(seconds -= HurryPerPlan);
        } while (Vector3.Distance(what.Transform.Position, End.position) > NearHand);
    }

    private bool IsLost => !what.Exists() || !where.Exists() || (body is not null && !body.Exists());

    private IEnumerator<Wait> CheckCurrentMovables()
    {
        while (!over && !IsLost)
            yield return Wait.Frame;
        Abandon();
    }

    private void Arrive()
    {
        if (IsLost)
        {
            Abandon();
            return;
        }

        turn?.Complete();
        Land();
        try
        {
            OnMoveEnd();
        }
        finally
        {
            // Whatever a hook throws, nobody may be left waiting for this move.
            what.IsMoving = actions.Forget(what);
            arrived?.Invoke();
        }
    }

    private void OnMoveEnd()
    {
        what.OwnerSpawnPoint = where;
        what.OnMoveEnd(where, plan.SpawnPointOffset + what.MoveOffset(where));
        what.PhysicsController.OnMoveEnd(where);
        where.Owner.IfExists()?.Get<MovablePhysics>()?.ResetCenterOfMassAndInertiaTensor();
        if (where.Owner is Container container)
            what.OnMoveToContainerEnd(container);
        else
            what.OnMoveToSpawnPointEnd(where);
        where.RegisterMovable(what, copy: false, pay: true);
    }

    private void Abandon()
    {
        if (over)
            return;
        Land();
        what.IsMoving = actions.Forget(what);
        // It belongs to no slot any more: let it fall rather than hang in the air.
        if (what.Exists() && !what.IsMoving)
        {
            what.PhysicsController.SetFrozen(false);
            what.PhysicsController.MoveRigidbody.IsKinematic = false;
        }
        failed?.Invoke();
    }

    private void Land()
    {
        over = true;
        travel?.Kill();
        turn?.Kill();
        DropCarrier();
        Hand.IfExists()?.ac.IfExists()?.Resume();
        if (!what.Exists())
            return;
        (what.PhysicsController as MovableLidPhysics)?.SetLid(false, LidDelay);
        MovableBackup.RevertLayer(what);
    }
}
