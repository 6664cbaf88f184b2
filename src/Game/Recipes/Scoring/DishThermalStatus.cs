namespace Brindlemoor.Game.Recipes;

/// <summary>How done a component is, as a guest would put it. The names appear in the keys of review texts.</summary>
public enum DishThermalStatus
{
    raw,
    semiRaw,
    toomuch,
    overmuch,
    perfectthermal,
    normal,
}
