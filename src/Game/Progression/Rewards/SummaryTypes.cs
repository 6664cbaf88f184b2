namespace Brindlemoor.Game.Progression;

/// <summary>How a guest takes a served dish, from the worst up.</summary>
public enum SummaryReaction
{
    Worst = 0,
    Bad = 1,
    Neutral = 2,
    Good = 3,
    Excelent = 4,
}

/// <summary>The value is also what the reward is multiplied by.</summary>
public enum RewardType
{
    NormalReward = 1,
    AdReward = 2,
    PremiumReward = 3,
}

public static class RewardTypes
{
    /// <summary>The reward type as the analytics record names it; empty for an unknown one.</summary>
    public static string Label(RewardType type) =>
        type switch
        {
            RewardType.NormalReward => "Normal",
            RewardType.AdReward => "Video",
            RewardType.PremiumReward => "Premium",
            _ => "",
        };
}
