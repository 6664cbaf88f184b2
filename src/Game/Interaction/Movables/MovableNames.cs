using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>The names of loose things in the player's language.</summary>
public static class MovableNames
{
    extension(Localization)
    {
        public static string Get(DummyMovable dm) =>
            Localization.Get(dm is FracturedDummyMovable ? "fractured_0" : $"dummy_{dm.id}");
    }
}
