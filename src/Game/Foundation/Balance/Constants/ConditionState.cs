namespace Brindlemoor.Game.Foundation;

/// <summary>How worn a piece of equipment is.</summary>
public enum ConditionState
{
    destroyed = 0,
    unacceptable = 1,
    acceptable = 2,
    good = 3,
    perfect = 4,
    unspecificed = 5,
}
