/*
 * Serialises a record by walking the public fields that NrbfShape lists, which NrbfReader uses
 * too. Write emits the header, the root class, the queued arrays and lists, and the end marker, in
 * that order. Strings go inline, while byte arrays and lists leave only a reference and wait in
 * the queue, where a list's records may queue more. One instance serves one stream, since the ids,
 * the queue and the described classes belong to that stream.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Brindlemoor.Game.Foundation;

/// <summary>Writes a record of byte arrays, integers, texts and lists of such records in the MS-NRBF format.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string LibraryName = "Brindlemoor.Game";

    private const byte PrimitiveMember = 0;
    private const byte StringMember = 1;
    private const byte ObjectArrayMember = 5;
    private const byte PrimitiveArrayMember = 7;
    private const byte BytePrimitive = 2;
    private const byte Int32Primitive = 8;

    // Arrays and lists are written after the class record that refers to them by id, and so on down.
    private readonly Queue<(int Id, object Items)> pending = [];

    // The first record of each class carries its members; later ones point to it.
    private readonly Dictionary<Type, int> described = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first string, array or list takes 3.
    /// An id must not be given out twice in a stream.
    /// </summary>
    private int nextId = LibraryId + 1;

    public static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        var writer = new NrbfWriter(output);
        writer.WriteHeader();
        writer.WriteClass(record, RootId);
        writer.WritePending();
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

    private void WriteClass(object record, int id)
    {
        var type = record.GetType();
        // Throws for a field of an unsupported type before any byte of this record is written.
        var members = NrbfShape.MembersOf(type);
        if (described.TryGetValue(type, out int metadataId))
            Begin(SerializationRecordType.ClassWithId, id, metadataId);
        else
        {
            described[type] = id;
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
            output.Write(NrbfShape.NameOf(type));
            output.Write(members.Length);
            foreach (var member in members)
                output.Write(member.Name);
            WriteMemberTypes(members);
            output.Write(LibraryId);
        }
        // Values carry no names, so they must follow in the same order as the members were
        // described.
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
                : type == typeof(byte[]) ? PrimitiveArrayMember
                : ObjectArrayMember
            );
        // A second pass adds a code only for integers and byte arrays: fields of int, string and
        // byte[] give 0, 1, 7 and then 8, 2.
        foreach (var type in types.Where(type => type == typeof(int) || type == typeof(byte[])))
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
            case byte[] or IList:
                // The queue entry and the reference must share one id, so nextId moves on only
                // after both have it.
                pending.Enqueue((nextId, value));
                Begin(SerializationRecordType.MemberReference, nextId++);
                break;
            // A null string, array or list matches none of the type patterns above and ends up
            // here.
            default:
                Begin(SerializationRecordType.ObjectNull);
                break;
        }
    }

    private void WritePending()
    {
        // Writing a list's records can enqueue further lists, so the loop runs until nothing is
        // left rather than over a fixed count.
        while (pending.TryDequeue(out var next))
        {
            if (next.Items is byte[] bytes)
            {
                Begin(SerializationRecordType.ArraySinglePrimitive, next.Id, bytes.Length);
                output.Write(BytePrimitive);
                output.Write(bytes);
                continue;
            }
            var items = (IList)next.Items;
            Begin(SerializationRecordType.ArraySingleObject, next.Id, items.Count);
            foreach (object? item in items)
            {
                // A null item still fills its place, so the count written above holds, but it uses
                // up no id.
                if (item is null)
                    Begin(SerializationRecordType.ObjectNull);
                else
                    WriteClass(item, nextId++);
            }
        }
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (int number in numbers)
            output.Write(number);
    }
}
