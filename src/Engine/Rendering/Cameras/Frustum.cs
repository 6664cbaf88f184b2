/*
 * Tests boxes and balls against six planes, each a sum or difference of two columns of the
 * world-to-clip matrix, and rejects a shape only when it lies wholly outside one of them.
 */
namespace Brindlemoor.Engine.Rendering;

/// <summary>The volume that a view sees.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only when the box is certainly outside.</summary>
    public bool Touches(Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        return Inside(columns.W + columns.X)
            && Inside(columns.W - columns.X)
            && Inside(columns.W + columns.Y)
            && Inside(columns.W - columns.Y)
            && Inside(columns.W + columns.Z)
            && Inside(columns.W - columns.Z);

        // Adds the box's farthest reach along the plane's normal: half sizes (1, 2, 3) against
        // normal (1, -1, 0) add 3.
        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }

    /// <summary>False only when the ball is certainly outside.</summary>
    public bool Touches(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        return Inside(columns.W + columns.X)
            && Inside(columns.W - columns.X)
            && Inside(columns.W + columns.Y)
            && Inside(columns.W - columns.Y)
            && Inside(columns.W + columns.Z)
            && Inside(columns.W - columns.Z);

        // The planes are not normalised, so the radius is scaled by the normal's length to match.
        bool Inside(Vector4 plane) =>
            Vector4.Dot(plane, point) + radius * new Vector3(plane.X, plane.Y, plane.Z).Length() >= 0;
    }
}
