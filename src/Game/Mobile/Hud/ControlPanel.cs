/*
 * Polls the player's figures each frame, but writes to the labels and masks only when they differ
 * from the last set shown. Controls that a layout leaves out are null and skipped; the recipe
 * label and the fame fill mask must be there.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Mobile;

/// <summary>The restaurant's figures at a glance; a layout may leave out those that it shows elsewhere.</summary>
public sealed class ControlPanel : Behaviour
{
    private const float FillPerFameLevel = 0.2f;

    public Label? CashValueTxt;
    public Label? PremiumCoinsValueTxt;
    public Label? CookingPointsValueTxt;
    public Label UnlockedRecipiesValueTxt = null!;
    public Image? fameStarsMask;
    public Image fameFillMask = null!;

    /// <summary>
    /// Null until the first update, which therefore counts as a change and fills the panel.
    /// </summary>
    private ControlPanelStats? shown;

    protected override void OnUpdate()
    {
        var (player, recipes) = (PlayerStats.Me, RecipesManager.Me);
        var now = new ControlPanelStats(
            player.Cash,
            player.PremiumCash,
            player.GetCookingPoints(),
            player.fameLevel,
            player.GetNextFameLevelProgress(),
            recipes.knownRecipes.Count
        );
        // Record equality compares the figures by value, so an unchanged frame builds no strings.
        if (now == shown)
            return;
        shown = now;
        CashValueTxt?.Text = MoneyText.Balance(now.Cash);
        PremiumCoinsValueTxt?.Text = $"{now.PremiumCoins}";
        CookingPointsValueTxt?.Text = $"{now.Exp}";
        // Five levels fill the mask: level 3 gives 3 * 0.2 = 0.6.
        fameStarsMask?.FillAmount = now.FameLevel * FillPerFameLevel;
        fameFillMask.FillAmount = now.NextFameLevel;
        UnlockedRecipiesValueTxt.Text =
            $"{now.KnownRecipesCount}/{now.KnownRecipesCount + recipes.lockedRecipes.Count}";
    }

    private readonly record struct ControlPanelStats(
        float Cash,
        int PremiumCoins,
        int Exp,
        int FameLevel,
        float NextFameLevel,
        int KnownRecipesCount
    );
}
