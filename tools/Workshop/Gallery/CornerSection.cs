using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

internal static class CornerSection
{
    public static void Photograph(Photographer photos, GameSession game) { }
}
