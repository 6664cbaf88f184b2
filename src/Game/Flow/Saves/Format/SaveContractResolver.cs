/*
 * Narrows the members that Json.NET would serialize to those that IsStored accepts, then sorts
 * them by inheritance depth, so that a base class's members come before its subclass's.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlemoor.Game.Flow;

/// <summary>
/// Limits a save to plain data: public fields, public auto-properties and members marked
/// <see cref="JsonPropertyAttribute"/>, and never a reference into the scene or to an asset.
/// </summary>
internal sealed class SaveContractResolver : DefaultContractResolver
{
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [.. base.GetSerializableMembers(objectType).Where(IsStored).OrderBy(member => Depth(member.DeclaringType))];

    /// <summary>
    /// Members declared in the assembly of Component are dropped even where a subclass inherits
    /// them.
    /// </summary>
    private static bool IsStored(MemberInfo member) =>
        member.DeclaringType?.Assembly != typeof(Component).Assembly
        && member switch
        {
            FieldInfo field => IsPlainData(field.FieldType),
            PropertyInfo property => IsPlainData(property.PropertyType) && HoldsItsOwnValue(property),
            _ => false,
        };

    /// <summary>
    /// The accessors of an auto-property carry CompilerGenerated; a property with a hand-written
    /// setter passes only with JsonProperty.
    /// </summary>
    private static bool HoldsItsOwnValue(PropertyInfo property) =>
        property.IsDefined(typeof(JsonPropertyAttribute))
        || property.SetMethod is { IsPublic: true } setter && setter.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// Recurses through type arguments and array elements, so a List&lt;Component[]&gt; is refused
    /// just as Component is.
    /// </summary>
    private static bool IsPlainData(Type type) =>
        !type.IsAssignableTo(typeof(Component))
        && !type.IsAssignableTo(typeof(SceneObject))
        && !type.IsAssignableTo(typeof(Asset))
        && !type.IsAssignableTo(typeof(DataAsset))
        && !type.IsAssignableTo(typeof(Delegate))
        && type.GenericTypeArguments.All(IsPlainData)
        && (!type.IsArray || IsPlainData(type.GetElementType()!));

    /// <summary>
    /// Counts the class and its ancestors: object gives 1, its direct subclass 2.
    /// </summary>
    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
