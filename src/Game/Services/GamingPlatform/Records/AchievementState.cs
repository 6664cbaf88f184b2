namespace Brindlemoor.Game.Services;

/// <summary>How much of an achievement the player sees.</summary>
public enum AchievementState
{
    Unlocked = 0,
    Revealed = 1,
    Hidden = 2,
}
