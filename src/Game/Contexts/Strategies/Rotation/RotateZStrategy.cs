/*
 * Feeds sideways drag into a SteeredAngle and writes the result as the body's roll, keeping the
 * other two angles. With the mouse, only a drag with the left button held counts, and it blocks
 * sideways steering and yaw meanwhile.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Lets the player roll the held thing by dragging.</summary>
public sealed class RotateZStrategy : BaseContextStrategy
{
    private SteeredAngle roll = null!;

    protected override void Begin()
    {
        roll = new SteeredAngle(SrcData.Transform.EulerAngles.Z);
        Initialize(false);
    }

    protected override void OnUpdate()
    {
        if (!CanExecuteContext() || SourceBody is not { } body)
            return;

        var drag = JoyfulInput.GetAxis(JoyfulInput.MouseX, InputLibraryType.BOTH);
        if (!JoyfulInput.IsJoystickControl)
        {
            var held = JoyfulInput.LeftMouseHeld;
            Controller.GetContext<SidewaysControlStrategy>()?.IsBlocked = held;
            Controller.GetContext<RotateYStrategy>()?.IsBlocked = held;
            drag = held ? drag : 0;
        }

        // Called even without drag, so that the smoothing can catch up. A drag of 10 adds -0.05
        // turns, or -18 degrees.
        var angle = roll.Turn(drag * SteeredAngle.RollPerMouseUnit);
        // While the pot's action is enabled the angle still winds up, but the body isn't turned.
        if (Source<PotContainerMobile>() is not { ActionEnabled: true })
            body.MoveRotation(Quaternion.Euler(body.Rotation.EulerAngles with { Z = angle }));
        if (Strategy.ExitInput.Button() is { } exit && JoyfulInput.GetButtonUp(exit, InputLibraryType.BOTH))
            Controller.ReturnToDefaultStrategy();
    }
}
