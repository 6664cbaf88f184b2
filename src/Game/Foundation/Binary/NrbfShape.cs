using System.Reflection;

namespace Brindlemoor.Game.Foundation;

/// <summary>How a record class appears in MS-NRBF: its name and its public fields.</summary>
internal static class NrbfShape
{
    /// <summary>Nested names joined by "+". No namespace, so that moving a class does not break saves.</summary>
    public static string NameOf(Type type) =>
        type.DeclaringType is { } outer ? $"{NameOf(outer)}+{type.Name}" : type.Name;

    /// <summary>Fields of byte arrays, integers, texts and lists of records that are made of those in turn.</summary>
    public static FieldInfo[] MembersOf(Type type)
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var field in fields)
            if (
                field.FieldType != typeof(byte[])
                && field.FieldType != typeof(int)
                && field.FieldType != typeof(string)
                && ItemOf(field.FieldType) is null
            )
                throw new NotSupportedException($"{type.Name}.{field.Name} cannot be stored in a binary record.");
        return fields;
    }

    /// <summary>The record class of a list field, or null for any other type.</summary>
    public static Type? ItemOf(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() == typeof(List<>)
        && type.GetGenericArguments()[0] is { IsClass: true } item
        && item != typeof(string)
        && item.GetConstructor(Type.EmptyTypes) is not null
            ? item
            : null;
}
