namespace Brindlemoor.Game.Foundation;

/// <summary>A component that is told to start afresh after a new game, a load or a change of kitchen.</summary>
public interface IReInitializable
{
    void ReInit();
}
