using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>The whole pantry, in the order in which it is declared and shelved.</summary>
public static class Ingredients
{
    public static readonly IReadOnlyList<Food> Foods = Declarations.In<Food>(
        typeof(Vegetables),
        typeof(Fruit),
        typeof(Meats),
        typeof(Seafood),
        typeof(Staples)
    );
    public static readonly IReadOnlyList<Liquid> Liquids = Declarations.In<Liquid>(typeof(Liquids));
    public static readonly IReadOnlyList<Spice> Spices = Declarations.In<Spice>(typeof(Spices));
    public static readonly IReadOnlyList<Ingredient> All = [.. Foods, .. Liquids, .. Spices];
}
