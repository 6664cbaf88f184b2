namespace Brindlemoor.Game.Interaction;

/// <summary>Turns the pointer into hovers and clicks on the kitchen, and owns the locks on input.</summary>
[RunOrder(-30)]
public sealed partial class KitchenInput : Singleton<KitchenInput>
{
    /// <summary>While set, as during an autosave, the kitchen takes no input at all.</summary>
    public bool IsLocked;
    public DPadControls dPad = null!;
    public SceneObject? emptyContainerButtonPrefab;

    /// <summary>Multiplies the speed of looking.</summary>
    public float mouseSensitivity = 1;

    private bool lastActive;

    public bool ClickEnabled { get; private set; } = true;
    public bool PlayerMovementEnabled { get; set; } = true;
    public bool PlayerLookAround { get; set; } = true;

    /// <summary>The modifier that turns a click into a hold.</summary>
    public bool Shift { get; set; }
    public PhotoModeCamera? PhotoCamera { get; set; }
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
        if (!inContext && !InPhotoMode && MainMenu.Me.IfExists()?.IsMainActive() != true)
            GUIKitchen.Me.IfExists()?.MainToolbar.IfExists()?.ShowMainMenu();
    }

    // B backs out of the menu and the screens as Start does, but opens nothing: in the kitchen it leaves a gesture.
    private static bool PadBacksOut =>
        Pointer.Device == DeviceKind.Gamepad
        && JoyfulInput.GetButtonDown(JoyfulInput.RightClick)
        && GUIKitchen.Me.IfExists()?.IsAnyUiOpen() == true;

    private static bool InPhotoMode => PhotoModeEffects.Me.Exists() && PhotoModeEffects.Me.PhotoModeEnabled;

    public void DisableClick()
    {
        ClickEnabled = false;
        if (CurrentHovered.Exists())
            Hovered.Hover(false, beforeClick: true);
        Hovered = default;
    }

    public void EnableClick() => ClickEnabled = true;

    public void RestoreClick(bool value) => ClickEnabled = value;

    /// <summary>Takes no clicks for that many seconds of game time.</summary>
    public void AfterClickWait(float duration)
    {
        ClickEnabled = false;
        CoroutineManager.Me.StartWaitForSeconds(EnableClick, duration);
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
