namespace Brindlemoor.Game.UI.Hud;

/// <summary>The panel in which the player chooses a repair company.</summary>
public sealed class GUIRepairMode : Behaviour
{
    // TODO(hazards): the panel, and true while it is open.
    public static bool Active => false;
}
