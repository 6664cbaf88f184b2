namespace Brindlemoor.Game.Contexts;

/// <summary>The families that a context tag belongs to.</summary>
[Flags]
public enum ContextObjectsGroups
{
    Products = 1,
    Stands = 2,
    Dummy = 4,
    Tools = 8,
    Containers = 16,
    Infinity = 32,
}
