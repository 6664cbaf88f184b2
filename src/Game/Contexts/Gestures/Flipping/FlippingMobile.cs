namespace Brindlemoor.Game.Contexts;

/// <summary>What the spatula and the tongs share: both roll the player's hand to turn food over.</summary>
public abstract class FlippingMobile : ActionMobile
{
    protected const float FlipSeconds = 0.3f;

    private const float HalfTurn = 180;
    private const float RollBackSeconds = 0.1f;

    private Tween? flip;

    /// <summary>The slot that holds the tool.</summary>
    [NotCloned]
    public SpawnPoint? hand;

    public bool isRotating => flip is { IsActive: true };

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
        RotateProductToStart();
    }

    public virtual void RotateProductToStart()
    {
        if (PlayerHand is { } slot)
            Tween.To(slot.GetRotationZ, slot.RotateZTo, 0f, RollBackSeconds).Targeting(slot);
    }

    protected void Flip(Action? then = null)
    {
        if (PlayerHand is not { } slot)
            return;
        flip = Tween
            .To(() => 0f, slot.RotateZ, HalfTurn, FlipSeconds)
            .Targeting(slot)
            .OnComplete(() =>
            {
                slot.EndRotateZ(HalfTurn);
                then?.Invoke();
            });
    }

    protected override void OnDestroy()
    {
        if (IsSwitchedOn)
            EndAfterProductDrop();
    }

    private static void ShowFlipButton(bool show) =>
        MobileActionsController.Instance.IfExists()?.TongsButton.SetActive(show);
}
