namespace Brindlemoor.Game.Flow;

/// <summary>A saved rotation that turns only about the vertical, as a person stands. A loaded one keeps its heading alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UprightAttribute : Attribute;
