/*
 * Turns mouse, stick and button input into a manual rotation and offset for the held item.
 * MovaHand advances this by one step and hands the pose out without applying it to the hand. While
 * input lasts, BeginAdjusting claims walking and clicks; once it stops, EaseBack shrinks the
 * offset over later calls but leaves the rotation. The flags transformEnabled and
 * reverseTransformEnabled mark these two phases, and ResetHold clears them when the held item
 * changes.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

// Turning and shifting the held item by hand.
public sealed partial class PlayerHandSpawnPoint
{
    private const float MetresPerUnit = 0.01f;
    private const float ReturnShare = 0.1f;
    private const float ReturnedWithin = 0.01f;
    private const float TurnSmoothing = 0.1f;
    private const string Adjusting = "adjusting the held thing";

    /// <summary>Lowest and highest manual offset on each axis.</summary>
    public Vector2 shiftMoveClampX = new(-0.3f, 0.3f),
        shiftMoveClampY = new(-0.3f, 0.3f),
        shiftMoveClampZ = new(-0.1f, 0.4f);

    /// <summary>The next item keeps the manual rotation of the last one.</summary>
    public bool dontClearMouseRot;

    /// <summary>
    /// Counted in full turns, so 0.25 on an axis stands for 90 degrees.
    /// </summary>
    public Vector2 mousePosRotate;
    private Vector3 mousePosTranslate;
    private float rotVelX,
        rotVelZ;
    private bool transformEnabled;
    private bool reverseTransformEnabled;
    /// <summary>
    /// Latches a throw pressed during a shift until OnUpdate carries it out and clears it.
    /// </summary>
    private bool throwInUpdate;

    /// <summary>The offset is easing back to nothing.</summary>
    [Reserved]
    public bool ShiftReverse => reverseTransformEnabled;

    /// <summary>One step of the manual adjustment; gives the offset and the rotation that it has come to.</summary>
    [Reserved]
    public void MovaHand(
        out Vector3 position,
        out Quaternion rotation,
        out bool move,
        out bool reverse,
        out bool forward
    )
    {
        (position, rotation, move, reverse, forward) = (Vector3.Zero, Quaternion.Identity, false, false, false);
        if (spawn is not { } held)
            return;

        var mouse = JoyfulInput.GetAxes(JoyfulInput.MouseX, JoyfulInput.MouseY) * MetresPerUnit;
        var stick =
            JoyfulInput.GetAxes(JoyfulInput.Horizontal, JoyfulInput.Vertical, InputLibraryType.JOYSTICK)
            * MetresPerUnit;
        var shift = KitchenInput.Me.Shift;
        var turning =
            JoyfulInput.GetButton(JoyfulInput.RightClick, InputLibraryType.KEYBOARD)
            || (JoyfulInput.IsJoystickControl && shift && mouse != Vector2.Zero);

        move = turning || shift;
        if (move)
            BeginAdjusting();
        // Turning wins over shifting, so with both held the offset stays where it is.
        if (turning)
            mousePosRotate += mouse;
        else if (shift)
            forward = Shift((mouse + stick) / 2);
        else
            reverse = EaseBack(held);

        // One axis unit is scaled to 0.01 of a turn, a target 3.6 degrees further on. rotX and
        // rotZ close in on it over several calls, and RotateZ builds on the same two fields.
        rotX = Calc.SmoothDampAngle(rotX, mousePosRotate.Y * 360, ref rotVelX, TurnSmoothing);
        rotZ = Calc.SmoothDampAngle(rotZ, mousePosRotate.X * -360, ref rotVelZ, TurnSmoothing);
        rotation = Quaternion.Euler(rotX, 0, rotZ);
        // The clamped value is stored as well as returned, so input beyond a limit does not pile
        // up and have to be undone first.
        position = mousePosTranslate = Vector3.Clamp(
            mousePosTranslate,
            new(shiftMoveClampX.X, shiftMoveClampY.X, shiftMoveClampZ.X),
            new(shiftMoveClampX.Y, shiftMoveClampY.Y, shiftMoveClampZ.Y)
        );
    }

    private void BeginAdjusting()
    {
        transformEnabled = true;
        KitchenInput.Me.Walking.Keep(Adjusting);
        KitchenInput.Me.DisableClick(Adjusting);
    }

    private void EndAdjusting()
    {
        transformEnabled = false;
        KitchenInput.Me.Walking.Release(Adjusting);
        KitchenInput.Me.EnableClick(Adjusting);
    }

    /// <summary>Shifts sideways, and up with the button held or else ahead; true for the former.</summary>
    private bool Shift(Vector2 step)
    {
        // The press lasts a single frame, so it is or-ed in and a later step cannot wipe it before
        // OnUpdate looks.
        throwInUpdate |= JoyfulInput.GetButtonDown(JoyfulInput.Throw);
        var lifting = JoyfulInput.GetButton(JoyfulInput.LeftClick);
        mousePosTranslate += lifting ? new Vector3(step.X, step.Y, 0) : new Vector3(step.X, 0, step.Y);
        return lifting;
    }

    /// <summary>True while the item is still on its way back.</summary>
    private bool EaseBack(IMovable held)
    {
        if (transformEnabled)
            BeginReturn(held);
        // Each call keeps nine tenths of the offset: 0.3 metres needs 33 calls to come within
        // 0.01.
        mousePosTranslate *= 1 - ReturnShare;
        // After a mere turn the offset is already zero, so the return begins and ends within one
        // call.
        if (!reverseTransformEnabled || mousePosTranslate.Length() > ReturnedWithin)
            return reverseTransformEnabled;

        mousePosTranslate = Vector3.Zero;
        held.PhysicsController.SetKinematicBonesWhenMove(false, held.Transform);
        (held.PhysicsController as MovableLidPhysics)?.SetLid(false, 0.1f);
        MovableBackup.RevertLayer(held);
        KitchenInput.Me.EnableClick(Adjusting);
        return reverseTransformEnabled = false;
    }

    private void BeginReturn(IMovable held)
    {
        (transformEnabled, reverseTransformEnabled) = (false, true);
        // Only walking is given back here; clicks stay disabled until EaseBack has finished.
        KitchenInput.Me.Walking.Release(Adjusting);
        if (held is Container container)
            container.MovablesRecursive.ForEach(inside => inside.PhysicsController.CheckDetach());
        string[] spared = ["Stains", "SurfaceHidden", "Water", "WaterSurface", "IngredientAreaTrigger"];
        MovableBackup.SetLayer(held, Layers.Named("InMove"), [.. spared.Select(Layers.Named)]);
        held.PhysicsController.SetKinematicBonesWhenMove(true, Transform);
        (held.PhysicsController as MovableLidPhysics)?.SetLid(true);
    }
}
