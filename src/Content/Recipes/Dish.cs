using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>A dish on the menu. Its card, its scoring, its picture and the automatic cook all follow from its steps.</summary>
/// <param name="Preparations">In the order in which they are made: what may cool comes first.</param>
public sealed record Dish(int Id, Utensil ServedIn, params IReadOnlyList<Preparation> Preparations)
{
    public IEnumerable<Step> Steps => Preparations.SelectMany(preparation => preparation.StepsFor(ServedIn));

    /// <summary>Everything that the card names.</summary>
    public IEnumerable<Ingredient> Ingredients =>
        Steps
            .Select(step =>
                step switch
                {
                    Take take => take.Food,
                    Dose dose => dose.Food,
                    Season season => season.Spice,
                    Pour pour => (Ingredient)pour.Liquid,
                    _ => null,
                }
            )
            .OfType<Ingredient>()
            .Distinct();
}
