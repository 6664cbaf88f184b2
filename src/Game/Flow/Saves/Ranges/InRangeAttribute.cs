namespace Brindlemoor.Game.Flow;

/// <summary>
/// The values that the game can give a saved number, or each number of a saved list or dictionary, or each axis of a
/// saved vector. A loaded value outside them is clamped into them; with <see cref="Refuse"/> the record that holds it
/// is refused instead, where no nearer value would be true.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
    public bool Refuse { get; init; }
}
