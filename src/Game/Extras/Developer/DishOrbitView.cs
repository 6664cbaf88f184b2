using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// Sits on the dish orbit, whose camera covers the player's view: while it is up, the markers of the places are put
/// away, since they follow the player's camera and would float over the dishes at places the orbit does not show.
/// </summary>
public sealed class DishOrbitView : Behaviour
{
    protected override void OnEnable() => TeleportPanels.Current?.Hide();

    protected override void OnDisable() => TeleportPanels.Current?.Show();
}
