using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The small television and the fan that a blow breaks, then fire on the worktop and the floor by the range, at each quality level.</summary>
internal static class FireSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        var range = KitchenPlan.GasRange;
        photos.View("fire/television", new(-1.6f, 1.7f, 0.6f), new(KitchenPlan.WestWall, 2.1f, 0), 60);
        photos.View("fire/fan", new(-1.8f, 1.7f, 3.2f), new(-3.3f, 2.3f, KitchenPlan.NorthWall), 60);
        // Two, as fewer than the sprinklers wait for.
        foreach (var kind in (string[])["Worktop", "Floor"])
            Scene.FindAll<Fire>().First(fire => fire.Name.EndsWith(kind, StringComparison.Ordinal)).Ignite();
        game.Run(2);
        photos.ViewAtEveryQuality(game, "fire", range.At(0, 1.5f, -2.2f), range.At(0, 0.6f, 0.1f), 60);
    }
}
