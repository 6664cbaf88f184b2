using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Recipes;

/// <summary>The details of one recipe: its steps, its ingredients, and either its running timer or what it pays.</summary>
public sealed class TVUIRecipeInfo : Behaviour
{
    /// <summary>The mixture that blending makes, which is no ingredient of its own.</summary>
    private const int UnlistedProduct = 103;
    private const float TierIconScale = 2;

    public TVUI? _tv;

    /// <summary>On a television the timer runs; in a menu the panel shows the time limit and the rewards.</summary>
    public bool IsTV = true;
    public Label timer = null!;
    public Label name = null!;
    public Image dishPicture = null!;
    public Image? timerBackground;

    /// <summary>The ribbons behind the timer, from plenty of time to none.</summary>
    public Sprite[] spritesToUse = [];
    public TVUIComponentInfo componentInfoTemplate = null!;
    public Transform componentsParent = null!;
    public TVUIRecipeIngredientsInfo ingredientsInfo = null!;
    public Scrollbar? mainScroll;
    public IBreakable? des;

    // Only a panel in a menu has these.
    public Transform levelsGrid = null!;
    public SceneObject goldLevelIcon = null!;
    public SceneObject greyLevelIcon = null!;
    public Label recipeIncome = null!;
    public Label recipeCookies = null!;
    public Label recipeFame = null!;

    public readonly List<TVUIComponentInfo> spawnedComponents = [];

    private readonly List<SceneObject> spawnedLevelIcons = [];
    private OrderTimer countdown;

    public Recipe? Recipe { get; private set; }

    protected override void OnUpdate()
    {
        if (!IsTV || Recipe is null || des.IfExists() is { Broken: true } || !countdown.Advance(Recipe))
            return;
        timer.Text = countdown.Text;
        SetRibbon(spritesToUse[OrderTimer.TopBand - countdown.Band]);
    }

    public void SetData(Recipe recipe)
    {
        if (recipe != Recipe)
            Fill(recipe);
        if (!IsTV && !SandboxManager.IsOn)
            ShowEconomy(recipe);
        timerBackground?.SceneObject.SetActive(!TVUI.Untimed);
        mainScroll?.Value = 1;
    }

    public void Back() => _tv?.ShowGrid();

    public void Clear()
    {
        spawnedComponents.ForEach(row => row.SceneObject.Destroy());
        spawnedComponents.Clear();
    }

    public TVUIComponentInfo SpawnComponent()
    {
        var row = componentInfoTemplate.Clone(componentsParent);
        spawnedComponents.Add(row);
        return row;
    }

    public void SetRibbon(Sprite sprite) => timerBackground?.Sprite = sprite;

    private void Fill(Recipe recipe)
    {
        Recipe = recipe;
        countdown = default;
        Clear();
        if (recipe.Description is { } description)
        {
            foreach (var component in description.RecipeComponents)
                SpawnComponent().SetData(component);
        }
        else
        {
            foreach (var component in recipe.dishComponents.OrderByDescending(component => component.actions.Count))
                SpawnComponent().SetData(component);
        }
        PrepareIngredientsInfo(recipe);
        name.Text = Localization.Get(recipe);
        dishPicture.Sprite = recipe.image;
        dishPicture.Enabled = recipe.image is not null;
    }

    private void PrepareIngredientsInfo(Recipe recipe)
    {
        var products = recipe
            .GetRecipeNeededProducts()
            .Where(id => id != UnlistedProduct)
            .Order()
            .Select(ProductsManager.Me.GetProductGroup)
            .OfType<ProductGroup>()
            .ToList();
        ingredientsInfo.FillIngredients([
            products.FindAll(product => !product.spice && !product.fluid),
            products.FindAll(product => !product.spice && product.fluid),
            products.FindAll(product => product.spice),
        ]);
    }

    private void ShowEconomy(Recipe recipe)
    {
        timer.Text = Recipe.TimeToMinuteString(recipe.estimatedTime);
        recipeIncome.Text = $"{recipe.profit}";
        recipeCookies.Text = $"{recipe.CP}";
        recipeFame.Text = $"{recipe.baseFameGain}";
        ShowTiers(recipe);
    }

    private void ShowTiers(Recipe recipe)
    {
        levelsGrid.SceneObject.SetActive(recipe.IsUpgradable() || recipe.UpgradeTier > 1);
        spawnedLevelIcons.ForEach(icon => icon.Destroy());
        spawnedLevelIcons.Clear();

        var last = recipe;
        while (last.IsUpgradable())
            last = RecipesManager.Me.GetRecipeTemplate(last.UpgradeID)!;
        for (int tier = 1; tier <= last.UpgradeTier; tier++)
        {
            var icon = (tier <= recipe.UpgradeTier ? goldLevelIcon : greyLevelIcon).Clone(levelsGrid);
            icon.Transform.LocalScale *= TierIconScale;
            spawnedLevelIcons.Add(icon);
        }
    }
}
