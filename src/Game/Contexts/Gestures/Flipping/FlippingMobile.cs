using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>What the spatula and the tongs share: both roll the player's hand to turn food over.</summary>
public abstract class FlippingMobile : ActionMobile
{
    /// <summary>
    /// The hand's moves advance with the physics steps, as the hand itself does: advanced once a frame, a slow frame
    /// would make one jump of them that flings the food off the blade.
    /// </summary>
    protected const float FlipSeconds = 0.3f;

    private const float HalfTurn = 180;
    private const float RollBackSeconds = 0.1f;

    /// <summary>Metres above a rim or a surface from which the food falls.</summary>
    private const float DropHeight = 0.07f;

    /// <summary>How near, in degrees and metres, the hand must come to the end of a flip before the food goes.</summary>
    private const float TurnedWithin = 2;
    private const float ReachedWithin = 0.01f;

    /// <summary>Seconds after a flip's end that the food waits at most for the hand to catch up.</summary>
    private const float LongestCatchUp = 0.5f;

    private Tween? flip;
    private Tween? reach;
    private Routine? catchingUp;
    private Action? afterFlip;

    /// <summary>The slot that holds the tool.</summary>
    [NotCloned]
    public SpawnPoint? hand;

    /// <summary>A flip runs, until the hand has caught up with its end.</summary>
    public bool isRotating => flip is { IsActive: true } || catchingUp is { IsRunning: true };

    public bool isReleasing { get; protected set; }

    /// <summary>Switched on, and neither flipping nor letting go.</summary>
    protected bool IsReady => ActionEnabled && !isRotating && !isReleasing;

    protected PlayerHandSpawnPoint? PlayerHand => hand.IfExists() as PlayerHandSpawnPoint;

    public void StartAfterProductPick()
    {
        ActionEnabled = true;
        ShowFlipButton(true);
    }

    public void EndAfterProductDrop()
    {
        ActionEnabled = isReleasing = false;
        ShowFlipButton(false);
        flip?.Complete(withCallbacks: true);
        FinishFlip();
        RotateProductToStart();
    }

    /// <summary>Lets the food fall where the player points.</summary>
    public abstract void ReleaseProduct();

    public void RotateProductToStart()
    {
        if (PlayerHand is not { } slot)
            return;
        reach?.Kill();
        Tween.To(slot.GetRotationZ, slot.RotateZTo, 0f, RollBackSeconds).Targeting(slot).OnPhysicsStep();
        reach = Tween
            .To(slot.GetHandPosition, slot.SetHandPosition, Vector3.Zero, FlipSeconds)
            .Targeting(slot)
            .OnPhysicsStep();
    }

    /// <summary>Moves the hand until the food is just above the spot pointed at; false if the pointer is on nothing.</summary>
    protected bool ReachOverPointedSpot(Vector3 food, float seconds)
    {
        if (PlayerHand is not { } slot || KitchenInput.Me.CurrentHovered.IfExists() is not { } pointed)
            return false;
        var spot = KitchenInput.Me.hoveredHitPoint;
        if ((pointed as Container ?? (pointed as ProductPart)?.Owner as Container) is { } vessel)
            spot = WithinOpening(vessel, spot) with { Y = vessel.PhysicsController.CurrentRenderer.Bounds.Max.Y };
        var end = slot.GetHandPosition() + spot + Vector3.Up * DropHeight - food;
        reach?.Kill();
        reach = Tween.To(slot.GetHandPosition, slot.SetHandPosition, end, seconds).Targeting(slot).OnPhysicsStep();
        return true;
    }

    /// <summary>
    /// A pointer that comes in low, from a step back, meets the near wall of a vessel before its inside; the food is
    /// to fall into it all the same, so the spot is kept within the middle of its opening.
    /// </summary>
    private static Vector3 WithinOpening(Container vessel, Vector3 spot)
    {
        if (vessel.containsTrigger.SelectMany(trigger => trigger.MyTriggers).FirstOrDefault(Exists) is not { } inside)
            return spot;
        var (middle, half) = (inside.Bounds.Center, inside.Bounds.Extents / 2);
        return spot with
        {
            X = Math.Clamp(spot.X, middle.X - half.X, middle.X + half.X),
            Z = Math.Clamp(spot.Z, middle.Z - half.Z, middle.Z + half.Z),
        };

        static bool Exists(Collider volume) => volume.Exists();
    }

    protected void Flip(Action? then = null)
    {
        if (PlayerHand is not { } slot)
            return;
        flip = Tween
            .To(() => 0f, slot.RotateZ, HalfTurn, FlipSeconds)
            .Targeting(slot)
            .OnPhysicsStep()
            .OnComplete(() =>
            {
                slot.EndRotateZ(HalfTurn);
                afterFlip = then;
                catchingUp = StartRoutine(CatchUp(slot));
            });
    }

    /// <summary>
    /// The tween sets where the hand is to be, and the hand gets there in the physics steps of the frames that follow:
    /// one frame later, which on a slow machine is a good part of the turn. The food is let go once the hand, and the
    /// blade that follows it, are really turned over.
    /// </summary>
    private IEnumerator<Wait> CatchUp(PlayerHandSpawnPoint slot)
    {
        for (
            var waited = 0f;
            waited < LongestCatchUp && slot.Exists() && !slot.HasReachedHold(TurnedWithin, ReachedWithin);
            waited += Time.Delta
        )
            yield return Wait.EndOfFrame;
        catchingUp = null;
        FinishFlip();
    }

    private void FinishFlip()
    {
        StopRoutine(catchingUp);
        catchingUp = null;
        var then = afterFlip;
        afterFlip = null;
        then?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (IsSwitchedOn)
            EndAfterProductDrop();
    }

    private static void ShowFlipButton(bool show) =>
        MobileActionsController.Instance.IfExists()?.TongsButton.SetActive(show);
}
