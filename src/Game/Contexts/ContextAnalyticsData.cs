namespace Brindlemoor.Game.Contexts;

/// <summary>A finished context: what was used on what, and for how many real seconds.</summary>
public sealed record ContextAnalyticsData(ContextObjectData SrcData, ContextObjectData DestData, float Time);
