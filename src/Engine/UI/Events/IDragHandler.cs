namespace Brindlemoor.Engine.UI;

/// <summary>Takes the drags that begin on its object or below it.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the drag to a handler further up.</summary>
    bool OnBeginDrag(PointerEvent pointer) => true;

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
