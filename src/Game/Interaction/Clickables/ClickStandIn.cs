namespace Brindlemoor.Game.Interaction;

/// <summary>
/// Lends its collider to another thing: the pointer that meets it is on <see cref="target"/>, as a long part that is
/// not the thing's own body, such as a mop's stick, is reached for as readily as the thing itself.
/// </summary>
public sealed class ClickStandIn : Behaviour
{
    public Clickable? target;
}
