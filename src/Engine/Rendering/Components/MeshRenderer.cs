namespace Brindlemoor.Engine.Rendering;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;
    private (Mesh? Mesh, int Shape, long Pose) measured;
    private Bounds bounds;

    public Mesh? Mesh => (filter.Exists() ? filter : filter = Get<MeshFilter>())?.SharedMesh;

    /// <summary>
    /// A coarser mesh of the same shape, with the same parts, that a view draws instead where the whole is smaller on
    /// screen than <see cref="FarPixels"/> across. Light, shadows and bounds still come from <see cref="Mesh"/>.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    public float FarPixels { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh)
                return new(Transform.Position, Vector3.Zero);
            var matrix = Transform.LocalToWorld;
            (Mesh?, int, long) now = (mesh, mesh.ShapeVersion, Transform.Version);
            if (measured != now)
                (measured, bounds) = (now, mesh.Bounds.Transformed(matrix));
            return bounds;
        }
    }

    /// <summary>Gives an object a filter with the mesh and a renderer with the materials.</summary>
    public static MeshRenderer AddTo(SceneObject target, Mesh mesh, params Material[] materials)
    {
        target.Add<MeshFilter>().SharedMesh = mesh;
        var renderer = target.Add<MeshRenderer>();
        renderer.SharedMaterials = materials;
        return renderer;
    }
}
