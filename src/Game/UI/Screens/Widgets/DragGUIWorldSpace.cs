using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>Drags a panel on the kitchen computer's screen, which hangs in the kitchen rather than over it.</summary>
public sealed class DragGUIWorldSpace : DragGUI
{
    public override Vector2 GetNewPosition(Vector2 startPosition, Vector2 delta)
    {
        var screen = ScreenGUI.Me;
        var resolution = screen.Resolution;
        var moved = startPosition + delta * (resolution.Y / Math.Max(1, Screen.Height)) / screen.ScreenHeightCoverage;
        return rectToMove.AnchoredPosition = new Vector2(
            Math.Clamp(moved.X, padding.Left, resolution.X - padding.Right),
            Math.Clamp(moved.Y, padding.Bottom - resolution.Y, -padding.Top)
        );
    }
}
