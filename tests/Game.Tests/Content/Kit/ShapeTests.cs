/*
 * Checks the geometry that the shape builders produce. A table pairs each solid with its expected
 * volume, and a theory builds every entry by name to test closure, winding, normals and volume.
 * Two further tests cover open surfaces, which have to face a given way, and the removal of chosen
 * faces from a box.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Game.Tests.Content.Kit;

public class ShapeTests
{
    /// <summary>
    /// An L of area 3: a 2 by 2 square without its upper right 1 by 1 corner. The extrusion and the
    /// cutout multiply it by their depths, 1 and 0.1.
    /// </summary>
    private static readonly Contour Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Volumes come from the ideal solid. The vessel's profile, for example, sweeps a floor of area
    /// pi and a wall of area 2 pi, which at a thickness of 0.01 gives 0.03 pi.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shapes.Box(1, 2, 3, 0.01f), 6),
        ["sharp box"] = (() => Shapes.Box(1, 2, 3, 0), 6),
        ["rounded box"] = (() => Shapes.RoundedBox(1, 2, 3, 0.1f), 5.94f),
        ["tray"] = (() => Shapes.Tray(0.4f, 0.1f, 0.3f, 0.002f), 0.00048f),
        ["concave extrusion"] = (() => Shapes.Extrude(Ell, 1, 0.01f), 3),
        ["cutout"] = (() => Shapes.Cutout(Ell, 0.1f), 0.3f),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2), MathF.Tau),
        ["pointed cone"] = (() => Shapes.Cone(1, 0, 3), MathF.PI),
        ["vessel"] = (() => Shapes.Vessel([(0, 0), (1, 0), (1, 1)], 0.01f), 0.03f * MathF.PI),
        ["torus"] = (() => Shapes.Torus(1, 0.1f, 32, 16), 0.02f * MathF.PI * MathF.PI),
        ["lumpy sphere"] = (() => Shapes.Sphere(1, 32, 20).Lumpy(0.02f, 0.3f), 4.19f),
        ["bent tube"] = (() => Shapes.Tube(Paths.Arc(1, 0, 180), 0.1f, 16), 0.01f * MathF.PI * MathF.PI),
        ["upright rod"] = (() => Shapes.Rod(Vector3.Zero, Vector3.UnitY, 0.1f, 16), 0.01f * MathF.PI),
        ["mirrored pair"] = (() => Shapes.Box(1, 1, 1).Turned(10, 20, 30).At(2, 0, 0).AndMirroredX(), 2),
        ["hull"] = (() => Shapes.Sphere(1).Hull(24, 16), 4.19f),
    };

    /// <summary>
    /// The theory gets names and looks the entry up itself, so a new row in the table is tested
    /// without further change.
    /// </summary>
    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_primitive_is_closed_faces_outwards_and_holds_its_volume(string name)
    {
        var shape = Solids[name].Make();

        Assert.True(shape.IsWatertight);
        // Flat facets cut into round solids: a regular 16-gon covers about 97.5% of its circle, so
        // the ratio cannot be held to exactly 1.
        Assert.InRange(shape.Volume / Solids[name].Volume, 0.94f, 1.06f);
        foreach (var corners in shape.Triangles.Select(index => shape.Vertices[index]).Chunk(3))
        {
            // This vector follows the winding of the corners. A corner normal on the wrong side
            // fails, and so does a triangle without area, whose cross product is zero.
            var front = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }
    }

    [Fact]
    public void Pictures_are_open_and_face_the_viewer()
    {
        Assert.False(Shapes.Quad(1, 1).IsWatertight);
        Assert.All(Shapes.Quad(1, 1).Vertices, vertex => Assert.True(vertex.Normal.Z < -0.99f));
        Assert.All(Shapes.Disc(1).Vertices, vertex => Assert.True(vertex.Normal.Y > 0.99f));
        // Across a quarter turn the normals lean up to 45 degrees from the middle, where Z is
        // about -0.71, hence the looser bound.
        Assert.All(Shapes.Sleeve(1, 0, 1, degrees: 90).Vertices, vertex => Assert.True(vertex.Normal.Z < -0.6f));
    }

    [Fact]
    public void Faces_left_out_are_only_those_asked_for_and_the_rest_keep_their_corners()
    {
        var box = Shapes.Box(1, 1, 1, 0);
        // This picks the two triangles of the underside and one of the two on the +X side, whose
        // centres lie at Z of -1/6 and 1/6. That makes the three subtracted below.
        var open = box.WithoutFaces((centre, facing) => facing.Y < -0.9f || (facing.X > 0.9f && centre.Z > 0));

        var faces = open.Triangles.Chunk(3).Select(corners => corners.Select(i => open.Vertices[i]).ToArray()).ToList();
        Assert.Equal(box.Triangles.Count / 3 - 3, faces.Count);
        Assert.False(open.IsWatertight);
        Assert.DoesNotContain(faces, corners => corners.All(corner => corner.Position.Y < -0.49f));
        Assert.Contains(faces, corners => corners.All(corner => corner.Position.Y > 0.49f));
        Assert.Equal(1, faces.Count(corners => corners.All(corner => corner.Position.X > 0.49f)));
    }
}
