namespace Brindlemoor.Game.Flow;

/// <summary>A saved position in the world, which must lie in the kitchen. A loaded one outside is moved to its nearest point.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InRoomAttribute : Attribute;
