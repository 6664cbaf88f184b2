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
            // The pointer keeps its place in the picture, and so stays on what it points at.
            var pointer = (Pointer.Position - Screen.Size / 2) / Screen.Height;
            photos.ScreenAtEverySize(
                $"hud/{scene}",
                () =>
                {
                    Inject.MouseMove(Screen.Size / 2 + pointer * Screen.Height, motion: Vector2.Zero);
                    game.Step(3);
                }
            );
        }
    }
}
