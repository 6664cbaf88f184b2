/*
 * Checks what `Coarsened` must keep while it cuts down triangles: on a unit sphere the surface,
 * the outward facing and the texture seam, and on a leaf both of its sides.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Game.Tests.Content.Kit;

public class CoarseningTests
{
    [Fact]
    public void A_coarsened_sphere_keeps_its_surface_its_facing_and_its_seam_with_fewer_triangles()
    {
        const float Cell = 0.25f;
        var fine = Shapes.Sphere(1, 48, 32);

        var coarse = fine.Coarsened(Cell);

        Assert.InRange(coarse.Triangles.Count, 1, fine.Triangles.Count / 4);
        // Vertices may sink inward by up to one cell, to a radius of 0.75, but hardly outward.
        Assert.All(coarse.Vertices, v => Assert.InRange(v.Position.Length(), 1 - Cell, 1 + 0.01f));
        Assert.All(coarse.Vertices, v => Assert.True(Vector3.Dot(v.Normal, v.Position) > 0));
        foreach (var corners in coarse.Triangles.Select(index => coarse.Vertices[index]).Chunk(3))
        {
            // A triangle across the seam would spread the whole width of the texture over itself.
            float across = corners.Max(c => c.Uv.X) - corners.Min(c => c.Uv.X);
            Assert.InRange(across, 0, 0.5f);
            // The cross product of two edges gives the side the triangle faces. The sphere is
            // centred on the origin, so a corner's position points outward and the two must agree.
            var front = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            Assert.True(Vector3.Dot(front, corners[0].Position) > 0);
        }
    }

    [Fact]
    public void Both_faces_of_a_thin_leaf_survive_coarsening()
    {
        var leaf = Shapes.Quad(1, 1).TwoSided();

        var coarse = leaf.Coarsened(0.1f);

        // Both sides lie in the same place, so merging vertices by position alone would blend
        // their opposite normals.
        Assert.Equal(leaf.Triangles.Count, coarse.Triangles.Count);
        Assert.Contains(coarse.Vertices, v => v.Normal.Z < -0.99f);
        Assert.Contains(coarse.Vertices, v => v.Normal.Z > 0.99f);
    }
}
