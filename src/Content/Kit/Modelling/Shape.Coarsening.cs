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
        var grid = new CornerGrid(
            cell,
            [.. vertices.Select(vertex => vertex.Position)],
            [.. vertices.Select(vertex => vertex.Normal)],
            [.. vertices.Select(vertex => vertex.Uv)]
        );
        var (positions, normals, uv) = (grid.Positions(), grid.Normals(), grid.Uv());
        var merged = new Vertex[grid.Count];
        for (int i = 0; i < merged.Length; i++)
            merged[i] = new(positions[i], normals[i], uv[i]);
        return new Shape(merged, grid.Triangles(triangles)).WithoutUnused();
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
