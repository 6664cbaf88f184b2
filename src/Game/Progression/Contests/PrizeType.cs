namespace Brindlemoor.Game.Progression;

/// <summary>A contest's prize. A lower value is a better one, and equals the place counted from 0.</summary>
public enum PrizeType
{
    Gold,
    Silver,
    Bronze,
    None,
}
