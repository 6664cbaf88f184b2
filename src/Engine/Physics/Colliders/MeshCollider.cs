using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// The triangles of a mesh, or the hull around them. A new one takes its object's mesh. Triangles cost one shape
/// each, so build hollow things that move from several boxes or hulls instead.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Set it again after changing the mesh's vertices.</summary>
    public Mesh? SharedMesh
    {
        get;
        set
        {
            Resize(ref field, value);
            Invalidate();
        }
    }

    /// <summary>Whether the shape is the mesh's hull. A trigger's always is.</summary>
    public bool Convex
    {
        get;
        set => Change(ref field, value);
    }

    private bool IsHull => Convex || IsTrigger;

    internal override Convex[] BuildPieces(Vector3 scale)
    {
        if (SharedMesh is not { VertexCount: > 0 } mesh)
            return [];
        if (IsHull)
            return [Physics.Convex.Rounded(Hull.Corners(mesh.Positions, scale), 0)];

        var (positions, corners) = (mesh.Positions, mesh.Triangles);
        var triangles = new Convex[corners.Length / 3];
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = Physics.Convex.Rounded([Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2)], 0);
        return triangles;

        Vector3 Corner(int index) => positions[corners[index]] * scale;
    }

    /// <summary>The texture coordinate at a world point of a triangle; zero for a hull or a mesh without any.</summary>
    internal Vector2 TextureCoordAt(int triangle, Vector3 point)
    {
        if (IsHull || SharedMesh is not { Uv: { Length: > 0 } uv } mesh)
            return Vector2.Zero;

        var corner = mesh.Triangles.AsSpan(3 * triangle, 3);
        var local = Transform.InverseTransformPoint(point);
        Vector3 a = mesh.Positions[corner[0]] - local;
        Vector3 b = mesh.Positions[corner[1]] - local;
        Vector3 c = mesh.Positions[corner[2]] - local;
        var share = new Vector3(
            Vector3.Cross(b, c).Length(),
            Vector3.Cross(c, a).Length(),
            Vector3.Cross(a, b).Length()
        );
        return (uv[corner[0]] * share.X + uv[corner[1]] * share.Y + uv[corner[2]] * share.Z) / Vector3.Sum(share);
    }

    private protected override void Fit(Mesh mesh) => SharedMesh = mesh;
}
