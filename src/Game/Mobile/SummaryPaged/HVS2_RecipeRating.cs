/*
 * Turns the taste score of the summary's order into a reaction and shows it on the scale of faces;
 * the summary must hold a recipe history before Show is called.
 */
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>The page with the guest's face for the dish.</summary>
public sealed class HVS2_RecipeRating : HalvaneSummaryItem
{
    public HalvaneSummaryReaction SummaryReactionScr = null!;
    public SummaryReaction lastReaction;

    public override void Show()
    {
        base.Show();
        float score = Summary.RecipeHistory!.tasteScore;
        // A score of 0 is accepted. A negative one throws before the assignment, so lastReaction
        // and the face keep their former values.
        lastReaction =
            score >= 0
                ? SummaryRewards.ConvertScoreToReaction(score)
                : throw new ArgumentOutOfRangeException(
                    nameof(score),
                    "Wrong score number in HVS2_RecipeRating | ConvertScoreToReaction"
                );
        SummaryReactionScr.SetReaction(lastReaction);
    }
}
