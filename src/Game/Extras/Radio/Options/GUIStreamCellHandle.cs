namespace Brindlemoor.Game.Extras;

/// <summary>The grip of a stream row: dragging it moves the row up or down the list.</summary>
public sealed class GUIStreamCellHandle : Behaviour, IDragHandler
{
    public GUIOptionsInternetStreamCell cell = null!;

    public bool OnBeginDrag(PointerEvent pointer)
    {
        cell.panel?.OnStartDrag(cell);
        return true;
    }

    public void OnDrag(PointerEvent pointer) => cell.panel?.OnDraging(cell, pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => cell.panel?.OnEndDrag(cell);
}
