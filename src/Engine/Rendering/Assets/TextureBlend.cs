namespace Brindlemoor.Engine.Rendering;

/// <summary>How a picture drawn into a texture meets what is there.</summary>
public enum TextureBlend
{
    /// <summary>Its alpha adds to the target's, and its colour covers the target's by its alpha.</summary>
    Add,

    /// <summary>Its alpha is taken from the target's; the target's colour stays.</summary>
    Remove,
}
