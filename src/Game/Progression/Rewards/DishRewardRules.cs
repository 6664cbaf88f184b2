using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>What a handed-in dish earns by its half-stars: the tip, the fame and the cooking points.</summary>
public static class DishRewardRules
{
    /// <summary>A dish with this many half-stars or fewer needs a refund.</summary>
    private const int RefundStars = 5;

    public static DishRewards For(PlayerStats stats, Recipe order, int stars)
    {
        var modifiers = order.recipeModifiers ?? new RecipeModifiers();
        bool refund = stars <= RefundStars + modifiers.minQualityModifier * stats.fameLevel;
        float fameFactor = refund ? modifiers.fameModifierFail : modifiers.fameModifierSuccess;
        return new DishRewards(
            Tip: order.failured ? 0 : stats.GetRecipeTip(order, stars),
            FameDelta: Calc.FloorToInt(fameFactor * stats.GetFameDelta(order, stars)),
            ExpDelta: stats.GetCookingPointsDelta(order, stars),
            RefundNeeded: refund
        );
    }
}
