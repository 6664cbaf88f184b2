/*
 * Keeps the state of one pointer between frames: what it is over, what it pressed and what it
 * drags. The owner calls Move first, since Press, Release and TurnWheel act on the Target and
 * position that Move stored. Handlers are looked up from the object towards the root, and a press
 * ends through Abandon, whether by release, by leaving or by a new press.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>Follows one mouse or finger, and turns what it does into hovers, clicks, drags and wheel turns.</summary>
internal sealed class PointerTracker
{
    /// <summary>The share of the screen's height that a press must travel to become a drag.</summary>
    private const float DragThreshold = 0.012f;

    private List<IHoverHandler> hovered = [];
    private List<IHoverHandler> previouslyHovered = [];
    private SceneObject? pressedObject;
    private IPressHandler? pressed;
    private IDragHandler? dragged;
    private PointerEvent pointer;

    /// <summary>The frontmost object under the pointer.</summary>
    public SceneObject? Target { get; private set; }

    public bool IsDown { get; private set; }

    public void Move(Vector2 position, SceneObject? target)
    {
        // The right side still reads the old position: from (100, 40) to (103, 40) gives a Delta
        // of (3, 0).
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        Hover(target);
        if (IsDown && pointer.Delta != Vector2.Zero)
            Drag();
    }

    public void Press(EventSystem events)
    {
        Abandon();
        IsDown = true;
        pointer = pointer with { PressPosition = pointer.Position };
        // A press on nothing also clears the selection, as null is not true. This comes before
        // OnPointerDown, so a selection made by that handler stays.
        if (events.Selected is { } selected && Target?.Transform.IsChildOf(selected.Transform) != true)
            events.Selected = null;

        pressedObject = Target;
        pressed = Nearest<IPressHandler>(Target?.Transform);
        pressed?.OnPointerDown(pointer);
    }

    /// <summary>Returns whether the press made a click.</summary>
    public bool Release()
    {
        // Must be worked out before Abandon clears both fields. Handlers are compared, not
        // objects, so a press on a button's text released on its icon still clicks.
        var clicked = dragged is null && pressed == Nearest<IPressHandler>(Target?.Transform) ? pressed : null;
        Abandon();
        clicked?.OnPointerClick(pointer);
        return clicked is not null;
    }

    public void TurnWheel(float notches)
    {
        for (var node = Target?.Transform; node is not null; node = node.Parent)
        {
            if (Live<IWheelHandler>(node)?.OnWheel(pointer with { Wheel = notches }) == true)
                return;
        }
    }

    /// <summary>Ends a press without a click, and every hover.</summary>
    public void Leave()
    {
        // The press ends first, so handlers hear of the release before the exit.
        Abandon();
        Hover(null);
    }

    private static T? Live<T>(Transform node)
        where T : class => node.Get<T>() is { } handler and Behaviour { IsActiveAndEnabled: true } ? handler : null;

    private static T? Nearest<T>(Transform? node)
        where T : class => node is null ? null : Live<T>(node) ?? Nearest<T>(node.Parent);

    private void Abandon()
    {
        // The fields are cleared before the handlers run, so a handler that calls back in finds no
        // press and cannot be told twice.
        var (wasPressed, wasDragged) = (pressed, dragged);
        (IsDown, pressed, dragged, pressedObject) = (false, null, null, null);
        wasPressed.IfExists()?.OnPointerUp(pointer);
        wasDragged.IfExists()?.OnEndDrag(pointer);
    }

    private void Hover(SceneObject? target)
    {
        if (target == Target)
            return;

        Target = target;
        (previouslyHovered, hovered) = (hovered, previouslyHovered);
        // After the swap this is the older list, reused to spare an allocation.
        hovered.Clear();
        for (var node = target?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.ComponentList)
            {
                if (component is IHoverHandler handler and Behaviour { IsActiveAndEnabled: true })
                    hovered.Add(handler);
            }
        }

        // Handlers in both lists hear nothing, so moving between two children of a panel neither
        // leaves nor enters the panel.
        foreach (var handler in previouslyHovered)
        {
            if (handler.Exists() && !hovered.Contains(handler))
                handler.OnPointerExit(pointer);
        }
        foreach (var handler in hovered)
        {
            if (!previouslyHovered.Contains(handler))
                handler.OnPointerEnter(pointer);
        }
    }

    private void Drag()
    {
        // On a screen 1000 pixels high the press must travel more than 12. While no handler
        // accepts, each further movement asks again.
        if (
            dragged is null
            && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold * Screen.Height
        )
            BeginDrag();
        // A disabled handler gets no movement but stays in the field, so Abandon can still end its
        // drag.
        if (dragged is Behaviour { IsActiveAndEnabled: true })
            dragged.OnDrag(pointer);
    }

    private void BeginDrag()
    {
        // The search starts where the press began, as the pointer may have left that object by
        // now.
        for (var node = pressedObject?.Transform; node is not null && dragged is null; node = node.Parent)
        {
            if (Live<IDragHandler>(node) is { } handler && handler.OnBeginDrag(pointer))
                dragged = handler;
        }

        // A button in a list lets go when the list starts to move; a slider is pressed and dragged at once.
        if (dragged is not null && !ReferenceEquals(pressed, dragged))
        {
            pressed.IfExists()?.OnPointerUp(pointer);
            // Cleared so that Abandon sends no second OnPointerUp.
            pressed = null;
        }
    }
}
