using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The menu, every window and every pop-up, for a player who is some way into the game.</summary>
internal static class ScreensSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        var tour = new WindowTour(game);
        foreach (string window in tour.All())
            photos.ScreenAtEverySize($"screens/{window}", () => game.Step(3));
        foreach (string banner in tour.Banners())
            photos.Screen($"screens/{banner}");
    }
}
