/*
 * Measures all parts of a mesh on the first request and hands out the cached boxes until
 * ShapeVersion differs; the weak table keeps no mesh alive just for its boxes.
 */
using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>The box around each sub-mesh of a mesh, in mesh space, measured again when the shape changes.</summary>
internal static class PartBounds
{
    private static readonly ConditionalWeakTable<Mesh, StrongBox<(int Shape, Bounds[] Parts)>> ByMesh = [];

    public static Bounds Of(Mesh mesh, int subMesh)
    {
        var measured = ByMesh.GetOrCreateValue(mesh);
        // Parts is null in a fresh entry, so a mesh is measured the first time even if its version
        // is 0.
        if (measured.Value.Parts is not { } parts || measured.Value.Shape != mesh.ShapeVersion)
            measured.Value = (mesh.ShapeVersion, parts = Measure(mesh));
        return parts[subMesh];
    }

    private static Bounds[] Measure(Mesh mesh)
    {
        var positions = mesh.Positions;
        var parts = new Bounds[mesh.SubMeshCount];
        for (int i = 0; i < parts.Length; i++)
            parts[i] = Bounds.Around([.. mesh.GetTriangles(i).Select(index => positions[index])]);
        return parts;
    }
}
