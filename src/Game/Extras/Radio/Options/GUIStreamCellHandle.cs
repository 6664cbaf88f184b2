namespace Brindlemoor.Game.Extras;

/// <summary>The grip of a stream row: dragging it carries the row up or down the list, to be put down in a gap.</summary>
public sealed class GUIStreamCellHandle : Behaviour, IDragHandler
{
    public GUIOptionsInternetStreamCell cell = null!;

    public bool OnBeginDrag(PointerEvent pointer)
    {
        cell.panel?.DragStart(cell, pointer.PressPosition, pointer.Position);
        return true;
    }

    public void OnDrag(PointerEvent pointer) => cell.panel?.OnDrag(pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => cell.panel?.DragEnd();
}
