namespace Brindlemoor.Game.UI.Hud;

/// <summary>Moves a panel that is anchored at the top left for as long as the mouse button stays down.</summary>
public class DragGUI : Behaviour
{
    public RectTransform rectToMove = null!;
    public Insets padding;

    public void OnPointerDown() => StartRoutine(Drag());

    /// <param name="delta">The pointer's way since the press, in pixels.</param>
    public virtual Vector2 GetNewPosition(Vector2 startPosition, Vector2 delta)
    {
        var hud = GUIKitchen.Me;
        return rectToMove.AnchoredPosition = Vector2.Clamp(
            startPosition + hud.MousePositionToScaledPosition(delta),
            new Vector2(padding.Left, padding.Bottom - hud.referenceHeight),
            new Vector2(hud.actualWidth - padding.Right, -padding.Top)
        );
    }

    private IEnumerator<Wait> Drag()
    {
        var (startPosition, pressedAt) = (rectToMove.AnchoredPosition, Pointer.Position);
        while (Pointer.Held)
        {
            GetNewPosition(startPosition, Pointer.Position - pressedAt);
            yield return Wait.Frame;
        }
    }
}
