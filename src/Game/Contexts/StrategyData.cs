namespace Brindlemoor.Game.Contexts;

/// <summary>A live strategy together with the step that it was made from.</summary>
public sealed record StrategyData(BaseContextStrategy Context, ContextStrategies Strategy, bool IsUpdate);
