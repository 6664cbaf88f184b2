/*
 * Replays a dish's steps on a model of the kitchen in which each vessel holds a list of portions.
 * Of starts with empty vessels, has Follow apply the steps one by one, and returns the serving
 * dish's list, from which Plating builds the picture. Portions are changed in place and moved as
 * the same objects, so cuts, flavours and cooking travel with them.
 */
using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>Follows a dish's steps on paper, to learn what a faultless cook would serve.</summary>
public sealed class Rehearsal
{
    private readonly Dictionary<Utensil, List<Portion>> _vessels = [];

    /// <summary>What ends up in the serving dish, in the order in which it gets there.</summary>
    public static IReadOnlyList<Portion> Of(Dish dish)
    {
        var rehearsal = new Rehearsal();
        foreach (var step in dish.Steps)
            rehearsal.Follow(step);
        return rehearsal.In(dish.ServedIn);
    }

    private void Follow(Step step)
    {
        switch (step)
        {
            case Take take:
                PortionOf(take.Food, take.Into).Amount += take.Count * take.Food.Grams;
                break;
            case Dose dose:
                PortionOf(dose.Food, dose.Into).Amount += dose.Grams;
                break;
            case Season season:
                FlavourEach(PortionOf(season.On, season.In), season.Spice, season.Grams);
                break;
            // Must stand before the general Pour case, which would otherwise cover it.
            case Pour { On: null } pour:
                Dissolve(pour.Into, pour.Liquid, pour.Millilitres);
                break;
            case Pour pour:
                FlavourEach(PortionOf(pour.On, pour.Into), pour.Liquid, pour.Millilitres);
                break;
            case Cut cut:
                PortionOf(cut.Food, Utensil.Board).Pieces = cut.Pieces;
                break;
            case Cook cook:
                In(cook.In).ForEach(portion => portion.Cooked = cook.Method);
                break;
            // Remove hands back a separate list, so Dissolve can add to the vessel while the loop
            // runs. Grams count as millilitres: 200 ml of stock and 150 g of tomato would give
            // 350.
            case Blend blend:
                Remove(blend.In, liquid: false).ForEach(portion => Dissolve(blend.In, portion.Food!, portion.Amount));
                break;
            // Takes either the liquid or the solids, so cooking water stays behind when food is
            // served.
            case Transfer transfer:
                In(transfer.To).AddRange(Remove(transfer.From, transfer.Liquid));
                break;
        }
    }

    /// <summary>
    /// The amount is per item, and the liquid counts as one item: 2 g of paprika over 2 drumsticks
    /// adds 4 g.
    /// </summary>
    private static void FlavourEach(Portion portion, Ingredient ingredient, float amount) =>
        portion.Flavour(ingredient, amount * portion.Items);

    private void Dissolve(Utensil vessel, Ingredient ingredient, float millilitres)
    {
        var liquid = PortionOf(null, vessel);
        liquid.Amount += millilitres;
        liquid.Flavour(ingredient, millilitres);
    }

    private List<Portion> Remove(Utensil vessel, bool liquid)
    {
        var removed = In(vessel).FindAll(portion => portion.Food is null == liquid);
        In(vessel).RemoveAll(removed.Contains);
        return removed;
    }

    /// <summary>
    /// Finds the food's portion, or the liquid when food is null, and adds an empty one if there is
    /// none, so callers can change the result directly.
    /// </summary>
    private Portion PortionOf(Food? food, Utensil vessel)
    {
        if (In(vessel).Find(portion => portion.Food == food) is { } present)
            return present;
        In(vessel).Add(new(food));
        return In(vessel)[^1];
    }

    private List<Portion> In(Utensil vessel) =>
        _vessels.TryGetValue(vessel, out var contents) ? contents : _vessels[vessel] = [];
}
