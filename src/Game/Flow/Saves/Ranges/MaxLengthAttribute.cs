namespace Brindlemoor.Game.Flow;

/// <summary>
/// The most characters of a saved text, or of each text of a saved list, where they may be more than
/// <see cref="SavedValues.LongestText"/>. A loaded text is cut to them.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MaxLengthAttribute(int length) : Attribute
{
    public int Length { get; } = length;
}
