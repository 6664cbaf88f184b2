using System.Formats.Nrbf;
using System.Reflection;

namespace Brindlemoor.Game.Foundation;

/// <summary>Reads an MS-NRBF record into the class that the caller expects. No type named by the bytes is ever created.</summary>
internal static class NrbfReader
{
    public static T Read<T>(byte[] data)
        where T : class, new()
    {
        var members = NrbfShape.MembersOf(typeof(T));
        string expected = NrbfShape.NameOf(typeof(T));
        try
        {
            var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(data, writable: false));
            if (record.TypeName.FullName != expected)
                throw new InvalidDataException($"Expected a binary record of {expected}.");

            var result = new T();
            foreach (var member in members)
                member.SetValue(result, ReadMember(record, member));
            return result;
        }
        // The decoder reports damage through half a dozen exception types; callers get one.
        catch (Exception e) when (e is not InvalidDataException)
        {
            throw new InvalidDataException($"The binary record of {expected} is damaged.", e);
        }
    }

    private static object? ReadMember(ClassRecord record, FieldInfo member)
    {
        if (member.FieldType == typeof(int))
            return record.GetInt32(member.Name);
        if (member.FieldType == typeof(string))
            return record.GetString(member.Name);

        // The decoder has checked a byte array's length against the bytes that are really there.
        return record.GetArrayRecord(member.Name) switch
        {
            null => null,
            SZArrayRecord<byte> bytes => bytes.GetArray(),
            _ => throw new InvalidDataException($"{member.Name} is not a byte array."),
        };
    }
}
