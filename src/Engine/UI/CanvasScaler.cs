namespace Brindlemoor.Engine.UI;

/// <summary>Scales a screen canvas so that it is always the same number of units high.</summary>
public sealed class CanvasScaler : UiBehaviour
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    /// <summary>In a window too narrow for this many units, the canvas shrinks further.</summary>
    public float MinWidth { get; set; }

    internal float ScaleFor(Vector2 screen) => MathF.Min(screen.Y / ReferenceResolution.Y, screen.X / MinWidth);
}
