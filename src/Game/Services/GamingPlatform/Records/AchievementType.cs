namespace Brindlemoor.Game.Services;

/// <summary>Whether an achievement is earned at once or in steps.</summary>
public enum AchievementType
{
    Standard = 0,
    Incremental = 1,
}
