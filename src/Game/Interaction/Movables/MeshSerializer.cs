/*
 * Turns a mesh into bytes and back, leaving the vertex data to MeshBlocks. The layout is a header
 * with vertex count, triangle count and block flags, then the blocks that are present, then three
 * ushort indices per triangle. Nothing separates the blocks, so WriteMesh and ReadMesh must keep
 * to the same order, and the flags tell the reader which blocks to skip.
 */
namespace Brindlemoor.Game.Interaction;

/// <summary>
/// Packs a mesh for a save: positions and texture coordinates as 16-bit fractions of their bounds,
/// directions and colours as bytes. Little-endian throughout.
/// </summary>
public static class MeshSerializer
{
    /// <summary>
    /// Two ushort counts and one byte of flags.
    /// </summary>
    private const int HeaderSize = 5;
    /// <summary>
    /// Stays below 65536, so that counts and vertex indices fit in a ushort.
    /// </summary>
    private const int MaxCount = 64000;

    /// <summary>
    /// These bits are stored in saves, so changing a value makes existing data unreadable. Their
    /// order is not the order of the blocks.
    /// </summary>
    [Flags]
    private enum Blocks : byte
    {
        None = 0,
        Positions = 0x01,
        Normals = 0x02,
        Tangents = 0x04,
        Uv = 0x08,
        Colors = 0x10,
        Uv2 = 0x20,
        All = 0x3F,
    }

    public static byte[] WriteMesh(Mesh? mesh, bool saveTangents)
    {
        if (mesh is null)
            throw new ArgumentException("No mesh given!");
        var triangles = mesh.Triangles;
        if (mesh.Positions.Length > MaxCount || triangles.Length / 3 > MaxCount)
            throw new ArgumentException($"A saved mesh holds at most {MaxCount} vertices and triangles.");

        // An empty array drops both the flag and the bytes of the tangents.
        var tangents = saveTangents ? mesh.Tangents : [];
        var blocks =
            Blocks.Positions
            | If(mesh.Normals, Blocks.Normals)
            | If(tangents, Blocks.Tangents)
            | If(mesh.Uv, Blocks.Uv)
            | If(mesh.Colors, Blocks.Colors)
            | If(mesh.Uv2, Blocks.Uv2);

        // One triangle with positions alone takes 53 bytes: 5 of header, 24 of bounds, 18 for nine
        // components and 6 for three indices.
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The reader sizes each block that is present by this count, so each non-empty array must
        // have as many entries as Positions.
        writer.Write((ushort)mesh.Positions.Length);
        writer.Write((ushort)(triangles.Length / 3));
        writer.Write((byte)blocks);
        MeshBlocks.WriteVector3Array16Bit(mesh.Positions, writer);
        MeshBlocks.WriteColorArrayBytes(mesh.Colors, writer);
        MeshBlocks.WriteVector3ArrayBytes(mesh.Normals, writer);
        MeshBlocks.WriteVector4ArrayBytes(tangents, writer);
        MeshBlocks.WriteVector2Array16Bit(mesh.Uv, writer);
        MeshBlocks.WriteVector2Array16Bit(mesh.Uv2, writer);
        foreach (var index in triangles)
            writer.Write((ushort)index);
        return bytes.ToArray();

        static Blocks If(Array data, Blocks block) => data.Length > 0 ? block : Blocks.None;
    }

    public static Mesh ReadMesh(byte[]? bytes)
    {
        if (bytes is null || bytes.Length < HeaderSize)
            throw new InvalidDataException("Invalid mesh file!");

        // Data that ends too early makes the reader throw EndOfStreamException, not the
        // InvalidDataException of the checks below.
        using var reader = new BinaryReader(new MemoryStream(bytes));
        int vertexCount = reader.ReadUInt16();
        int triangleCount = reader.ReadUInt16();
        var blocks = (Blocks)reader.ReadByte();
        if (vertexCount > MaxCount)
            throw new InvalidDataException("Invalid vertex count in the mesh data!");
        if (triangleCount > MaxCount)
            throw new InvalidDataException("Invalid triangle count in the mesh data!");
        // Rejects flag bits above 0x3F, and data without positions. Even a mesh with no vertices
        // has the Positions flag set.
        if (blocks > Blocks.All || !blocks.HasFlag(Blocks.Positions))
            throw new InvalidDataException("Invalid vertex format in the mesh data!");

        // Initialisers run in the order written, and each one advances the reader. Reordering them
        // would decode one block's bytes as another's, so Colors must stay ahead of Normals, as in
        // WriteMesh.
        return new Mesh
        {
            Positions = Read<Vector3>(Blocks.Positions, MeshBlocks.ReadVector3Array16Bit),
            Colors = Read<Color>(Blocks.Colors, MeshBlocks.ReadColorArrayBytes),
            Normals = Read<Vector3>(Blocks.Normals, MeshBlocks.ReadVector3ArrayBytes),
            Tangents = Read<Vector4>(Blocks.Tangents, MeshBlocks.ReadVector4ArrayBytes),
            Uv = Read<Vector2>(Blocks.Uv, MeshBlocks.ReadVector2Array16Bit),
            Uv2 = Read<Vector2>(Blocks.Uv2, MeshBlocks.ReadVector2Array16Bit),
            Triangles = ReadIndices(reader, triangleCount * 3, vertexCount),
        };

        T[] Read<T>(Blocks block, Action<T[], BinaryReader> fill)
        {
            // A block that is absent gets an empty array, for which the fill method reads nothing.
            var values = new T[blocks.HasFlag(block) ? vertexCount : 0];
            fill(values, reader);
            return values;
        }
    }

    private static int[] ReadIndices(BinaryReader reader, int count, int vertexCount)
    {
        var indices = new int[count];
        for (var i = 0; i < count; i++)
        {
            indices[i] = reader.ReadUInt16();
            // With 3 vertices the valid indices are 0 to 2, so an index equal to the count is
            // refused too.
            if (indices[i] >= vertexCount)
                throw new InvalidDataException("Invalid triangle index in the mesh data!");
        }
        return indices;
    }
}
