/*
 * Checks that a renderer's far mesh replaces its own mesh in the draw list when the object is
 * small on screen. The same square is set at depth 3 and at 60, gathered from the origin, and the
 * single item's mesh is compared by reference.
 */
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class FarMeshTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(3, false)]
    [InlineData(60, true)]
    public void A_view_draws_the_far_mesh_only_where_the_whole_is_small_on_screen(float distance, bool far)
    {
        // The two squares are alike but separate objects, so Assert.Same can tell them apart.
        var near = Square();
        var renderer = MeshRenderer.AddTo(new SceneObject("Heap"), near, new Material());
        (renderer.FarMesh, renderer.FarPixels) = (Square(), 48);
        renderer.Transform.Position = new(0, 0, distance);

        var list = new DrawList();
        list.Gather([renderer], new Shot(new View(Vector3.Zero, Quaternion.Identity)), 720);

        Assert.Same(far ? renderer.FarMesh : near, Assert.Single(list.Opaque).Mesh);
    }

    private static Mesh Square() =>
        new()
        {
            Positions = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)],
            Normals = [.. Enumerable.Repeat(Vector3.Back, 4)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
}
