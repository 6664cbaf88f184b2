namespace Brindlemoor.Workshop.Cook;

/// <summary>Works out where to draw a line that cuts a given share off a piece and misses its neighbours.</summary>
internal static class CutPlan
{
    private const int Headings = 12;
    private const float HalfShortestLine = 0.018f;

    public static (Vector3 From, Vector3 To) Across(
        ProductPart part,
        float share,
        List<ProductPart> neighbours,
        float boardHeight
    )
    {
        var corners = TriangleCorners(part);
        var middle = part.PhysicsController.CurrentRenderer.Bounds.Center with { Y = boardHeight };
        var lines = Enumerable
            .Range(0, Headings)
            .Select(i => Quaternion.AngleAxis(360f * i / Headings, Vector3.Up) * Vector3.Right)
            .OrderByDescending(axis =>
                corners.Max(corner => Vector3.Dot(corner, axis)) - corners.Min(corner => Vector3.Dot(corner, axis))
            )
            .Select(LineAcross)
            .ToList();
        return lines.FirstOrDefault(line => !neighbours.Exists(other => Crosses(line, other)), lines[0]);

        // The knife cuts the first piece that it meets along its whole plane, so a short line over the middle will do.
        (Vector3, Vector3) LineAcross(Vector3 axis)
        {
            var centre = middle + axis * (PlaceOfShare(corners, axis, share) - Vector3.Dot(middle, axis));
            var half = Vector3.Cross(axis, Vector3.Up) * HalfShortestLine;
            return (centre - half, centre + half);
        }
    }

    private static bool Crosses((Vector3 From, Vector3 To) line, ProductPart other)
    {
        var blade = new Vector3(0.002f, 0.2f, HalfShortestLine + 0.002f);
        return PhysicsWorld
            .OverlapBox((line.From + line.To) / 2, blade, Quaternion.LookRotation(line.To - line.From))
            .Any(collider => collider.Transform.IsChildOf(other.Transform));
    }

    private static Vector3[] TriangleCorners(ProductPart part)
    {
        var filter = part.PhysicsController.CurrentMeshFilter;
        return Array.ConvertAll(
            filter.SharedMesh!.Triangles,
            index => filter.Transform.TransformPoint(filter.SharedMesh.Positions[index])
        );
    }

    private static float PlaceOfShare(Vector3[] corners, Vector3 axis, float share)
    {
        var (low, high) = (
            corners.Min(corner => Vector3.Dot(corner, axis)),
            corners.Max(corner => Vector3.Dot(corner, axis))
        );
        float wanted = share * VolumeBefore(corners, axis, high);
        while (high - low > 1e-4f)
        {
            float at = (low + high) / 2;
            (low, high) = VolumeBefore(corners, axis, at) < wanted ? (at, high) : (low, at);
        }
        return low;
    }

    /// <summary>The volume on the near side of a plane, as the flow through the surface of a field that stops there.</summary>
    private static float VolumeBefore(Vector3[] corners, Vector3 axis, float plane)
    {
        float Depth(Vector3 point) => MathF.Min(Vector3.Dot(point, axis) - plane, 0);
        float volume = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            float meanDepth = (Depth((a + b) / 2) + Depth((b + c) / 2) + Depth((c + a) / 2)) / 3;
            volume += Vector3.Dot(Vector3.Cross(b - a, c - a), axis) / 2 * meanDepth;
        }
        return volume;
    }
}
