/*
 * Pictures dishes in two independent ways: as bare models turned by their icon's own yaw and
 * pitch, and as cards on the player's screen once an order for the dish is placed in the running
 * game.
 */
using Brindlemoor.Content.Recipes;
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>Every dish, plated as on its icon, and its card as the player sees it.</summary>
internal static class DishesSection
{
    public static void Photograph(Photographer photos, HeadlessHost host)
    {
        foreach (var sprite in DishPictures.All)
        {
            var icon = (ModelTexture)sprite.Texture;
            photos.Object($"dishes/{sprite.Name}", icon.Model(), icon.Yaw, icon.Pitch);
        }
    }

    public static void PhotographCards(Photographer photos, GameSession game)
    {
        // Unwanted dishes are dropped before an order is placed, which saves their running time
        // too.
        foreach (var dish in Dishes.All.Where(dish => photos.Wants($"cards/{dish.Id}")))
        {
            Orders.Place(dish);
            game.Run(2);
            photos.Screen($"cards/{dish.Id}");
        }
    }
}
