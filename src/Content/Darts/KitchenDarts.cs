using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Extras;

namespace Brindlemoor.Content.Darts;

/// <summary>
/// The dart board of the kitchen, on the south wall above the oven tower, where a cook who looks up from the pass
/// finds it. Any of the kitchen's knives can be thrown at it.
/// </summary>
public static class KitchenDarts
{
    /// <summary>Its face looks north, into the room; it hangs higher than usual, so that its buttons clear the tower.</summary>
    public static readonly Vector3 BoardCentre = new(3.25f, 2.3f, KitchenPlan.SouthWall);

    public static void Build(KitchenSite site)
    {
        var player = site.Player.SceneObject;
        // A thrown knife never takes the thrower for a target.
        player.Tag = DartsShield.PlayerTag;
        DartBoard.AddControls(DartBoard.Build(site.Root, BoardCentre, player, heading: 180));
    }
}
