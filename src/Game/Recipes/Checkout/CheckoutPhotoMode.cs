/*
 * Orbits a camera around a plate while game time stands still, so movement and fades run on
 * unscaled or real time. The stand calls ResetPivot and then Activate, which hangs the pivot on
 * the plate's mount, shows the rig and fades the cover away. While the rig is shown, each update
 * turns input into two angles and a distance, kept within their limits, and writes them to the
 * pivot and the camera's parent. Deactivate lets time run again at once but hides the rig only
 * after the cover has faded in.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>A camera that swings around the plated dish while the game is paused.</summary>
public sealed class CheckoutPhotoMode : Behaviour
{
    // Momentum per second.
    private const float SpeedUp = 2;
    /// <summary>
    /// Full momentum dies away in a third of a second after release; a full push builds it up in
    /// half a second.
    /// </summary>
    private const float RunOut = 3;

    private const float WheelZoomStep = 0.02f;
    private const float StickZoomRate = 0.12f;

    public Camera camera = null!;

    /// <summary>A mount for the pivot above each place of the checkout.</summary>
    public Transform[] cameraPoints = [];
    public Transform pivotBase = null!;

    /// <summary>Holds the camera on the pivot; its local X is the distance from the dish.</summary>
    public Transform cameraParent = null!;
    public SpriteRenderer whiteFade = null!;
    public float cameraMinX = 0.14f;
    public float cameraMaxX = 0.4f;
    public float rotationSpeed = 90;
    public float zoomSpeed = 1.5f;
    public float defaultRotationY;
    public float defaultRotationZ = 15;
    public float rotationYMin = -100;
    public float rotationYMax = 100;
    public float rotationZMin = 15;
    public float rotationZMax = 100;
    public Color shownFadeColor = new(0, 0, 0, 1);
    public Color hiddenFadeColor = new(0, 0, 0, 0);

    private bool _active;
    private float rotationY;
    private float rotationZ;
    private float momentum;
    private Vector2 lastTurn;

    /// <summary>
    /// CheckoutStand reads this to choose what a click does. It changes at the start of either
    /// fade, so the effects are already off while the picture fades out.
    /// </summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            if (!value)
            {
                PhotoModeState.Effects.IfExists()?.TurnOff();
                return;
            }
            PhotoModeState.Effects.IfExists()?.TurnOn(camera);
            var controls = GUIKitchen.Me.photoMode.IfExists() as ICheckoutPhotoControls;
            controls?.ShowCheckoutPhotoControls();
        }
    }

    public static IEnumerator<Wait> FadeToColor(SpriteRenderer sprite, Color targetColor, float time)
    {
        var start = sprite.Color;
        // A time of zero skips the loop, so nothing is divided by zero and the target colour is
        // set at once.
        for (float elapsed = 0; elapsed < time; elapsed += Time.UnscaledDelta)
        {
            sprite.Color = Color.Lerp(start, targetColor, elapsed / time);
            yield return Wait.Frame;
        }
        sprite.Color = targetColor;
    }

    protected override void OnUpdate()
    {
        Turn(Time.UnscaledDelta);
        Zoom(Time.UnscaledDelta);
        // With the default minimum of 15, the height is -0.16 at 15 degrees, -0.185 at 40, and
        // stays at -0.21 from 65 upwards.
        pivotBase.LocalPosition = pivotBase.LocalPosition with { Y = GetPivotPositionOffsetY(rotationZ) };
        pivotBase.LocalRotation = Quaternion.Euler(0, rotationY, rotationZ);
    }

    /// <summary>
    /// CameraPointIndex is the place of the plate on the checkout and must have a mount in
    /// cameraPoints.
    /// </summary>
    public void Activate(float fadeOutDelay, float fadeOutTime, int CameraPointIndex, Action? OnDone)
    {
        GameManager.Me.PauseTime();
        pivotBase.SetParent(cameraPoints[CameraPointIndex]);
        pivotBase.LocalPosition = Vector3.Zero;
        ShowRig(true);
        Active = true;
        StartRoutine(Fade(shownFadeColor, hiddenFadeColor, fadeOutDelay, fadeOutTime, OnDone));
    }

    public void Deactivate(float fadeInDelay, float fadeInTime, Action? OnDone)
    {
        GameManager.Me.UnpauseTime();
        Active = false;
        // Ends an opening fade that is still running, which would otherwise write to the same
        // sprite; its OnDone is then not called.
        StopAllRoutines();
        StartRoutine(Fade(hiddenFadeColor, shownFadeColor, fadeInDelay, fadeInTime, Finish));

        void Finish()
        {
            ShowRig(false);
            OnDone?.Invoke();
        }
    }

    /// <summary>
    /// Zeroing the momentum keeps an earlier turn from coasting on into the new view. The zoom
    /// distance is kept.
    /// </summary>
    public void ResetPivot()
    {
        (rotationY, rotationZ, momentum) = (defaultRotationY, defaultRotationZ, 0);
        pivotBase.LocalRotation = Quaternion.Euler(0, rotationY, rotationZ);
    }

    /// <summary>The pivot sinks as the camera rises, which keeps the dish in the middle of the picture.</summary>
    public float GetPivotPositionOffsetY(float rotationZ) =>
        -0.16f - 0.05f * Calc.Clamp01((rotationZ - rotationZMin) / 50);

    private void ShowRig(bool shown)
    {
        pivotBase.SceneObject.SetActive(shown);
        SceneObject.SetActive(shown);
    }

    private IEnumerator<Wait> Fade(Color from, Color to, float delay, float time, Action? onDone)
    {
        whiteFade.Color = from;
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        if (time > 0)
            yield return Wait.For(FadeToColor(whiteFade, to, time));
        whiteFade.Color = to;
        onDone?.Invoke();
    }

    private void Turn(float seconds)
    {
        var input = new Vector2(
            JoyfulInput.GetAxisRaw(JoyfulInput.Horizontal, InputLibraryType.BOTH),
            JoyfulInput.GetAxisRaw(JoyfulInput.Vertical, InputLibraryType.BOTH)
        );
        if (input != Vector2.Zero)
            lastTurn = input;
        // The stronger axis alone sets the push, so a diagonal gains momentum no faster than a
        // straight turn. Without input the momentum falls, while lastTurn keeps the direction for
        // the coasting.
        float push = input == Vector2.Zero ? -RunOut : Math.Max(Math.Abs(input.X), Math.Abs(input.Y)) * SpeedUp;
        momentum = Calc.Clamp01(momentum + push * seconds);

        var degrees = lastTurn * seconds * rotationSpeed * momentum;
        rotationY = Calc.Clamp(rotationY - degrees.X, rotationYMin, rotationYMax);
        rotationZ = Calc.Clamp(rotationZ + degrees.Y, rotationZMin, rotationZMax);
    }

    private void Zoom(float seconds)
    {
        // The wheel's step is not scaled by the frame time, but the stick's is, as it is held over
        // many frames. The stick counts only when the wheel is still.
        float zoom = JoyfulInput.GetAxisRaw(JoyfulInput.MouseScrollWheel, InputLibraryType.KEYBOARD) * WheelZoomStep;
        if (zoom == 0)
            zoom = JoyfulInput.GetAxisRaw(JoyfulInput.MouseY, InputLibraryType.JOYSTICK) * StickZoomRate * seconds;
        // Positive input brings the camera closer. A full stick moves it 0.12 * 1.5 = 0.18 units
        // per second by default.
        float distance = Calc.Clamp(cameraParent.LocalPosition.X - zoom * zoomSpeed, cameraMinX, cameraMaxX);
        cameraParent.LocalPosition = cameraParent.LocalPosition with { X = distance };
    }
}
