using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The free camera of photo mode: it takes the view off the cook, pauses the game and flies through the kitchen,
/// kept inside the room by wall volumes. A second press, or the right button, puts everything back.
/// </summary>
public sealed class PhotoModeCamera : Behaviour, IPhotoCamera
{
    /// <summary>Requests closer together than this many frames are ignored.</summary>
    public const int SwitchFrames = 5;

    public float climbSpeed = 4;
    public float normalMoveSpeed = 10;

    /// <summary>The share of a move along a wall that is kept.</summary>
    public float slideMult = 0.5f;

    /// <summary>The wall volumes, each with its local up pointing into the room.</summary>
    public List<BoxCollider> bounds = [];

    /// <summary>The layers whose canvases a drag may start on and still turn the camera.</summary>
    public int _guiLayer;

    private bool active;
    private float momentum;
    private float rotationX;
    private float rotationY;
    private Vector3 lastPos;
    private Transform? cameraParentBackup;
    private Vector3 cameraPositionBackup;
    private Quaternion cameraRotationBackup = Quaternion.Identity;
    private SceneObject? cameraCopy;
    private SphereCollider? mySphereColl;
    private int lastSwitch = -SwitchFrames;
    private bool canMove;
    private readonly MouseLook fingerLook = new();

    public static PhotoModeCamera? instance { get; private set; }

    public float Yaw => rotationX;

    public float Pitch => rotationY;

    public float Momentum => momentum;

    public bool CameraEnabled
    {
        get => active;
        set
        {
            if (ContextStrategyController.Me.IfExists()?.CurrentContext is not null)
                return;
            active = value;
            if (value)
                TurnOn();
            else
                TurnOff();
        }
    }

    /// <summary>Whether photo mode may open now: the game runs, and neither the menu nor a note nor photos are up.</summary>
    public bool CanBeOpened
    {
        get
        {
            if (!MainMenu.Me.Exists() || !PhotoModeEffects.Me.Exists())
            {
                Log.Error("PhotoMode not all refference are valid");
                return false;
            }
            return Time.Scale > 0
                && !MainMenu.Me.IsMainActive()
                && !GUITrickNote.PickedNote.Exists()
                && !PhotoModeEffects.Me.PhotoModeEnabled;
        }
    }

    public void TurnOn()
    {
        if (Camera.Main is not { } view)
            return;
        cameraCopy = view.SceneObject;
        (cameraParentBackup, cameraPositionBackup, cameraRotationBackup) = (
            view.Transform.Parent,
            view.Transform.Position,
            view.Transform.Rotation
        );
        view.Transform.SetParent(Transform, keepWorldPose: false);
        view.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);

        GameManager.Me.IfExists()?.PauseTime();
        PhotoModeEffects.Me.TurnOn(view);
        GUIPhotoMode.OnHud?.SetTutorialControlsScheme(PhotoModeControlsScheme.GeneralPhotoMode);
        Transform.SetPose(cameraPositionBackup, cameraRotationBackup);
        Player.Me.IfExists()?.SceneObject.SetActive(false);

