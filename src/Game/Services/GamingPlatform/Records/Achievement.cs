namespace Brindlemoor.Game.Services;

/// <summary>An achievement as the platform describes it.</summary>
public sealed record Achievement(
    string Id,
    string Name,
    string Description,
    AchievementState State,
    AchievementType Type,
    int CurrentStep,
    int TotalSteps
);
