/*
 * Derives normals and tangents from the triangles: each triangle adds its vectors to its three
 * corners, and the sums are then brought to unit length. Tangents read the stored normals, so
 * those must be up to date first. Corners are matched by index, not by position, so doubled
 * vertices along a seam keep separate directions.
 */
namespace Brindlemoor.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[VertexCount];
        int[] indices = Triangles;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            // The cross product is as long as twice the triangle's area, so adding it unnormalised
            // does the weighting: legs of 1 and 2 at a right angle add a length of 2.
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        // A vertex that no triangle uses has a zero sum and gets +y.
        Normals = Array.ConvertAll(normals, sum => UnitOr(sum, Vector3.UnitY));
    }

    public void RecalculateTangents() => Tangents = DeriveTangents();

    /// <summary>The tangents that the normals and texture coordinates imply; the mesh is left as it is.</summary>
    public Vector4[] DeriveTangents()
    {
        var tangents = new Vector4[VertexCount];
        // Without both channels the result is all zeros, w included.
        if (Uv.Length != VertexCount || Normals.Length != VertexCount)
            return tangents;

        var alongU = new Vector3[VertexCount];
        var alongV = new Vector3[VertexCount];
        int[] indices = Triangles;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (edge1, edge2) = (Positions[b] - Positions[a], Positions[c] - Positions[a]);
            var (uv1, uv2) = (Uv[b] - Uv[a], Uv[c] - Uv[a]);
            // Negative where the texture is mirrored. With uv1 = (-1, 0) and uv2 = (0, 1) the side
            // is -1, so alongU gains -edge1, the way u really grows.
            float side = uv1.X * uv2.Y < uv2.X * uv1.Y ? -1 : 1;
            foreach (int corner in indices.AsSpan(i, 3))
            {
                alongU[corner] += (edge1 * uv2.Y - edge2 * uv1.Y) * side;
                alongV[corner] += (edge2 * uv1.X - edge1 * uv2.X) * side;
            }
        }

        for (int i = 0; i < tangents.Length; i++)
        {
            // Removing the part along the normal leaves the tangent perpendicular to it, provided
            // the normal has unit length.
            var tangent = UnitOr(alongU[i] - Normals[i] * Vector3.Dot(Normals[i], alongU[i]), Vector3.UnitX);
            tangents[i] = new(tangent, Vector3.Dot(Vector3.Cross(Normals[i], tangent), alongV[i]) < 0 ? -1 : 1);
        }
        return tangents;
    }

    // Sums over millimetre-sized triangles are far shorter than what the usual safe normalisation accepts.
    internal static Vector3 UnitOr(Vector3 sum, Vector3 fallback) =>
        sum.LengthSquared() > 1e-30f ? Vector3.Normalize(sum) : fallback;
}
