namespace Brindlemoor.Game.Flow;

/// <summary>
/// The most records of this kind, its subclasses included, that the game can hold at once. The records of a save beyond
/// them are refused.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class MostInSaveAttribute(int count) : Attribute
{
    public int Count { get; } = count;
}
