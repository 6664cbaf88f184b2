using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Mobile;

/// <summary>What a recipe earns at best. Its labels are laid out with a slot for the figure.</summary>
public sealed class HalvaneRecipeBottomBar : Behaviour
{
    private const int BestScore = 5;

    public Label CPText = null!;
    public Label XPText = null!;

    private string? CPBaseText;
    private string? XPBaseText;

    public void Init(Recipe recipe)
    {
        var points =
            PerksSystem.GetPerk<CPMultiplierPerk>()!.GetCPMultipler
            * (recipe.CP + recipe.GetCPRewardModifierValue(BestScore));
        var experience = PerksSystem.GetPerk<XPMultiplierPerk>()!.GetXPMultipler * recipe.XP;
        CPText.Text = string.Format(CPBaseText ??= CPText.Text, Calc.RoundToInt(points));
        XPText.Text = string.Format(XPBaseText ??= XPText.Text, Calc.RoundToInt(experience));
    }
}
