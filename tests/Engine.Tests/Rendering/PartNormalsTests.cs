/*
 * Tests the question whether a mesh part, under a given pose, has no face that the sun could
 * reach. Named cases fix the expected answer for simple shapes, and a random search then compares
 * each "turns away" with the shading sum done by hand. Both build their meshes through Facing,
 * whose triangles all lie in part 0. The sun vector points towards the sun, so a normal faces away
 * when its dot product with it is zero or less.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

/// <summary>When a part may go without the sun's light because none of its faces could catch it.</summary>
public sealed class PartNormalsTests
{
    private static readonly Vector3 HighSun = Vector3.Normalize(new(0.3f, 1, 0.2f));

    /// <summary>
    /// A property, so its body runs after the static fields are set; a field initialised here would
    /// read Faces, declared below it, while that is still null.
    /// </summary>
    public static TheoryData<string, Vector3[], Matrix4x4, bool> Cases =>
        new()
        {
            { "a ceiling", [Vector3.UnitY * -1], Matrix4x4.Identity, true },
            { "a floor", [Vector3.UnitY], Matrix4x4.Identity, false },
            { "a box, one face lit", [.. Faces], Matrix4x4.Identity, false },
            { "a ceiling turned over", [Vector3.UnitY * -1], Matrix4x4.CreateRotationX(MathF.PI), false },
            { "a ceiling mirrored upwards", [Vector3.UnitY * -1], Matrix4x4.CreateScale(1, -1, 1), false },
            {
                "a ceiling squashed and moved",
                [Vector3.UnitY * -1],
                Matrix4x4.CreateScale(3, 0.2f, 1) * Matrix4x4.CreateTranslation(4, 2, 1),
                true
            },
            // A wall facing away from the sun, and one whose faces lean both ways.
            { "a wall in its shade", [Vector3.Normalize(new(-1, 0, -0.1f))], Matrix4x4.Identity, true },
            { "a bevelled edge", [Vector3.UnitY * -1, Vector3.Normalize(new(1, -0.1f, 0))], Matrix4x4.Identity, false },
        };

    private static readonly Vector3[] Faces =
    [
        Vector3.UnitX,
        -Vector3.UnitX,
        Vector3.UnitY,
        -Vector3.UnitY,
        Vector3.UnitZ,
        -Vector3.UnitZ,
    ];

    [Theory, MemberData(nameof(Cases))]
    public void A_part_goes_without_the_sun_only_when_its_faces_all_turn_away(
        string part,
        Vector3[] normals,
        Matrix4x4 pose,
        bool turnsAway
    )
    {
        // The case's name is the failure message, since the arrays and matrices say little in a
        // test report.
        Assert.True(turnsAway == PartNormals.TurnAway(Facing(normals), 0, pose, HighSun), part);
    }

    [Fact]
    public void No_face_that_the_sun_could_light_as_it_is_drawn_is_ever_left_without_it()
    {
        // The fixed seed repeats the same rounds, so a round named in a failure can be run again.
        var random = new Random(33);
        int away = 0;
        for (int round = 0; round < 2000; round++)
        {
            // Normals in a cone round a random direction, under a turned, unevenly scaled pose, maybe mirrored.
            var axis = RandomDirection(random);
            // Adding 0.4 of a unit vector tilts the axis by at most about 24 degrees, so the four
            // normals often share one side of the sun.
            Vector3[] normals =
            [
                .. Enumerable.Range(0, 4).Select(_ => Vector3.Normalize(axis + 0.4f * RandomDirection(random))),
            ];
            // Negating all three factors mirrors the shape, in about one round of four.
            var scale = new Vector3(Scale(random), Scale(random), Scale(random)) * (random.Next(4) == 0 ? -1 : 1);
            // Vectors are rows here, so scale acts before the turn and each of the first three
            // rows has its axis's scale as length. A scale of 2 thus divides a normal's component
            // by 4 below, and the pose doubles it again: half in all, as a normal needs.
            var pose =
                Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(new(RandomDirection(random), 1)));
            var sun = RandomDirection(random);

            // Only a "yes" is checked: a needless "no" costs light work, not a wrong picture.
            if (!PartNormals.TurnAway(Facing(normals), 0, pose, sun))
                continue;
            away++;
            // As the surface shader turns a normal into the world: by the pose, over each axis's length squared.
            var perAxis =
                Vector3.One
                / new Vector3(
                    pose.M11 * pose.M11 + pose.M12 * pose.M12 + pose.M13 * pose.M13,
                    pose.M21 * pose.M21 + pose.M22 * pose.M22 + pose.M23 * pose.M23,
                    pose.M31 * pose.M31 + pose.M32 * pose.M32 + pose.M33 * pose.M33
                );
            // The blends stay unnormalised because only the sign of the dot product counts.
            foreach (var normal in normals)
            {
                // Blended across a face too: a point between two corners.
                foreach (var blended in normals.Select(other => (normal + other) / 2).Append(normal))
                    Assert.True(
                        Vector3.Dot(Vector3.TransformNormal(blended * perAxis, pose), sun) <= 0,
                        $"round {round}"
                    );
            }
        }
        // Keeps the loop from passing idly: an answer that was nearly always no, or nearly always
        // yes, would fall outside.
        Assert.InRange(away, 200, 1800);
    }

    /// <summary>
    /// One vertex a normal, and one triangle starting at each, wrapping round, so that every normal
    /// is used: two normals give 0, 1, 0 and 1, 0, 1. The positions lie on a parabola, so no three
    /// different ones are in line.
    /// </summary>
    private static Mesh Facing(Vector3[] normals)
    {
        var mesh = new Mesh { Positions = [.. normals.Select((_, i) => new Vector3(i, i * i, 1))], Normals = normals };
        mesh.SetTriangles(
            [
                .. Enumerable
                    .Range(0, normals.Length)
                    .SelectMany(i => new[] { i, (i + 1) % normals.Length, (i + 2) % normals.Length }),
            ],
            0
        );
        return mesh;
    }

    private static Vector3 RandomDirection(Random random) =>
        Vector3.Normalize(new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1));

    /// <summary>
    /// From 0.2 up to 3.2, never zero, so that the division by squared axis lengths stays finite.
    /// </summary>
    private static float Scale(Random random) => 0.2f + 3 * random.NextSingle();
}
