namespace Brindlemoor.Game.Interaction;

/// <summary>Marks a point of a blade for the whetstone.</summary>
public sealed class WhettingProbe : Behaviour
{
    public int id;
    public bool done;
}
