namespace Brindlemoor.Game.Flow;

/// <summary>A record's id that no other record of its kind in the same save may repeat. A repeating record is refused.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UniqueInSaveAttribute : Attribute;
