namespace Brindlemoor.Game.Flow;

/// <summary>One saved game in a platform's store.</summary>
public interface ISavedGame
{
    string Name { get; }
    bool IsOpen { get; }
}
