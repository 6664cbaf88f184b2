/*
 * Reads keys or pad each frame, winds up a SteeredAngle that starts from the current heading, and
 * moves the body to it. While there is input it blocks RotateZStrategy, so that the two don't both
 * write the body's rotation.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Lets the player turn the held thing about the vertical.</summary>
public sealed class RotateYStrategy : BaseContextStrategy
{
    private const float PadRotationSpeed = 0.012f;

    private SteeredAngle yaw = null!;

    /// <summary>Turns per frame while a key is held.</summary>
    public float Context_KeyRotationSpeed => Setting();

    protected override void Begin()
    {
        yaw = new SteeredAngle(SrcData.Transform.EulerAngles.Y);
        Initialize(false);
    }

    protected override void OnUpdate()
    {
        if (!CanExecuteContext() || SourceBody is not { } body)
            return;
        body.IsKinematic = true;
        var turns = JoyfulInput.IsJoystickControl
            ? PadInput() * PadRotationSpeed
            : JoyfulInput.GetAxis(JoyfulInput.Horizontal, InputLibraryType.KEYBOARD) * Context_KeyRotationSpeed;
        // Set on each executed frame, so the block lifts once the input is back at 0.
        Controller.GetContext<RotateZStrategy>()?.IsBlocked = turns != 0;
        if (turns != 0)
            body.MoveRotation(Quaternion.Euler(body.Rotation.EulerAngles with { Y = yaw.Turn(turns) }));
    }

    /// <summary>
    /// A knife turns with the stick axis, other things with the scroll buttons. A button gives 1 ×
    /// 0.012 turns, or 4.32 degrees a frame.
    /// </summary>
    private float PadInput() =>
        SourceMovable is KnifeBetter ? JoyfulInput.GetAxis(JoyfulInput.MouseX, InputLibraryType.JOYSTICK)
        : JoyfulInput.GetButton(JoyfulInput.ScrollUp, InputLibraryType.JOYSTICK) ? -1
        : JoyfulInput.GetButton(JoyfulInput.ScrollDown, InputLibraryType.JOYSTICK) ? 1
        : 0;
}
