using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Content.Recipes;

/// <summary>Turns dishes into the game's recipe templates.</summary>
public static class RecipeTemplates
{
    private const int DishesPerDifficulty = 12;
    private const int StarsForFullReward = 6;
    private const float BasePrice = 6;
    private const float PricePerStep = 2;
    private const float FamePerStep = 1;
    private const int RestaurantReviewsPerGroup = 2;

    /// <summary>Fresh templates, because a running game writes to them.</summary>
    public static Recipe[] All() => [.. Dishes.All.Select(Of)];

    private static Recipe Of(Dish dish, int placeOnMenu)
    {
        int steps = dish.Steps.Count();
        var recipe = new Recipe
        {
            ID = dish.Id,
            Name = $"Recipe {dish.Id}",
            level = (RecipeLevel)(placeOnMenu / DishesPerDifficulty),
            expAddQualityThreshold = StarsForFullReward,
            profit = BasePrice + PricePerStep * steps,
            baseFameGain = FamePerStep * steps,
            Description = Card.Of(dish),
            dishComponents = Judging.ComponentsOf(dish),
            socialFeed = [.. Enum.GetValues<ESocialGroup>().Select(Reviews)],
        };

        // The recipe manager draws up its first list before it reads the sheet.
        recipe.TakeBalance(MetaData.recipes.First(row => row.id == dish.Id));
        return recipe;
    }

    /// <summary>
    /// Every guest remarks on the restaurant; the angriest and the happiest also on the dish. Unhappy guests name a
    /// part that went wrong, happy ones a part done just right.
    /// </summary>
    private static SocialFeed Reviews(ESocialGroup group)
    {
        var feed = new SocialFeed { eSocialGroup = group };
        if (group is ESocialGroup.red or ESocialGroup.green)
            feed.socialTypes.Add(
                new()
                {
                    eSocialType = Recipe.ESocialType.dish,
                    chanceToPick = 1,
                    feedCount = 1,
                }
            );
        feed.socialTypes.Add(
            new()
            {
                eSocialType = group < ESocialGroup.blue ? Recipe.ESocialType.fuckup : Recipe.ESocialType.boost,
                feedCount = ReviewLines.PerVerdict,
            }
        );
        feed.socialTypes.Add(
            new() { eSocialType = Recipe.ESocialType.restaurant, feedCount = RestaurantReviewsPerGroup }
        );
        return feed;
    }
}
