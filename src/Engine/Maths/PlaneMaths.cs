namespace Brindlemoor.Engine.Maths;

/// <summary>What the engine adds to <see cref="Plane"/>.</summary>
public static class PlaneMaths
{
    extension(Plane plane)
    {
        public static Plane Through(Vector3 point, Vector3 normal) =>
            new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        /// <summary>Positive on the side that the normal points to.</summary>
        public float DistanceTo(Vector3 point) => Plane.DotCoordinate(plane, point);

        public Vector3 ClosestPoint(Vector3 point) => point - plane.Normal * plane.DistanceTo(point);

        /// <summary>False when the ray runs along the plane or away from it.</summary>
        public bool Raycast(Ray ray, out float distance)
        {
            var approach = Vector3.Dot(ray.Direction, plane.Normal);
            distance = MathF.Abs(approach) < 1e-7f ? 0 : -plane.DistanceTo(ray.Origin) / approach;
            return distance > 0;
        }
    }
}
