using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>All of one food in a dish, or the dish's liquid, and what has been done to it.</summary>
public sealed class Portion(Food? food)
{
    /// <summary>Null for the liquid.</summary>
    public Food? Food => food;

    /// <summary>Grams, or millilitres.</summary>
    public float Amount { get; set; }

    /// <summary>Into how many each item is cut.</summary>
    public int Pieces { get; set; } = 1;

    public CookingMethod? Cooked { get; set; }

    /// <summary>The grams or millilitres of each ingredient that flavours it.</summary>
    public Dictionary<Ingredient, float> Flavours { get; } = [];

    public int Items => food is null ? 1 : Calc.RoundToInt(Amount / food.Grams);

    public void Flavour(Ingredient ingredient, float amount) =>
        Flavours[ingredient] = Flavours.GetValueOrDefault(ingredient) + amount;
}
