/*
 * Gathers grids and flat caps into one vertex list and one index list, which ToShape copies into a
 * Shape. Each addition offsets its indices by the vertex count it finds, so several can follow one
 * another. Normals stay zero here, so a step such as Shape.Smoothed has to set them afterwards.
 */
namespace Brindlemoor.Content.Kit;

/// <summary>Collects unshaded triangles for the primitives, dropping those that collapse at a pole.</summary>
internal sealed class Net
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _triangles = [];

    public Shape ToShape() => new([.. _vertices], [.. _triangles]);

    public void AddGrid(int columns, int rows, Func<int, int, (Vector3 Position, Vector2 Uv)> cornerAt)
    {
        int first = _vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var (position, uv) = cornerAt(column, row);
                _vertices.Add(new(position, Vector3.Zero, uv));
                if (row == 0 || column == 0)
                    continue;
                // Each row holds columns + 1 vertices: with 4 columns and first = 0, row 1, column
                // 1 is vertex 6 and below is 1, giving triangles 0, 5, 6 and 0, 6, 1.
                int here = first + row * (columns + 1) + column;
                int below = here - columns - 1;
                AddTriangle(below - 1, here - 1, here);
                AddTriangle(below - 1, here, below);
            }
        }
    }

    /// <summary>Joins closed rings, with texture coordinates in metres round the widest ring and along the skin.</summary>
    public void AddSkin(Vector3[][] rings)
    {
        int sides = rings[0].Length;
        float girth = rings.Max(ring => ring.Select((p, i) => Vector3.Distance(p, ring[(i + 1) % sides])).Sum());
        var along = new float[rings.Length];
        for (int i = 1; i < rings.Length; i++)
            along[i] = along[i - 1] + Vector3.Distance(rings[i][0], rings[i - 1][0]);
        // The last column repeats each ring's point 0 with u = girth, so the texture does not run
        // backwards over the closing side.
        AddGrid(sides, rings.Length - 1, (side, i) => (rings[i][side % sides], new(girth * side / sides, along[i])));
    }

    public void AddCap(Vector3[] ring, bool facesAlongSkin)
    {
        Vector3[] points = [.. ring.Distinct()];
        if (points.Length < 3)
            return;

        // The ring's own winding faces back along the skin.
        var normal = Vector3.Zero;
        // Summed over the fan, the parts outside a concave outline cancel out.
        for (int i = 1; i < points.Length - 1; i++)
            normal += Vector3.Cross(points[i] - points[0], points[i + 1] - points[0]);
        var across = Vector3.Normalize(points[1] - points[0]);
        var up = Vector3.Cross(Vector3.Normalize(normal), across);
        var flat = new Contour(
            points.Select(p => new Vector2(Vector3.Dot(p - points[0], across), Vector3.Dot(p - points[0], up)))
        );

        int first = _vertices.Count;
        var corner = flat.Points.Aggregate(Vector2.Min);
        _vertices.AddRange(points.Select((p, i) => new Vertex(p, Vector3.Zero, flat.Points[i] - corner)));
        var triangles = flat.Triangulate();
        // Reversing the whole list turns each a, b, c into c, b, a, which flips its winding.
        if (facesAlongSkin)
            triangles.Reverse();
        _triangles.AddRange(triangles.Select(index => first + index));
    }

    private void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);
        // Compares positions, because corners that meet at a pole still have different indices.
        if (p != q && q != r && r != p)
            _triangles.AddRange(a, b, c);
    }
}
