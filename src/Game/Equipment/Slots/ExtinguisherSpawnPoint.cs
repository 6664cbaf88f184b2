/*
 * Lets the player take the extinguisher with empty hands or put an idle one back, filtering hover
 * and click before the base slot acts.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>The extinguisher's holder on the wall. It does not take one that is spraying.</summary>
public sealed class ExtinguisherSpawnPoint : SpawnPoint
{
    private static Extinguisher? IdleExtinguisherInHand =>
        Player.Me.ActiveMovable as Extinguisher is { Active: false } held ? held : null;

    private bool CanHandOut => spawn is not null && !Player.Me.ActiveMovable.Exists();

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        // Leaving is passed on unconditionally.
        if (!over || CanHandOut || (IdleExtinguisherInHand is { } held && CheckDestination(held, this)))
            base.OnHover(over, beforeClick, lookForRange);
    }

    public override void OnLeftClick()
    {
        // Read before the base call, which may change what is in hand and so which sound fits.
        bool puttingBack = IdleExtinguisherInHand is not null;
        if (!puttingBack && !CanHandOut)
            return;

        base.OnLeftClick();
        Sound.Play(puttingBack ? "ExtinguisherPut" : "ExtinguisherPick");
    }
}
