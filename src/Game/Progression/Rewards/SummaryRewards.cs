using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>The three cooking-point rewards that the end of an order offers; the player takes one.</summary>
public readonly record struct SummaryOffer(int Normal, int Advertisement, int Premium)
{
    public int ValueOf(RewardType type) =>
        type switch
        {
            RewardType.AdReward => Advertisement,
            RewardType.PremiumReward => Premium,
            _ => Normal,
        };
}

/// <summary>How far to count the experience bar: from a total and level, by a gain, past what was counted already.</summary>
public readonly record struct ExperienceCount(int StartXp, int Added, int StartLevel, int EndLevel, int AlreadyCounted);

/// <summary>
/// The rewards at the end of an order: the guest's reaction, the experience and the cooking points. Showing an order
/// credits its experience and its normal reward; showing it again credits only what has changed, and a larger reward
/// adds its difference to the normal one. The summary window shows what this decides and passes the player's choice.
/// </summary>
public sealed class SummaryRewards
{
    private const int LastBeginnerLevel = 5;
    private const float LiftPastBound = 0.01f;
    private const int TutorialRecipe = 1079;

    // Each by reaction, from the worst up.
    private static readonly float[] ScoreLevel = [0, 0.1f, 0.5f, 0.75f, 0.9f];
    private static readonly float[] XpFactor = [0, 0.2f, 0.5f, 0.8f, 1];
    private static readonly float[] CpBonus = [-1.5f, -1, 0, 1, 1.5f];

    private int xpConsumed;
    private int cpConsumed;

    /// <summary>The experience credited for the order shown raised the player's level.</summary>
    public bool NewLevel { get; private set; }

    /// <summary>The experience and points credited, and the premium currency spent, through this object.</summary>
    public (int Xp, int Points, int PremiumSpent) Credited { get; private set; }

    public static float XpPerk => PerksSystem.GetPerk<XPMultiplierPerk>()!.GetXPMultipler;

    public static float CpPerk => PerksSystem.GetPerk<CPMultiplierPerk>()!.GetCPMultipler;

    private static PlayerStats Stats => PlayerStats.Me;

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
        Calc.CeilToInt(xp * XpFactorOf(score) * XpPerk * GetBoosterMultiplier(BoosterType.XP));

    /// <summary>The share of a recipe's experience that a dish of this score earns.</summary>
    public static float XpFactorOf(float score) => XpFactor[(int)ConvertScoreToReaction(score)];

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

    /// <summary>
    /// The score that the order is rewarded by, kept in its record: the tutorial's dish is excellent, and a
    /// beginner's is lifted. Showing the order again keeps the score that it was first rewarded by.
    /// </summary>
    public static float RewardedScore(RecipeHistory rh, bool isRefresh)
    {
        if (!isRefresh)
        {
            var isTutorialDish = !FirstPlay.Me.FirstPlayFinished && rh.ID == TutorialRecipe;
            rh.tasteScore = isTutorialDish ? 1 : AdjustTasteScoreByLevel(rh.tasteScore, Stats.GetLevel());
        }
        return rh.tasteScore;
    }

    /// <param name="keepsNothing">No points change hands when the order is closed, so the normal reward is 0.</param>
    public static SummaryOffer Offer(float score, int basePoints, Func<float, int> roundLarger, bool keepsNothing) =>
        new(
            keepsNothing ? 0 : (int)GetRewardValue(score, basePoints, RewardType.NormalReward),
            roundLarger(GetRewardValue(score, basePoints, RewardType.AdReward)),
            roundLarger(GetRewardValue(score, basePoints, RewardType.PremiumReward))
        );

    /// <summary>
    /// Credits the order's experience, or what it gained since it was last shown. Null when there is nothing to
    /// count; otherwise how the bar should count it.
    /// </summary>
    public ExperienceCount? CreditExperience(RecipeHistory rh, float score, bool isRefresh)
    {
        int gain = rh.xpReward = XPDeltaByScore(score, rh.XPtoGain);
        if (isRefresh && xpConsumed >= gain)
            return null;

        var (startXP, startLevel) = (Stats.XP, Stats.GetLevel());
        int added = gain - xpConsumed;
        Stats.XP += added;
        Credited = Credited with { Xp = Credited.Xp + added };
        var count = new ExperienceCount(startXP, added, startLevel, Stats.GetLevel(), xpConsumed);
        xpConsumed = gain;
        NewLevel |= Stats.GetLevel() != startLevel;
        return count;
    }

    /// <summary>Makes the points credited for the order shown come to that total.</summary>
    public void CreditPointsUpTo(int total, bool announce)
    {
        int before = Stats.GetCookingPoints();
        Stats.ChangeCookingPointsMobile(total - cpConsumed, announce);
        Credited = Credited with { Points = Credited.Points + Stats.GetCookingPoints() - before };
        cpConsumed = total;
    }

    /// <summary>Notes in the record how the order was rewarded: its reaction and the multipliers in force.</summary>
    public static void NoteShown(RecipeHistory rh, SummaryReaction reaction)
    {
        rh.note = (int)reaction + 1;
        (rh.xpPerk, rh.cpPerk) = (XpPerk, CpPerk);
        (rh.xpBooster, rh.cpBooster) = (
            GetBoosterMultiplier(BoosterType.XP),
            GetBoosterMultiplier(BoosterType.CookingPoints)
        );
    }

    /// <summary>The normal reward, credited when the order was shown, is kept.</summary>
    public void TakeNormal(RecipeHistory? rh, SummaryOffer offer)
    {
        // No points change hands, but a new level may have brought a recipe within reach.
        Stats.ChangeCookingPointsMobile(0, NewLevel);
        RecordChoice(rh, RewardType.NormalReward, offer.Normal);
    }

    /// <summary>An advertisement was watched, or the premium price paid: the larger reward replaces the normal one.</summary>
    public void TakeLarger(RecipeHistory? rh, RewardType type, SummaryOffer offer)
    {
        CreditPointsUpTo(offer.ValueOf(type), announce: NewLevel);
        RecordChoice(rh, type, offer.ValueOf(type));
    }

    /// <summary>Pays the premium reward's price; false, with nothing paid, when the player cannot afford it.</summary>
    public bool PayForPremium(int cost)
    {
        if (!Stats.BuyForPremium(cost))
            return false;
        Credited = Credited with { PremiumSpent = Credited.PremiumSpent + cost };
        return true;
    }

    /// <summary>Whether the order shown raised the level, once: the news is taken.</summary>
    public bool TakeLevelNews()
    {
        var news = NewLevel;
        NewLevel = false;
        return news;
    }

    /// <summary>The order is done with; the next one starts from nothing credited.</summary>
    public void Settle() => (xpConsumed, cpConsumed) = (0, 0);

    private static void RecordChoice(RecipeHistory? rh, RewardType type, int value)
    {
        rh?.cpRewardType = (int)type;
        rh?.cpReward = value;
    }
}
