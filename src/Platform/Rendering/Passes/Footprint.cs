namespace Brindlemoor.Platform.Rendering;

/// <summary>The level, rounded rectangle that the lower part of a mesh covers.</summary>
internal sealed class Footprint
{
    private const int MostSamples = 160;

    /// <summary>Only vertices in this lowest share of the height count, which leaves out handles and stalks.</summary>
    private const float LowerShare = 0.55f;

    private (Mesh? Mesh, int Shape, long Pose) measured;

    /// <summary>The middle, at the height of the lowest vertex.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>The rectangle's first axis, as x and z.</summary>
    public Vector2 Axis { get; private set; }
    public Vector2 HalfSize { get; private set; }
    public float CornerRadius { get; private set; }
    public float Height { get; private set; }

    public void Measure(Mesh mesh, Transform transform)
    {
        var pose = transform.LocalToWorld;
        (Mesh?, int, long) now = (mesh, mesh.ShapeVersion, transform.Version);
        if (measured == now)
            return;
        measured = now;

        var level = Math.Abs(pose.M12) < Math.Abs(pose.M32) ? new Vector2(pose.M11, pose.M13) : new(pose.M31, pose.M33);
        Axis = level.LengthSquared() > 0 ? Vector2.Normalize(level) : Vector2.UnitX;
        var turn = Matrix4x4.CreateRotationY(MathF.Atan2(Axis.Y, Axis.X));
        pose *= turn;

        int count = Math.Min(mesh.VertexCount, MostSamples);
        Span<Vector3> points = stackalloc Vector3[count];
        for (int i = 0; i < count; i++)
            points[i] = Vector3.Transform(mesh.Positions[(int)((long)i * mesh.VertexCount / count)], pose);
        var whole = Bounds.Around(points);
        Height = whole.Size.Y;

        int kept = 0;
        foreach (var point in points)
        {
            if (point.Y <= whole.Min.Y + Height * LowerShare)
                points[kept++] = point;
        }
        var lower = Bounds.Around(points[..kept]);
        HalfSize = Vector2.Max(new Vector2(lower.Size.X, lower.Size.Z) / 2, new(0.002f));
        Center = Vector3.Transform(lower.Center with { Y = whole.Min.Y }, Matrix4x4.Transpose(turn));
        CornerRadius = Math.Min(HalfSize.X, HalfSize.Y) * (FillsCorners(points[..kept], lower.Center) ? 0.15f : 1);
    }

    private bool FillsCorners(ReadOnlySpan<Vector3> points, Vector3 middle)
    {
        // A circle reaches 1.41 by this measure, a rectangle 2.
        foreach (var point in points)
        {
            if (Math.Abs(point.X - middle.X) / HalfSize.X + Math.Abs(point.Z - middle.Z) / HalfSize.Y > 1.75f)
                return true;
        }
        return false;
    }
}
