using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Lets the mouse or a stick steer the held thing about over the target.</summary>
public abstract class SidewaysControlStrategy : BaseContextStrategy
{
    private const float MetresPerUnit = 0.00375f;

    private SidewaysOffset offset = null!;

    /// <summary>Not 0: the thing pushes what it meets, instead of jumping.</summary>
    public float Context_IsMovePositionOrNot => Setting();

    public void ResetTransform() => offset.Return(SrcData.Transform);

    protected override void Begin()
    {
        offset = new SidewaysOffset(EntryPoint?.Position ?? Vector3.Zero);
        Controller.CurrentMovable = SourceMovable;
        Initialize(false);
    }

    protected override void OnPhysicsStep()
    {
        if (!CanExecuteContext() || SourceBody is not { } body)
            return;
        body.IsKinematic = true;
        var stick = new Vector2(
            JoyfulInput.GetAxis(JoyfulInput.Horizontal, InputLibraryType.JOYSTICK),
            JoyfulInput.GetAxis(JoyfulInput.Vertical, InputLibraryType.JOYSTICK)
        );
        var mouse = new Vector2(
            JoyfulInput.GetAxis(JoyfulInput.MouseX, InputLibraryType.KEYBOARD),
            JoyfulInput.GetAxis(JoyfulInput.MouseY, InputLibraryType.KEYBOARD)
        );
        Steer(offset, (stick + mouse) * MetresPerUnit);

        // A thing with a gesture of its own is placed by that alone.
        if (Source<ActionMobile>() is null && JoyfulInput.GetButtonDown(JoyfulInput.Throw, InputLibraryType.BOTH))
            ResetTransform();
        offset.Apply(body, Heading, Context_IsMovePositionOrNot != 0);
    }

    protected override void OnComplete() => Controller.CurrentMovable = null;

    private protected abstract void Steer(SidewaysOffset sideways, Vector2 step);
}
