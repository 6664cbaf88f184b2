namespace Brindlemoor.Game.Quests;

/// <summary>Lifts the button of a recipe's entry that shortens its unlock by a video.</summary>
public sealed class BXTSHighlightUIRecipeAdUnlockButton : BXTSHighlightUIObject
{
    public int recipeId;

    public override void Apply()
    {
        highlightTarget = BXTSHighlightUIRecipe.Entry(recipeId) is { } entry
            ? entry.UnlockAdText.Transform.Parent?.SceneObject
            : null;
        base.Apply();
    }
}
