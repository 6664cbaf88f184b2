using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Recipes;

// Standing at the checkout: the camera lock, the input while it holds, and the way into the photo mode.
public sealed partial class CheckoutStand : IInputLocking
{
    private const float CameraMoveTime = 0.7f;
    private const float PhotoFadeTime = 0.3f;
    private const float TabletBackDelay = 0.2f;

    /// <summary>The camera is locked onto the stand.</summary>
    public bool isActive;

    /// <summary>The camera or the tablet is moving, and input is ignored.</summary>
    public bool LockedAction;

    /// <summary>The player came with a plate, which goes back into the hand on leaving.</summary>
    public bool openViaFinalDishTrigger;

    /// <summary>The tablet comes up whenever the player steps up, so that its way out is there for every device.</summary>
    public bool raisesTablet;

    private Vector3 camPointAwakePosition;
    private Quaternion camPointAwakeRotation;

    public override Transform CameraPoint => cameraPoint!;

    // A finger has no right button, and the photo mode hides every control.
    private bool WantsOut =>
        JoyfulInput.GetButtonDown(JoyfulInput.RightClick, InputLibraryType.BOTH)
        || PhotoMode.Active && JoyfulInput.GetButtonDown(JoyfulInput.LeftClick, InputLibraryType.BOTH);

    protected override void OnUpdate()
    {
        if (!isActive || LockedAction)
            return;
        bool resultShown = GUIKitchen.Me.finalWindow.IfExists()?.IsActive ?? false;
        if (WantsOut && !resultShown)
            ExitCheckout(false);
        else if (!PhotoMode.Active && JoyfulInput.GetButtonDown(JoyfulInput.AltClick, InputLibraryType.BOTH))
            Tablet.Use();
    }

    public void BeginLaunch() => Lock(EndLaunch, CameraMoveTime);

    public void BeginLaunch(Container? c)
    {
        if (!c.Exists())
            return;
        Player.Me.HandSpawnPoint.shouldFollow = false;
        ResetCameraPoint();
        openViaFinalDishTrigger = true;
        Transporter.SetAllPartsAsKinematic(c);
        BeginLaunch();
    }

    public void EndLaunch()
    {
        isActive = true;
        if (openViaFinalDishTrigger || raisesTablet)
            Tablet.Use();
    }

    /// <summary>Goes back one step: out of the photo mode, out of a screen of the tablet, or away from the stand.</summary>
    public void ExitCheckout(bool destroyContainer)
    {
        if (PhotoMode.Active)
            StartRoutine(ClosePhotoMode());
        else if (Tablet.GUI.CurrentMode != TabletGUI.Mode.MainMenu)
            Tablet.GUI.Back();
        else
            Leave();
    }

    /// <summary>The same on the player's wish, which is not heard while the camera or the tablet moves.</summary>
    public void StepBack()
    {
        if (isActive && !LockedAction)
            ExitCheckout(false);
    }

    public void ExitCheckoutOnEndOrder()
    {
        openViaFinalDishTrigger = false;
        ExitCheckout(false);
    }

    public void FinalExit()
    {
        if (Tablet.ActualPosition == CheckoutStandTablet.TabletPosition.Player)
        {
            Log.Error("Tablet is not at default state");
            return;
        }
        KitchenInput.Me.SetCursor(locked: true, visible: false);
        KitchenInput.Me.Clicks.ReleaseAll();
        GUIKitchen.Me.finalWindow.IfExists()?.CloseWindow();
    }

    /// <summary>Leaves the stand if its plate has gone. Returns whether the plate is still there.</summary>
    public bool CheckIfContainerStillExists()
    {
        if (currentContainer.Exists())
            return true;
        Tablet.Exit();
        ExitCheckout(false);
        return false;
    }

    /// <summary>Flies the camera into the tablet and shows the last plate put down. Without a plate it does nothing.</summary>
    public IEnumerator<Wait> OpenPhotoMode()
    {
        int place = SpawnPoint.LastOccupiedPlace;
        if (place < 0)
            yield break;
        LockedAction = true;
        PhotoMode.ResetPivot();
        yield return Wait.For(
            GlideCameraTo(Tablet.CameraZoomPoint.Position, Tablet.CameraZoomPoint.Rotation, 0.18f, 0.1f)
        );
        PhotoMode.Activate(0, PhotoFadeTime, place, null);
        Tablet.SceneObject.SetActive(false);
        yield return Wait.RealSeconds(PhotoFadeTime);
        CameraPoint.SceneObject.SetActive(false);
        LockedAction = false;
    }

    public IEnumerator<Wait> ClosePhotoMode()
    {
        LockedAction = true;
        CameraPoint.SceneObject.SetActive(true);
        PhotoMode.Deactivate(0, PhotoFadeTime, null);
        yield return Wait.RealSeconds(PhotoFadeTime);
        Tablet.SceneObject.SetActive(true);
        Invoke(Tablet.GUI.Back, TabletBackDelay);

        var mount = CameraPoint.Parent!;
        yield return Wait.For(
            GlideCameraTo(
                mount.TransformPoint(camPointAwakePosition),
                mount.Rotation * camPointAwakeRotation,
                0.12f,
                0.03f
            )
        );
        Tablet.GoTo(CheckoutStandTablet.TabletPosition.Player);
        LockedAction = false;
    }

    /// <summary>Covers a share of the remaining way in each frame, and snaps once within the given metres.</summary>
    private IEnumerator<Wait> GlideCameraTo(Vector3 position, Quaternion rotation, float share, float snapDistance)
    {
        while (Vector3.Distance(CameraPoint.Position, position) > snapDistance)
        {
            CameraPoint.Position = Vector3.Lerp(CameraPoint.Position, position, share);
            CameraPoint.Rotation = Quaternion.Slerp(CameraPoint.Rotation, rotation, share);
            yield return Wait.Frame;
        }
        CameraPoint.Position = position;
        CameraPoint.Rotation = rotation;
    }

    private void Leave()
    {
        Tablet.Exit();
        isActive = false;
        Player.Me.Lock(FinalExit, CameraMoveTime);
        if (openViaFinalDishTrigger && currentContainer.Exists())
            ActionsManager.Me.Pick(currentContainer, false, null, null, true, false);
        openViaFinalDishTrigger = false;
        ResetCameraPoint();
        Player.Me.HandSpawnPoint.shouldFollow = true;
    }

    private void ResetCameraPoint()
    {
        CameraPoint.LocalPosition = camPointAwakePosition;
        CameraPoint.LocalRotation = camPointAwakeRotation;
    }
}
