/*
 * Checks how a draw list gathers one mesh of three parts: each part is sorted and culled by its
 * own depth, so one part can be left out while its neighbours are drawn.
 */
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class OpaqueOrderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePartsOfOneMeshAreDrawnNearestFirstAndThoseOutOfViewNotAtAll()
    {
        // One flat square a part: far ahead, behind the eye, and near ahead.
        float[] depths = [9, -6, 3];
        var mesh = new Mesh
        {
            Positions = [.. depths.SelectMany(z => Square(z))],
            Normals = [.. Enumerable.Repeat(Vector3.Back, 4 * depths.Length)],
        };
        // Four corners a part: part 2 takes vertices 8 to 11, as triangles 8, 9, 10 and 8, 10, 11.
        for (int part = 0; part < depths.Length; part++)
            mesh.SetTriangles([.. new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => 4 * part + corner)], part);
        Material[] materials = [new(), new(), new()];
        var renderer = MeshRenderer.AddTo(new SceneObject("Parts"), mesh, materials);

        var list = new DrawList();
        list.Gather([renderer], new Shot(new View(Vector3.Zero, Quaternion.Identity)), 720);

        Assert.Equal([2, 0], list.Opaque.Select(item => item.SubMesh));
        Assert.Equal(materials[2], list.Opaque[0].Material);
        // The bounds must be the part's own; the whole mesh runs from -6 to 9, with its centre at
        // 1.5.
        Assert.InRange(list.Opaque[0].Bounds.Center.Z, 2.99f, 3.01f);

        static Vector3[] Square(float z) => [new(-1, -1, z), new(1, -1, z), new(1, 1, z), new(-1, 1, z)];
    }
}
