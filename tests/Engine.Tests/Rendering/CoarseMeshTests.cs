/*
 * Checks the coarser copies on three levels: Mesh.Coarsened, which gathers corners on a grid, the
 * CoarseMeshes cache, which decides whether a copy is handed out, and DrawList, which puts that
 * copy in the list. Ball and Box build the finely cut meshes, and AssertClosed looks for cracks in
 * the results. Triangles is an index array, so its Length is three times the number of triangles.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

/// <summary>Coarser copies of meshes, drawn at Low where a mesh is small on screen.</summary>
public sealed class CoarseMeshTests
{
    [Fact]
    public void A_finely_cut_ball_gathered_on_a_grid_keeps_its_shape_to_within_a_cell_with_far_fewer_triangles()
    {
        // 64 by 32 squares of two triangles make 4096 triangles, or 12288 indices, of which at
        // most a quarter may remain.
        var ball = Ball(radius: 0.1f, around: 64, up: 32);
        const float Cell = 0.02f;

        var coarse = ball.Coarsened(Cell);

        Assert.InRange(coarse.Triangles.Length, 1, ball.Triangles.Length / 4);
        // A corner may sink inwards by up to a cell, but may not stand out of the ball by more
        // than rounding.
        Assert.All(coarse.Positions, corner => Assert.InRange(corner.Length(), 0.1f - Cell, 0.1f + 1e-4f));
        Assert.All(coarse.Normals, normal => Assert.Equal(1, normal.Length(), 1e-4));
        // Either side may lose up to a cell, hence twice the cell across the whole.
        Assert.Equal(ball.Bounds.Size.X, coarse.Bounds.Size.X, Cell * 2);
        // Still closed and facing out: every corner's normal points away from the middle.
        Assert.All(
            Enumerable.Range(0, coarse.VertexCount),
            i => Assert.True(Vector3.Dot(coarse.Normals[i], coarse.Positions[i]) > 0)
        );
        Assert.All(coarse.Triangles, index => Assert.InRange(index, 0, coarse.VertexCount - 1));
        AssertClosed(coarse);
    }

    [Fact]
    public void Corners_gathered_into_one_point_keep_their_own_facing_and_paint_and_open_no_crack()
    {
        // A box of finely cut faces, one side painted red: edges must stay sharp and the paint must not run.
        var box = Box(cuts: 12);
        box.Colors = [.. box.Normals.Select(normal => normal.X > 0.5f ? Color.Red : Color.White)];

        var coarse = box.Coarsened(0.3f);

        // 36 indices are the 12 triangles that a box needs at the least.
        Assert.InRange(coarse.Triangles.Length, 36, box.Triangles.Length / 4);
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // Normals blended across an edge would tilt away from the axes, so this catches faces that
        // were merged into one another.
        Assert.All(coarse.Normals, normal => Assert.Contains(axes, axis => Vector3.Distance(axis, normal) < 1e-4f));
        // The paint was given by facing, so a red corner on another side, or a white one on this
        // side, means that colours have run.
        for (int i = 0; i < coarse.VertexCount; i++)
            Assert.Equal(coarse.Normals[i].X > 0.5f ? Color.Red : Color.White, coarse.Colors[i]);
        AssertClosed(coarse);
    }

    [Fact]
    public void Each_part_keeps_its_place_even_when_it_shrinks_away()
    {
        var mesh = Box(cuts: 6);
        int[] all = mesh.Triangles;
        // Dividing by 3 and multiplying again rounds down to whole triangles, so the cut does not
        // split one. Here 1296 indices give 432 for part 0 and 864 for part 2.
        int third = all.Length / 3 / 3 * 3;
        mesh.SetTriangles(all[..third], 0);
        mesh.SetTriangles(all[third..], 2);
        // A speck in the middle part, far smaller than a cell.
        int speck = mesh.VertexCount;
        // The speck's corners go at the end, so the indices already in parts 0 and 2 stay right.
        mesh.Positions = [.. mesh.Positions, new(0.001f, 0, 0), new(0, 0.001f, 0), new(0, 0, 0.001f)];
        mesh.Normals = [.. mesh.Normals, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY];
        mesh.SetTriangles([speck, speck + 1, speck + 2], 1);

        var coarse = mesh.Coarsened(0.25f);

        Assert.Equal(3, coarse.SubMeshCount);
        Assert.NotEmpty(coarse.GetTriangles(0));
        // The speck's three corners fall together and its triangle vanishes, but the empty part
        // must stay: dropping it would turn part 2 into part 1 and pair it with another material.
        Assert.Empty(coarse.GetTriangles(1));
        Assert.NotEmpty(coarse.GetTriangles(2));
    }

    [Fact]
    public void A_copy_is_drawn_only_where_its_cells_are_no_larger_than_asked_and_the_mesh_has_settled()
    {
        // For returns either a copy or the very mesh it was given, so comparing references tells
        // which of them would be drawn.
        var copies = new CoarseMeshes();
        var ball = Ball(radius: 0.1f, around: 64, up: 32);

        Assert.Same(ball, copies.For(ball, 0.001f));
        var fine = copies.For(ball, 0.02f);
        copies.NextFrame();
        var coarse = copies.For(ball, 0.05f);
        Assert.NotSame(ball, fine);
        Assert.InRange(coarse.Triangles.Length, 1, fine.Triangles.Length - 1);
        // No coarser than asked: the grid for 0.05 is 1/32 m, so every corner stays that close to the surface.
        Assert.All(coarse.Positions, corner => Assert.InRange(corner.Length(), 0.1f - 1 / 32f, 0.1f + 1e-4f));
        // Asked again for the same size, the cache must hand back the copy it has and not build
        // another.
        Assert.Same(coarse, copies.For(ball, 0.05f));

        // Repainted, the ball is drawn as it is until it has stayed as it is for a while, then copied afresh.
        ball.Colors = [.. ball.Positions.Select(_ => Color.Red)];
        copies.NextFrame();
        Assert.Same(ball, copies.For(ball, 0.05f));
        for (int frame = 0; frame < 200; frame++)
            copies.NextFrame();
        var repainted = copies.For(ball, 0.05f);
        Assert.NotSame(ball, repainted);
        Assert.All(repainted.Colors, color => Assert.Equal(Color.Red, color));

        // A mesh of a few triangles is never worth a copy.
        var box = Box(cuts: 1);
        Assert.Same(box, copies.For(box, 1));
    }

    [Theory]
    [InlineData(QualityLevel.Low, 2, false)]
    [InlineData(QualityLevel.Low, 30, true)]
    [InlineData(QualityLevel.High, 30, false)]
    public void At_Low_a_mesh_small_on_screen_is_drawn_from_a_copy_and_keeps_its_own(
        QualityLevel quality,
        float distance,
        bool copied
    )
    {
        using var host = new HeadlessHost();
        var ball = Ball(radius: 0.1f, around: 64, up: 32);
        var renderer = MeshRenderer.AddTo(new SceneObject("Ball"), ball, new Material());
        renderer.Transform.Position = new(0, 0, distance);
        var list = new DrawList(new CoarseMeshes());

        list.Gather([renderer], new Shot(new View(Vector3.Zero, Quaternion.Identity)) { Quality = quality }, 720);

        var drawn = Assert.Single(list.Opaque).Mesh!;
        Assert.Equal(copied, drawn != ball);
        Assert.Equal(copied, drawn.Triangles.Length < ball.Triangles.Length);
        // The copy goes into the draw list alone; the renderer must keep the mesh it was given.
        Assert.Same(ball, renderer.Mesh);
    }

    /// <summary>No crack: every edge, by its two points, is shared by an even number of triangles.</summary>
    private static void AssertClosed(Mesh mesh)
    {
        // Edges are keyed by position and not by index, because faces that meet at an edge have
        // their own vertices there, with different normals.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        int[] indices = mesh.Triangles;
        for (int i = 0; i < indices.Length; i++)
        {
            // Pairs a corner with the next one of its triangle, and the third with the first:
            // index 5 goes back to 5 - 2 = 3.
            var (a, b) = (mesh.Positions[indices[i]], mesh.Positions[indices[i % 3 == 2 ? i - 2 : i + 1]]);
            // A triangle that has shrunk to a line or a point has edges without length, which
            // bound nothing.
            if (a == b)
                continue;
            // Ordering the ends by X, then Y, then Z gives both directions of an edge the same
            // key.
            var key = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z < b.Z))) ? (a, b) : (b, a);
            edges[key] = edges.GetValueOrDefault(key) + 1;
        }
        // Even and not exactly two, since gathering can lay more than two triangles against one
        // edge.
        Assert.All(edges.Values, count => Assert.Equal(0, count % 2));
    }

    /// <summary>
    /// Builds the ball from rows running from the top pole to the bottom one. A row has one column
    /// more than it has squares, so that the seam can carry both u = 0 and u = 1 at the same point.
    /// </summary>
    private static Mesh Ball(float radius, int around, int up)
    {
        var positions = new List<Vector3>();
        var uv = new List<Vector2>();
        for (int row = 0; row <= up; row++)
        for (int column = 0; column <= around; column++)
        {
            // The seam and the poles share their points exactly, so that the ball is closed.
            var (a, b) = (MathF.Tau * (column % around) / around, MathF.PI * row / up);
            // The poles are written out because the sine of a float pi is not quite 0, which would
            // spread the bottom pole over several points.
            var direction =
                row == 0 ? Vector3.UnitY
                : row == up ? -Vector3.UnitY
                : new(MathF.Sin(b) * MathF.Cos(a), MathF.Cos(b), MathF.Sin(b) * MathF.Sin(a));
            positions.Add(direction * radius);
            uv.Add(new((float)column / around, (float)row / up));
        }
        var indices = new List<int>();
        for (int row = 0; row < up; row++)
        for (int column = 0; column < around; column++)
        {
            // A row holds around + 1 vertices, so the corner beneath this one is that many further
            // on.
            int corner = row * (around + 1) + column;
            indices.AddRange([
                corner,
                corner + 1,
                corner + around + 1,
                corner + 1,
                corner + around + 2,
                corner + around + 1,
            ]);
        }
        return new()
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(Vector3.Normalize)],
            Uv = [.. uv],
            Triangles = [.. indices],
        };
    }

    /// <summary>A unit box about the origin, each face cut into <paramref name="cuts"/> by as many squares.</summary>
    private static Mesh Box(int cuts)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        foreach (
            var normal in new[]
            {
                Vector3.UnitX,
                -Vector3.UnitX,
                Vector3.UnitY,
                -Vector3.UnitY,
                Vector3.UnitZ,
                -Vector3.UnitZ,
            }
        )
        {
            // Takes an axis at right angles to the normal. With a parallel one the cross product
            // would be zero and the face would collapse.
            var across = Math.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var along = Vector3.Cross(normal, across);
            // Each face adds its own vertices, so its normals stay flat; neighbouring faces meet
            // in position only.
            int first = positions.Count;
            for (int i = 0; i <= cuts; i++)
            for (int j = 0; j <= cuts; j++)
            {
                // Half the normal puts the face at the box's side, and both fractions run from
                // -0.5 to 0.5 across it.
                positions.Add(normal / 2 + across * ((float)i / cuts - 0.5f) + along * ((float)j / cuts - 0.5f));
                normals.Add(normal);
            }
            for (int i = 0; i < cuts; i++)
            for (int j = 0; j < cuts; j++)
            {
                // With one cut a face has vertices 0 to 3 and the triangles 0, 1, 3 and 0, 3, 2.
                int corner = first + i * (cuts + 1) + j;
                indices.AddRange([corner, corner + 1, corner + cuts + 2, corner, corner + cuts + 2, corner + cuts + 1]);
            }
        }
        return new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Triangles = [.. indices],
        };
    }
}
