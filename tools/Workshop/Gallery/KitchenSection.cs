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
    }

    /// <summary>As the settings window does it.</summary>
    public static void SetQuality(this GameSession game, QualityLevel level) =>
        Scene.Find<HalvaneSettings>(includeInactive: true)!.SetQuality(level);
}
