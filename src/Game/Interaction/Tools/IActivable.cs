namespace Brindlemoor.Game.Interaction;

/// <summary>Something that a work stand switches on while it has it.</summary>
public interface IActivable
{
    void Activate(WorkStand activator);
    void Deactivate(WorkStand deactivator);
}
