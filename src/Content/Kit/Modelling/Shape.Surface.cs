namespace Brindlemoor.Content.Kit;

// Shading and texture coordinates.
public sealed partial class Shape
{
    /// <summary>Shades smoothly across every edge that bends by less than <paramref name="creaseAngle"/> degrees.</summary>
    public Shape Smoothed(float creaseAngle = 50)
    {
        float limit = MathF.Cos(creaseAngle * Calc.DegToRad);
        var facing = new Vector3[triangles.Length];
        var weighted = new Vector3[triangles.Length];
        for (int corner = 0; corner < triangles.Length; corner++)
        {
            // Large faces outweigh their bevels, which keeps flat sides flat.
            var face = FaceOf(corner);
            facing[corner] = Direction(face);
            weighted[corner] = face * AngleAt(corner);
        }

        var meeting = Enumerable.Range(0, triangles.Length).ToLookup(PositionOf);
        return SelectCorners(
            (corner, vertex) =>
            {
                var sum = Vector3.Zero;
                foreach (int other in meeting[vertex.Position])
                {
                    if (Vector3.Dot(facing[corner], facing[other]) >= limit)
                        sum += weighted[other];
                }
                return vertex with { Normal = Direction(sum) };
            }
        );
    }

    /// <summary>Projects the texture from the six sides, in metres. Do it after placing, and neighbours line up.</summary>
    public Shape BoxMapped() =>
        SelectCorners((corner, vertex) => vertex with { Uv = Project(vertex.Position, FaceOf(corner)) });

    /// <summary>Takes the texture coordinates from each point's position.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => Select(v => v with { Uv = uvAt(v.Position) });

    public Shape UvChanged(Func<Vector2, Vector2> change) => Select(v => v with { Uv = change(v.Uv) });

    /// <summary>Swaps u and v, which turns wood grain or brushing by a right angle.</summary>
    public Shape CrossGrained() => UvChanged(uv => new(uv.Y, uv.X));

    /// <summary>Stretches the texture coordinates to cover one whole picture.</summary>
    public Shape Fitted() => Fitted(new Rect(0, 0, 1, 1));

    /// <summary>Stretches the texture coordinates to cover one region of an atlas.</summary>
    public Shape Fitted(Rect region)
    {
        var min = vertices.Aggregate(new Vector2(float.MaxValue), (least, v) => Vector2.Min(least, v.Uv));
        var max = vertices.Aggregate(new Vector2(float.MinValue), (most, v) => Vector2.Max(most, v.Uv));
        var scale = new Vector2(region.Width, region.Height) / Vector2.Max(max - min, new(1e-6f));
        return UvChanged(uv => new Vector2(region.X, region.Y) + (uv - min) * scale);
    }

    /// <summary>Exact even for the tiny cross products of millimetre-sized triangles.</summary>
    private static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.UnitY;

    private float AngleAt(int corner)
    {
        int first = corner - corner % 3;
        var toNext = Direction(PositionOf(first + (corner + 1) % 3) - PositionOf(corner));
        var toLast = Direction(PositionOf(first + (corner + 2) % 3) - PositionOf(corner));
        return MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toLast), -1, 1));
    }

    private static Vector2 Project(Vector3 point, Vector3 face)
    {
        var size = Vector3.Abs(face);
        if (size.Y >= size.X && size.Y >= size.Z)
            return new(point.X, face.Y > 0 ? point.Z : -point.Z);
        if (size.X >= size.Z)
            return new(face.X > 0 ? point.Z : -point.Z, point.Y);
        return new(face.Z > 0 ? -point.X : point.X, point.Y);
    }
}
