using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

/// <summary>Something whose look follows its doneness, which it writes into its mesh for the shader to blend by.</summary>
public class BlendablePart : Clickable
{
    private const sbyte Unassigned = -1;

    public Renderer myRenderer = null!;
    public MeshFilter meshFilter = null!;

    /// <summary>Each vertex shows the area of the nearest of these. Without any, the whole mesh cooks alike.</summary>
    public List<ThermalAreaChecker> thermalAreaCheckers = [];
    public bool blendOnceOnStart;

    /// <summary>The mesh is a template's and must be copied. Cut and loaded meshes are the part's own already.</summary>
    public bool createMeshInstance = true;

    /// <summary>The area that the whole mesh shows when there are no checkers.</summary>
    protected ThermalGoodnessArea? singleThermalArea;

    private Mesh? partMesh;
    private Color[] colors = [];
    private Vector2[] uvBackup = [];
    private sbyte[] verticesAreas = [];

    public Mesh PartMesh => partMesh ?? Filter.SharedMesh!;

    private MeshFilter Filter => meshFilter = meshFilter.IfExists() ?? Require<MeshFilter>();

    public void Init() => OnStart();

    public void FindAllThermalAreaCheckers() =>
        thermalAreaCheckers = [.. GetAllInChildren<ThermalAreaChecker>().Where(checker => checker.Enabled)];

    /// <summary>Repaints the mesh from the current doneness.</summary>
    public void BlendTextures()
    {
        if (partMesh is null)
            return;

        if (singleThermalArea is null)
            BlendByArea();
        else
            Fill(DonenessLook.Of(singleThermalArea));
        (partMesh.Colors, partMesh.Uv2) = (colors, uvBackup);
    }

    /// <summary>The index of the checker nearest to a point in the world; 0 when there are none.</summary>
    public sbyte GetThermalAreaIndex(Vector3 point)
    {
        var (nearest, shortest) = (0, float.MaxValue);
        for (var i = 0; i < thermalAreaCheckers.Count; i++)
        {
            var distance = Vector3.DistanceSquared(thermalAreaCheckers[i].Transform.Position, point);
            if (distance < shortest)
                (nearest, shortest) = (i, distance);
        }
        return (sbyte)nearest;
    }

    /// <summary>The doneness of the checker nearest to a point in the world.</summary>
    public DonenessLook LookNear(Vector3 point) =>
        DonenessLook.Of(thermalAreaCheckers[GetThermalAreaIndex(point)].thermalArea);

    protected override void OnStart()
    {
        myRenderer = myRenderer.IfExists() ?? Require<Renderer>();
        partMesh = createMeshInstance ? Filter.Mesh : Filter.SharedMesh!;

        var count = partMesh.VertexCount;
        verticesAreas = new sbyte[count];
        Array.Fill(verticesAreas, Unassigned);

        if (!createMeshInstance && partMesh.Colors.Length == count && partMesh.Uv2.Length == count)
        {
            (colors, uvBackup) = (partMesh.Colors, partMesh.Uv2);
            return;
        }

        (colors, uvBackup) = (new Color[count], new Vector2[count]);
        Fill(DonenessLook.Raw);
        if (createMeshInstance)
            (partMesh.Colors, partMesh.Uv2) = (colors, uvBackup);
        if (createMeshInstance && blendOnceOnStart)
            BlendTextures();
    }

    private void Fill(DonenessLook look)
    {
        Array.Fill(colors, look.Step);
        Array.Fill(uvBackup, look.Progress);
    }

    private void BlendByArea()
    {
        Span<DonenessLook> looks = stackalloc DonenessLook[thermalAreaCheckers.Count];
        for (var i = 0; i < looks.Length; i++)
            looks[i] = DonenessLook.Of(thermalAreaCheckers[i].thermalArea);

        for (var vertex = 0; vertex < verticesAreas.Length; vertex++)
        {
            ref var area = ref verticesAreas[vertex];
            if (area == Unassigned)
                area = GetThermalAreaIndex(meshFilter.Transform.TransformPoint(PartMesh.Positions[vertex]));
            (colors[vertex], uvBackup[vertex]) = area < looks.Length ? looks[area] : DonenessLook.Charred;
        }
    }
}
