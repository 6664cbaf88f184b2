namespace Brindlemoor.Game.Recipes;

/// <summary>The dumbwaiter's door: two leaves that slide along their local X, one behind the other.</summary>
public sealed class CheckoutDumpwaiterDoor : Behaviour
{
    // The right leaf has twice as far to go.
    private const float RightLeafTime = 1;
    private const float LeftLeafTime = 0.5f;

    public SceneObject Right = null!;
    public SceneObject Left = null!;
    public float OpenPosition = 1.2f;
    public float TimeToOpenNextDoor = 0.65f;
    public float ClosedPositionRight;
    public float ClosedPositionLeft = 0.5f;
    public Action? OnOpenEnd;
    public Action? OnCloseEnd;

    /// <summary>Seconds for which requests are still dropped.</summary>
    public float TimeToUnlock;

    public bool IsMoving { get; private set; }

    protected override void OnUpdate()
    {
        if (TimeToUnlock > 0)
            TimeToUnlock -= Time.Delta;
    }

    public void LockOnTime(float time) => TimeToUnlock = time;

    public void Open()
    {
        if (!TryStartMoving())
            return;
        Slide(Right, OpenPosition, RightLeafTime);
        Invoke(
            () =>
            {
                Slide(Left, OpenPosition, LeftLeafTime).OnComplete(() => OnOpenEnd?.Invoke());
                IsMoving = false;
            },
            TimeToOpenNextDoor
        );
    }

    public void Close()
    {
        if (!TryStartMoving())
            return;
        Slide(Left, ClosedPositionLeft, LeftLeafTime);
        Slide(Right, ClosedPositionRight, RightLeafTime)
            .OnComplete(() =>
            {
                OnCloseEnd?.Invoke();
                IsMoving = false;
            });
    }

    // The summary pauses the game just as the door starts to close, so the leaves move in real time.
    private static Tween Slide(SceneObject leaf, float x, float seconds)
    {
        Tween.KillAll(leaf.Transform);
        return leaf.Transform.TweenLocalMoveX(x, seconds).Eased(Ease.Linear).Unscaled();
    }

    private bool TryStartMoving()
    {
        if (TimeToUnlock > 0)
            return false;
        StopAllRoutines();
        IsMoving = true;
        Sound.PlayAt("ElevatorWorkDoor", Transform);
        return true;
    }
}
