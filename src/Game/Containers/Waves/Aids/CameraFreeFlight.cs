using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// A camera that flies freely, moved by its body: the walking keys move it along its view, and the view turns while
/// <see cref="rotationMouseButton"/> is held. Without smoothing it goes at <see cref="movementSpeedOrAcceleration"/>
/// and turns by exactly what the mouse moved, keeping no spin from one physics step to the next.
/// </summary>
public sealed class CameraFreeFlight : Behaviour
{
    /// <summary>Metres a second, or with <see cref="smoothedMovement"/>, metres a second squared.</summary>
    public float movementSpeedOrAcceleration = 100;
    public Vector2 mouseSensitivity = Vector2.One;
    public float rollCorrectionSpeed = 0.3f;
    public MouseButton rotationMouseButton = MouseButton.Right;
    public string sidewaysAxis = JoyfulInput.Horizontal;
    public string forwardsAxis = JoyfulInput.Vertical;
    public string verticalAxis = "Jump";
    public string mouseXAxis = JoyfulInput.MouseX;
    public string mouseYAxis = JoyfulInput.MouseY;
    public Vector3 upVector = Vector3.Up;
    public bool m_invertMouseX;
    public bool m_invertMouseY = true;
    public bool smoothedMovement;
    public bool smoothedRotation;
    public bool rollCorrection;

    [NotCloned]
    private Body? body;

    [NotCloned]
    private Vector3 direction;

    [NotCloned]
    private (float Yaw, float Tilt, int Frames) turned;

    public static readonly Vector3 yawAxis = Vector3.Up;

    public float mouseXModifier => mouseSensitivity.X * Sensitivity * (m_invertMouseX ? -1 : 1);

    public float mouseYModifier => mouseSensitivity.Y * Sensitivity * (m_invertMouseY ? -1 : 1);

    private static float Sensitivity => KitchenInput.Me.IfExists()?.mouseSensitivity ?? 1;

    /// <summary>A body without gravity and with the drag of air that stops it soon.</summary>
    public void Reset()
    {
        body = SceneObject.GetOrAdd<Body>();
        (body.UseGravity, body.Drag, body.AngularDrag) = (false, 1, 6);
        (mouseSensitivity, movementSpeedOrAcceleration) = (new(4, 4), 100);
    }

    public void MoveCamera()
    {
        if (!Body.Exists())
            return;
        if (smoothedMovement)
            body!.AddForce(Transform.Rotation * direction * movementSpeedOrAcceleration, ForceMode.Acceleration);
        else
            body!.Velocity = Transform.Rotation * direction * movementSpeedOrAcceleration;
    }

    public void RotateCamera()
    {
        if (!Body.Exists())
            return;
        var (yaw, tilt, frames) = turned;
        if (frames > 1)
            (yaw, tilt) = (yaw / frames, tilt / frames);
        turned = default;
        if (smoothedRotation)
        {
            body!.AddTorque(new Vector3(0, yaw, 0), ForceMode.Acceleration);
            body.AddTorque(Transform.Rotation * new Vector3(tilt, 0, 0), ForceMode.Acceleration);
        }
        else
        {
            body!.MoveRotation(
                Quaternion.AngleAxis(yaw, yawAxis) * Transform.Rotation * Quaternion.AngleAxis(tilt, Vector3.Right)
            );
            body.AngularVelocity = Vector3.Zero;
        }
        if (rollCorrection)
            CorrectRoll();
    }

    protected override void OnCreate() => body = Get<Body>();

    protected override void OnUpdate()
    {
        var move = new Vector3(JoyfulInput.GetAxisRaw(new(sidewaysAxis)), 0, JoyfulInput.GetAxisRaw(new(forwardsAxis)));
        direction = move == Vector3.Zero ? Vector3.Zero : move.Normalized;
        if (!Mouse.Held(rotationMouseButton))
            return;
        turned = (
            turned.Yaw + mouseXModifier * JoyfulInput.GetAxisRaw(new(mouseXAxis)),
            turned.Tilt + mouseYModifier * JoyfulInput.GetAxisRaw(new(mouseYAxis)),
            turned.Frames + 1
        );
    }

    protected override void OnPhysicsStep()
    {
        MoveCamera();
        RotateCamera();
    }

    private Body? Body => body.Exists() ? body : body = Get<Body>();

    /// <summary>Turns the view back towards level about its own axis, the further the more it has rolled.</summary>
    private void CorrectRoll()
    {
        var up = upVector.Normalized;
        var right = Transform.Rotation * Vector3.Right;
        var level = Vector3.Cross(up, Vector3.Cross(right, up));
        float degrees = MathF.Acos(Math.Clamp(Vector3.Dot(right.Normalized, level.Normalized), -1, 1)) * 180 / MathF.PI;
        var axis = Vector3.Cross(right, up);
        body!.AddTorque(
            axis * degrees * MathF.Sign(Vector3.Cross(right, level).Z) * MathF.Sign(level.X) * rollCorrectionSpeed,
            ForceMode.Acceleration
        );
    }
}
