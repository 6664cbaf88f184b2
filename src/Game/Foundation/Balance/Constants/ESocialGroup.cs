namespace Brindlemoor.Game.Foundation;

/// <summary>The groups that guests belong to.</summary>
public enum ESocialGroup
{
    red = 0,
    orange = 1,
    yellow = 2,
    grey = 3,
    blue = 4,
    green = 5,
    pink = 6,
}
