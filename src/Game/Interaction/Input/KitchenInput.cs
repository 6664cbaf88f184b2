using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>Turns the pointer into hovers and clicks on the kitchen, and owns the locks on input.</summary>
[RunOrder(-30)]
public sealed partial class KitchenInput : Singleton<KitchenInput>
{
    public DPadControls dPad = null!;
    public SceneObject? emptyContainerButtonPrefab;

    /// <summary>Multiplies the speed of looking.</summary>
    public float mouseSensitivity = 1;

    private bool lastActive;

    /// <summary>While held, as during an autosave, the kitchen takes no input at all.</summary>
    public InputLock AllInput { get; } = new("all input");

    /// <summary>While held, clicks reach nothing in the kitchen.</summary>
    public InputLock Clicks { get; } = new("clicks");

    /// <summary>While held, the player does not walk.</summary>
    public InputLock Walking { get; } = new("walking");

    /// <summary>While held, the player does not turn the view.</summary>
    public InputLock Looking { get; } = new("looking");

    /// <summary>The locks, as the workshop names those that stay taken.</summary>
    public IReadOnlyList<InputLock> Locks => [AllInput, Clicks, Walking, Looking];

    public bool IsLocked => AllInput.IsTaken;

    public bool ClickEnabled => !Clicks.IsTaken;

    /// <summary>Switching walking on brings it back whoever stopped it; the holders in the kitchen use <see cref="Walking"/>.</summary>
    public bool PlayerMovementEnabled
    {
        get => !Walking.IsTaken;
        set => Switch(Walking, value);
    }

    /// <summary>Works as <see cref="PlayerMovementEnabled"/> does, on <see cref="Looking"/>.</summary>
    public bool PlayerLookAround
    {
        get => !Looking.IsTaken;
        set => Switch(Looking, value);
    }

    /// <summary>The modifier that turns a click into a hold.</summary>
    public bool Shift { get; set; }
    public IPhotoCamera? PhotoCamera { get; set; }
    public SceneObject? EmptyContainerButton => emptyContainerButtonPrefab;

    /// <summary>The camera is in flight, at a stand that takes no clicks, or behind a window.</summary>
    public bool ClickLocked =>
        Stand.LockedStand.IfExists() is { locking: true } or IInputLocking || GUIGenericWindow.AnyWindowActive;

    protected override void Init()
    {
        StartRoutine(SetupJoystickLibrary());
        Pointer.Aim = Aim;
        SetPotContainerMobileButton(false, null);
    }

    protected override void OnUpdate()
    {
        NoteUse();
        if (IsLocked || !Player.Me.Exists() || PhotoCamera.IfExists()?.CameraEnabled == true)
            return;
        if (throwDown)
        {
            ChargeThrow();
            return;
        }

        WatchPourButton();
        OfferMultiSelectButton();
        var cancel = JoyfulInput.GetButtonDown(JoyfulInput.Cancel);
        if ((cancel || PadBacksOut) && GUIKitchen.Me.IfExists()?.CancelClick() == true)
            return;
        Shift = JoyfulInput.GetAxis(JoyfulInput.Shift) > 0;
        if (!IsListening() || !PointAndClick())
            return;

        if (Stand.LockedStand.IfExists()?.locking != true)
        {
            WatchMultiSelectButton();
            WatchThrowButton();
        }
        if (Keyboard.Down(Key.F5))
            SaveLoadManager.Me.QuickSave();
        if (cancel)
            OpenMainMenu();
        if (Player.Me.ActiveMovable is null)
            hoverRange = 0;
    }

    private bool IsListening()
    {
        if (
            !ClickEnabled
            || EventSystem.Current is not { } events
            || (events.IsPointerOverUi && GUIGenericWindow.AnyWindowActive)
        )
            return lastActive = false;

        // One idle frame keeps the pad's press that closed a window from clicking the kitchen as well.
        var warmedUp = lastActive || !JoyfulInput.IsJoystickControl;
        lastActive = true;
        return warmedUp;
    }

    private static void OpenMainMenu()
    {
        var inContext =
            ContextStrategyController.Me.IsContextControllMode
            && ContextStrategyController.Me.IfExists()?.IsUseContextControll == true;
        if (inContext || InPhotoMode || MenuModes.MainMenuIsShown)
            return;
        // The restaurant stops where it is; the phone edition's kitchen goes back to the menu on its television.
        if (MenuModes.Pause.IfExists() is { Offered: true } pause)
            pause.OpenWindow();
        else
            KitchenScreens.Television.IfExists()?.ShowMainMenu();
    }

    // B backs out of the menu, the screens and the pop-ups as Start does, but opens nothing: in the kitchen it leaves a
    // gesture.
    private static bool PadBacksOut =>
        Pointer.Device == DeviceKind.Gamepad
        && JoyfulInput.GetButtonDown(JoyfulInput.RightClick)
        && GUIKitchen.Me.IfExists() is { } hub
        && (hub.IsAnyUiOpen() || TouchWindows.Current.IfExists()?.AnyPopUpOpen == true);

    private static bool InPhotoMode => PhotoModeState.IsOn;

    /// <summary>Keeps clicks off for the holder until it enables them, and ends the hover.</summary>
    public void DisableClick(string holder)
    {
        Clicks.Keep(holder);
        if (CurrentHovered.Exists())
            Hovered.Hover(false, beforeClick: true);
        Hovered = default;
    }

    /// <summary>Gives back the holder's lock on clicks.</summary>
    public void EnableClick(string holder) => Clicks.Release(holder);

    public void RestoreClick(string holder, bool value)
    {
        if (value)
            EnableClick(holder);
        else
            DisableClick(holder);
    }

    /// <summary>Takes no clicks for that many seconds of game time.</summary>
    [Reserved]
    public void AfterClickWait(float duration)
    {
        var hold = Clicks.Take("a wait after a click");
        CoroutineManager.Me.StartWaitForSeconds(hold.Dispose, duration);
    }

    private static void Switch(InputLock held, bool free)
    {
        if (free)
            held.ReleaseAll();
        else
            held.Keep("a switch");
    }

    /// <summary>Whether a movable is the held one, or a container nested in it at any depth.</summary>
    public static bool IsInPlayerHand(IMovable? movable)
    {
        if (Player.Me.IfExists()?.ActiveMovable is not { } held)
            return false;
        for (var at = movable; at.Exists(); at = (at as Container)?.PhysicsController.ContainsTriggerContainer)
            if (at == held)
                return true;
        return false;
    }
}
