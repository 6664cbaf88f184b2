using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The range of the normals of each sub-mesh, in mesh space, measured again when the shape changes: enough to know
/// that every face of a part turns away from a light.
/// </summary>
internal static class PartNormals
{
    private static readonly ConditionalWeakTable<
        Mesh,
        StrongBox<(int Shape, (Vector3 Min, Vector3 Max)[] Parts)>
    > ByMesh = [];

    /// <summary>
    /// True only if no point of the part, with its normals blended across its faces as they are drawn, faces
    /// <paramref name="towards"/> in the world, so that a light from there adds nothing to it.
    /// </summary>
    public static bool TurnAway(Mesh mesh, int subMesh, in Matrix4x4 pose, Vector3 towards)
    {
        if (mesh.Normals.Length != mesh.VertexCount || mesh.VertexCount == 0)
            return false;
        var measured = ByMesh.GetOrCreateValue(mesh);
        if (measured.Value.Parts is not { } parts || measured.Value.Shape != mesh.ShapeVersion)
            measured.Value = (mesh.ShapeVersion, parts = Measure(mesh));
        var (min, max) = subMesh == GpuMesh.Whole ? parts[^1] : parts[subMesh];

        // A normal is drawn as the pose's axes weighed by the normal over each axis's length squared, so the
        // direction's share of it is linear in the mesh-space normal, and largest at a corner of the range.
        var along = new Vector3(
            Share(pose.M11, pose.M12, pose.M13),
            Share(pose.M21, pose.M22, pose.M23),
            Share(pose.M31, pose.M32, pose.M33)
        );
        float most = Vector3.Dot(Vector3.Max(along * min, along * max), Vector3.One);
        return most < -1e-4f * along.Length();

        float Share(float x, float y, float z)
        {
            var axis = new Vector3(x, y, z);
            return Vector3.Dot(axis, towards) / Math.Max(axis.LengthSquared(), 1e-12f);
        }
    }

    /// <returns>The range of each sub-mesh, and last that of the whole.</returns>
    private static (Vector3 Min, Vector3 Max)[] Measure(Mesh mesh)
    {
        var normals = mesh.Normals;
        var parts = new (Vector3 Min, Vector3 Max)[mesh.SubMeshCount + 1];
        var whole = (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue));
        for (int i = 0; i < mesh.SubMeshCount; i++)
        {
            var range = (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue));
            foreach (int index in mesh.GetTriangles(i))
                range = (Vector3.Min(range.Min, normals[index]), Vector3.Max(range.Max, normals[index]));
            parts[i] = range;
            whole = (Vector3.Min(whole.Min, range.Min), Vector3.Max(whole.Max, range.Max));
        }
        parts[^1] = whole;
        return parts;
    }
}
