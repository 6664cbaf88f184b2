namespace Brindlemoor.Game.Equipment;

/// <summary>Cutting planes, held as a normal (x, y, z) and an offset (w). The normal points to the front.</summary>
public static class CarveletCommon
{
    public static Vector4 planeFromPointAndNormal(Vector3 point, Vector3 normal)
    {
        var unit = normal.Normalized;
        return new Vector4(unit, -Vector3.Dot(point, unit));
    }

    public static Vector3 NormalOf(Vector4 plane) => new(plane.X, plane.Y, plane.Z);

    /// <summary>Positive in front of the plane, negative behind it.</summary>
    public static float distanceToPoint(Vector3 p, Vector4 plane) => plane.W + Vector3.Dot(NormalOf(plane), p);
}
