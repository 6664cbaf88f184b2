using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.UI;

/// <summary>What the painter fills an area with: a rounded box, coloured and perhaps textured.</summary>
internal struct Brush(Rect box, Color color)
{
    public Rect Box = box;
    public Color Color = color;

    /// <summary>The colour at the bottom, for a gradient.</summary>
    public Color? Bottom;
    public float Radius;
    public float Border;
    public float Blur;

    /// <summary>The part of the texture that is stretched over the box; none for a plain colour.</summary>
    public Rect? Uv;

    /// <summary>With <see cref="Uv"/> set, none stands for the glyph atlas.</summary>
    public Texture? Texture;
}
