namespace Brindlemoor.Game.Mobile;

public sealed partial class HalvaneSummary
{
    private const int LastBeginnerLevel = 5;
    private const float LiftPastBound = 0.01f;

    // Each by reaction, from the worst up.
    private static readonly float[] ScoreLevel = [0, 0.1f, 0.5f, 0.75f, 0.9f];
    private static readonly float[] XpFactor = [0, 0.2f, 0.5f, 0.8f, 1];
    private static readonly float[] CpBonus = [-1.5f, -1, 0, 1, 1.5f];

    private static float XpPerk => PerksSystem.GetPerk<XPMultiplierPerk>()!.GetXPMultipler;

    private static float CpPerk => PerksSystem.GetPerk<CPMultiplierPerk>()!.GetCPMultipler;

    /// <summary>A beginner's dish is lifted by one reaction, unless it is among the worst.</summary>
    public static float AdjustTasteScoreByLevel(float tasteScore, int level)
    {
        var reaction = ConvertScoreToReaction(tasteScore);
        return level > LastBeginnerLevel || reaction is SummaryReaction.Worst or SummaryReaction.Excelent
            ? tasteScore
            : ScoreLevel[(int)reaction + 1] + LiftPastBound;
    }

    public static SummaryReaction ConvertScoreToReaction(float score) =>
        score >= 0
            ? (SummaryReaction)Array.FindLastIndex(ScoreLevel, bound => score >= bound)
            : throw new ArgumentOutOfRangeException(
                nameof(score),
                "Wrong score number in HalvaneSummary | ConvertScoreToReaction"
            );

    public static int XPDeltaByScore(float score, int xp) =>
        Calc.CeilToInt(
            xp * XpFactor[(int)ConvertScoreToReaction(score)] * XpPerk * GetBoosterMultiplier(BoosterType.XP)
        );

    /// <summary>Cooking points; the normal reward of the worst dishes is negative.</summary>
    public static float GetRewardValue(float score, int base_reward, RewardType type)
    {
        var booster = GetBoosterMultiplier(BoosterType.CookingPoints);
        var bonus = CpBonus[(int)ConvertScoreToReaction(score)] * base_reward;
        return base_reward + bonus > 0
            ? booster * (int)type * CpPerk * (base_reward + bonus)
            : bonus + (int)type * base_reward * CpPerk * booster;
    }

    public static float GetBoosterMultiplier(BoosterType type) =>
        BoostersSystem.Me.GetActiveBoosterByType(type)?.BoostValue ?? 1;

    public static string GetReactionHeader(SummaryReaction reaction) =>
        reaction switch
        {
            SummaryReaction.Worst => Localization.Get("summary_reaction_worst"),
            SummaryReaction.Bad => Localization.Get("summary_reaction_bad"),
            SummaryReaction.Neutral => Localization.Get("summary_reaction_neutral"),
            SummaryReaction.Good => Localization.Get("summary_reaction_good"),
            SummaryReaction.Excelent => Localization.Get("summary_reaction_excelent"),
            _ => "",
        };

    public static string RewardTypeLabel(RewardType type) =>
        type switch
        {
            RewardType.NormalReward => "Normal",
            RewardType.AdReward => "Video",
            RewardType.PremiumReward => "Premium",
            _ => "",
        };
}
