using Brindlemoor.Game.Mobile;

namespace Brindlemoor.Game.Quests;

/// <summary>Lifts the rewards of a recipe that is ready to be unlocked, on its entry.</summary>
public sealed class BXTSHighlightUIRecipeRewards : BXTSHighlightUIObject
{
    public int recipeId;

    public override void Apply()
    {
        highlightTarget = BXTSHighlightUIRecipe.Entry(recipeId) is { } entry ? Rewards(entry)?.SceneObject : null;
        base.Apply();
    }

    /// <summary>
    /// The rewards shown with the unlock button, or, where the entry shows its rewards once for every stage, that
    /// shared bar.
    /// </summary>
    private static HalvaneRecipeBottomBar? Rewards(HalvaneScrollItemRecipe entry) =>
        entry.UnlockReadyH.GetAllInChildren<HalvaneRecipeBottomBar>().FirstOrDefault()
        ?? entry.BottomBars.FirstOrDefault(bar => bar.Exists() && bar.SceneObject.ActiveInHierarchy);
}
