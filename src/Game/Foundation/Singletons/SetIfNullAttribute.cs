namespace Brindlemoor.Game.Foundation;

/// <summary>A later copy of an additive singleton supplies this field if the first one lacks it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SetIfNullAttribute : Attribute;
