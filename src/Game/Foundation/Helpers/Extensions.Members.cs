using System.Reflection;

namespace Brindlemoor.Game.Foundation;

/// <summary>Shallow copies and dumps, member by member.</summary>
public static partial class Extensions
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags OwnMembers = PublicMembers | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A "name: value" line for each public field, then for each public property up to one that fails.</summary>
    public static string LogFields(this object o)
    {
        var lines = o.GetType().GetFields(PublicMembers).Select(field => Line(field, field.GetValue(o))).ToList();
        try
        {
            foreach (var property in PlainProperties(o.GetType(), PublicMembers))
                lines.Add(Line(property, property.GetValue(o)));
        }
        catch (TargetInvocationException) { }
        return string.Concat(lines);

        static string Line(MemberInfo member, object? value) =>
            value is Array array
                ? $"{member.Name}: {string.Concat(array.Cast<object?>().Select(item => $"{item},"))}\n"
                : $"{member.Name}: {value}\n";
    }

    /// <summary>Copies the members that the class itself declares, public or not. Objects of two classes are left alone.</summary>
    public static void CopyTo<T>(this T copyFrom, ref T copyTo)
        where T : class
    {
        if (copyFrom.GetType() == copyTo.GetType())
            CopyMembers(copyFrom, copyTo, copyFrom.GetType(), OwnMembers);
    }

    /// <summary>Takes over the public settings of another component, but not its name.</summary>
    public static T? GetCopyOf<T>(this Component comp, T other)
        where T : Component
    {
        if (comp is not T copy)
            return null;

        // A setter may depend on a member that comes after it, so everything is set twice.
        for (int pass = 0; pass < 2; pass++)
            CopyMembers(other, copy, typeof(T), PublicMembers, except: nameof(Component.Name));
        return copy;
    }

    public static T AddComponent<T>(this SceneObject obj, T toCopy)
        where T : Component, new() => obj.Add<T>().GetCopyOf(toCopy)!;

    private static void CopyMembers(object from, object to, Type type, BindingFlags members, string? except = null)
    {
        foreach (var property in PlainProperties(type, members))
        {
            if (property.Name == except || property.GetSetMethod(members.HasFlag(BindingFlags.NonPublic)) is null)
                continue;
            try
            {
                property.SetValue(to, property.GetValue(from));
            }
            catch (TargetInvocationException)
            {
                // A property that refuses keeps the value that it has.
            }
        }
        foreach (var field in type.GetFields(members))
            field.SetValue(to, field.GetValue(from));
    }

    private static IEnumerable<PropertyInfo> PlainProperties(Type type, BindingFlags members) =>
        type.GetProperties(members)
            .Where(property =>
                property is { CanRead: true, PropertyType.IsByRefLike: false } && property.GetIndexParameters() is []
            );
}
