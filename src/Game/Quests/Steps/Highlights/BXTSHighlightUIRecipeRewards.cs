using Brindlemoor.Game.Mobile;

namespace Brindlemoor.Game.Quests;

/// <summary>Lifts the rewards of a recipe that is ready to be unlocked, on its entry.</summary>
public sealed class BXTSHighlightUIRecipeRewards : BXTSHighlightUIObject
{
    public int recipeId;

    public override void Apply()
    {
        highlightTarget = BXTSHighlightUIRecipe.Entry(recipeId) is { } entry
            ? entry.UnlockReadyH.GetAllInChildren<HalvaneRecipeBottomBar>().FirstOrDefault()?.SceneObject
            : null;
        base.Apply();
    }
}
