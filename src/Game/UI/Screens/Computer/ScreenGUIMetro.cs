using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A tile screen of the kitchen computer: the start menu, with the recipes, the balance and the fame at a glance.</summary>
public sealed class ScreenGUIMetro : Behaviour
{
    private const float StarsShown = 5;

    public Label recipesManagerLabel = null!;
    public Label financeLabel = null!;
    public Image fameProgressBar = null!;
    public Image fameStars = null!;
    public Image restaurantTileLogo = null!;

    [NotCloned]
    public float lastFinancialBalance = -1;

    [NotCloned]
    public int currentFame = -1;

    public void Show()
    {
        SceneObject.SetActive(true);
        var computer = ScreenGUI.Me;
        (computer.IsSandboxMode ? computer.sideIconsSandbox : computer.sideIcons)
            .IfExists()
            ?.SceneObject.SetActive(false);
        var recipes = RecipesManager.Me;
        recipesManagerLabel.Text = Format(
            "knownRecipesN",
            recipes.knownRecipes.Count,
            recipes.knownRecipes.Count + recipes.lockedRecipes.Count
        );
        restaurantTileLogo.Sprite = computer.restaurantLogo;
        UpdateFame();
    }

    /// <summary>The strip of the current mode comes back beside the window that the tiles give way to.</summary>
    public void Hide()
    {
        SceneObject.SetActive(false);
        var computer = ScreenGUI.Me;
        (computer.IsSandboxMode ? computer.sideIconsSandbox : computer.sideIcons)
            .IfExists()
            ?.SceneObject.SetActive(true);
    }

    public void UpdateFame()
    {
        var stats = PlayerStats.Me;
        currentFame = stats.fameLevel;
        fameProgressBar.FillAmount = stats.GetNextFameLevelProgress();
        fameStars.FillAmount = stats.fameLevel / StarsShown;
    }

    protected override void OnUpdate()
    {
        var stats = PlayerStats.Me;
        if (stats.Cash != lastFinancialBalance)
        {
            financeLabel.Text = Format("currentBalanceN", stats.Cash);
            lastFinancialBalance = stats.Cash;
        }
        // Compares points with a level, as the tile always has: the fame shown is refreshed whenever they differ.
        if (stats.fame != currentFame)
            UpdateFame();
    }

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Localization.Get(key), values);
}
