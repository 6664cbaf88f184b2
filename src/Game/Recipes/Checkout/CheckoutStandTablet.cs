/*
 * Moves the tablet between its recorded resting pose and the player's hands, and switches cursor,
 * screen cover and GUI lock to match. Use and Exit both go through GoTo, which locks the stand's
 * actions for a while, runs PutDown or TakeUp and then records the new position. OnCreate has to
 * run first, since it records the pose that PutDown returns to.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Recipes;

/// <summary>The tablet at the checkout, which moves between its stand and the player's hands.</summary>
public sealed class CheckoutStandTablet : Behaviour, ICheckoutTablet
{
    public enum TabletPosition
    {
        Stand,
        Player,
        OnPhoto,
    }

    private const float MoveTime = 0.7f;
    private const float PhotoFadeTime = 1;

    public TabletGUI GUI = null!;

    /// <summary>Covers the screen while the tablet lies on its stand.</summary>
    public SceneObject UIlock = null!;
    public Transform TabletHandPoint = null!;
    public Transform CameraZoomPoint = null!;

    /// <summary>Seconds for which the stand ignores input after a move has begun.</summary>
    public float SwitchTime = 0.7f;
    public SceneObject CFGCanvasGO = null!;

    private Vector3 standPosition;
    private Quaternion standRotation;

    /// <summary>No tablet is in the way of the player's clicks.</summary>
    public static bool Idle => KitchenScreens.TabletIdle;

    public TabletPosition ActualPosition { get; private set; }

    public bool OnStand => ActualPosition == TabletPosition.Stand;

    protected override void OnCreate()
    {
        KitchenScreens.Tablet = this;
        standPosition = Transform.Position;
        standRotation = Transform.Rotation;
    }

    /// <summary>Takes the tablet up, or puts it back.</summary>
    public void Use()
    {
        bool held = ActualPosition != TabletPosition.Stand;
        if (held)
            CheckoutStand.Me.Door.Close();
        GoTo(held ? TabletPosition.Stand : TabletPosition.Player);
        CFGCanvasGO.SetActive(false);
    }

    /// <summary>
    /// Unlike Use, this shows CFGCanvasGO again, and it heads for the stand whatever the current
    /// position.
    /// </summary>
    public void Exit()
    {
        GoTo(TabletPosition.Stand);
        CFGCanvasGO.SetActive(true);
    }

    public void GoTo(TabletPosition target)
    {
        // Turned away before anything changes, so ActualPosition only ever holds Stand or Player.
        if (target == TabletPosition.OnPhoto)
        {
            Log.Error("target is not define");
            return;
        }
        var stand = CheckoutStand.Me;
        stand.LockedAction = true;
        // With the default SwitchTime the lock lasts 0.7 seconds, as long as the move itself.
        stand.Invoke(() => stand.LockedAction = false, SwitchTime);
        if (target == TabletPosition.Stand)
            PutDown(stand.PhotoMode);
        else
            TakeUp();
        ActualPosition = target;
    }

    private void PutDown(CheckoutPhotoMode photoMode)
    {
        // Deactivate is handed a callback that repeats the put-down through GoTo; the steps below
        // do not wait for it.
        if (photoMode.Active)
            photoMode.Deactivate(0, PhotoFadeTime, () => GoTo(TabletPosition.Stand));
        KitchenInput.Me.SetCursor(locked: true, visible: false);
        GUI.Back();
        GUI.Unlock();
        UIlock.SetActive(true);
        MoveTo(standPosition, standRotation);
    }

    private void TakeUp()
    {
        if (!JoyfulInput.IsJoystickControl)
            KitchenInput.Me.SetCursor(locked: false, visible: true);
        GUI.LockOn();
        UIlock.SetActive(false);
        // The hand point's pose is read once, so the tablet does not follow a hand that moves
        // later.
        MoveTo(TabletHandPoint.Position, TabletHandPoint.Rotation);
    }

    private void MoveTo(Vector3 position, Quaternion rotation)
    {
        // A move begun halfway through another starts from where the tablet is, without the old
        // tweens competing for it.
        Tween.KillAll(Transform);
        Transform.TweenMove(position, MoveTime);
        Transform.TweenRotate(rotation, MoveTime);
    }
}
