namespace Brindlemoor.Content.Recipes;

/// <summary>The dishes' icons, rendered from their platings when first shown.</summary>
public static class DishPictures
{
    /// <summary>Each is named by its recipe's id.</summary>
    public static readonly IReadOnlyList<Sprite> All = [.. Dishes.All.Select(Render)];

    public static Sprite Of(Dish dish) => All.First(sprite => sprite.Name == $"{dish.Id}");

    private static Sprite Render(Dish dish) =>
        new(
            new ModelTexture($"dish {dish.Id}", () => Template(dish), size: 384) { Pitch = 48, Yaw = -18 },
            $"{dish.Id}"
        );

    private static SceneObject Template(Dish dish) => Staging.Template(() => Plating.Of(dish).Spawn($"Dish {dish.Id}"));
}
