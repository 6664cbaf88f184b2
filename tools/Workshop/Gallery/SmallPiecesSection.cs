using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The small things that each do one thing: the spoon on its rest and the magnets on the cold store.</summary>
internal static class SmallPiecesSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        game.Run(2);
        var spoon = Scene.Find<SpoonController>()!.Transform.Position;
        photos.View("small-pieces/spoon", spoon + new Vector3(0.5f, 0.55f, 0.6f), spoon, 45);

        var board = Scene.FindAll<MagneticSurface>().First(surface => surface is not MagneticCell).Transform.Position;
        photos.View("small-pieces/magnets", board + new Vector3(0.9f, 0.1f, 0.9f), board, 45);
        photos.View("small-pieces/magnets-far", board + new Vector3(2.5f, 0.3f, -0.4f), board, 60);
    }
}
