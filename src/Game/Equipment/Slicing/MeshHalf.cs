namespace Brindlemoor.Game.Equipment;

/// <summary>Collects one side of a cut, sub-mesh by sub-mesh, and closes its cut face.</summary>
/// <param name="vertices">The vertices of both halves, which caps are appended to.</param>
/// <param name="outward">The direction that the cut face looks in.</param>
internal sealed class MeshHalf(List<CutVertex> vertices, Vector3 outward)
{
    private readonly List<List<int>> subMeshes = [];
    private CutOutline outline = new();

    public bool IsEmpty => subMeshes.TrueForAll(indices => indices.Count == 0);

    public void BeginSubMesh()
    {
        subMeshes.Add([]);
        outline = new();
    }

    /// <summary>Adds a convex polygon. <paramref name="distances"/> is 0 for the vertices in the plane.</summary>
    public void Add(ReadOnlySpan<int> corners, List<float> distances)
    {
        for (var i = 2; i < corners.Length; i++)
            subMeshes[^1].AddRange(corners[0], corners[i - 1], corners[i]);

        var from = corners[^1];
        foreach (var to in corners)
        {
            if (distances[from] == 0 && distances[to] == 0)
                outline.AddSurfaceEdge(vertices[from].Position, vertices[to].Position);
            from = to;
        }
    }

    /// <summary>Closes the current sub-mesh.</summary>
    public void Cap(CapStyle style)
    {
        var flat = Flatten(outline.Points);
        var reach = flat.Aggregate(new Vector2(float.Epsilon), (most, point) => Vector2.Max(most, Vector2.Abs(point)));
        var (corner, size) = (new Vector2(style.Region.X, style.Region.Y), style.Region.Size);

        var first = vertices.Count;
        for (var i = 0; i < flat.Count; i++)
        {
            var position = outline.Points[i];
            var look = style.DonenessAt?.Invoke(position) ?? new(vertices[0].Color, vertices[0].Uv2);
            var uv = corner + (flat[i] / reach + Vector2.One) / 2 * size;
            vertices.Add(new(position, outward, uv, look.Progress, look.Step));
        }
        foreach (var index in Triangulation.triangulate(outline.TakeLoops(), flat))
            subMeshes[^1].Add(first + index);
    }

    /// <summary>A mesh of just the vertices that this half uses.</summary>
    public Mesh ToMesh(CutChannels channels)
    {
        var (used, triangles) = perfectSubset();
        var mesh = new Mesh { Positions = Channel(vertex => vertex.Position), Uv = Channel(vertex => vertex.Uv) };
        for (var subMesh = 0; subMesh < triangles.Count; subMesh++)
            mesh.SetTriangles(triangles[subMesh], subMesh);

        if (channels.HasFlag(CutChannels.Normals))
            mesh.Normals = Channel(vertex => vertex.Normal);
        if (channels.HasFlag(CutChannels.Uv2))
            mesh.Uv2 = Channel(vertex => vertex.Uv2);
        if (channels.HasFlag(CutChannels.Colors))
            mesh.Colors = Channel(vertex => vertex.Color);
        if (channels.HasFlag(CutChannels.Tangents))
            mesh.RecalculateTangents();
        return mesh;

        T[] Channel<T>(Func<CutVertex, T> pick) => Array.ConvertAll(used, index => pick(vertices[index]));
    }

    /// <summary>The vertices in use, and each sub-mesh's triangles numbered by their places in that array.</summary>
    private (int[] Used, List<int[]> Triangles) perfectSubset()
    {
        var used = new List<int>();
        var places = new int?[vertices.Count];
        var triangles = subMeshes.ConvertAll(indices => indices.ConvertAll(PlaceOf).ToArray());
        return ([.. used], triangles);

        int PlaceOf(int index)
        {
            if (places[index] is null)
            {
                places[index] = used.Count;
                used.Add(index);
            }
            return places[index]!.Value;
        }
    }

    // Counter-clockwise in these coordinates faces outward, and the food's own up stays up wherever it can.
    private List<Vector2> Flatten(List<Vector3> points)
    {
        var upright = Math.Abs(outward.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        var across = Vector3.Normalize(Vector3.Cross(upright, outward));
        var along = Vector3.Cross(outward, across);
        return points.ConvertAll(point => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, along)));
    }
}
