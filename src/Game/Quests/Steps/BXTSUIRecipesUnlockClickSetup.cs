using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>Prepares the next scripts on its object to wait for the unlock of a recipe in the recipe book.</summary>
public class BXTSUIRecipesUnlockClickSetup : Behaviour, ICookSchoolTaskSetupElement
{
    public int recipeId;

    public void Apply()
    {
        if (GUIKitchen.Me.IfExists()?.RecipiesUI is not { } book)
            return;
        var entry = book.Scroll.Exists()
            ? book
                .Scroll.GetAllInChildren<HalvaneScrollItemRecipe>(includeInactive: true)
                .Find(item => item.Recipe.Exists() && item.Recipe.ID == recipeId)
            : null;
        if (entry is not null)
            UIClickSetup.Prepare(this, Label(entry).GetInParent<Button>(), list: book.GetInChildren<PagedView>(true));
    }

    /// <summary>The label on the button to press.</summary>
    protected virtual Label Label(HalvaneScrollItemRecipe entry) => entry.UnlockCostText;
}
