namespace Brindlemoor.Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole screen. World positions on it are pixels from the bottom left.</summary>
    Overlay,

    /// <summary>In the scene, hidden by what stands before it. It reads correctly from its -z side.</summary>
    World,
}
