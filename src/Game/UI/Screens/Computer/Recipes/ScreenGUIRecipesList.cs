using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The recipes window's list, in two tabs: the recipes the restaurant knows and those it can still buy. Each tab
/// keeps its entries until the recipes it shows change, and the entries come from one pool that both tabs share.
/// </summary>
public sealed class ScreenGUIRecipesList : Behaviour
{
    /// <summary>Entries made with the list; more are made only when the recipes outnumber them.</summary>
    public const int PoolSize = 40;

    public ScreenGUIRecipeButton buttonTemplate = null!;
    public Transform buttonGrid = null!;

    /// <summary>Cards side by side in a row of the grid.</summary>
    public int columns = 1;

    [NotCloned]
    public readonly List<ScreenGUIRecipeButton> ownedButtons = [];

    [NotCloned]
    public readonly List<ScreenGUIRecipeButton> notOwnedButtons = [];

    [NotCloned]
    public List<Recipe> ownedRecipes = [];

    [NotCloned]
    public List<Recipe> notOwnedRecipes = [];

    public SelectedDeselectedSpriteSwitcher ownedButtonSwitcher = null!;
    public SelectedDeselectedSpriteSwitcher notOwnedButtonSwitcher = null!;
    public ScreenGUIRecipes parent = null!;
    public Scrollbar scroll = null!;

    /// <summary>Shown while the tab of recipes to buy is.</summary>
    public SceneObject? tutorialTrigger;

    /// <summary>Keeps the entry that a pad has reached in view.</summary>
    public RecipeListTracker? tracker;

    [NotCloned]
    public readonly List<ScreenGUIRecipeButton> ButtonObjectPooler = [];

    /// <summary>The tab shown last is the one of recipes to buy.</summary>
    [NotCloned]
    public bool lastListIndicator;

    private List<ScreenGUIRecipeButton> Shown => lastListIndicator ? notOwnedButtons : ownedButtons;

    protected override void OnCreate()
    {
        for (int i = 0; i < PoolSize; i++)
            MakeButton();
        if (tracker.Exists())
            tracker.Init(() => Shown, null, scroll);
    }

    private ScreenGUIRecipeButton MakeButton()
    {
        var button = buttonTemplate.Clone(buttonGrid);
        button.SceneObject.SetActive(false);
        ButtonObjectPooler.Add(button);
        return button;
    }

    public void ShowRecipes() => ShowRecipes(lastListIndicator);

    public void ShowRecipes(bool notOwned)
    {
        (notOwned ? ownedButtonSwitcher : notOwnedButtonSwitcher).Deselect();
        (notOwned ? notOwnedButtonSwitcher : ownedButtonSwitcher).Select();
        lastListIndicator = notOwned;
        tutorialTrigger?.SetActive(notOwned);
        (notOwned ? ownedButtons : notOwnedButtons).ForEach(button => button.SceneObject.SetActive(false));

        var source = notOwned ? RecipesManager.Me.lockedRecipes : RecipesManager.Me.knownRecipes;
        var copy = notOwned ? notOwnedRecipes : ownedRecipes;
        var buttons = notOwned ? notOwnedButtons : ownedButtons;
        if (ListChanged(copy, source))
        {
            // The cards are dealt again in order, so a buy button that had the focus would now buy another recipe.
            int focused = buttons.FindIndex(button => button.buyRecipeButton.buyButton.HasFocus);
            copy = [.. source];
            if (notOwned)
                notOwnedRecipes = copy;
            else
                ownedRecipes = copy;
            buttons.ForEach(button => button.SceneObject.SetActive(false));
            buttons.Clear();
            foreach (var recipe in copy)
            {
                var button = FreeButton();
                button.Index = buttons.Count;
                buttons.Add(button);
                button.SceneObject.SetActive(true);
                button.SetData(recipe, parent.ShowRecipeInfo, ShowRecipes);
            }
            if (focused >= 0)
                FocusPlaceOf(buttons, focused, notOwned);
        }
        else
        {
            foreach (var button in buttons)
            {
                button.buyRecipeButton.SetActiveButton();
                button.SceneObject.SetActive(true);
            }
        }
        LinkRows(buttons);
        scroll.Value = 1;
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Links each card to the cards above and below it, so that a pad's D-pad steps row by row even to a row that the
    /// list has scrolled out of sight, where the nearest control that way would be a tab, or nothing; and a card's
    /// picture and its buy button to each other, as the tabs lie nearer to the first card's picture than its button.
    /// </summary>
    private void LinkRows(List<ScreenGUIRecipeButton> buttons)
    {
        int rows = (buttons.Count + columns - 1) / columns;
        for (int i = 0; i < buttons.Count; i++)
        {
            int row = i / columns;
            var above = row > 0 ? buttons[i - columns] : null;
            // Under a full row, the last row may be shorter: its last card is the one below.
            var below = row < rows - 1 ? buttons[Math.Min(i + columns, buttons.Count - 1)] : null;
            var card = buttons[i];
            var buy = card.buyRecipeButton.buyButton;
            (card.details.Navigation, card.details.SelectOnUp, card.details.SelectOnDown, card.details.SelectOnRight) =
                (Navigation.Linked, above?.details, below?.details, buy);
            (buy.Navigation, buy.SelectOnUp, buy.SelectOnDown, buy.SelectOnLeft) = (
                Navigation.Linked,
                above?.buyRecipeButton.buyButton,
                below?.buyRecipeButton.buyButton,
                card.details
            );
        }
    }

    /// <summary>
    /// Puts the focus on the picture of the card now at that place, where a press opens a recipe's page and buys
    /// nothing; the tab when no card is left.
    /// </summary>
    private void FocusPlaceOf(List<ScreenGUIRecipeButton> buttons, int place, bool notOwned)
    {
        if (buttons.Count > 0)
            buttons[Math.Min(place, buttons.Count - 1)].details.Select();
        else
            (notOwned ? notOwnedButtonSwitcher : ownedButtonSwitcher).Get<Selectable>()?.Select();
    }

    private ScreenGUIRecipeButton FreeButton() =>
        ButtonObjectPooler.Find(button => !ownedButtons.Contains(button) && !notOwnedButtons.Contains(button))
        ?? MakeButton();

    public void Hide()
    {
        ButtonObjectPooler.ForEach(button => button.SceneObject.SetActive(false));
        SceneObject.SetActive(false);
    }

    /// <summary>Shows or hides the tutorial's mark on a recipe's entries, or on their buy buttons.</summary>
    public void HighlightRecipe(int recipeId, bool on, bool buyButton)
    {
        foreach (var button in ownedButtons.Concat(notOwnedButtons).Where(button => button.Recipe?.ID == recipeId))
        {
            if (buyButton)
                button.HighlightBuyButton(on);
            else
                button.Highlight(on);
        }
    }

    [Reserved]
    public void SetButtonsNonClickable(IReadOnlyCollection<int> exceptIds)
    {
        foreach (var button in ownedButtons.Concat(notOwnedButtons))
            button.CanClickInTutorial = button.Recipe is { } recipe && exceptIds.Contains(recipe.ID);
    }

    [Reserved]
    public void SetButtonsNonBuyable(IReadOnlyCollection<int> exceptIds)
    {
        foreach (var button in ownedButtons.Concat(notOwnedButtons))
            button.CanBuyInTutorial = button.Recipe is { } recipe && exceptIds.Contains(recipe.ID);
    }

    /// <summary>One list holds something that the other lacks; order and repetitions do not count.</summary>
    public static bool ListChanged<T>(IEnumerable<T> first, IEnumerable<T> second) =>
        !first.ToHashSet().SetEquals(second);
}
