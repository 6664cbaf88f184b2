namespace Brindlemoor.Game.Flow;

/// <summary>The most entries that the game puts in a saved list or dictionary. A loaded one is cut to them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MaxCountAttribute(int count) : Attribute
{
    public int Count { get; } = count;
}
