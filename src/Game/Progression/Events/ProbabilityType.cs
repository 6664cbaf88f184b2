namespace Brindlemoor.Game.Progression;

/// <summary>How the chance of a random event changes once it has already happened that day.</summary>
public enum ProbabilityType
{
    Constant,
    Waterfall,
    FameFunction,
}
