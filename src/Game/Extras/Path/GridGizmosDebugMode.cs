namespace Brindlemoor.Game.Extras;

/// <summary>What the debug view of the walkable grid shows.</summary>
[Flags]
public enum GridGizmosDebugMode
{
    None = 0,
    WalkableGrid = 1,
    UnwalkableGrid = 2,
    Weights = 4,
}
