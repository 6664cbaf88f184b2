using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The kitchen computer: a screen in the kitchen that the player sits down to, with a start menu of tiles and the
/// windows that they open. While it is in use it counts as a window over the kitchen: the kitchen takes no input, the
/// mouse has its own free pointer on the screen, a pad's stick moves the pad's pointer over it, and a finger taps it.
/// </summary>
// It hears a right click before its windows do, so that one click closes a window and a second leaves.
[RunOrder(-10)]
public sealed partial class ScreenGUI : Behaviour, ISimpleHideable, IKitchenComputer
{
    /// <summary>Seconds that the view takes to glide onto the screen and back.</summary>
    public const float GlideTime = 0.3f;

    private const string UserNameKey = "username";

    /// <summary>
    /// Screen heights a second that a pad's pointer crosses at full tilt: as fast as the room passes under the centre
    /// when the kitchen's view turns at full tilt, about 170 degrees a second through a view 60 degrees high. The
    /// stick's curve keeps a small tilt fine enough for the smallest button.
    /// </summary>
    public const float PadPointerSpeed = 2.8f;

    /// <summary>The computer. A kitchen without one is valid, so callers ask <c>Me.IfExists()</c>.</summary>
    public static ScreenGUI Me = null!;

    private Vector2 _resolution;

    public List<ScreenGUIWindowBase?> allWindows = [];

    /// <summary>The upper and lower edges of the screen.</summary>
    public Transform top = null!;
    public Transform bottom = null!;

    public ScreenGUITrigger starter = null!;
    public ScreenGUIStartMenu startMenu = null!;
    public Canvas gRaycaster = null!;
    public Label timerText = null!;

    /// <summary>Covers the screen while the photo mode is on.</summary>
    public SceneObject locker = null!;

    /// <summary>The window that holds the kitchen's input while the computer is in use. It shows nothing.</summary>
    public GUIGenericWindow inUse = null!;

    /// <summary>The guests' reviews, once the computer has that window.</summary>
    public ScreenGUISocial? social;

    /// <summary>The hint for leaving, shown on the start menu.</summary>
    public GUITutorialLabel? tutorialClose;

    public ScreenGUIGridOfIcons? sideIcons;
    public ScreenGUIGridOfIcons? sideIconsSandbox;
    public ScreenGUIMetro basicScreenMenu = null!;
    public ScreenGUIMetro sandboxScreenMenu = null!;
    public Sprite? restaurantLogo;

    /// <summary>The plane of the screen, onto which the pointer is cast for the tooltips.</summary>
    public Plane aimingPlane;
    public TooltipAgentWithVirtualCursor[] tooltips = [];

    /// <summary>The view's place before the screen; it moves back on narrow windows so that the whole screen shows.</summary>
    public Transform standTransform = null!;

    /// <summary>Metres from the screen to the view on a window of 16:9 or wider.</summary>
    public float wideDistance = 0.3f;

    /// <summary>Metres on a window of 6:5, where the screen's width decides.</summary>
    public float narrowDistance = 0.41f;

    public Image? playerAvatar;
    public TextField? userNameField;

    /// <summary>Canvas units of the screen.</summary>
    public Vector2 Resolution => _resolution;

    /// <summary>The share of the window's height that the screen covers, measured each frame.</summary>
    [NotCloned]
    public float ScreenHeightCoverage { get; set; } = 1;

    public Canvas Raycaster => gRaycaster;

    /// <summary>The player is at the computer.</summary>
    [NotCloned]
    public bool IsActive { get; set; }

    /// <summary>The photo mode's camera is on, and the screen is covered.</summary>
    public static bool Locked => KitchenInput.Me.IfExists()?.PhotoCamera.IfExists()?.CameraEnabled == true;

    /// <summary>The sandbox's start menu shows, unless a cooking-school lesson runs in the sandbox's kitchen.</summary>
    public bool IsSandboxMode => SandboxManager.IsOn && !GameManager.LessonKitchen;

    /// <summary>The start menu of the current mode.</summary>
    public ScreenGUIMetro CurrentMenu => IsSandboxMode ? sandboxScreenMenu : basicScreenMenu;

