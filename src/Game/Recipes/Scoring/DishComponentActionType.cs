namespace Brindlemoor.Game.Recipes;

/// <summary>The kinds of step in making a component.</summary>
public enum DishComponentActionType
{
    ADD,
    MIX,
    FLIP,
}
