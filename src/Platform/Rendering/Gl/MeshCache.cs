using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Uploads meshes when they are first drawn and again when they change.</summary>
internal sealed class MeshCache(GL gl) : GpuCache<Mesh, GpuMesh>
{
    /// <summary>The mesh's twin, up to date and bound for drawing.</summary>
    public GpuMesh Bind(Mesh mesh, bool withTangents = false)
    {
        var twin = TwinOf(mesh);
        twin.Bind(mesh, withTangents);
        return twin;
    }

    protected override GpuMesh Create(Mesh asset) => new(gl);
}
