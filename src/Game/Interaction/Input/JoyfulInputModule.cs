using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>Drives the interface from the logical input: pointer and fingers always, keys and sticks in windows.</summary>
public sealed class JoyfulInputModule : InputModule
{
    private const float DeadZone = 0.6f;

    public float m_InputActionsPerSecond = 10;

    /// <summary>Seconds before a held direction begins to repeat.</summary>
    public float m_RepeatDelay = 0.5f;

    /// <summary>Told of everything that is clicked or submitted.</summary>
    public List<InputEventReceiver> eventReceivers = [];

    private float m_PrevActionTime;
    private Vector2 m_LastMoveVector;
    private int m_ConsecutiveMoveCount;

    /// <summary>A pad's one button serves the focus or the pointer, whichever was moved last.</summary>
    private bool padOnFocus;

    public override void Process()
    {
        var onFocus = padOnFocus =
            padOnFocus && Pointer.WindowIsOpen && Pointer.Delta == Vector2.Zero && EventSystem.Selected.Exists();
        if (!SendUpdateToSelected() && EventSystem.SendsNavigation && Pointer.WindowIsOpen && !Navigate())
            SubmitOrCancel(onFocus);
        if (!ProcessTouches() && !(onFocus && JoyfulInput.IsJoystickControl))
            ProcessMouse();
    }

    protected override void OnMouseClicked(SceneObject target) => Tell(target);

    private bool Navigate()
    {
        var move = new Vector2(
            Direction(JoyfulInput.Horizontal, JoyfulInput.DPadX),
            Direction(JoyfulInput.Vertical, JoyfulInput.DPadY)
        );
        if (move.Length() < DeadZone)
        {
            m_ConsecutiveMoveCount = 0;
            return false;
        }

        var repeats = Vector2.Dot(move, m_LastMoveVector) > 0 ? m_ConsecutiveMoveCount : 0;
        var wait = repeats == 1 ? m_RepeatDelay : 1 / m_InputActionsPerSecond;
        if (m_ConsecutiveMoveCount > 0 && Time.UnscaledNow < m_PrevActionTime + wait)
            return false;
        (m_ConsecutiveMoveCount, m_PrevActionTime, m_LastMoveVector) = (repeats + 1, Time.UnscaledNow, move);
        padOnFocus = true;
        if (IsWithinReach(EventSystem.Selected?.Get<Selectable>()))
            SendMove(move, DeadZone);
        else
            Scene.FindAll<Selectable>().Find(IsWithinReach)?.Select();
        return true;
    }

    // Few windows put the focus anywhere, and one that is covered by another may still have it.
    private bool IsWithinReach(Selectable? control)
    {
        if (control is not { IsUsable: true, Navigation: not Navigation.None })
            return false;
        var rect = control.RectTransform;
        var front = EventSystem.ObjectAt(rect.TransformPoint(rect.Rect.Center.WithZ(0)).XY);
        return front?.Transform.IsChildOf(control.GetInParent<ScrollView>()?.Transform ?? control.Transform) == true;
    }

    private static float Direction(InputAction axis, InputAction dPadAxis) =>
        JoyfulInput.GetAxisRaw(axis) is not 0 and var value
            ? value
            : JoyfulInput.GetAxisRaw(dPadAxis, InputLibraryType.JOYSTICK);

    private void SubmitOrCancel(bool onFocus)
    {
        var selected = EventSystem.Selected;
        if (
            JoyfulInput.GetButtonDown(JoyfulInput.Submit)
            && (onFocus || !Pointer.Down)
            && IsWithinReach(selected?.Get<Selectable>())
            && SendSubmit()
        )
            Tell(selected!);
        if (JoyfulInput.GetButtonDown(JoyfulInput.Cancel))
            SendCancel();
    }

    private void Tell(SceneObject submitted)
    {
        foreach (var receiver in eventReceivers)
            receiver.IfExists()?.OnSubmit(submitted);
    }
}
