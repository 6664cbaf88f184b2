namespace Brindlemoor.Game.Quests;

/// <summary>Lifts the button of a recipe's entry that finishes its unlock for premium coins.</summary>
public sealed class BXTSHighlightUIRecipePremiumUnlockButton : BXTSHighlightUIObject
{
    public int recipeId;

    public override void Apply()
    {
        highlightTarget = BXTSHighlightUIRecipe.Entry(recipeId) is { } entry
            ? entry.UnlockPremiumValueText.Transform.Parent?.SceneObject
            : null;
        base.Apply();
    }
}
