/*
 * Checks two drawing aids. The first test raises the aid object by typing a console command and
 * then moves its capsule, stepping the game once before each look so that the dots can follow. The
 * second calls DrawMeshNormals.Segments directly on small meshes and compares the lines with ends
 * worked out by hand.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class MeshAidTests : KitchenTest
{
    /// <summary>
    /// Serves both the lookup and the typed command, so it must match the object's name in the
    /// scene.
    /// </summary>
    private const string Switch = "Mesh and collider aids";

    [Fact]
    public void Raised_from_the_console_the_dots_follow_the_capsule_ends_as_it_moves_and_turns()
    {
        Start(prepare: () => TestSettings.Write("""{"developer": true}"""));
        Game.Run(0.5f);
        // The object starts hidden, so the later checks depend on the command having worked.
        Assert.False(Utils.FindInactive(Switch)!.ActiveSelf);

        Game.Hands.Press(KitchenConsole.Toggle);
        Inject.Text("setactive t " + Switch);
        Game.Step();
        Game.Hands.Press(Key.Enter);
        Game.Step();

        var test = Scene.Find<CapsuleColliderTest>()!;
        var capsule = test.Transform;
        // Radius 0.05 and height 0.24: the inner segment reaches 0.07 either way along the capsule's axis.
        (capsule.Position, capsule.Rotation) = (new(1, 1, 1), Quaternion.Identity);
        Game.Step();
        AssertNear(new(1, 1.07f, 1), test.FirstEnd!.Position);
        AssertNear(new(1, 0.93f, 1), test.SecondEnd!.Position);

        // A quarter turn about z lays the capsule's axis along x, so the ends should now lie 0.07
        // to either side and no longer above and below.
        var turn = Quaternion.Euler(0, 0, 90);
        (capsule.Position, capsule.Rotation) = (new(2, 1, 0), turn);
        Game.Step();
        var axis = turn * new Vector3(0, 0.07f, 0);
        Assert.True(MathF.Abs(axis.X) > 0.069f);
        AssertNear(new Vector3(2, 1, 0) + axis, test.FirstEnd.Position);
        AssertNear(new Vector3(2, 1, 0) - axis, test.SecondEnd.Position);
        Assert.Equal((test.point0, test.point1), (test.FirstEnd.Position, test.SecondEnd.Position));

        // Red lines, one per vertex of the capsule's mesh.
        var normals = capsule.Children.Where(child => child.Name == "Normal" && child.SceneObject.ActiveSelf);
        Assert.Equal(capsule.SceneObject.Get<MeshFilter>()!.SharedMesh!.Positions.Length, normals.Count());
    }

    /// <summary>
    /// Two vertices with two normals give two lines. With two vertices but one normal no line is
    /// drawn at all, not even for the matching pair, and an empty mesh gives none.
    /// </summary>
    public static TheoryData<Vector3[], Vector3[], int> Meshes =>
        new()
        {
            { [new(1, 0, 0), new(0, 0, 1)], [new(0, 1, 0), new(1, 0, 0)], 2 },
            { [new(1, 0, 0), new(0, 0, 1)], [new(0, 1, 0)], 0 },
            { [], [], 0 },
        };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void A_normal_runs_from_the_vertex_in_the_world_along_the_stored_normal_unturned(
        Vector3[] positions,
        Vector3[] normals,
        int lines
    )
    {
        Start();
        var mesh = new Mesh { Positions = positions, Normals = normals };
        var place = new SceneObject("Place").Transform;
        var turn = Quaternion.Euler(0, 90, 0);
        (place.Position, place.Rotation) = (new(0, 2, 0), turn);

        var segments = DrawMeshNormals.Segments(mesh, place, 0.5f);

        Assert.Equal(lines, segments.Length);
        for (var i = 0; i < lines; i++)
        {
            // The vertex follows the turn of its place but the normal does not: the second normal
            // (1, 0, 0) still points along x after the quarter turn, and its line is 0.5 long.
            AssertNear(new Vector3(0, 2, 0) + turn * positions[i], segments[i].From);
            AssertNear(segments[i].From + normals[i] * 0.5f, segments[i].To);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");
}
