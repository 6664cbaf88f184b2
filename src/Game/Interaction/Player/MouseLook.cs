namespace Brindlemoor.Game.Interaction;

/// <summary>Turns the player and pitches the camera by the look axes.</summary>
public sealed class MouseLook
{
    /// <summary>Degrees per unit of a look axis, at the default sensitivities.</summary>
    private const float DegreesPerUnit = 1;
    private const float DefaultSensitivity = 2;

    // A finger turns the view more the faster it moves and the larger the screen is.
    private const float SlowestTouchFactor = 0.002f;

    /// <summary>Look units in a sixtieth of a second; speed is measured so, whatever the frame rate.</summary>
    private const float FastTouchSpeed = 2;
    private const float SpeedFrame = 1f / 60;

    /// <summary>Seconds, at most, that one motion of the axes is taken to have lasted, unless its frame was longer.</summary>
    private const float LongestMotion = 0.1f;
    private const float TouchGain = 200;
    private const float SmallestScreenFactor = 1,
        LargestScreenFactor = 4;

    /// <summary>How quickly the view follows a finger, per second.</summary>
    private const float TouchFollowRate = 12.6f;

    /// <summary>How many times faster than set every view turns; the test panel steps it.</summary>
    public static float LookMultiplier = 1;

    public float XSensitivity = DefaultSensitivity,
        YSensitivity = DefaultSensitivity;
    public float XSensitivityJoy = DefaultSensitivity,
        YSensitivityJoy = DefaultSensitivity;
    public bool clampVerticalRotation = true;

    /// <summary>Pitch limits in degrees; positive looks down.</summary>
    public float MinimumX = -90,
        MaximumX = 90;

    /// <summary>The upper end of the touch factor.</summary>
    public float SensitivityTestModifier = 0.03f;

    /// <summary>Where the view is heading: yaw and pitch in degrees.</summary>
    private Vector2 target;
    private bool settling;

    /// <summary>
    /// Real seconds since the axes last moved: the time that their next motion took. A finger's first motion, once it
    /// is a drag, makes up for all the way since it touched, and on a fast machine would otherwise read as a flick.
    /// </summary>
    private float sinceMotion;

    public void Init(Transform character, Transform camera) =>
        target = new(character.LocalEulerAngles.Y, Calc.DeltaAngle(0, camera.LocalEulerAngles.X));

    /// <summary>Turns the view at once to pitch <paramref name="x"/> and yaw <paramref name="y"/>.</summary>
    public void RotatePlayer(float x, float y)
    {
        (target, settling) = (new(y, Calc.DeltaAngle(0, x)), false);
        Follow(Player.Me.Transform, Player.Me.m_Camera.Transform, 1);
    }

    public void LookRotation(Transform character, Transform camera)
    {
        var motion = new Vector2(
            JoyfulInput.GetAxisRaw(JoyfulInput.MouseX),
            JoyfulInput.GetAxisRaw(JoyfulInput.MouseY)
        );
        var turn = Turn(motion);
        if (motion == Vector2.Zero && !settling)
            return;
        // Something else may have turned the view since: go on from where it is, not from where it was.
        if (!settling)
            Init(character, camera);

        target += turn with { Y = -turn.Y };
        if (clampVerticalRotation)
            target.Y = Math.Clamp(target.Y, MinimumX, MaximumX);
        settling = !Follow(
            character,
            camera,
            JoyfulInput.IsTouchControl ? 1 - MathF.Exp(-TouchFollowRate * Time.UnscaledDelta) : 1
        );
    }

    /// <summary>
    /// Degrees, right and up, that this frame's motion of the look axes turns by, as the device in use turns: a finger
    /// more the faster it moves. Called once a frame, moving or not, since a finger's speed is measured between motions.
    /// </summary>
    public Vector2 Turn(Vector2 motion)
    {
        sinceMotion = Math.Min(sinceMotion + Time.UnscaledDelta, Math.Max(LongestMotion, Time.UnscaledDelta));
        var turn =
            motion
            * Sensitivity
            * (KitchenInput.Me.IfExists()?.mouseSensitivity ?? 1)
            * LookMultiplier
            * (JoyfulInput.IsTouchControl ? TouchFactor(motion) : DegreesPerUnit);
        if (motion != Vector2.Zero)
            sinceMotion = 0;
        return turn;
    }

    private Vector2 Sensitivity =>
        JoyfulInput.IsJoystickControl && !Player.Me.moveOnly
            ? new(XSensitivityJoy, YSensitivityJoy)
            : new(XSensitivity, YSensitivity);

    private float TouchFactor(Vector2 motion)
    {
        var perSpeedFrame = SpeedFrame / Math.Max(sinceMotion, 1e-4f);
        var speed = Calc.InverseLerp(
            0,
            FastTouchSpeed,
            Math.Max(Math.Abs(motion.X), Math.Abs(motion.Y)) * perSpeedFrame
        );
        var screenFactor = Math.Clamp(Screen.Size.Length() / Screen.Dpi - 3, SmallestScreenFactor, LargestScreenFactor);
        return Calc.Lerp(SlowestTouchFactor, SensitivityTestModifier, speed) * screenFactor * TouchGain;
    }

    /// <summary>Covers a share of the way to the target; true on arrival.</summary>
    private bool Follow(Transform character, Transform camera, float share)
    {
        const float arrivedWithin = 0.1f;
        var (yaw, pitch) = (Quaternion.Euler(0, target.X, 0), Quaternion.Euler(target.Y, 0, 0));
        character.LocalRotation = Quaternion.Slerp(character.LocalRotation, yaw, share);
        camera.LocalRotation = Quaternion.Slerp(camera.LocalRotation, pitch, share);
        return share >= 1
            || Quaternion.Angle(character.LocalRotation, yaw) + Quaternion.Angle(camera.LocalRotation, pitch)
                < arrivedWithin;
    }
}
