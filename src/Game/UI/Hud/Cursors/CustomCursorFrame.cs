namespace Brindlemoor.Game.UI.Hud;

/// <summary>Says how long a frame of a cursor lasts.</summary>
public sealed class CustomCursorFrame : Component
{
    /// <summary>In thirtieths of a second.</summary>
    public int frameCount = -1;
}
