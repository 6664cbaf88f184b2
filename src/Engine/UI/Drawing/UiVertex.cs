using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.UI;

/// <summary>A corner of an interface triangle. Every triangle is cut to a rounded box, which it describes.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UiVertex
{
    public Vector3 Position;
    public Vector2 Uv;

    /// <summary>sRGB with straight alpha.</summary>
    public Vector4 Color;

    /// <summary>From the middle of the box.</summary>
    public Vector2 BoxPoint;

    /// <summary>Half width, half height, corner radius, and the width of the border (0 for a filled box).</summary>
    public Vector4 Box;

    /// <summary>The width of the blurred edge, and 1 where the texture is used.</summary>
    public Vector2 BlurAndTextured;
}
