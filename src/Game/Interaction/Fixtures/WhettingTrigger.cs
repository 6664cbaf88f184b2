namespace Brindlemoor.Game.Interaction;

/// <summary>Marks a point of the whetstone.</summary>
public sealed class WhettingTrigger : Behaviour
{
    public int id;
}
