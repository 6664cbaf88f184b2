using Brindlemoor.Engine.Input;

namespace Brindlemoor.Engine.UI;

/// <summary>
/// Feeds the event system on its object with the pointer and the fingers. A game derives from it to add navigation
/// with its own bindings.
/// </summary>
public class InputModule : Behaviour
{
    /// <summary>
    /// Screen heights from the middle of a fingertip to its edge. A finger that lands on a window just beside a control
    /// covers it all the same, since it hides what it touches; one on the open kitchen is never drawn to a control.
    /// </summary>
    private const float FingertipHeights = 0.035f;

    /// <summary>The directions in which a fingertip's edge is felt for a control, twice: halfway out, then at the edge.</summary>
    private const int FeltDirections = 8;

    private readonly PointerTracker mouse = new();
    private readonly Dictionary<int, PointerTracker> fingers = [];

    public EventSystem EventSystem => Require<EventSystem>();

    public virtual bool IsModuleSupported => true;

    private Selectable? Focused =>
        EventSystem.Selected?.Get<Selectable>() is { IsActiveAndEnabled: true } control ? control : null;

    /// <summary>Runs every frame, whether the module is active or not.</summary>
    public virtual void UpdateModule() { }

    public virtual bool ShouldActivateModule() => IsActiveAndEnabled;

    public virtual void ActivateModule() => EventSystem.Selected ??= EventSystem.FirstSelected;

    public virtual void DeactivateModule()
    {
        mouse.Leave();
        foreach (var finger in fingers.Values)
            finger.Leave();
        fingers.Clear();
        Get<EventSystem>()?.Selected = null;
    }

    public virtual void Process()
    {
        SendUpdateToSelected();
        if (!ProcessTouches())
            ProcessMouse();
    }

    /// <summary>Returns whether the focused control has used this frame's keys.</summary>
    protected bool SendUpdateToSelected() => Focused?.OnUpdateSelected() == true;

    /// <summary>Returns whether the vector was long enough to have a direction.</summary>
    protected bool SendMove(Vector2 move, float deadZone)
    {
        if (move.Length() < deadZone)
            return false;

        Focused?.OnMove(
            MathF.Abs(move.X) > MathF.Abs(move.Y)
                ? move.X > 0
                    ? MoveDirection.Right
                    : MoveDirection.Left
                : move.Y > 0
                    ? MoveDirection.Up
                    : MoveDirection.Down
        );
        return true;
    }

    /// <summary>Returns whether a control took it.</summary>
    protected bool SendSubmit() => Focused?.OnSubmit() == true;

    /// <inheritdoc cref="SendSubmit"/>
    protected bool SendCancel() => Focused?.OnCancel() == true;

    /// <summary>Returns whether the touch screen is in use.</summary>
    protected bool ProcessTouches()
    {
        for (int i = 0; i < Fingers.Count; i++)
            ProcessTouch(Fingers.At(i));

        // Nothing is hovered where a finger last was.
        bool touching = Fingers.Count > 0 || Pointer.Device == DeviceKind.Touch;
        if (touching)
            mouse.Leave();
        return touching;
    }

    /// <summary>Follows the pointer, whether a mouse or a gamepad moves it.</summary>
    protected void ProcessMouse()
    {
        mouse.Move(Pointer.Position, EventSystem.ObjectAt(Pointer.Position));
        if (Pointer.Down)
            mouse.Press(EventSystem);
        if (mouse.IsDown && !Pointer.Held && mouse.Target is var target && mouse.Release())
            OnMouseClicked(target!);
        if (Mouse.Wheel != 0)
            mouse.TurnWheel(Mouse.Wheel);
    }

    /// <summary>
    /// Lets go of what the pointer rests on, for a while that the pointer is not what chooses; a press under way keeps
    /// it, so that a drag begun before is neither cut off nor lost.
    /// </summary>
    protected void LeavePointer()
    {
        if (!mouse.IsDown)
            mouse.Leave();
    }

    /// <summary>Runs after a handler has taken a click of the pointer on that object.</summary>
    protected virtual void OnMouseClicked(SceneObject target) { }

    private void ProcessTouch(Finger touch)
    {
        bool isNew = !fingers.TryGetValue(touch.Id, out var finger);
        finger ??= fingers[touch.Id] = new PointerTracker();
        finger.Move(touch.Position, UnderFingertip(touch.Position));
        if (isNew)
            finger.Press(EventSystem);
        if (touch.Phase != FingerPhase.Ended)
            return;

        finger.Release();
        finger.Leave();
        fingers.Remove(touch.Id);
    }

    /// <summary>
    /// What a finger at that point presses: what lies under its middle, or, where that takes neither a press nor a drag,
    /// the nearest control under its tip.
    /// </summary>
    private SceneObject? UnderFingertip(Vector2 point)
    {
        var under = EventSystem.ObjectAt(point);
        if (under is null || TakesPointer(under))
            return under;
        var root = under.Transform.Root;
        float radius = FingertipHeights * Screen.Height;
        for (int ring = 1; ring <= 2; ring++)
        {
            for (int i = 0; i < FeltDirections; i++)
            {
                float angle = MathF.Tau * i / FeltDirections;
                var felt = point + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * ring / 2;
                if (
                    EventSystem.ObjectAt(felt) is { } beside
                    && beside.Transform.Root == root
                    && Handles<IPressHandler>(beside)
                )
                    return beside;
            }
        }
        return under;
    }

    /// <summary>
    /// Whether something there or above it answers a press or a drag: a control, or a list with more to show. A list
    /// whose content is all in view takes nothing, so a finger or a pointer on it falls through to what it holds.
    /// </summary>
    public static bool TakesPointer(SceneObject target)
    {
        for (var node = target.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Components.Any(TakesPress))
                return true;
        }
        return false;
    }

    private static bool Handles<T>(SceneObject target)
        where T : class
    {
        for (var node = target.Transform; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is Behaviour { IsActiveAndEnabled: true })
                return true;
        }
        return false;
    }

    private static bool TakesPress(Component component) =>
        component is Behaviour { IsActiveAndEnabled: true }
        && component is IPressHandler or IDragHandler
        && component is not ScrollView { CanScroll: false };
}
