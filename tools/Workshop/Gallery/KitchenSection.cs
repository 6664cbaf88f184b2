using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The stocked kitchen from its corners and from every workplace.</summary>
internal static class KitchenSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        game.Run(2);
        game.SetQuality(QualityLevel.High);
        foreach (var (name, from, towards) in Viewpoints.All)
            photos.View($"kitchen/{name}", from, towards);
        PhotographPath(photos, game);
        PhotographWear(photos, game);
    }

    /// <summary>The hot plate, which a new kitchen has worn, once repaired; and the grill worn to a wreck.</summary>
    private static void PhotographWear(Photographer photos, GameSession game)
    {
        foreach (var (place, share) in new[] { (KitchenPlan.HotPlate, 1f), (KitchenPlan.Grill, 0f) })
        {
            var wear = Scene.FindAll<DestructibleBase>().Single(record => record.SceneObject.Name == place.Name);
            wear.CurrentHP = wear.MaxHP * share;
            game.Run(1);
            var (name, from, towards) = Viewpoints.All.Single(view => view.Name == place.Name.ToLowerInvariant());
            photos.View($"kitchen/{name}-{(share > 0 ? "repaired" : "wrecked")}", from, towards);
        }
    }

    /// <summary>The way that the guidance draws from the player to the sink, seen from above the island.</summary>
    private static void PhotographPath(Photographer photos, GameSession game)
    {
        var path = PathController.Me.Create<HighlightedPathLine>(null)!;
        path.Transform.Position = KitchenPlan.Sink.InFront();
        path.Target = Player.Me.Transform;
        game.Run(1);
        photos.View("kitchen/path", KitchenPlan.Island.At(0.6f, 2.95f, -2.2f), KitchenPlan.Island.At(1, 0, 0.2f));
        path.SceneObject.DestroyNow();
    }

    /// <summary>As the settings window does it.</summary>
    public static void SetQuality(this GameSession game, QualityLevel level) =>
        Scene.Find<HalvaneSettings>(includeInactive: true)!.SetQuality(level);
}
