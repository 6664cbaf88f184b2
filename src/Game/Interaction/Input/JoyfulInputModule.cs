using Brindlemoor.Game.Foundation;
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

    /// <summary>The focus was put on a window's first control, and the player has not moved it since.</summary>
    private bool focusedForWindow;

    /// <summary>Real seconds at which something last came to cover the kitchen while the pad was in use.</summary>
    private float windowOpenedAt;
    private bool windowWasOpen,
        padOverWindow;

    /// <summary>Real seconds by which a window's controls may come ready before the window is seen to be open.</summary>
    private const float OpeningFrames = 0.25f;

    /// <summary>Pixels within which two controls count as equally near the middle of the screen.</summary>
    private const float SameDistance = 8;

    private readonly List<Selectable> readyControls = [];

    /// <summary>The focus as last seen, since when, and where the window's first control was last put.</summary>
    private SceneObject? lastSeen,
        lastFocused;
    private float seenSince,
        lostAt;
    private bool windowFocusesItself;

    /// <summary>The pad was taken up while the window that is open now was open already.</summary>
    private bool takenUpOver;

    /// <summary>Real seconds that a window which keeps its own focus is given to put it back.</summary>
    private const float SelfFocusSeconds = 0.5f;

    public override void Process()
    {
        FocusOpenedWindow();
        var onFocus = padOnFocus =
            padOnFocus && Pointer.WindowIsOpen && Pointer.Delta == Vector2.Zero && EventSystem.Selected.Exists();
        if (!SendUpdateToSelected() && EventSystem.SendsNavigation && Pointer.WindowIsOpen && !Navigate())
            SubmitOrCancel(onFocus || PadPointsAtNoControl());
        if (ProcessTouches())
            return;
        // While A goes to the focus, the pad's pointer resting at the middle of the screen chooses nothing, so the
        // control under it must not look chosen beside the focused one; a turn of the stick gives it back.
        if (!onFocus || !JoyfulInput.IsJoystickControl)
            ProcessMouse();
        else if (!Pointer.Held && TouchRig.Active?.InGesture != true)
            LeavePointer();
    }

    protected override void OnMouseClicked(SceneObject target) => Tell(target);

    /// <summary>
    /// A pad's pointer that moved but rests on no control over a window, as when the stick was turning the view as the
    /// window came, would press nothing: A goes to the focus instead. What takes a drag, a list's row among them, keeps
    /// the press.
    /// </summary>
    private bool PadPointsAtNoControl()
    {
        if (Pointer.Device != DeviceKind.Gamepad || !Pointer.WindowIsOpen || !EventSystem.Selected.Exists())
            return false;
        return !PointerOnAControl();
    }

    /// <summary>The pointer rests on a control that it can press, or on something that takes a drag.</summary>
    private bool PointerOnAControl()
    {
        var under = EventSystem.ObjectAt(Pointer.Position);
        return under?.GetInParent<Selectable>() is { IsUsable: true } || under?.GetInParent<IDragHandler>() is not null;
    }

    /// <summary>
    /// A window that opens while the pad is in use offers its first control at once, so that A presses it without a
    /// step of the D-pad first. Its controls are those made ready since it opened, which leaves out the HUD's buttons;
    /// until the player moves the focus, it follows the newest of them, as from one message to the next.
    /// </summary>
    private void FocusOpenedWindow()
    {
        // Photo mode steps through its own panel with the D-pad.
        var open = Pointer.WindowIsOpen && EventSystem.SendsNavigation && !PhotoModeState.IsOn;
        if (open && !windowWasOpen)
            windowOpenedAt = Time.UnscaledNow;
        windowWasOpen = open;
        var byPad = open && Pointer.Device == DeviceKind.Gamepad;
        if (EventSystem.Selected != lastSeen)
        {
            (lastSeen, seenSince) = (EventSystem.Selected, Time.UnscaledNow);
            // A window that puts the focus somewhere itself, as a list opened over another window does on its first
            // entry, gives A to it; a press of the pointer that took the focus does not.
            if (byPad && lastSeen.Exists() && !Pointer.Down && !Pointer.Held && !Pointer.Up)
                padOnFocus = true;
        }
        // A window that comes, or the pad taken up over one, gives A to the focus, whatever the pointer did before.
        var takingUp = byPad && !padOverWindow;
        if (takingUp)
            (focusedForWindow, padOnFocus, windowFocusesItself, takenUpOver) = (
                true,
                true,
                false,
                Time.UnscaledNow - windowOpenedAt > OpeningFrames
            );
        padOverWindow = byPad;
        if (!byPad)
        {
            (focusedForWindow, takenUpOver) = (false, false);
            return;
        }
        var selected = EventSystem.Selected?.Get<Selectable>();
        var reached = IsWithinReach(selected);
        if (selected is { IsActiveAndEnabled: true })
            lostAt = Time.UnscaledNow;
        if (!focusedForWindow && reached)
            return;
        // A press of the pointer takes the focus from where it was: putting it back before the release, which then
        // finds the pad on the focus, would swallow the click. The press that takes the pad up over a window, with its
        // pointer on no control, is meant for the window: the focus goes to it at once, and the press with it.
        if ((Pointer.Held || Pointer.Up) && !(takingUp && !PointerOnAControl()))
            return;
        // A window that puts the focus somewhere itself knows best where it goes, and is given a moment to put it
        // back when what had it goes, as the rows of a list do when it changes.
        if (
            lastSeen != lastFocused
            && seenSince >= windowOpenedAt - OpeningFrames
            && selected is { IsActiveAndEnabled: true }
        )
        {
            (focusedForWindow, windowFocusesItself) = (false, true);
            return;
        }
        if (windowFocusesItself && Time.UnscaledNow - lostAt < SelfFocusSeconds)
            return;
        readyControls.Clear();
        readyControls.AddRange(
            Scene
                .FindAll<Selectable>()
                .Where(control => control.ReadySince >= windowOpenedAt - OpeningFrames && IsWithinReach(control))
        );
        // The pad taken up over a window that came before it, as the first message does while the kitchen is still
        // being shown, finds its controls ready from before the window was seen to open: once, the one in reach
        // nearest the middle is what the window is about.
        var anyInReach = readyControls.Count == 0 && takenUpOver && !reached;
        if (anyInReach)
            readyControls.AddRange(Scene.FindAll<Selectable>().Where(IsWithinReach));
        if (readyControls.Count == 0)
            return;
        // Of the controls that came together, the one nearest the middle is what the window is about, rather than its
        // close button in a corner; between two as near, the first.
        var newestAt = readyControls.Max(control => control.ReadySince);
        var newest = readyControls
            .Where(control => control.ReadySince >= newestAt - OpeningFrames)
            .MinBy(control => MathF.Round(Vector2.Distance(CentreOf(control), Screen.Size / 2) / SameDistance));
        if (newest is null || newest == selected)
            return;
        newest.Select();
        (padOnFocus, focusedForWindow, lastFocused, lastSeen) = (true, true, newest.SceneObject, newest.SceneObject);
        takenUpOver &= !anyInReach;
    }

    /// <summary>The pixel at the middle of a control, also of one on a screen that stands in the kitchen.</summary>
    private static Vector2 CentreOf(Selectable control)
    {
        var centre = control.RectTransform.TransformPoint(control.RectTransform.Rect.Center.WithZ(0));
        bool inKitchen = control.GetInParent<Canvas>()?.Root.Mode == CanvasMode.World;
        return (inKitchen && Camera.Main.IfExists() is { } eye ? eye.WorldToScreenPoint(centre) : centre).XY;
    }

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
        (padOnFocus, focusedForWindow) = (true, false);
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
        var front = EventSystem.ObjectAt(CentreOf(control));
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
