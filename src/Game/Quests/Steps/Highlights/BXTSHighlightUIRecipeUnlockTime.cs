namespace Brindlemoor.Game.Quests;

/// <summary>Lifts the time left of a recipe's unlock, on its entry.</summary>
public sealed class BXTSHighlightUIRecipeUnlockTime : BXTSHighlightUIObject
{
    public int recipeId;

    public override void Apply()
    {
        highlightTarget = BXTSHighlightUIRecipe.Entry(recipeId) is { } entry
            ? entry.UnlockTimerText.Transform.Parent?.SceneObject
            : null;
        base.Apply();
    }
}
