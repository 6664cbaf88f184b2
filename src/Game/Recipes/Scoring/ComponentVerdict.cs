namespace Brindlemoor.Game.Recipes;

/// <summary>How one component of a dish was judged: its sub-scores from 0 to 1, its quality and its faults.</summary>
public sealed record ComponentVerdict(
    DishComponent Component,
    float Taste,
    float Thermal,
    float Technical,
    float Temperature,
    float Quality,
    ComponentDetailedScore Report
);

/// <summary>The readable traces of one judging of a component, by criterion.</summary>
public sealed record ComponentLogs(string Taste, string Thermal, string Technical, string Temperature);
