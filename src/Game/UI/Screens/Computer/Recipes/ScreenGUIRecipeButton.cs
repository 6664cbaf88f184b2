using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// A recipe's entry in the computer's recipes window: its name, picture, time and rewards, its upgrade tiers, and
/// its price with the button that buys it.
/// </summary>
public sealed class ScreenGUIRecipeButton : Behaviour, IIndexed
{
    public LocalizedLabel nameText = null!;
    public SceneObject goldLevelIcon = null!;
    public SceneObject greyLevelIcon = null!;
    public Transform levelsGrid = null!;
    public Image dishImage = null!;

    /// <summary>Opens the page of the recipe's next tier; shown while the recipe has one.</summary>
    public Button? upgradeInfoButton;

    [NotCloned]
    public readonly List<SceneObject> spawnedLevelIcons = [];

    /// <summary>Opens the details of a recipe, or of its upgrade when asked.</summary>
    [NotCloned]
    public Action<Recipe, bool>? Action;

    public BuyRecipeButton buyRecipeButton = null!;

    /// <summary>The picture and name, which open the recipe's page.</summary>
    public Button details = null!;

    public Label recipeTime = null!;
    public Label recipeIncome = null!;
    public Label recipeFame = null!;
    public Label recipeCookies = null!;
    public SceneObject? tutorialHighlight;

    /// <summary>The tutorial's locks on opening the details and on buying.</summary>
    [NotCloned]
    public bool CanClickInTutorial = true;

    [NotCloned]
    public bool CanBuyInTutorial = true;

    /// <summary>The countdown of a running wait, and the button that shortens it.</summary>
    public Label UnlockDelayTime = null!;
    public Button TemporaryButton = null!;

    [NotCloned]
    public Recipe? Recipe { get; private set; }

    /// <summary>The entry's place in the list it shows in.</summary>
    [NotCloned]
    public int Index { get; set; }

    public void SetData(Recipe recipe, Action<Recipe, bool> action, Action buyAction)
    {
        Recipe = recipe;
        nameText.Key = $"recipe_{recipe.ID}";
        recipeTime.Text = Recipe.TimeToMinuteString(recipe.estimatedTime);
        recipeIncome.Text = recipe.profit.ToString(CultureInfo.InvariantCulture);
        recipeCookies.Text = $"{recipe.CP}";
        recipeFame.Text = recipe.baseFameGain.ToString(CultureInfo.InvariantCulture);
        dishImage.Sprite = recipe.image;
        dishImage.SceneObject.SetActive(recipe.image is not null);
        buyRecipeButton.Init(recipe, buyAction, this);
        Action = action;
        ShowTiers(recipe);
        upgradeInfoButton?.SceneObject.SetActive(recipe.IsUpgradable());
    }

    private void ShowTiers(Recipe recipe)
    {
        if (!recipe.IsUpgradable() && recipe.UpgradeTier <= 1)
        {
            levelsGrid.SceneObject.SetActive(false);
            return;
        }
        levelsGrid.SceneObject.SetActive(true);
        spawnedLevelIcons.ForEach(mark => mark.Destroy());
        spawnedLevelIcons.Clear();
        var last = recipe;
        while (last.IsUpgradable())
            last = RecipesManager.Me.GetRecipeTemplate(last.UpgradeID)!;
        for (int tier = 1; tier <= last.UpgradeTier; tier++)
        {
            var mark = (tier <= recipe.UpgradeTier ? goldLevelIcon : greyLevelIcon).Clone(levelsGrid);
            mark.SetActive(true);
            spawnedLevelIcons.Add(mark);
        }
    }

    public void RefreshButton() => buyRecipeButton.SetActiveButton();

    // Dish pictures are rendered after the kitchen opens, and may come after the card was filled.
    protected override void OnUpdate()
    {
        if (Recipe?.image is { } picture && dishImage.Sprite != picture)
        {
            dishImage.Sprite = picture;
            dishImage.SceneObject.SetActive(true);
        }
    }

    public void Click()
    {
        if (!CanClickInTutorial || Recipe is null)
            return;
        Action?.Invoke(Recipe, false);
        GetInChildren<SelectedDeselectedSpriteSwitcher>()?.Deselect();
    }

    public void ClickUpgradeInfo()
    {
        if (CanClickInTutorial && Recipe is not null)
            Action?.Invoke(Recipe, true);
    }

    public void Highlight(bool on) => tutorialHighlight?.SetActive(on);

    public void HighlightBuyButton(bool on) => buyRecipeButton.Highlight(on);
}
