/*
 * Holds MeshSerializer to a fixed byte layout, to a round trip through WriteMesh and ReadMesh, and
 * to refusing bad records and oversized meshes. The tests with real geometry start from one bare
 * triangle and add channels or damage a byte. If the expected bytes change, the writer no longer
 * matches the records in existing saves.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class MeshSerializerTests
{
    /// <summary>
    /// Builds a new mesh at each read, so a test that sets channels must keep the mesh in a local
    /// first.
    /// </summary>
    private static Mesh Triangle =>
        new() { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2] };

    [Fact]
    public void The_bytes_are_those_that_existing_saves_hold() =>
        Assert.Equal(
            "0300010001"
                + "6F1203BA0000803F"
                + "6F1203BA0000803F"
                + "6F1203BA6F12033A"
                + "20002000FF7F"
                + "FFFF2000FF7F"
                + "2000FFFFFF7F"
                + "000001000200",
            Convert.ToHexString(MeshSerializer.WriteMesh(Triangle, saveTangents: true))
        );

    [Fact]
    public void Every_channel_comes_back()
    {
        var mesh = Triangle;
        mesh.Normals = [Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY];
        mesh.Tangents = [Vector4.UnitX, Vector4.UnitW, -Vector4.UnitY];
        // These coordinates leave the span from 0 to 1 on both sides, while Uv2 is the same at all
        // three vertices and so has a range of zero width.
        mesh.Uv = [new(0.25f, 3), new(-1, 0.5f), Vector2.One];
        mesh.Uv2 = [Vector2.One, Vector2.One, Vector2.One];
        mesh.Colors = [new(1, 0, 0, 1), new(0, 1, 0, 0), new(0, 0, 1, 1)];

        var read = MeshSerializer.ReadMesh(MeshSerializer.WriteMesh(mesh, saveTangents: true));

        Assert.Equal(mesh.Normals, read.Normals);
        Assert.Equal(mesh.Tangents, read.Tangents);
        Assert.Equal(mesh.Colors, read.Colors);
        Assert.Equal(mesh.Triangles, read.Triangles);
        // Positions and both UV sets may come back up to 1e-4 off; the channels above, filled with
        // 0, 1 and -1, must match exactly.
        Assert.Equal(mesh.Positions, read.Positions, (a, b) => Vector3.Distance(a, b) < 1e-4f);
        Assert.Equal(
            [.. mesh.Uv, .. mesh.Uv2],
            read.Uv.Concat(read.Uv2),
            (Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f
        );
    }

    /// <summary>
    /// The complaint ties each offset to the field it damages. The last case writes index 3, where
    /// three vertices allow only 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0xFB, "vertex count")]
    [InlineData(3, 0xFB, "triangle count")]
    [InlineData(4, 0x41, "vertex format")]
    [InlineData(4, 0x02, "vertex format")]
    [InlineData(51, 3, "triangle index")]
    public void A_damaged_record_is_refused(int offset, byte value, string complaint)
    {
        var bytes = MeshSerializer.WriteMesh(Triangle, saveTangents: false);
        bytes[offset] = value;

        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => MeshSerializer.ReadMesh(bytes)).Message);
    }

    /// <summary>
    /// One count is 64001 while the other stays small, so each limit is tested alone.
    /// </summary>
    [Theory]
    [InlineData(64001, 1)]
    [InlineData(3, 64001)]
    public void A_mesh_that_could_not_be_read_back_is_not_written(int vertices, int triangles) =>
        Assert.Throws<ArgumentException>(() =>
            MeshSerializer.WriteMesh(
                new Mesh { Positions = new Vector3[vertices], Triangles = new int[triangles * 3] },
                false
            )
        );
}
