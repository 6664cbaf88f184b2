using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>The box around each sub-mesh of a mesh, in mesh space, measured again when the shape changes.</summary>
internal static class PartBounds
{
    private static readonly ConditionalWeakTable<Mesh, StrongBox<(int Shape, Bounds[] Parts)>> ByMesh = [];

    public static Bounds Of(Mesh mesh, int subMesh)
    {
        var measured = ByMesh.GetOrCreateValue(mesh);
        if (measured.Value.Parts is not { } parts || measured.Value.Shape != mesh.ShapeVersion)
            measured.Value = (mesh.ShapeVersion, parts = Measure(mesh));
        return parts[subMesh];
    }

    private static Bounds[] Measure(Mesh mesh)
    {
        var positions = mesh.Positions;
        var parts = new Bounds[mesh.SubMeshCount];
        for (int i = 0; i < parts.Length; i++)
        {
            var indices = mesh.GetTriangles(i);
            if (indices.Length == 0)
                continue;
            Vector3 min = positions[indices[0]],
                max = min;
            foreach (int index in indices)
                (min, max) = (Vector3.Min(min, positions[index]), Vector3.Max(max, positions[index]));
            parts[i] = Bounds.FromMinMax(min, max);
        }
        return parts;
    }
}
