namespace Brindlemoor.Workshop.Bench;

/// <summary>A figure that the game promises to stay under, and how to measure it.</summary>
internal sealed record Budget(string Name, double Limit, string Unit, Func<double> Measure);
