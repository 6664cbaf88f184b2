namespace Brindlemoor.Game.Foundation;

/// <summary>Tells a property view to show the field as a set of flags, under this name if it has one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute(string name = "") : Attribute
{
    public string enumName { get; } = name;
}
