namespace Brindlemoor.Content.Kit;

/// <summary>
/// Immutable geometry in metres. Every operation returns a new shape, so one can be placed many times:
/// <c>leg.At(0.3f, 0, 0).AndMirroredX() + top</c>. Texture coordinates are in metres too, unless fitted.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] triangles)
{
    public static readonly Shape Empty = new([], []);

    public IReadOnlyList<Vertex> Vertices => vertices;

    /// <summary>Three indices each; the front of a, b, c faces along cross(b - a, c - a).</summary>
    public IReadOnlyList<int> Triangles => triangles;

    public Vector3 Min => vertices.Aggregate(new Vector3(float.MaxValue), (min, v) => Vector3.Min(min, v.Position));
    public Vector3 Max => vertices.Aggregate(new Vector3(float.MinValue), (max, v) => Vector3.Max(max, v.Position));
    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    public static Shape operator +(Shape first, Shape second) => Merge(first, second);

    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        List<Vertex> merged = [];
        List<int> indices = [];
        foreach (var shape in shapes)
        {
            foreach (int index in shape.Triangles)
                indices.Add(merged.Count + index);
            merged.AddRange(shape.Vertices);
        }
        return new([.. merged], [.. indices]);
    }

    /// <summary>Merges one shape for each of 0 to <paramref name="count"/> - 1.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Merge(Enumerable.Range(0, count).Select(make));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Select(v => v with { Position = v.Position + offset });

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Select(v =>
            new(Vector3.Transform(v.Position, matrix), Vector3.TransformNormal(v.Normal, forNormals).Normalized, v.Uv)
        );
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Moves the middle of the bounding box to the origin.</summary>
    public Shape Centred() => At(-Centre);

    /// <summary>Moves up or down until the lowest point is at <paramref name="y"/>.</summary>
    public Shape Standing(float y = 0) => At(0, y - Min.Y, 0);

    public Shape AndMirroredX() => this + Scaled(-1, 1, 1);

    public Shape AndMirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>A row of copies, <paramref name="step"/> apart and centred on where the shape is now.</summary>
    public Shape Row(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(y: 360f * i / count));

    /// <summary>Moves every point (to bend, taper or dent) and shades the result afresh. Closed stays closed.</summary>
    public Shape Warped(Func<Vector3, Vector3> move, float creaseAngle = 60) =>
        Select(v => v with { Position = move(v.Position) }).Smoothed(creaseAngle);

    /// <summary>Pushes the surface in and out by about <paramref name="depth"/>, in lumps about <paramref name="size"/> wide.</summary>
    public Shape Lumpy(float depth, float size, int seed = 0) =>
        Warped(p => p + Noise.Offset(p / size, seed) * depth, creaseAngle: 80);

    /// <summary>The same surface seen from its other side.</summary>
    public Shape InsideOut() => Select(v => v with { Normal = -v.Normal }).Rewound();

    public Shape TwoSided() => this + InsideOut();

    /// <summary>
    /// Leaves out the faces that nobody can see, such as those shut inside another part, which would only cost the
    /// time to shade them. The test is given the centre of each face and the direction that it faces.
    /// </summary>
    public Shape WithoutFaces(Func<Vector3, Vector3, bool> hidden)
    {
        List<int> kept = [];
        for (int corner = 0; corner < triangles.Length; corner += 3)
        {
            var centre = (PositionOf(corner) + PositionOf(corner + 1) + PositionOf(corner + 2)) / 3;
            if (!hidden(centre, Direction(FaceOf(corner))))
                kept.AddRange(triangles.AsSpan(corner, 3));
        }
        return new(vertices, [.. kept]);
    }

    public Mesh ToMesh() =>
        new()
        {
            Positions = Array.ConvertAll(vertices, v => v.Position),
            Normals = Array.ConvertAll(vertices, v => v.Normal),
            Uv = Array.ConvertAll(vertices, v => v.Uv),
            Triangles = [.. triangles],
        };

    /// <summary>A model of this shape alone.</summary>
    public Model In(Material material) => new() { { material, this } };

    private Shape Select(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, v => change(v)), triangles);

    private Shape Rewound() => new(vertices, [.. triangles.Reverse()]);

    /// <summary>Perpendicular to a triangle's front, and twice as long as its area.</summary>
    private Vector3 FaceOf(int corner)
    {
        int first = corner - corner % 3;
        var a = PositionOf(first);
        return Vector3.Cross(PositionOf(first + 1) - a, PositionOf(first + 2) - a);
    }

    private Vector3 PositionOf(int corner) => vertices[triangles[corner]].Position;

    /// <summary>Rewrites each corner of each triangle, sharing the vertices that come out equal.</summary>
    private Shape SelectCorners(Func<int, Vertex, Vertex> change)
    {
        Dictionary<Vertex, int> known = new(vertices.Length);
        var indices = new int[triangles.Length];
        for (int corner = 0; corner < indices.Length; corner++)
        {
            var vertex = change(corner, vertices[triangles[corner]]);
            known.TryAdd(vertex, known.Count);
            indices[corner] = known[vertex];
        }
        return new([.. known.Keys], indices);
    }
}
