using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while no screen near the player shows an order's recipe: the player has gone back to the orders.</summary>
public sealed class BXTFCClickBackTVOrder : Behaviour, ICookSchoolTaskFinishCondition
{
    public bool Check() => !TVUI.ShowingRecipeInfoInAnyTV;
}
