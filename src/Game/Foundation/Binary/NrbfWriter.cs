using System.Formats.Nrbf;
using System.Reflection;

namespace Brindlemoor.Game.Foundation;

/// <summary>Writes a record of byte arrays, integers and texts in the MS-NRBF format.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string LibraryName = "Brindlemoor.Game";

    private const byte PrimitiveMember = 0;
    private const byte StringMember = 1;
    private const byte PrimitiveArrayMember = 7;
    private const byte BytePrimitive = 2;
    private const byte Int32Primitive = 8;

    // Arrays are written after the class record, which refers to them by id.
    private readonly List<(int Id, byte[] Bytes)> arrays = [];
    private int nextId = LibraryId + 1;

    public static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        var writer = new NrbfWriter(output);
        writer.WriteHeader();
        writer.WriteClass(record);
        writer.WriteArrays();
        writer.Begin(SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    private void WriteHeader()
    {
        const int noHeaders = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);
    }

    private void WriteClass(object record)
    {
        var members = NrbfShape.MembersOf(record.GetType());
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        output.Write(NrbfShape.NameOf(record.GetType()));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        WriteMemberTypes(members);
        output.Write(LibraryId);
        foreach (var member in members)
            WriteValue(member.GetValue(record));
    }

    private void WriteMemberTypes(FieldInfo[] members)
    {
        var types = Array.ConvertAll(members, member => member.FieldType);
        foreach (var type in types)
            output.Write(
                type == typeof(int) ? PrimitiveMember
                : type == typeof(string) ? StringMember
                : PrimitiveArrayMember
            );
        foreach (var type in types.Where(type => type != typeof(string)))
            output.Write(type == typeof(int) ? Int32Primitive : BytePrimitive);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case int number:
                output.Write(number);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, nextId++);
                output.Write(text);
                break;
            case byte[] bytes:
                arrays.Add((nextId, bytes));
                Begin(SerializationRecordType.MemberReference, nextId++);
                break;
            default:
                Begin(SerializationRecordType.ObjectNull);
                break;
        }
    }

    private void WriteArrays()
    {
        foreach (var (id, bytes) in arrays)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, bytes.Length);
            output.Write(BytePrimitive);
            output.Write(bytes);
        }
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (int number in numbers)
            output.Write(number);
    }
}
