/*
 * Clones an object shallowly, then replaces what the clone's fields or elements refer to with
 * copies, recursing through the graph. Copies are remembered by reference for the life of the
 * instance, so repeated calls to Copy share them. Strings, delegates, assets and scene objects are
 * returned as they are.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brindlemoor.Game.Foundation;

/// <summary>Copies one graph of plain objects field by field, keeping its sharing and its cycles.</summary>
internal sealed class DeepCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? source)
    {
        if (source is null || IsShared(source))
            return source;
        if (copies.TryGetValue(source, out var known))
            return known;

        // Registered before its contents are walked, so that a cycle leading back to source finds
        // this copy instead of recursing forever.
        var copy = copies[source] = ShallowCopy(source);
        if (copy is Array array)
            CopyElements(array);
        else
            CopyFields(copy);
        return copy;
    }

    private static bool IsShared(object value) =>
        value is string or Enum or Delegate or MemberInfo or Asset or DataAsset or SceneObject or Component
        || value.GetType().IsPrimitive;

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);

    private void CopyElements(Array array)
    {
        if (array.GetType().GetElementType()!.IsPrimitive)
            return;

        for (int i = 0; i < array.Length; i++)
            array.SetValue(Copy(array.GetValue(i)), i);
    }

    private void CopyFields(object copy)
    {
        // Reflection does not return a base class's private fields for a derived type, so each
        // level is asked for its own.
        for (var type = copy.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(copy)));
    }
}
