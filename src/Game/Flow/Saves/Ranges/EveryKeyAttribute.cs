namespace Brindlemoor.Game.Flow;

/// <summary>
/// A saved dictionary keyed by an enumeration, whose readers look up every value of it. A loaded one gets the missing
/// keys with the value's default and loses the keys that the enumeration does not name.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EveryKeyAttribute : Attribute;
