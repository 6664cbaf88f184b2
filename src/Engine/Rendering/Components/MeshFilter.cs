namespace Brindlemoor.Engine.Rendering;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? own;

    /// <summary>The mesh as it is, which other objects may use too.</summary>
    public Mesh? SharedMesh { get; set; }

    /// <summary>A mesh that only this object uses: the first read copies the shared one.</summary>
    public Mesh Mesh
    {
        get
        {
            if (own is null || own != SharedMesh)
                SharedMesh = own = SharedMesh?.Copy() ?? new();
            return own;
        }
        set => SharedMesh = own = value;
    }
}
