/*
 * Cuts meshes with random and with awkward planes and checks the geometry of both halves, without
 * a running kitchen. CutAndCheck splits a mesh, hands each half to CheckHalf and compares volumes;
 * it returns null when the plane cuts nothing. A half passes when its surface is closed, its new
 * cap faces outwards and the cap's texture coordinates stay inside the flesh region.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Tests.Equipment;

public class MeshSplitterTests
{
    private static readonly Rect Flesh = FoodModel.FleshRegion;

    public static TheoryData<int> CuttableFoods =>
        [.. Ingredients.Foods.Where(food => food.Cuttable).Select(food => food.Id)];

    [Theory]
    [MemberData(nameof(CuttableFoods))]
    public void Any_series_of_cuts_leaves_closed_halves_that_show_flesh(int id)
    {
        // Seeded with the food's id, so a failing series comes back the same on the next run.
        var random = new Random(id);
        for (var series = 0; series < 10; series++)
        {
            var piece = Ingredients.Foods.Single(food => food.Id == id).Model.Mesh;
            for (var cut = 0; cut < 6; cut++)
            {
                // The larger half is cut further, which keeps enough body for six cuts. A plane
                // that misses leaves the piece as it was and uses up one turn.
                if (CutAndCheck(piece, AnyPlane(piece, random)) is var (back, front))
                    piece = SolidOf(back).Volume > SolidOf(front).Volume ? back : front;
            }
        }
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 1)]
    public void A_ring_is_capped_around_its_hole_and_a_cube_through_its_edges(float x, float y, float z)
    {
        var plane = CarveletCommon.planeFromPointAndNormal(Vector3.Zero, new(x, y, z));

        Assert.NotNull(CutAndCheck(Shapes.Torus(0.04f, 0.015f).ToMesh(), plane));
        // The box reaches 0.025 from its centre, so the plane with normal (1, 0, 1) runs exactly
        // through two opposite vertical edges, where cut points coincide with existing corners.
        Assert.NotNull(CutAndCheck(Shapes.Box(0.05f, 0.05f, 0.05f, bevel: 0).ToMesh(), plane));
    }

    [Theory]
    [InlineData(0.025f)]
    [InlineData(-0.025f)]
    [InlineData(0.1f)]
    public void A_plane_that_misses_or_only_grazes_a_face_cuts_nothing(float height)
    {
        // The heights 0.025 and -0.025 lie exactly in the top and bottom faces of the box, and 0.1
        // lies clear above it.
        var plane = CarveletCommon.planeFromPointAndNormal(new(0, height, 0), Vector3.Up);

        Assert.Null(CutAndCheck(Shapes.Box(0.05f, 0.05f, 0.05f, bevel: 0).ToMesh(), plane));
    }

    /// <summary>Through the body, through one vertex, or through three.</summary>
    private static Vector4 AnyPlane(Mesh mesh, Random random)
    {
        var (a, b, c) = (AnyVertex(), AnyVertex(), AnyVertex());
        var anyWay = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        // The cross product of two unit vectors has the sine of their angle as its length. Below
        // 0.1, about 6 degrees, the three vertices are nearly in line and give no reliable plane,
        // so case 2 falls through to the last one.
        var acrossAll = Vector3.Cross((b - a).Normalized, (c - a).Normalized);
        return random.Next(4) switch
        {
            0 => CarveletCommon.planeFromPointAndNormal(a, anyWay),
            1 => CarveletCommon.planeFromPointAndNormal(
                a,
                random.GetItems([Vector3.Up, Vector3.Right, Vector3.Forward], 1)[0]
            ),
            2 when acrossAll.Length() > 0.1f => CarveletCommon.planeFromPointAndNormal(a, acrossAll),
            _ => CarveletCommon.planeFromPointAndNormal((a + b + c) / 3, anyWay),
        };

        Vector3 AnyVertex() => mesh.Positions[random.Next(mesh.VertexCount)];
    }

    private static (Mesh, Mesh)? CutAndCheck(Mesh whole, Vector4 plane)
    {
        // The new caps are told from skin and from older caps by a colour of their own.
        var mark = new Color(whole.Colors.Select(colour => colour.R).DefaultIfEmpty().Max() + 1, 0, 0);
        // The mark's red is one above the highest in the mesh: with a maximum of 1 it is 2, and a
        // later cut that still contains this cap uses 3. Its texture coordinate is the same
        // throughout.
        var cap = new CapStyle(Flesh, _ => new(mark, Vector2.Zero));
        if (
            MeshSplitter.Split(whole, plane, CutChannels.Normals | CutChannels.Colors, _ => cap)
            is not var (back, front)
        )
            return null;

        // The cap of the back half looks along the plane's normal and that of the front half
        // against it, hence the opposite signs.
        var normal = CarveletCommon.NormalOf(plane);
        CheckHalf(back, normal, mark);
        CheckHalf(front, -normal, mark);
        var volume = SolidOf(whole).Volume;
        // The halves must add up to the whole within a thousandth, so material neither vanishes
        // nor is counted twice.
        Assert.Equal(volume, SolidOf(back).Volume + SolidOf(front).Volume, volume * 0.001);
        return (back, front);
    }

    private static void CheckHalf(Mesh half, Vector3 outward, Color capMark)
    {
        Assert.All(half.Positions.Concat(half.Normals), vector => Assert.True(float.IsFinite(vector.Length())));
        Assert.All(half.Uv, uv => Assert.True(float.IsFinite(uv.Length())));

        // Edges are keyed by position, not by vertex index, because vertices at one place may be
        // doubled to carry different normals or colours.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var (facingOut, facingIn) = (0f, 0f);
        foreach (var corners in half.Triangles.Chunk(3))
        {
            var (a, b, c) = (half.Positions[corners[0]], half.Positions[corners[1]], half.Positions[corners[2]]);
            foreach (var edge in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            if (!corners.All(corner => half.Colors[corner] == capMark))
                continue;

            // The signed area is positive where a cap triangle faces outwards and negative where
            // it is wound the wrong way; the two sums are kept apart so that they cannot cancel
            // out.
            var area = Vector3.Dot(Vector3.Cross(b - a, c - a), outward) / 2;
            (facingOut, facingIn) = (facingOut + Math.Max(area, 0), facingIn - Math.Min(area, 0));
            Assert.True(Vector3.Dot(half.Normals[corners[0]], outward) > 0.999f);
            // Clamping leaves a point inside the region unchanged, so a distance near zero means
            // that the corner lies within the flesh.
            Assert.All(
                corners,
                corner =>
                    Assert.True(
                        Vector2.Distance(half.Uv[corner], Vector2.Clamp(half.Uv[corner], Flesh.Min, Flesh.Max)) < 1e-5f
                    )
            );
        }

        // In a closed surface each directed edge is met by its reverse from the neighbouring
        // triangle. Comparing counts also covers edges shared by more than two triangles.
        Assert.DoesNotContain(edges, edge => edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) != edge.Value);
        // Thin slivers may flip through rounding, so a thousandth of the outward area plus a tiny
        // constant is tolerated.
        Assert.True(
            facingIn <= facingOut * 0.001f + 1e-7f,
            $"{facingIn} m² of the cap faces inwards and {facingOut} m² outwards"
        );
    }

    /// <summary>
    /// Volume needs only positions and triangles, so the other vertex data is left at its defaults.
    /// </summary>
    private static Shape SolidOf(Mesh mesh) =>
        new([.. mesh.Positions.Select(position => new Vertex(position, default, default))], mesh.Triangles);
}
