using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while a screen near the player shows the recipe of the order that was clicked on it.</summary>
public sealed class BXTFCClickTVOrder : Behaviour, ICookSchoolTaskFinishCondition
{
    public bool Check() => TVUI.ShowingRecipeInfoInAnyTV;
}
