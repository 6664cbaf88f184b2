namespace Brindlemoor.Game.Extras;

/// <summary>
/// Draws each vertex's normal as a red line from the vertex, as the mesh stores it (not turned with the object), so
/// that a shape's shading faults can be told from its light's. A mesh rewritten as it plays is preferred over a still one.
/// </summary>
public sealed class DrawMeshNormals : Behaviour
{
    public static readonly Color LineColor = Color.Red;
    public const float LineWidth = 0.002f;

    /// <summary>A mesh that is rewritten as it plays; when set, it is drawn rather than <see cref="r"/>.</summary>
    public GridMesh? skmr;
    public MeshFilter? r;
    public float lineLengthMultiplier = 1;

    /// <summary>What the lines are drawn with.</summary>
    public Material? LineMaterial;

    [NotCloned]
    private readonly List<LineRenderer> lines = [];

    protected override void OnUpdate()
    {
        if (!skmr.Exists() && !r.Exists())
        {
            skmr = SceneObject.GetInChildren<GridMesh>();
            r = SceneObject.GetInChildren<MeshFilter>();
        }
        var (mesh, place) = skmr.IfExists() is { generatedMesh: { } played } grid
            ? (played, grid.Transform)
            : (r.IfExists()?.SharedMesh, r.IfExists()?.Transform);
        var segments = mesh is null || place is null ? [] : Segments(mesh, place, lineLengthMultiplier);
        Draw(segments);
    }

    /// <summary>
    /// One line per vertex, from the vertex in the world to that point plus its stored normal times the multiplier;
    /// none when the mesh's vertices and normals are not as many, or there are none.
    /// </summary>
    public static (Vector3 From, Vector3 To)[] Segments(Mesh mesh, Transform place, float multiplier)
    {
        var (positions, normals) = (mesh.Positions, mesh.Normals);
        if (positions.Length == 0 || positions.Length != normals.Length)
            return [];
        var segments = new (Vector3, Vector3)[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var from = place.TransformPoint(positions[i]);
            segments[i] = (from, from + normals[i] * multiplier);
        }
        return segments;
    }

    protected override void OnDisable()
    {
        foreach (var line in lines)
            line.IfExists()?.SceneObject.SetActive(false);
    }

    private void Draw((Vector3 From, Vector3 To)[] segments)
    {
        while (lines.Count < segments.Length)
        {
            var line = new SceneObject("Normal", SceneObject).Add(
                new LineRenderer
                {
                    StartWidth = LineWidth,
                    EndWidth = LineWidth,
                    StartColor = LineColor,
                    EndColor = LineColor,
                    CastsShadows = false,
                    SharedMaterial = LineMaterial,
                }
            );
            lines.Add(line);
        }
        for (var i = 0; i < lines.Count; i++)
        {
            var shown = i < segments.Length;
            lines[i].SceneObject.SetActive(shown);
            if (shown)
                lines[i].Positions = [segments[i].From, segments[i].To];
        }
    }
}
