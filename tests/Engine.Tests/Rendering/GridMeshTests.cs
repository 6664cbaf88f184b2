/*
 * Checks the meshes that GridMesh and WaveMesh generate: how many cells a segment keeps, which
 * sizes are refused, how heights and normals follow height data, and how high the bounds reach. A
 * test puts a component on a new scene object, calls GenerateGrid and reads the result from
 * generatedMesh. Slope serves as height data whose change event must reach a mesh that is already
 * made.
 */
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class GridMeshTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees objects left on
    /// another's stage.
    /// </summary>
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>The last segment of a row is cut to what is left of the group.</summary>
    [Theory]
    [InlineData(512, 0, 64, 64)]
    [InlineData(512, 480, 64, 32)]
    [InlineData(500, 448, 64, 52)]
    public void A_segment_has_the_cells_left_in_its_group(int group, int offset, int cells, int expected)
    {
        var grid = Grid(cells, cells, group, offset);
        grid.GenerateGrid();

        var mesh = grid.generatedMesh!;
        // Corners outnumber cells by one each way: with 32 cells left of 64, that is 33 * 65 =
        // 2145 vertices.
        Assert.Equal((expected + 1) * (cells + 1), mesh.VertexCount);
        Assert.Equal(6 * expected * cells, mesh.Triangles.Length);
        Assert.Equal(expected, mesh.Bounds.Size.X, 1e-4);
        // Texture coordinates span the whole group, not the segment: offset 448 in a group of 500
        // runs from 0.896 to 1.
        Assert.Equal((float)(offset + expected) / group, mesh.Uv.Max(uv => uv.X), 1e-6);
        Assert.Equal((float)offset / group, mesh.Uv.Min(uv => uv.X), 1e-6);
        Assert.Same(mesh, grid.Get<MeshFilter>()!.SharedMesh);
    }

    [Fact]
    public void A_grid_of_more_vertices_than_a_mesh_holds_or_of_no_cells_fails_and_keeps_its_mesh()
    {
        // 256 * 255 corners make 65280 vertices, which still fit.
        var grid = Grid(255, 254, 512, 0);
        grid.GenerateGrid();
        var made = grid.generatedMesh!;
        Assert.Equal(65280, made.VertexCount);

        // One more row makes 256 * 256 = 65536 vertices, which is refused.
        grid.gridUnitCountV = 255;
        Assert.Throws<ArgumentOutOfRangeException>(grid.GenerateGrid);
        // The row count goes back to a size that fits, so the next failure can come only from the
        // offset, which leaves 512 - 512 = 0 cells.
        grid.gridUnitCountV = 64;
        grid.offsetU = 512;
        Assert.Throws<ArgumentOutOfRangeException>(grid.GenerateGrid);
        Assert.Same(made, grid.generatedMesh);
        Assert.Equal(65280, made.VertexCount);
    }

    [Fact]
    public void A_flat_grid_faces_up_and_a_sloped_one_leans_away_from_its_rise_and_follows_its_updates()
    {
        var grid = Grid(4, 4, 4, 0);
        grid.GenerateGrid();
        var mesh = grid.generatedMesh!;
        Assert.All(mesh.Normals, normal => Assert.Equal(Vector3.UnitY, normal));
        var (a, b, c) = (mesh.Triangles[0], mesh.Triangles[1], mesh.Triangles[2]);
        // The cross product of two edges shows the winding, which the normals alone would not.
        var facing = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
        Assert.True(facing.Y > 0);

        var slope = grid.SceneObject.Add<Slope>();
        grid.heightData = slope;
        // GenerateGrid is not called again: the heights must reach the mesh through switching the
        // grid on and the event that Rise raises.
        grid.Enabled = false;
        grid.Enabled = true;
        slope.Rise(0.5f);

        Assert.Same(mesh, grid.generatedMesh);
        Assert.Equal(0.5f, mesh.Positions[1].Y, 1e-6);
        // Heights are clamped to the data's corners: beyond its last one the slope is level.
        Assert.Equal(1, mesh.Positions[3].Y, 1e-6);
        // The ground rises towards positive x, so the normal tips towards negative x.
        Assert.True(mesh.Normals[1].X < 0 && mesh.Normals[1].Y > 0);
    }

    [Fact]
    public void A_wave_segment_is_kept_in_view_up_to_the_highest_lift()
    {
        var wave = new SceneObject("Wave").Add(
            new WaveMesh
            {
                gridUnitCountU = 8,
                gridUnitCountV = 8,
                verticalBoundIncrease = 256,
            }
        );
        wave.GenerateGrid();
        Assert.Equal(256, wave.generatedMesh!.Bounds.Max.Y, 1e-3);
    }

    private static GridMesh Grid(int cellsU, int cellsV, int group, int offset) =>
        new SceneObject("Grid").Add(
            new GridMesh
            {
                gridUnitCountU = cellsU,
                gridUnitCountV = cellsV,
                groupUnitCountU = group,
                groupUnitCountV = 512,
                offsetU = offset,
            }
        );

    /// <summary>Rises by a step a corner along u, over its first three corners only.</summary>
    private sealed class Slope : GridHeightData
    {
        private float step;

        public override bool hasData => true;
        /// <summary>
        /// Corners 0 to 2 have data, so with a step of 0.5 corner 3 takes the height of corner 2,
        /// which is 1.
        /// </summary>
        public override int maximumU => 2;

        public override float getGridHeight(int u, int v) => u * step;

        public void Rise(float by)
        {
            // The step is set before the event, so that a listener reading heights at once gets
            // the new ones.
            step = by;
            onHeightDataUpdated(EventArgs.Empty);
        }
    }
}
