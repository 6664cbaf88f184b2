namespace Brindlemoor.Game.Services;

/// <summary>Which of a record's two sets of names and values a channel takes.</summary>
public enum AnalyticsEventType
{
    EngineAnalytics = 0,
    DeltaDNA = 1,
}
