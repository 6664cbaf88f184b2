namespace Brindlemoor.Game.Foundation;

/// <summary>The catalogues that templates are kept in.</summary>
public enum AssetBundleType
{
    CONTAINERS = 0,
    PRODUCTS = 1,
    PARTS = 2,
    FRACTURED = 3,
    DUMMY = 4,
    TOOLS = 5,
    CHECKOUT = 6,
    DISHRENDERS = 7,
    DECORATIONS = 8,
    REWARDS = 9,
}
