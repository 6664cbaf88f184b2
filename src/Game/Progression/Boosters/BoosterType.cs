namespace Brindlemoor.Game.Progression;

/// <summary>What a booster multiplies.</summary>
public enum BoosterType
{
    CookingPoints,
    XP,
}
