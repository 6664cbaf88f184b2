using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Hovers, clicks and scrolls one canvas from any point of the screen, as a mouse would.</summary>
/// <param name="raycaster">Must not receive input of its own, or it would be clicked twice.</param>
public sealed class FakeCanvasPointer(Canvas? raycaster)
{
    private const string BlockerTag = "TutorialBlocker";
    private const float WheelRate = 0.2f;
    private const float TriggerRate = -0.02f;

    private readonly List<UiHit> hits = [];
    private List<SceneObject> hovered = [];
    private List<SceneObject> previousHovered = [];

    /// <summary>Whether a list that can scroll was under the pointer at the last update.</summary>
    public bool CanScroll { get; set; }

    /// <summary>Whether a control that would take a click was under the pointer at the last update.</summary>
    public bool IsOnControl => hovered.Exists(static target => target.Get<Selectable>()?.IsUsable == true);

    /// <summary>Scrolls by the wheel, or by a pad's trigger, which wraps from the bottom to the top.</summary>
    public static void ControlVerticalScroll(Scrollbar scrollbar)
    {
        if (!scrollbar.IsActiveAndEnabled || scrollbar.Size == 1)
            return;

        float reach = 1 / (1 - scrollbar.Size);
        if (!JoyfulInput.IsJoystickControl)
        {
            scrollbar.Value +=
                JoyfulInput.GetAxis(JoyfulInput.MouseScrollWheel, InputLibraryType.KEYBOARD) * reach * WheelRate;
            return;
        }

        scrollbar.Value +=
            JoyfulInput.GetAxis(JoyfulInput.LeftTrigger, InputLibraryType.JOYSTICK) * reach * TriggerRate;
        if (scrollbar.Value <= 0)
            scrollbar.Value = 1;
    }

    /// <summary>Scrolls a list on the hover card while the pointer is still on the thing that it describes.</summary>
    public static void ScrollFromAfar(ScrollView list)
    {
        if (list.VerticalScrollbar is { IsActiveAndEnabled: true } bar && EventSystem.Current?.IsPointerOverUi != true)
            ControlVerticalScroll(bar);
    }

    /// <summary>Whether a control that would take a click lies at that point, in front of any blocker.</summary>
    public bool HasControlAt(Vector2 position)
    {
        if (!raycaster.Exists())
            return false;
        hits.Clear();
        raycaster.Raycast(position, hits);
        foreach (var (target, _) in hits)
        {
            if (target.Tag == BlockerTag)
                return false;
            if (target.Get<Selectable>()?.IsUsable == true)
                return true;
        }
        return false;
    }

    public void Update(Vector2 position)
    {
        CanScroll = false;
        if (!raycaster.Exists())
            return;

        var pointer = new PointerEvent(position);
        (previousHovered, hovered) = (hovered, previousHovered);
        hovered.Clear();
        hits.Clear();
        raycaster.Raycast(position, hits);
        foreach (var (target, _) in hits)
        {
            if (target.Tag == BlockerTag)
                break;
            hovered.Add(target);
            PointAt(target, pointer);
        }

        foreach (var left in previousHovered)
        {
            if (!left.Exists() || hovered.Contains(left))
                continue;
            left.Get<EventTrigger>()?.OnPointerExit(pointer);
            left.Get<Selectable>()?.OnPointerExit(pointer);
        }
    }

    private void PointAt(SceneObject target, PointerEvent pointer)
    {
        target.Get<EventTrigger>()?.OnPointerEnter(pointer);
        if (target.Get<Selectable>() is { } control)
        {
            if (!previousHovered.Contains(target))
                control.OnPointerEnter(pointer);
            if (control is Button && JoyfulInput.GetButtonDown(JoyfulInput.LeftClick))
                control.OnPointerClick(pointer);
        }
        else if (!CanScroll && target.GetInParent<ScrollView>()?.VerticalScrollbar is { Size: < 1 } scrollbar)
        {
            CanScroll = true;
            ControlVerticalScroll(scrollbar);
        }
    }
}
