namespace Brindlemoor.Game.Foundation;

/// <summary>Tells a property view to show the field without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
