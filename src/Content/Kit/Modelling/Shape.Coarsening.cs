namespace Brindlemoor.Content.Kit;

public sealed partial class Shape
{
    /// <summary>
    /// The same shape with its corners gathered on a grid of <paramref name="cell"/>, for where that is a pixel or a
    /// few: corners in one cell become one point, and the triangles that shrink away are dropped. Corners that face
    /// other ways or lie on other sides of a texture seam stay apart, so that thin leaves and wrapped skins keep their
    /// look.
    /// </summary>
    public Shape Coarsened(float cell)
    {
        const int SeamSteps = 4;
        var places = new Dictionary<(int, int, int), (Vector3 Sum, int Count)>();
        var corners = new Dictionary<((int, int, int) Place, int Facing, int U, int V), int>();
        var gathered = new List<(Vector3 Normal, Vector2 Uv, int Count, (int, int, int) Place)>();
        var cornerOf = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (position, normal, uv) = vertices[i];
            var place = PlaceOf(position);
            var sum = places.GetValueOrDefault(place);
            places[place] = (sum.Sum + position, sum.Count + 1);
            var key = (place, FacingOf(normal), (int)MathF.Floor(uv.X * SeamSteps), (int)MathF.Floor(uv.Y * SeamSteps));
            if (!corners.TryGetValue(key, out int corner))
            {
                corners[key] = corner = gathered.Count;
                gathered.Add((Vector3.Zero, Vector2.Zero, 0, place));
            }
            var was = gathered[corner];
            gathered[corner] = (was.Normal + normal, was.Uv + uv, was.Count + 1, place);
            cornerOf[i] = corner;
        }

        var kept = new List<int>();
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (cornerOf[triangles[i]], cornerOf[triangles[i + 1]], cornerOf[triangles[i + 2]]);
            var (pa, pb, pc) = (gathered[a].Place, gathered[b].Place, gathered[c].Place);
            if (pa != pb && pb != pc && pc != pa)
                kept.AddRange([a, b, c]);
        }

        var merged = gathered.ConvertAll(corner =>
        {
            var (sum, count) = places[corner.Place];
            var normal = corner.Normal.LengthSquared() > 1e-12f ? Vector3.Normalize(corner.Normal) : Vector3.UnitY;
            return new Vertex(sum / count, normal, corner.Uv / corner.Count);
        });
        return new Shape([.. merged], [.. kept]).WithoutUnused();

        (int, int, int) PlaceOf(Vector3 p) =>
            ((int)MathF.Floor(p.X / cell), (int)MathF.Floor(p.Y / cell), (int)MathF.Floor(p.Z / cell));
    }

    /// <summary>Which of the six axis directions a normal is nearest.</summary>
    private static int FacingOf(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        return axis * 2 + (normal[axis] < 0 ? 1 : 0);
    }

    private Shape WithoutUnused()
    {
        var renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        var used = new List<Vertex>();
        var indices = new int[triangles.Length];
        for (int i = 0; i < triangles.Length; i++)
        {
            ref int index = ref renumbered[triangles[i]];
            if (index < 0)
            {
                index = used.Count;
                used.Add(vertices[triangles[i]]);
            }
            indices[i] = index;
        }
        return new([.. used], indices);
    }
}