        var angles = Transform.EulerAngles;
        rotationX = angles.Y;
        rotationY = angles.X <= 90 ? -angles.X : 360 - angles.X;
        (lastPos, momentum) = (Transform.Position, 0);
    }

    public void TurnOff()
    {
        RevertCameraTransform(true);
        PhotoModeEffects.Me.IfExists()?.TurnOff();
        if (MainMenu.Me.IfExists()?.IsMainActive() != true)
            GameManager.Me.IfExists()?.UnpauseTime();
        Player.Me.IfExists()?.SceneObject.SetActive(true);
    }

    public void RevertCameraTransform(bool revertParent)
    {
        if (!cameraCopy.Exists())
            return;
        if (revertParent)
            cameraCopy.Transform.SetParent(cameraParentBackup);
        cameraCopy.Transform.SetPose(cameraPositionBackup, cameraRotationBackup);
    }

    protected override void OnCreate()
    {
        mySphereColl = Get<SphereCollider>();
        if (instance.Exists() && instance != this)
            instance.SceneObject.Destroy();
        instance = this;
    }

    // The input's manager outlives the scenes that bring new cameras.
    protected override void OnStart() => KitchenInput.Me.IfExists()?.PhotoCamera = this;

    protected override void OnUpdate()
    {
        if (OpenRequested())
        {
            if (Time.Frame < lastSwitch + SwitchFrames)
                return;
            lastSwitch = Time.Frame;
            if (CanBeOpened)
                CameraEnabled = true;
        }
        else if (CloseRequested())
        {
            if (!active || Time.Frame < lastSwitch + SwitchFrames)
                return;
            lastSwitch = Time.Frame;
            if (!CanBeOpened)
                CameraEnabled = false;
        }
        else if (active)
            Fly(Time.UnscaledDelta);
    }

    // A letter typed into a field is not the photo key.
    private bool OpenRequested() =>
        JoyfulInput.GetButtonDown(JoyfulInput.PhotoMode)
        && !active
        && !GUIGenericWindow.AnyWindowActive
        && EventSystem.Current?.IsTyping != true;

    // Going back leaves photo mode as it closes a window.
    private static bool CloseRequested() =>
        JoyfulInput.GetButtonDown(JoyfulInput.PhotoMode)
        || JoyfulInput.GetButtonDown(JoyfulInput.RightClick)
        || JoyfulInput.GetButtonDown(JoyfulInput.Cancel);

    private void Fly(float dt)
    {
        if (Pointer.Down)
            canMove = StartsOnKitchen();
        if (Pointer.Up)
            canMove = false;

        bool dragged = false;
        var view = cameraCopy.IfExists()?.Transform;
        var motion = new Vector2(
            JoyfulInput.GetAxisRaw(JoyfulInput.MouseX),
            JoyfulInput.GetAxisRaw(JoyfulInput.MouseY)
        );
        // A swipe moves a finger by a share of the screen, which turns as little as a mouse's few pixels: it turns as
        // far as the same swipe turns the view in the kitchen. Its speed is measured between frames, so it is felt in
        // every frame.
        if (JoyfulInput.IsTouchControl)
            motion = fingerLook.Turn(motion);
        if (JoyfulInput.IsJoystickControl || (Pointer.Held && canMove))
        {
            var look = motion.WithZ(0);
            if (view is not null)
                look = view.LocalRotation * look;
            rotationX += look.X;
            rotationY = Calc.Clamp(rotationY + look.Y, -90, 90);
            dragged = Pointer.Held;
        }

        var start = Transform.Position;
        Transform.LocalRotation =
            Quaternion.AngleAxis(rotationX, Vector3.Up) * Quaternion.AngleAxis(rotationY, new Vector3(-1, 0, 0));

        float v = JoyfulInput.GetAxisRaw(JoyfulInput.Vertical);
        float h = JoyfulInput.GetAxisRaw(JoyfulInput.Horizontal);
        // The pad's trigger takes the photos and its A clicks without being held, so the pad climbs and sinks
        // with its shoulder buttons.
        float c =
            JoyfulInput.GetButton(JoyfulInput.Taste) ? 1
            : PhotoInput.Held(JoyfulInput.Sort, InputLibraryType.KEYBOARD)
            || PhotoInput.Held(JoyfulInput.MultiSelectButton, InputLibraryType.JOYSTICK)
                ? -1
            : 0;
        momentum =
            v != 0 || h != 0 || c != 0
                ? MathF.Min(momentum + MathF.Max(MathF.Abs(v), MathF.Max(MathF.Abs(h), MathF.Abs(c))) * dt * 2, 1)
                : MathF.Max(momentum - dt * 3, 0);

        var facing = view ?? Transform;
        var flat = facing.Forward * v + facing.Right * h;
        if (flat != Vector3.Zero)
            Transform.Position += flat.Normalized * normalMoveSpeed * momentum * dt;
        Transform.Position += c * facing.Up * momentum * climbSpeed * dt;

        bool moved = Vector3.Distance(Transform.Position, lastPos) > 0;
        if (moved || dragged)
        {
            KeepInsideWalls(start, moved);
            KitchenInput.Me.IfExists()?.SetCursor(false, false);
            PhotoModeEffects.Me.IfExists()?.LockUI = false;
        }
        else if (PhotoModeEffects.Me.IfExists() is { LockUI: false, HideUI: true })
            KitchenInput.Me.IfExists()?.SetCursor(false, true);
        lastPos = Transform.Position;
    }

    private void KeepInsideWalls(Vector3 start, bool moved)
    {
        if (!moved || !mySphereColl.Exists())
            return;
        var normals = Vector3.Zero;
        int hits = 0;
        foreach (var box in bounds)
        {
            if (!box.Exists())
                continue;
            var center = box.Transform.Position + box.Transform.Rotation * box.Center;
            var halfExtents = box.Size * box.Transform.LossyScale / 2;
            if (Array.IndexOf(PhysicsWorld.OverlapBox(center, halfExtents, box.Transform.Rotation), mySphereColl) < 0)
                continue;
            normals += box.Transform.Up;
            hits++;
        }

        if (hits == 1)
        {
            var normal = normals.Normalized;
            var move = Transform.Position - start;
            Transform.Position = start + (move - Vector3.Dot(move, normal) * normal) * slideMult;
        }
        else if (hits > 1)
            Transform.Position = start;
    }

    /// <summary>A drag turns the camera unless it starts on the panel.</summary>
    private bool StartsOnKitchen()
    {
        if (Camera.Main is { } eye)
        {
            foreach (var hit in PhysicsWorld.RaycastAll(eye.ScreenPointToRay(Pointer.Position), mask: _guiLayer))
            {
                if (hit.Transform.HasComponent<Canvas>())
                    return true;
            }
        }
        return GUIKitchen.Me.IfExists()?.eventSystem.IfExists()?.IsPointerOverUi != true;
    }
}
