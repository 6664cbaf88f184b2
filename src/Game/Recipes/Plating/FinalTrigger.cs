using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Recipes;

/// <summary>The plating area. A player who walks out of it puts down the order card in hand.</summary>
public sealed class FinalTrigger : Behaviour, ITriggerEnter, ITriggerExit
{
    public static bool PlayerInside { get; private set; }

    public void OnTriggerEnter(Collider other) => PlayerInside |= other.Get<PlayerTrigger>().Exists();

    public void OnTriggerExit(Collider other)
    {
        if (!other.Get<PlayerTrigger>().Exists())
            return;
        PlayerInside = false;
        if (Player.Me.currentPage is Order)
            Player.Me.DropPage(null);
    }
}
