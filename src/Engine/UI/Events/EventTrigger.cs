/*
 * Turns each pointer callback into a signal without arguments, so listeners learn that something
 * happened but not where. An override that skips the base call silences its signal, and the object
 * takes presses from children without a handler even when nobody listens.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>Offers the pointer's doings as signals, for objects that are no controls.</summary>
public class EventTrigger : UiBehaviour, IHoverHandler, IPressHandler
{
    public Signal Entered { get; } = new();
    public Signal Exited { get; } = new();
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();
    public Signal Clicked { get; } = new();

    public virtual void OnPointerEnter(PointerEvent pointer) => Entered.Invoke();

    public virtual void OnPointerExit(PointerEvent pointer) => Exited.Invoke();

    public virtual void OnPointerDown(PointerEvent pointer) => Pressed.Invoke();

    public virtual void OnPointerUp(PointerEvent pointer) => Released.Invoke();

    public virtual void OnPointerClick(PointerEvent pointer) => Clicked.Invoke();
}
