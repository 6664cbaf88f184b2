/*
 * Forwards the reward calculations to SummaryRewards and the reward label to RewardTypes without
 * changing arguments or results, so a formula is to be changed there and not here.
 * GetReactionHeader alone does work of its own, choosing the localized heading for a reaction. The
 * methods are static and touch no state of an open window.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

// The reward rules belong to the progression; the window names them as well.
public sealed partial class HalvaneSummary
{
    public static float AdjustTasteScoreByLevel(float tasteScore, int level) =>
        SummaryRewards.AdjustTasteScoreByLevel(tasteScore, level);

    public static SummaryReaction ConvertScoreToReaction(float score) => SummaryRewards.ConvertScoreToReaction(score);

    public static int XPDeltaByScore(float score, int xp) => SummaryRewards.XPDeltaByScore(score, xp);

    /// <inheritdoc cref="SummaryRewards.GetRewardValue"/>
    public static float GetRewardValue(float score, int base_reward, RewardType type) =>
        SummaryRewards.GetRewardValue(score, base_reward, type);

    public static float GetBoosterMultiplier(BoosterType type) => SummaryRewards.GetBoosterMultiplier(type);

    /// <summary>
    /// OpenWindow shows the result as the verdict's heading. The keys must match the localization
    /// entries letter for letter, "excelent" included. A value outside the enum gives an empty
    /// heading, not an exception.
    /// </summary>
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

    public static string RewardTypeLabel(RewardType type) => RewardTypes.Label(type);
}
