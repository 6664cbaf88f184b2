namespace Brindlemoor.Platform.Rendering;

/// <summary>Finds the part of the picture that a box covers, so that a pass can leave the rest alone.</summary>
internal static class ScreenArea
{
    public static readonly Vector4 Whole = new(-1, -1, 1, 1);

    /// <summary>Left, bottom, right and top in -1..1; left exceeds right when the box is out of sight.</summary>
    public static Vector4 Of(Bounds box, in Matrix4x4 toClip)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toClip);

        const float NearestW = 0.005f;
        var (min, max) = (new Vector2(2), new Vector2(-2));
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].W < NearestW)
                continue;
            Include(corners[i]);
            for (int axis = 1; axis < corners.Length; axis *= 2)
            {
                // An edge that runs behind the eye counts up to where it leaves the view.
                var (from, to) = (corners[i], corners[i ^ axis]);
                if (to.W < NearestW)
                    Include(Vector4.Lerp(from, to, (from.W - NearestW) / (from.W - to.W)));
            }
        }
        return new(Math.Max(min.X, -1), Math.Max(min.Y, -1), Math.Min(max.X, 1), Math.Min(max.Y, 1));

        void Include(Vector4 point)
        {
            var projected = new Vector2(point.X, point.Y) / point.W;
            (min, max) = (Vector2.Min(min, projected), Vector2.Max(max, projected));
        }
    }

    public static bool IsEmpty(Vector4 area) => area.X >= area.Z || area.Y >= area.W;

    /// <summary>Limits drawing to an area and a margin of pixels, until the scissor test is switched off.</summary>
    public static void Scissor(Gpu gpu, Framebuffer target, Vector4 area, int margin)
    {
        var (x, y, width, height) = Pixels(target, area, margin);
        gpu.Switch(Silk.NET.OpenGL.EnableCap.ScissorTest, true);
        gpu.Gl.Scissor(x, y, (uint)width, (uint)height);
    }

    /// <summary>The pixels of an area and a margin around it: left, bottom, width and height, within the target.</summary>
    public static (int X, int Y, int Width, int Height) Pixels(Framebuffer target, Vector4 area, int margin)
    {
        var from = (new Vector2(area.X, area.Y) + Vector2.One) / 2 * target.Size - new Vector2(margin);
        var size = new Vector2(area.Z - area.X, area.W - area.Y) / 2 * target.Size + new Vector2(2 * margin + 1);
        int left = Math.Clamp((int)from.X, 0, target.Width);
        int bottom = Math.Clamp((int)from.Y, 0, target.Height);
        int right = Math.Clamp((int)from.X + (int)Math.Max(size.X, 0), left, target.Width);
        int top = Math.Clamp((int)from.Y + (int)Math.Max(size.Y, 0), bottom, target.Height);
        return (left, bottom, right - left, top - bottom);
    }
}
