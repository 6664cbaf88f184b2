/*
 * Lets the player wind the held timer in front of the camera while game time stands still.
 * StartSetting takes over input and the model, ContinueSetting then turns the dial frame by frame,
 * and StopSettingWithInputWrap gives both back and starts the countdown. Releasing the alternate
 * click, losing focus or destroying the timer ends the setting.
 */
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Interaction;

public sealed partial class KitchenTimer
{
    private const float DegreesPerTick = 15;
    private const float DegreesPerMouseUnit = 2;
    private const float StickDeadZone = 0.2f;
    private const string Setting = "the timer's setting";

    /// <summary>The pose of the model, relative to the camera, while it is being set.</summary>
    public Transform zoomTransformRelativeToCamera = null!;
    public SceneObject? lightObject;
    public AudioSource singleTickSource = null!;

    private float angleOfTheLastSingleTickDuringSetting;

    /// <summary>How far the dial has been turned; it shows the minute nearest to this once it rests.</summary>
    private float woundAngle;

    public bool IsBeingSet { get; private set; }

    protected override void OnFocus(bool focused)
    {
        if (!focused && IsBeingSet)
            StopSettingWithInputWrap();
    }

    private void StartSetting()
    {
        // The ringing that a throw outside was to silence is over: the time now set is the player's.
        StopRoutine(throwOutCalm);
        if (IsRaised)
            CalmDown();
        // Clears IsSet before the dial moves, so that the countdown cannot overwrite the angle and
        // a dial left at zero stays off.
        Unset();
        IsBeingSet = true;
        TakeOverInput(true);
        Time.Scale = 0;

        modelTransform.SetParent(Player.Me.m_Camera.Transform);
        modelTransform.LocalPosition = zoomTransformRelativeToCamera.LocalPosition;
        modelTransform.LocalRotation = zoomTransformRelativeToCamera.LocalRotation;
        lightObject.IfExists()?.SetActive(true);
        SnapAngleToMinute();
        woundAngle = selectorAngle;
    }

    private void ContinueSetting()
    {
        var turned = JoyfulInput.IsJoystickControl ? TurnByStick() : TurnByMouse();
        // woundAngle keeps the exact turn while the shown angle snaps: at rest, 50 degrees shows
        // as 36, yet the next mouse motion goes on from 50.
        selectorAngle = woundAngle;
        if (turned)
            UpdateSelectorAngle();
        else
            SnapAngleToMinute();

        if (Math.Abs(woundAngle - angleOfTheLastSingleTickDuringSetting) <= DegreesPerTick)
            return;
        angleOfTheLastSingleTickDuringSetting = woundAngle;
        singleTickSource.Play();
    }

    private bool TurnByMouse()
    {
        var motion = JoyfulInput.GetAxis(JoyfulInput.MouseX, InputLibraryType.KEYBOARD);
        woundAngle = Math.Clamp(woundAngle + motion * DegreesPerMouseUnit, 0, MaxAngle);
        return motion != 0;
    }

    // The dial points where the stick does, but cannot pass its stop between nine and zero.
    private bool TurnByStick()
    {
        var stick = JoyfulInput.GetAxes(JoyfulInput.Horizontal, JoyfulInput.Vertical, InputLibraryType.JOYSTICK);
        if (stick.Length() < StickDeadZone)
            return false;
        var heading = Calc.Repeat(MathF.Atan2(stick.X, stick.Y) * Calc.RadToDeg, 360);
        // In the gap from 330 to 360 degrees the last angle picks the end: a heading of 345 gives
        // 0 from 40, but 330 from 300.
        woundAngle =
            heading < MaxAngle ? heading
            : woundAngle < 90 ? 0
            : MaxAngle;
        return true;
    }

    private void StopSettingWithInputWrap()
    {
        IsBeingSet = false;
        TakeOverInput(false);
        // Under a pause the time scale is left alone, so that ending the setting does not set the
        // game running.
        if (!GameManager.Paused)
            Time.Scale = 1;

        modelTransform.SetParent(Transform);
        modelTransform.LocalPosition = Vector3.Zero;
        modelTransform.LocalRotation = Quaternion.Identity;
        lightObject.IfExists()?.SetActive(false);

        var minutes = SnapAngleToMinute();
        // Zero leaves the timer unset, as StartSetting has already cleared it.
        if (minutes == 0)
            return;
        RemainingTime = CountedTime = minutes * 60;
        Run();
    }

    private static void TakeOverInput(bool setting)
    {
        var input = KitchenInput.Me;
        input.SetCursor(locked: !setting, visible: false);
        input.Looking.Set(Setting, setting);
        input.RestoreClick(Setting, !setting);
        JoyfulInput.PlainMotionTurns = setting;
    }

    private int SnapAngleToMinute()
    {
        // At 36 degrees a minute, 100 degrees rounds to minute 3 and snaps to 108; the stop at 330
        // gives 9.
        var minute = Calc.RoundToInt(selectorAngle / AnglesPerMinute) % 10;
        selectorAngle = minute * AnglesPerMinute;
        UpdateSelectorAngle();
        return minute;
    }
}
