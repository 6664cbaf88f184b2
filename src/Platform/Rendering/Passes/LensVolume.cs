namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The faces of a projector's volume that turn away from the eye, in the lens's own clip space: drawn, they cover on
/// screen every point of the volume and little else, where the rectangle round it covers much that lies outside.
/// </summary>
internal static class LensVolume
{
    /// <summary>Sides round a box, and round a disc, whose circle just touches each of them.</summary>
    public const int BoxSides = 4;
    public const int DiscSides = 8;

    /// <summary>Enough corners for every face of the disc's prism, seen from inside it.</summary>
    public const int MostCorners = DiscSides * 6 + 2 * (DiscSides - 2) * 3;

    /// <summary>
    /// Writes the triangles of the faces turned from <paramref name="eye"/>, three corners each, and returns how many
    /// corners. A face the eye lies in counts as turned away, so that nothing in the volume is ever left out.
    /// </summary>
    /// <param name="eye">In the lens's clip space, where the volume spans -1 to 1 across.</param>
    /// <param name="depths">The part of the lens's depth, from -1 to 1, that the volume spans.</param>
    public static int FacesAwayFrom(Vector3 eye, int sides, (float Near, float Far) depths, Span<Vector3> corners)
    {
        int count = 0;
        float half = MathF.PI / sides;
        float reach = 1 / MathF.Cos(half);
        Span<Vector2> round = stackalloc Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(2 * half * i - half);
            round[i] = new Vector2(cos, sin) * reach;
        }

        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(2 * half * i);
            if (Vector2.Dot(new(cos, sin), new(eye.X, eye.Y)) > 1)
                continue;
            var (from, to) = (round[i], round[(i + 1) % sides]);
            var (near, far) = depths;
            Add(corners, ref count, new(from, near), new(to, near), new(to, far));
            Add(corners, ref count, new(from, near), new(to, far), new(from, far));
        }
        foreach (var (end, outwards) in (ReadOnlySpan<(float, float)>)[(depths.Near, -1), (depths.Far, 1)])
        {
            if ((eye.Z - end) * outwards > 0)
                continue;
            for (int i = 1; i < sides - 1; i++)
                Add(corners, ref count, new(round[0], end), new(round[i], end), new(round[i + 1], end));
        }
        return count;
    }

    private static void Add(Span<Vector3> corners, ref int count, Vector3 a, Vector3 b, Vector3 c)
    {
        corners[count++] = a;
        corners[count++] = b;
        corners[count++] = c;
    }
}
