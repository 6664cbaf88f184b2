/*
 * Checks which items DrawList.Gather puts in its opaque list, in what order and with which mesh.
 * The tests build meshes from flat squares that face the eye, pass one renderer through the Gather
 * helper and read the items back. The headless host lives as long as the test instance, since the
 * scene objects are made while it is there.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

/// <summary>What a view from the origin, looking along +z, gathers for drawing.</summary>
public sealed class DrawListTests : IDisposable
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
            Positions = [.. depths.SelectMany(Square)],
            Normals = [.. Enumerable.Repeat(Vector3.Back, 4 * depths.Length)],
        };
        // A square has four vertices, so the indices of a part are shifted by four for each part
        // before it: part 1 gets 4, 5, 6, 4, 6, 7.
        for (int part = 0; part < depths.Length; part++)
            mesh.SetTriangles([.. SquareCorners.Select(corner => 4 * part + corner)], part);
        Material[] materials = [new(), new(), new()];
        var renderer = MeshRenderer.AddTo(new SceneObject("Parts"), mesh, materials);

        var list = Gather(renderer);

        // Part 2 at depth 3 comes before part 0 at depth 9, and part 1 at -6 is missing. SubMesh
        // still gives the place in the mesh, not in the list.
        Assert.Equal([2, 0], list.Opaque.Select(item => item.SubMesh));
        Assert.Equal(materials[2], list.Opaque[0].Material);
        // The bounds must be the part's own: those of the whole mesh run from -6 to 9 and have
        // their middle at 1.5.
        Assert.InRange(list.Opaque[0].Bounds.Center.Z, 2.99f, 3.01f);
    }

    [Fact]
    public void A_wide_part_that_hides_a_small_one_behind_it_is_drawn_before_it()
    {
        // A shelf's front, 1.6 m wide and 1 m ahead, and a knob half a metre behind it that it covers.
        var mesh = new Mesh
        {
            Positions =
            [
                .. Square(1).Select(corner => corner * new Vector3(0.8f, 0.2f, 1)),
                .. Square(1.5f).Select(corner => corner * new Vector3(0.05f, 0.05f, 1)),
            ],
            Normals = [.. Enumerable.Repeat(Vector3.Back, 8)],
        };
        // Part 0 is the wide front at depth 1 and part 1 the small knob at 1.5.
        mesh.SetTriangles([.. SquareCorners], 0);
        mesh.SetTriangles([.. SquareCorners.Select(corner => 4 + corner)], 1);
        var renderer = MeshRenderer.AddTo(new SceneObject("Shelf"), mesh, new Material(), new Material());

        Assert.Equal([0, 1], Gather(renderer).Opaque.Select(item => item.SubMesh));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(60, true)]
    public void A_view_draws_the_far_mesh_only_where_the_whole_is_small_on_screen(float distance, bool far)
    {
        // Both meshes have the same shape, so only the reference tells which was chosen.
        var near = SquareMesh();
        var renderer = MeshRenderer.AddTo(new SceneObject("Heap"), near, new Material());
        (renderer.FarMesh, renderer.FarPixels) = (SquareMesh(), 48);
        renderer.Transform.Position = new(0, 0, distance);

        var list = Gather(renderer);

        Assert.Same(far ? renderer.FarMesh : near, Assert.Single(list.Opaque).Mesh);
    }

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2, in the order in which
    /// Square lists its corners.
    /// </summary>
    private static readonly int[] SquareCorners = [0, 1, 2, 0, 2, 3];

    private static DrawList Gather(MeshRenderer renderer)
    {
        var list = new DrawList();
        list.Gather([renderer], new Shot(new View(Vector3.Zero, Quaternion.Identity)), 720);
        return list;
    }

    private static Vector3[] Square(float z) => [new(-1, -1, z), new(1, -1, z), new(1, 1, z), new(-1, 1, z)];

    private static Mesh SquareMesh() =>
        new()
        {
            Positions = Square(0),
            Normals = [.. Enumerable.Repeat(Vector3.Back, 4)],
            Triangles = [.. SquareCorners],
        };
}
