using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brindlemoor.Engine.Core;

/// <summary>
/// Gives every new world a clean slate. In a tracked assembly each writable static field goes back to the value that
/// it was declared with, and each read-only collection that was declared empty is emptied.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Tracked = [];
    private static readonly List<Action> Resets = [];

    // An assembly's initializer runs on whichever thread first touches it, which may be the runtime's own thread
    // that compiles ahead while the first world resets.
    private static readonly Lock Guard = new();

    /// <summary>Remembers the assembly's static fields as they are now; call it before any of its code has run.</summary>
    public static void Track(Assembly assembly)
    {
        using var _ = Guard.EnterScope();
        if (!Tracked.Add(assembly))
            return;

        // A generic base has its own statics for each class that closes it.
        var types = assembly
            .GetTypes()
            .SelectMany(Ancestry)
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters)
            .Where(type => !type.IsEnum && !type.Name.StartsWith('<') && !IsGenerated(type))
            .Distinct();
        foreach (var field in types.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral))
            Remember(field);
    }

    internal static void Reset()
    {
        using var _ = Guard.EnterScope();
        Resets.ForEach(reset => reset());
    }

    private static void Remember(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            var declared = Cloner.Copy(value);
            Resets.Add(() => field.SetValue(null, Cloner.Copy(declared)));
        }
        else if (
            value is System.Collections.IEnumerable items
            && value.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear
            && !items.Cast<object>().Any()
        )
        {
            Resets.Add(() => clear.Invoke(value, null));
        }
    }

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private static IEnumerable<Type> Ancestry(Type type)
    {
        for (Type? each = type; each is not null; each = each.BaseType)
            yield return each;
    }
}