    /// <summary>
    /// A right click, or a pad's B, went down this frame. The touch rig takes no click that lands on the interface,
    /// and the screen is all interface, so the mouse's own button counts too; it goes up in the frame in which the
    /// rig's click comes, so one click never counts twice.
    /// </summary>
    internal static bool BackPressed =>
        JoyfulInput.GetButtonDown(JoyfulInput.RightClick, InputLibraryType.BOTH) || Mouse.Up(MouseButton.Right);

    private bool AnyWindowOpen => allWindows.Exists(window => window.IfExists()?.IsActive == true);

    protected override void OnCreate()
    {
        Me = this;
        FlowScreens.Computer = this;
        _resolution = new Vector2(1380, 800);
    }

    protected override void OnEnable() => RefreshUIMode();

    protected override void OnStart()
    {
        starter.Unlock(atStart: true);
        startMenu.Hide();
        IsActive = false;
        gRaycaster.ReceivesInput = false;
        TimeManager.Me.Register(TimeEventType.NextMinute, UpdateTime);
        UpdateTime(TimeManager.Me);
        Invoke(() => CurrentMenu.Show(), 1);
        aimingPlane = Plane.Through(gRaycaster.Transform.Position, gRaycaster.Transform.Forward);
        foreach (var agent in tooltips)
            (agent.plane, agent.virtualCursor) = (aimingPlane, null);
    }

    protected override void OnDestroy()
    {
        TimeManager.Me.IfExists()?.Unregister(TimeEventType.NextMinute, UpdateTime);
        Pointer.StickSpeed = Pointer.DefaultStickSpeed;
    }

    public void Show()
    {
        if (IsActive)
            return;
        starter.Lock(null, GlideTime);
        IsActive = true;
        gRaycaster.ReceivesInput = true;
        inUse.OpenWindow();
        ShowKitchenHud(false);
        MatchCameraPositionToAspectRatio();
        RefreshUIMode();
        GUIGenericWindow.CheckCursor();
        userNameField?.Text = Prefs.GetString(UserNameKey, Localization.Get("computer_username"));
    }

    /// <summary>Leaves the computer; the windows that are open stay so for the next visit.</summary>
    public void Hide()
    {
        if (!IsActive || Stand.LockedStand.IfExists() is { locking: true })
            return;
        Leave(viewGoesBack: true);
    }

    /// <param name="viewGoesBack">The view glides back to the player; otherwise it stays where it has gone.</param>
    private void Leave(bool viewGoesBack)
    {
        starter.Unlock(atStart: !viewGoesBack);
        startMenu.Hide();
        IsActive = false;
        gRaycaster.ReceivesInput = false;
        inUse.CloseWindow();
        ShowKitchenHud(true);
        GUIGenericWindow.CheckCursor();
        Pointer.StickSpeed = Pointer.DefaultStickSpeed;
    }

    // The screen fills the view, and the HUD's cards would lie over it and take its clicks.
    private static void ShowKitchenHud(bool shown)
    {
        if (GUIKitchen.Me.IfExists() is not { } hud)
            return;
        hud.totalFader.IfExists()?.ToFadeOut = !shown;
        hud.MainToolbar.IfExists()?.Get<Canvas>()?.Enabled = shown;
    }

    public void Toggle()
    {
        if (IsActive)
            Hide();
        else
            Show();
    }

    /// <summary>Going back: closes the open window, or leaves from the start menu.</summary>
    public void StepBack()
    {
        if (allWindows.Find(window => window.IfExists()?.IsActive == true) is { } open)
            open.Hide();
        else
            Hide();
    }

    /// <summary>Back to the start menu from anywhere: every window closes and the tiles of the mode show.</summary>
    public void GoHome()
    {
        // A window with pages of its own goes back a page at each close.
        const int DeepestPages = 3;
        for (int page = 0; page < DeepestPages && AnyWindowOpen; page++)
            ShowOneWindow(null);
        startMenu.Hide();
        CurrentMenu.Show();
    }

