namespace Brindlemoor.Game.Recipes;

/// <summary>How seasoned a component is, as a guest would put it. The names appear in the keys of review texts.</summary>
public enum DishSpiceStatus
{
    bland,
    semiBland,
    toospicy,
    overspicy,
    perfectspicy,
    normal,
}
