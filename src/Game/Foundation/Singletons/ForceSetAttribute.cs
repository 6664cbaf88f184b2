namespace Brindlemoor.Game.Foundation;

/// <summary>A later copy of an additive singleton always overwrites this field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ForceSetAttribute : Attribute;
