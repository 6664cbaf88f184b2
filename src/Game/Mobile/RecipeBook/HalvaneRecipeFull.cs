/*
 * Shows one recipe in full and animates the card in and out. SetData must come before Show, which
 * only scrolls, resets the fade and plays the entrance.
 */
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Mobile;

/// <summary>The recipe book's card with a recipe's whole method and its rewards.</summary>
public sealed class HalvaneRecipeFull : RecipeCard
{
    private const float OuterScale = 1.2f;
    private const float FadeSeconds = 0.4f;

    public Label TimeText = null!;
    public HalvaneRecipeBottomBar BottomBar = null!;

    public void SetData(Recipe shown)
    {
        recipe = shown;
        UpdateLocalization();
        TimeText.Text = Recipe.TimeToMinuteString(shown.RemainingTime);
        BottomBar.Init(shown);
    }

    public void Show()
    {
        ScrollToTop();
        // Stops a fade left over from Hide, which would otherwise end by switching the reopened
        // card off.
        Tween.KillAll(CanvasGroup);
        CanvasGroup.Alpha = 1;
        SceneObject.SetActive(true);
        WindowRules.PopIn(Transform, OuterScale, FadeSeconds);
    }

    public void Hide()
    {
        // Runs on unscaled time, so it also plays while the game is paused. The card is switched
        // off when the fade ends.
        CanvasGroup.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(() => SceneObject.SetActive(false));
        Transform.TweenScale(WindowRules.Flat(OuterScale), 0.6f).Unscaled();
    }
}
