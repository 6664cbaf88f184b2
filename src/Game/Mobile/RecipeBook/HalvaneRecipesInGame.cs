/*
 * Shows the ordered recipe as an overlay and each frame gives way to an expanded quests panel,
 * unless HideTemporarily has taken over.
 */
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Mobile;

/// <summary>The current order's method, shown over the kitchen unless the quests panel needs the room.</summary>
public sealed class HalvaneRecipesInGame : RecipeCard
{
    private Action? onLoupeClicked;
    private bool tempHidden;

    public void Show(Recipe shown, Action? onLoupe)
    {
        SceneObject.SetActive(true);
        // The same recipe again keeps its scroll position and its earlier loupe action.
        if (shown == recipe)
            return;
        (recipe, onLoupeClicked) = (shown, onLoupe);
        UpdateLocalization();
        ScrollToTop();
    }

    /// <summary>
    /// Hides by transparency and leaves the object active, since OnUpdate has to keep running to
    /// bring the card back.
    /// </summary>
    public void SetVisibility(bool show) => (CanvasGroup.Alpha, CanvasGroup.BlocksRaycasts) = (show ? 1 : 0, show);

    public void HideTemporarily()
    {
        // Without this flag the next OnUpdate would show the card again.
        tempHidden = true;
        SetVisibility(false);
    }

    public void ShowTemporarily()
    {
        tempHidden = false;
        SetVisibility(true);
    }

    public void Button_Loupe() => onLoupeClicked?.Invoke();

    protected override void OnUpdate()
    {
        // With no quests panel at all the comparison holds, and the card is visible.
        if (!tempHidden)
            SetVisibility(OpenQuestsPanel.Current?.IsShownAndExpanded != true);
    }
}
