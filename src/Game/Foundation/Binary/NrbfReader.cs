using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Brindlemoor.Game.Foundation;

/// <summary>
/// Reads an MS-NRBF record into the class that the caller expects. No type named by the bytes is ever created: each
/// member must have the type, and each record the class name, that the caller's class gives.
/// </summary>
internal static class NrbfReader
{
    public static T Read<T>(byte[] data)
        where T : class, new() => Read<T>(data, out _);

    /// <summary>
    /// As <see cref="Read{T}(byte[])"/>, but an item of a list that is not a whole record of the list's class is left
    /// out, and counted in <paramref name="skipped"/>, instead of refusing everything.
    /// </summary>
    public static T Read<T>(byte[] data, out int skipped)
        where T : class, new()
    {
        string expected = NrbfShape.NameOf(typeof(T));
        try
        {
            var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(data, writable: false));
            var reading = new Reading();
            var result = (T)reading.Record(record, typeof(T));
            skipped = reading.Skipped;
            return result;
        }
        // The decoder reports damage through half a dozen exception types; callers get one.
        catch (Exception e) when (e is not InvalidDataException)
        {
            throw new InvalidDataException($"The binary record of {expected} is damaged.", e);
        }
    }

    private sealed class Reading
    {
        public int Skipped { get; private set; }

        public object Record(ClassRecord record, Type type)
        {
            string expected = NrbfShape.NameOf(type);
            if (record.TypeName.FullName != expected)
                throw new InvalidDataException($"Expected a binary record of {expected}.");

            object result = Activator.CreateInstance(type)!;
            foreach (var member in NrbfShape.MembersOf(type))
                member.SetValue(result, Member(record, member));
            return result;
        }

        private object? Member(ClassRecord record, FieldInfo member)
        {
            if (member.FieldType == typeof(int))
                return record.GetInt32(member.Name);
            if (member.FieldType == typeof(string))
                return record.GetString(member.Name);

            // The decoder has checked an array's length against the bytes that are really there.
            return (record.GetArrayRecord(member.Name), NrbfShape.ItemOf(member.FieldType)) switch
            {
                (null, _) => null,
                (SZArrayRecord<byte> bytes, null) => bytes.GetArray(),
                (SZArrayRecord<SerializationRecord> items, { } item) => List(items, item),
                _ => throw new InvalidDataException($"{member.Name} is not of the type {member.FieldType.Name}."),
            };
        }

        private IList List(SZArrayRecord<SerializationRecord> items, Type item)
        {
            var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!;
            foreach (var entry in items.GetArray())
            {
                try
                {
                    list.Add(entry is ClassRecord record ? Record(record, item) : throw new InvalidDataException());
                }
                catch (Exception e)
                    when (e
                            is InvalidDataException
                                or InvalidOperationException
                                or KeyNotFoundException
                                or System.Runtime.Serialization.SerializationException
                                or InvalidCastException
                    )
                {
                    Skipped++;
                }
            }
            return list;
        }
    }
}
