/*
 * Sorts the instance fields of a type into lists that tell Cloner how to treat each one. For
 * builds a plan on first request and keeps it in a dictionary shared by all cloners, so a plan
 * must not change once built. A type that is dropped or shared gets no lists, as its fields are
 * not looked at.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlemoor.Engine.Scenes;

/// <summary>What cloning does with one type, worked out once.</summary>
internal sealed class ClonePlan
{
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ClonePlan> Plans = new();

    private ClonePlan(Type type)
    {
        IsDropped = typeof(Delegate).IsAssignableFrom(type) || type.IsDefined(typeof(NotClonedAttribute));
        IsShared =
            IsPlainValue(type) || typeof(MemberInfo).IsAssignableFrom(type) || type.IsDefined(typeof(SharedAttribute));
        if (IsDropped || IsShared)
            return;

        // For engine objects and parts, a private field without a mark lands in no list, so the
        // copy keeps what its own constructor gave it. For other types such a field is copied too.
        var onlyAuthored = typeof(EngineObject).IsAssignableFrom(type) || IsComponentPart(type);
        foreach (var field in FieldsOf(type))
        {
            var property = PropertyBehind(field);
            bool Marked<T>() => field.IsDefined(typeof(T)) || property?.IsDefined(typeof(T)) == true;

            var authored = field.IsPublic || property?.SetMethod?.IsPublic == true || IsOpenContainer(property);
            var shared = Marked<SharedAttribute>();
            // The order decides between marks: NotCloned wins over Shared and Cloned, and a
            // delegate field is left out unless it is marked Shared, even when it is public.
            if (Marked<NotClonedAttribute>() || (typeof(Delegate).IsAssignableFrom(field.FieldType) && !shared))
                Fresh.Add(field);
            else if (IsComponentPart(field.FieldType))
                Parts.Add(field);
            else if (!onlyAuthored || authored || shared || Marked<ClonedAttribute>())
                (shared || IsPlainValue(field.FieldType) ? Assigned : Deep).Add(field);
        }
    }

    /// <summary>References to the type become null in a clone.</summary>
    public bool IsDropped { get; }

    /// <summary>A clone takes the value as it is.</summary>
    public bool IsShared { get; }

    public List<FieldInfo> Assigned { get; } = [];

    public List<FieldInfo> Deep { get; } = [];

    /// <summary>
    /// Cloner sets these to null in a plain record, whose shallow copy still holds the source's
    /// values. In components, assets and parts it leaves them as constructed.
    /// </summary>
    public List<FieldInfo> Fresh { get; } = [];

    /// <summary>Fields that hold a <see cref="ComponentPartAttribute"/> part, which the copy has made for itself.</summary>
    public List<FieldInfo> Parts { get; } = [];

    public static ClonePlan For(Type type) => Plans.GetOrAdd(type, static type => new ClonePlan(type));

    /// <summary>
    /// A struct is plain if its fields are, all the way down: one of floats and strings is, one
    /// that holds a list is not. Primitives are tested first, which ends the recursion.
    /// </summary>
    public static bool IsPlainValue(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || (type.IsValueType && FieldsOf(type).All(field => IsPlainValue(field.FieldType)));

    /// <summary>
    /// Walks the base classes first and asks each for its declared fields, because reflection on a
    /// derived type does not return the private fields of its bases.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Members));

    private static bool IsComponentPart(Type type) => type.IsDefined(typeof(ComponentPartAttribute), inherit: true);

    // A builder fills a get-only list or signal just as it would set a property.
    private static bool IsOpenContainer(PropertyInfo? property) =>
        property is { SetMethod: null, GetMethod.IsPublic: true }
        && (
            typeof(ICustomClone).IsAssignableFrom(property.PropertyType)
            || typeof(System.Collections.IList).IsAssignableFrom(property.PropertyType)
        );

    /// <summary>
    /// The compiler names the field behind an auto property Area "&lt;Area&gt;k__BackingField"; the
    /// slice from 1 up to the "&gt;" gives back "Area".
    /// </summary>
    private static PropertyInfo? PropertyBehind(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Members)
            : null;
}
