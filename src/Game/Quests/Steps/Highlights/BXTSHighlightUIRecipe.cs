using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>Lifts the recipe book's entry of a recipe.</summary>
public sealed class BXTSHighlightUIRecipe : BXTSHighlightUIObject
{
    public int recipeId;

    public override void Apply()
    {
        highlightTarget = Entry(recipeId)?.SceneObject;
        base.Apply();
    }

    /// <summary>The entry of the recipe in the book, once the book has been opened; none for an unknown id.</summary>
    public static HalvaneScrollItemRecipe? Entry(int recipeId)
    {
        if (GUIKitchen.Me.IfExists()?.RecipiesUI is not { } book || !book.Exists())
            return null;
        return book.Entries.FirstOrDefault(entry => entry.Recipe.ID == recipeId);
    }
}
