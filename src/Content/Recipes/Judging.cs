using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Content.Recipes;

/// <summary>
/// Sets how a dish is scored. Each portion is a component of its own, because a component forgives a missing product
/// as long as another of its products is served.
/// </summary>
internal static class Judging
{
    private const float UnitsPerGram = 100;
    private const float ServingTemperature = 55;

    // How far a flavour may stray, as a share of what the card asks for.
    private const float PerfectStray = 0.5f;
    private const float GoodStray = 0.75f;
    private const float EatableExcess = 2.5f;

    /// <summary>Below this share of the right amount, or as far above it, points are lost.</summary>
    private const float AcceptableAmount = 0.8f;

    /// <summary>Doing the work counts for more than fetching things.</summary>
    private const float WorkWeight = 2;
    private const float GarnishWeight = 0.3f;

    public static List<DishComponent> ComponentsOf(Dish dish) =>
        [.. Rehearsal.Of(dish).Select(portion => Component(portion, dish))];

    private static DishComponent Component(Portion portion, Dish dish)
    {
        int product = portion.Food?.Id ?? UnstockedProducts.Mixture;
        return new()
        {
            ID = product,
            spicy = portion.Flavours.Keys.Any(flavour => flavour is Spice),
            thermalGoodnessFuckups = ReviewLines.Counts(),
            spiceFuckups = ReviewLines.Counts(),
            qualityRequirements = [Requirements(product, portion, dish)],
            quantityScoreInfos = [new() { productId = product, targetQuantity = portion.Amount }],
            acceptableAmoutRatio = AcceptableAmount,
            thermalScoreWeight = WorkWeight,
            technicalScoreWeight = portion is { Cooked: null, Pieces: > 1 } ? WorkWeight : 1,
            componentQualityWeight = portion switch
            {
                { Food.IsGarnish: true } => GarnishWeight,
                { Cooked: not null } => WorkWeight,
                _ => 1,
            },
        };
    }

    private static DishComponentQualityRequirements Requirements(int product, Portion portion, Dish dish)
    {
        var requirements = new DishComponentQualityRequirements
        {
            productID = product,
            technical = true,
            taste = portion.Flavours.Count > 0,
            tasteRequirements =
            [
                .. portion.Flavours.Select(flavour => Taste(flavour.Key, flavour.Value / portion.Amount)),
            ],

            // Whatever shares a pan shares its flavour, so nothing that the card names is unwanted.
            possibleWantedTastes = [.. dish.Ingredients.Select(ingredient => ingredient.Id)],
        };
        if (portion.Cooked is { } method)
        {
            (requirements.thermal, requirements.temperature) = (true, true);
            requirements.cookingType = [new() { goodnesType = (GoodnesType)method }];
            requirements.goodTemperature = ServingTemperature;
        }
        if (portion is { Food: { } food, Pieces: > 1 })
        {
            // Slices of one thickness differ a lot in weight; a whole item never passes for one.
            float piece = food.Grams / portion.Pieces;
            requirements.smallTechnicalLimit = new(piece * 0.25f, MathF.Min(piece * 1.8f, food.Grams * 0.75f));
            requirements.bigTechnicalLimit = new(piece * 0.1f, MathF.Min(piece * 2.5f, food.Grams * 0.9f));
        }
        return requirements;
    }

    private static DishComponentTasteDescription Taste(Ingredient flavour, float share)
    {
        float target = share * UnitsPerGram;
        return new()
        {
            productID = flavour.Id,
            targetTasteValuePerGram = target,
            targetTastePerfectRangeOverPerGram = target * PerfectStray,
            targetTastePerfectRangeUnderPerGram = target * PerfectStray,
            targetTasteGoodRangeOverPerGram = target * 2 * GoodStray,
            targetTasteGoodRangeUnderPerGram = target * GoodStray,
            targetTasteEatableRangeOverPerGram = target * EatableExcess,
            targetTasteEatableRangeUnderPerGram = target * (1 + GoodStray) / 2,
        };
    }
}
