namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Triangles that the CPU can read and rewrite. A triangle (a, b, c) faces along cross(b - a, c - a). The getters
/// hand out the live arrays: after changing one in place, assign it again so that the picture follows.
/// </summary>
public sealed partial class Mesh : Asset
{
    private int[][] subMeshes =
    [
        [],
    ];
    private Bounds? bounds;

    public Vector3[] Positions
    {
        get;
        set
        {
            field = value;
            bounds = null;
            ShapeVersion++;
        }
    } = [];

    /// <summary>One per vertex, or empty; so are all the other channels.</summary>
    public Vector3[] Normals
    {
        get;
        set => field = Reshaped(value);
    } = [];

    /// <summary>Along +u, with the handedness in w. Only normal maps need them, and derive them when absent.</summary>
    public Vector4[] Tangents
    {
        get;
        set => field = Reshaped(value);
    } = [];

    public Vector2[] Uv
    {
        get;
        set => field = Reshaped(value);
    } = [];

    /// <summary>Cheap to rewrite every frame, like <see cref="Colors"/>.</summary>
    public Vector2[] Uv2
    {
        get;
        set => field = Repainted(value);
    } = [];

    /// <summary>Tints the surface, except under <see cref="Shaders.Staged"/>, where it names the stage.</summary>
    public Color[] Colors
    {
        get;
        set => field = Repainted(value);
    } = [];

    /// <summary>The vertex indices of all sub-meshes; assigning leaves a single sub-mesh.</summary>
    public int[] Triangles
    {
        get => subMeshes.Length == 1 ? subMeshes[0] : [.. subMeshes.SelectMany(indices => indices)];
        set => subMeshes = Reshaped<int[][]>([value]);
    }

    /// <summary>Each sub-mesh is drawn with the renderer's material of the same index.</summary>
    public int SubMeshCount
    {
        get => subMeshes.Length;
        set
        {
            var resized = new int[value][];
            for (int i = 0; i < value; i++)
                resized[i] = i < subMeshes.Length ? subMeshes[i] : [];
            subMeshes = Reshaped(resized);
        }
    }

    public int VertexCount => Positions.Length;

    /// <summary>The box around the vertices, in mesh space; follows <see cref="Positions"/> by itself.</summary>
    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    /// <summary>Changes with anything but the colours and the second texture coordinates.</summary>
    public int ShapeVersion { get; private set; }

    /// <summary>Changes with the colours and the second texture coordinates.</summary>
    public int PaintVersion { get; private set; }

    public int[] GetTriangles(int subMesh) => subMeshes[subMesh];

    /// <summary>Sets one sub-mesh, adding sub-meshes as needed.</summary>
    public void SetTriangles(int[] indices, int subMesh)
    {
        if (subMesh >= SubMeshCount)
            SubMeshCount = subMesh + 1;
        subMeshes[subMesh] = Reshaped(indices);
    }

    public void RecalculateBounds() => bounds = null;

    /// <summary>Grows the bounds to hold the point, until the positions change: for vertices that a shader moves.</summary>
    public void IncludeInBounds(Vector3 point) => bounds = Bounds.Including(point);

    public void Clear()
    {
        (Positions, Normals, Tangents) = ([], [], []);
        (Uv, Uv2, Colors, Triangles) = ([], [], [], []);
    }

    public Mesh Copy() =>
        new()
        {
            Name = Name,
            Positions = [.. Positions],
            Normals = [.. Normals],
            Tangents = [.. Tangents],
            Uv = [.. Uv],
            Uv2 = [.. Uv2],
            Colors = [.. Colors],
            subMeshes = Array.ConvertAll(subMeshes, indices => indices.ToArray()),
        };

    private T Reshaped<T>(T value)
    {
        ShapeVersion++;
        return value;
    }

    private T Repainted<T>(T value)
    {
        PaintVersion++;
        return value;
    }
}
