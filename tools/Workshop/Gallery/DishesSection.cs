using Brindlemoor.Content.Recipes;
using Brindlemoor.Engine.Hosting;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>Every dish, plated as on its icon.</summary>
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
}
