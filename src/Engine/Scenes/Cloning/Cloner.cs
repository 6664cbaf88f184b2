/*
 * Copies object graphs by reflection, following the field lists of ClonePlan. Copy takes plain
 * records, CopyAsset a data asset and CopyTree a scene object with its children; each uses a fresh
 * cloner, whose map from source to copy lasts for that one call. CopyFields fills objects that
 * already exist, while CopyValue makes or looks up the copy of whatever a field refers to, and the
 * two call each other down the graph. Rebind uses the same map to point event handlers at the
 * copies.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brindlemoor.Engine.Scenes;

/// <summary>
/// One deep copy. Of a component or data asset it takes what a builder can set (public fields and properties, and
/// fields marked <see cref="ClonedAttribute"/>); of a plain record it takes everything but delegates. References into
/// the copied tree lead into the copy; all other engine objects are shared.
/// </summary>
public sealed class Cloner
{
    /// <summary>
    /// Compared by reference, so that two equal records stay two. Most copies are entered before
    /// their contents are filled, which ends cycles and keeps an object that is referred to twice a
    /// single object in the copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    private Cloner() { }

    /// <summary>A deep copy of a plain record or collection.</summary>
    public static T Copy<T>(T record) => (T)new Cloner().CopyValue(record)!;

    internal static T CopyAsset<T>(T asset)
        where T : DataAsset
    {
        var cloner = new Cloner();
        var copy = (T)Activator.CreateInstance(asset.GetType(), nonPublic: true)!;
        cloner.copies[asset] = copy;
        cloner.CopyFields(asset, copy);
        return copy;
    }

    /// <summary>Copies a tree into a dormant one, whose hooks have yet to run.</summary>
    internal static SceneObject CopyTree(SceneObject source)
    {
        // The order matters. The whole shape is built and mapped first, so that a field can refer
        // to any component in the tree, even a later one. OnCloned waits until all fields are
        // filled, so it may look at the other components.
        var cloner = new Cloner();
        List<(Component Source, Component Copy)> pairs = [];
        var root = cloner.CopyShape(source, null, pairs);
        foreach (var (original, copy) in pairs)
            cloner.CopyFields(original, copy);
        foreach (var (original, copy) in pairs)
            copy.OnCloned(original);
        return root;
    }

    /// <summary>The same handler, calling the copy of whatever it called.</summary>
    internal Delegate Rebind(Delegate handler)
    {
        // A combined handler is taken apart, each call rebound by itself, and joined again in the
        // same order.
        if (!handler.HasSingleTarget)
            return Delegate.Combine([.. handler.GetInvocationList().Select(Rebind)])!;

        var target = RebindCaptured(handler.Target);
        // If the target has no copy, the handler itself is returned and goes on calling the object
        // it called before.
        return target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    private object? RebindCaptured(object? captured)
    {
        if (captured is null)
            return null;
        if (copies.TryGetValue(captured, out var known))
            return known;
        if (captured is Delegate inner)
            return Rebind(inner);
        // Only objects generated by the compiler, such as the closures of lambdas, are copied
        // here. Another target that is not in the map is kept as it is.
        if (!captured.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
            return captured;

        // Entered in the map before its fields are followed, so closures that refer to each other
        // end, and handlers that shared a closure share its copy. Fields of value types already
        // came over with the shallow copy.
        var closure = copies[captured] = Shallow(captured);
        foreach (var field in ClonePlan.FieldsOf(captured.GetType()).Where(field => !field.FieldType.IsValueType))
            field.SetValue(closure, RebindCaptured(field.GetValue(captured)));
        return closure;
    }

    private SceneObject CopyShape(SceneObject source, SceneObject? parent, List<(Component, Component)> pairs)
    {
        var copy = SceneObject.EmptyLike(source, parent);
        copies[source] = copy;
        // Components are paired by index, so the copy must hold its components in the source's
        // order.
        for (var i = 0; i < source.Components.Count; i++)
        {
            copies[source.Components[i]] = copy.Components[i];
            pairs.Add((source.Components[i], copy.Components[i]));
        }
        foreach (var child in source.Transform.Children)
            CopyShape(child.SceneObject, copy, pairs);
        return copy;
    }

    private void CopyFields(object source, object copy)
    {
        var plan = ClonePlan.For(source.GetType());
        // Parts go first, so that a deep field which refers to a part finds the copy's own part in
        // the map.
        foreach (var field in plan.Parts)
            CopyPart(field, source, copy);
        foreach (var field in plan.Assigned)
            field.SetValue(copy, field.GetValue(source));
        foreach (var field in plan.Deep)
            field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    private void CopyPart(FieldInfo field, object source, object copy)
    {
        // Where the source has no part, the copy keeps whatever its constructor made.
        if (field.GetValue(source) is not { } part)
            return;
        var own =
            field.GetValue(copy)
            ?? throw new InvalidOperationException($"{copy.GetType().Name} made no {field.Name} of its own.");
        copies[part] = own;
        CopyFields(part, own);
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // The map is asked before the test for engine objects: one inside the copied tree leads to
        // its copy, one outside is returned as it is.
        if (copies.TryGetValue(value, out var known))
            return known;
        if (value is EngineObject)
            return value;

        var plan = ClonePlan.For(value.GetType());
        return value switch
        {
            _ when plan.IsDropped => null,
            _ when plan.IsShared => value,
            ICustomClone custom => copies[value] = custom.Clone(this),
            Array array => CopyArray(array),
            _ when HashedByIdentity(value) => Refill((IEnumerable)value),
            _ => CopyRecord(value, plan),
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        // Clone has already copied the elements, so shared ones such as numbers or strings need no
        // second pass.
        if (source.Rank == 1 && !ClonePlan.For(source.GetType().GetElementType()!).IsShared)
        {
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }
        return copy;
    }

    private object CopyRecord(object source, ClonePlan plan)
    {
        // The shallow copy already holds the plain and shared fields, so the Assigned list is not
        // needed here. Deep fields still point at the source's objects until they are replaced
        // below.
        var copy = copies[source] = Shallow(source);
        foreach (var field in plan.Deep)
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        foreach (var field in plan.Fresh)
            field.SetValue(copy, null);
        return copy;
    }

    // The copy of such a key hashes differently, so its table cannot be copied field by field.
    private static bool HashedByIdentity(object value) =>
        value.GetType() is { IsGenericType: true } type
        && (value is IDictionary || type.GetGenericTypeDefinition() == typeof(HashSet<>))
        && !ClonePlan.IsPlainValue(type.GenericTypeArguments[0]);

    /// <summary>
    /// Starts from an empty collection and adds each copied key or item, so that it is hashed as
    /// the copy and can be found by it.
    /// </summary>
    private object Refill(IEnumerable source)
    {
        var copy = copies[source] = Activator.CreateInstance(source.GetType())!;
        if (source is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy)[CopyValue(entry.Key)!] = CopyValue(entry.Value);
            return copy;
        }

        // HashSet has no untyped interface for adding, so its Add method is called by reflection.
        var add = source.GetType().GetMethod("Add")!;
        foreach (var item in source)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    /// <summary>
    /// MemberwiseClone is protected, and this accessor reaches it for any object. It runs no
    /// constructor, and references in the result still lead to the source's objects.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object Shallow(object source);
}