    /// <summary>Opens one window and closes the others; with none, closes them all. Either way the tiles go.</summary>
    public void ShowOneWindow(ScreenGUIWindowBase? window)
    {
        foreach (var entry in allWindows)
        {
            if (!entry.Exists())
                continue;
            if (entry == window)
                entry.Show();
            else if (entry.IsActive)
                entry.Hide();
        }
        basicScreenMenu.Hide();
        sandboxScreenMenu.Hide();
    }

    /// <summary>Builds the open windows afresh, as on a new day. With none open, the tiles stay.</summary>
    public void RefreshOpened()
    {
        var open = allWindows.FindAll(window => window.IfExists()?.IsActive == true);
        if (open.Count == 0)
            return;
        foreach (var window in open)
        {
            window!.Hide();
            window.Show();
        }
        basicScreenMenu.Hide();
        sandboxScreenMenu.Hide();
    }

    /// <summary>Swaps the start menus when the sandbox has been switched on or off.</summary>
    public void RefreshUIMode()
    {
        if (!basicScreenMenu.Exists() || !sandboxScreenMenu.Exists())
            return;
        if (basicScreenMenu.SceneObject.ActiveSelf && IsSandboxMode)
        {
            basicScreenMenu.Hide();
            sandboxScreenMenu.Show();
        }
        else if (sandboxScreenMenu.SceneObject.ActiveSelf && !IsSandboxMode)
        {
            basicScreenMenu.Show();
            sandboxScreenMenu.Hide();
        }
    }

    public void UpdateTime(TimeManager clock) => timerText.Text = clock.GetHourMinuteString();

    /// <summary>Where the ray from the view through a pixel meets a plane; the view's own place when it never does.</summary>
    public static Vector3 CastScreenSpaceOnPlane(Plane plane, Vector2 screenPoint)
    {
        if (Camera.Main.IfExists() is not { } eye)
            return Vector3.Zero;
        var ray = eye.ScreenPointToRay(screenPoint);
        plane.Raycast(ray, out float distance);
        return ray.Origin + ray.Direction * distance;
    }

    /// <summary>The end of an edit of the player's name: an emptied field shows the default, any other name is kept.</summary>
    public static void SetDefaultUserName(TextField field)
    {
        if (field.Text.Length == 0)
            field.Text = Localization.Get("computer_username");
        else
            Prefs.SetString(UserNameKey, field.Text);
    }

    protected override void OnUpdate()
    {
        if (Locked)
        {
            locker.SetActive(true);
            return;
        }
        locker.SetActive(false);
        // Whatever takes the view off the screen, as a context that ends by flying it back to the player, takes the
        // player away from the computer too; its window over the kitchen must not stay behind and hold the input.
        if (IsActive && Stand.LockedStand != starter)
            Leave(viewGoesBack: false);
        bool onMenu =
            IsActive
            && (basicScreenMenu.SceneObject.ActiveInHierarchy || sandboxScreenMenu.SceneObject.ActiveInHierarchy)
            && Player.Me.IfExists()?.HasAbilityForSchool(PlayerActionAbility.RightClickNotebook) != false;
        if (onMenu)
        {
            tutorialClose?.Show();
            if (BackPressed && !AnyWindowOpen)
                Hide();
        }
        else
            tutorialClose?.Hide();
        // The window may change its shape while the player sits here, and the sensitivity may be changed.
        if (IsActive && Stand.LockedStand.IfExists() is { locking: false })
            MatchCameraPositionToAspectRatio();
        if (IsActive)
            Pointer.StickSpeed = PadPointerSpeed * (KitchenInput.Me.IfExists()?.mouseSensitivity ?? 1);
        MeasureCoverage();
        RefreshUIMode();
    }

    private void MeasureCoverage()
    {
        if (Camera.Main.IfExists() is not { } eye || Screen.Height <= 0)
            return;
        float upper = eye.WorldToScreenPoint(top.Position).Y;
        float lower = eye.WorldToScreenPoint(bottom.Position).Y;
        ScreenHeightCoverage = (upper - lower) / Screen.Height;
    }
}
