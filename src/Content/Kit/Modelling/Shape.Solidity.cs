namespace Brindlemoor.Content.Kit;

// What makes a shape a solid that can be weighed and cut.
public sealed partial class Shape
{
    /// <summary>Cubic metres enclosed; negative when the shape is inside out.</summary>
    public float Volume
    {
        get
        {
            float sum = 0;
            for (int corner = 0; corner < triangles.Length; corner += 3)
                sum += Vector3.Dot(PositionOf(corner), FaceOf(corner));
            return sum / 6;
        }
    }

    /// <summary>True when every edge is walked as often one way as the other: no gap, no flipped triangle.</summary>
    public bool IsWatertight
    {
        get
        {
            Dictionary<(Vector3 From, Vector3 To), int> walked = [];
            for (int corner = 0; corner < triangles.Length; corner++)
            {
                var edge = (PositionOf(corner), PositionOf(corner - corner % 3 + (corner + 1) % 3));
                walked[edge] = walked.GetValueOrDefault(edge) + 1;
            }
            return walked.All(edge => walked.GetValueOrDefault((edge.Key.To, edge.Key.From)) == edge.Value);
        }
    }

    /// <summary>A coarse closed skin of the same extent, without hollows: what a convex collider is made from.</summary>
    public Shape Hull(int sides = 8, int rings = 5)
    {
        var (centre, size) = (Centre, Size);
        var points = vertices.Select(v => (v.Position - centre) / size).Distinct().ToArray();
        float ReachAlong(Vector3 direction) => points.Max(point => Vector3.Dot(point, direction));

        var planes = Shapes.Sphere(1, 12, 6).Vertices.Select(v => v.Position).Distinct();
        var limits = planes.Select(normal => (Normal: normal, Reach: ReachAlong(normal))).ToArray();
        float RadiusAlong(Vector3 direction) =>
            limits.Min(limit => limit.Reach / MathF.Max(Vector3.Dot(limit.Normal, direction), 1e-4f));

        var skin = Shapes.Blob(RadiusAlong, sides, rings).Centred();
        return skin.Transformed(Matrix4x4.CreateScale(size / skin.Size)).At(centre);
    }
}
