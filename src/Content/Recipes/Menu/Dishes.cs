using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Recipes;

/// <summary>The whole menu, in the order in which it is unlocked.</summary>
public static class Dishes
{
    public static readonly IReadOnlyList<Dish> All = Declarations.In<Dish>(
        typeof(FirstDishes),
        typeof(BistroDishes),
        typeof(SignatureDishes)
    );

    public static Dish WithId(int id) => All.First(dish => dish.Id == id);
}
