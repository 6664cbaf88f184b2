using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Recipes;

/// <summary>Judges a family's dishes together: the mean of their scores, less a penalty for each weak earlier one.</summary>
public static class FamilyVerdict
{
    // Half-stars.
    private const int BadDish = 3;
    private const int GoodDish = 7;

    private const float BadDishPenalty = 0.5f;
    private const float MiddlingDishPenalty = 0.25f;

    /// <summary>The star band from whose lower edge a family that liked everything raises its tip.</summary>
    private const int GenerousBand = 9;

    /// <summary>Turns the record of the family's last dish into the record of the whole family.</summary>
    public static void MergeInto(RecipeHistory last, List<RecipeHistory> earlier)
    {
        List<RecipeHistory> all = [.. earlier, last];
        bool anyBad = earlier.Exists(dish => dish.stars <= BadDish);
        bool mostlyPoor = 2 * all.Count(dish => dish.stars >= GoodDish) < all.Count;
        float penalty = earlier.Sum(dish =>
            dish.stars switch
            {
                <= BadDish => BadDishPenalty,
                < GoodDish => MiddlingDishPenalty,
                _ => 0,
            }
        );

        last.tasteScore = all.Average(dish => dish.tasteScore);
        last.realizationScore = all.Average(dish => dish.realizationScore);
        last.finalScore = all.Average(dish => dish.finalScore);
        bool unhealthy = earlier.Exists(dish => dish.unhealthlyObject);
        float score = Recipe.GetScore(last.realizationScore, last.tasteScore, unhealthy, null);
        last.stars = Constants.Me.GetStars(Math.Max(score - penalty, 0));
        last.refundNeeded = anyBad || last.stars < BadDish || mostlyPoor;

        float delight = last.tasteScore - Constants.Me.pointsToStars[GenerousBand].min;
        float tipFactor = !anyBad && delight > 0 ? 1 + 2 * delight : 1;
        float perk = PerksSystem.GetPerk<BetterTips>()?.GetTipMultipler ?? 1;
        last.tip = MathF.Floor(tipFactor * (last.tip + earlier.Sum(dish => dish.tip) * perk));
        last.profit = all.Sum(dish => dish.profit);
        last.fameDelta = all.Sum(dish => dish.fameDelta);
        last.expDelta = all.Sum(dish => dish.expDelta);
    }
}
