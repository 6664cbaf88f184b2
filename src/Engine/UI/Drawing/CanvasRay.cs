namespace Brindlemoor.Engine.UI;

/// <summary>Casts rays at interface rectangles that stand in the world.</summary>
internal static class CanvasRay
{
    /// <summary>Where a ray meets the plane z = 0 of a space, in that space, and after how many metres.</summary>
    public static (Vector2 Point, float Distance)? Meet(Ray ray, Matrix4x4 localToWorld)
    {
        if (!Matrix4x4.Invert(localToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        float distance = -origin.Z / direction.Z;
        return distance >= 0 && float.IsFinite(distance) ? ((origin + direction * distance).XY, distance) : null;
    }
}
