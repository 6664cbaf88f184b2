using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The read-outs of the HUD over the running kitchen, at every size.</summary>
internal static class HudSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        foreach (string scene in new HudScenes(game).All())
        {
            foreach (string size in HudScenes.AtEverySize(game))
                photos.Screen($"hud/{scene}-{size}");
        }
    }
}
