namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// One segment of a flat grid of square cells in the object's x-z plane, from its origin along +x (u) and +z (v). A
/// segment is part of a larger group: its texture coordinates place it in the group, so that one texture covers all.
/// </summary>
public class GridMesh : Behaviour
{
    /// <summary>The most vertices that one mesh may have: its indices are 16-bit.</summary>
    public const int maxMeshSize = 65535;

    public event EventHandler? meshGenerated;

    public int gridUnitCountU = 64;
    public int gridUnitCountV = 64;
    public int groupUnitCountU = 512;
    public int groupUnitCountV = 512;

    /// <summary>This segment's first cell in the group.</summary>
    public int offsetU;

    public int offsetV;

    /// <summary>In metres along local x and z.</summary>
    public float gridUnitSizeU = 1;

    public float gridUnitSizeV = 1;
    public string meshName = "Custom Grid Mesh";

    /// <summary>Leaves the normals to the mesh's own recalculation instead of the grid's heights.</summary>
    public bool defaultNormalGeneration;

    public Mesh? generatedMesh;
    public GridHeightData? heightData;

    public bool hasMesh => generatedMesh.Exists();

    /// <summary>Makes the mesh, or remakes the one it made; a grid without cells or with too many keeps its mesh.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The segment has no cells, or more vertices than a mesh holds.</exception>
    public virtual void GenerateGrid()
    {
        int uUnits = Math.Min(groupUnitCountU - offsetU, gridUnitCountU);
        int vUnits = Math.Min(groupUnitCountV - offsetV, gridUnitCountV);
        if (uUnits < 1 || vUnits < 1)
            throw new ArgumentOutOfRangeException(
                nameof(gridUnitCountU),
                "A mesh that has no width is a bit useless..."
            );
        var (across, along) = (uUnits + 1, vUnits + 1);
        int count = across * along;
        if (count > maxMeshSize)
            throw new ArgumentOutOfRangeException(
                nameof(gridUnitCountU),
                $"Mesh is too large: {count} vertices, where a mesh holds at most {maxMeshSize}."
            );

        var positions = new Vector3[count];
        var uv = new Vector2[count];
        var normals = new Vector3[count];
        var tangents = new Vector4[count];
        for (int u = 0; u < across; u++)
        for (int v = 0; v < along; v++)
        {
            int at = u + v * across;
            positions[at] = new(u * gridUnitSizeU, GetVertexHeight(u, v), v * gridUnitSizeV);
            uv[at] = new(
                (float)offsetU / groupUnitCountU + (float)u / groupUnitCountU,
                (float)offsetV / groupUnitCountV + (float)v / groupUnitCountV
            );
            normals[at] = NormalAt(u, v);
        }

        var triangles = new int[6 * (across - 1) * (along - 1)];
        int next = 0;
        for (int row = 0; row < along - 1; row++)
        for (int column = 0; column < across - 1; column++)
        {
            int a = row * across + column;
            int b = a + across;
            (triangles[next], triangles[next + 1], triangles[next + 2]) = (a, b, a + 1);
            (triangles[next + 3], triangles[next + 4], triangles[next + 5]) = (b, b + 1, a + 1);
            next += 6;
        }

        var mesh = generatedMesh.IfExists() ?? new Mesh();
        mesh.Clear();
        (mesh.Positions, mesh.Uv, mesh.Triangles, mesh.Normals, mesh.Tangents) = (
            positions,
            uv,
            triangles,
            normals,
            tangents
        );
        mesh.Name = meshName;
        if (defaultNormalGeneration)
            mesh.RecalculateNormals();
        SceneObject.GetOrAdd<MeshFilter>().SharedMesh = generatedMesh = mesh;
        meshGenerated?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Subscribes once, however often it is called.</summary>
    public void AddMeshGeneratedHandler(EventHandler listener)
    {
        meshGenerated -= listener;
        meshGenerated += listener;
    }

    public void RemoveMeshGeneratedHandler(EventHandler listener) => meshGenerated -= listener;

    public void DestroyGeneratedMesh()
    {
        generatedMesh.IfExists()?.DestroyNow();
        generatedMesh = null;
    }

    /// <summary>The height of a corner of this segment, from the group's height data clamped to what it has.</summary>
    public float GetVertexHeight(int u, int v)
    {
        if (!heightData.Exists())
            return 0;
        return heightData.getGridHeight(
            Math.Clamp(u + offsetU, 0, heightData.maximumU),
            Math.Clamp(v + offsetV, 0, heightData.maximumV)
        );
    }

    protected override void OnEnable() => heightData.IfExists()?.subscribeToHeightDataUpdated(Regenerate);

    protected override void OnDisable() => heightData.IfExists()?.unsubscribeFromHeightDataUpdated(Regenerate);

    private void Regenerate(object? sender, EventArgs arguments) => GenerateGrid();

    // The sum of six slopes around the corner, as the triangles that meet there lean.
    private Vector3 NormalAt(int u, int v)
    {
        float H(int x, int y) => GetVertexHeight(x, y);
        float c = H(u, v);
        var sum =
            new Vector3(H(u + 1, v + 1) - H(u, v + 1), 1, c - H(u, v + 1))
            + new Vector3(H(u - 1, v) - c, 1, H(u - 1, v) - H(u + 1, v + 1))
            + new Vector3(c - H(u + 1, v), 1, c - H(u, v + 1))
            + new Vector3(H(u - 1, v) - c, 1, H(u, v - 1) - c)
            + new Vector3(H(u, v - 1) - H(u + 1, v - 1), 1, H(u, v - 1) - c)
            + new Vector3(c - H(u + 1, v), 1, H(u + 1, v - 1) - H(u + 1, v));
        return Vector3.Normalize(sum);
    }
}
