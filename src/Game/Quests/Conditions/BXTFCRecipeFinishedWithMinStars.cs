using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Asks for a dish of the recipe served with at least so many stars: any such dish in the history, or the last one
/// served, and served since its step began.
/// </summary>
public sealed class BXTFCRecipeFinishedWithMinStars : BXQuestCondition
{
    public enum RangeType
    {
        Any = 0,
        Last = 1,
    }

    public int recipeId;

    /// <summary>Half-stars, 0 to 10, as the history keeps them.</summary>
    public int minimumStars;
    public RangeType recipeToCheck = RangeType.Any;

    [NotCloned]
    private RecipeHistory? recipeOnStart;

    private static List<RecipeHistory> History => PlayerStats.Me.recipesHistory;

    public override void Apply()
    {
        base.Apply();
        ReportStandard(["quest_serve"]);
        recipeOnStart = History.LastOrDefault();
    }

    public override bool Check()
    {
        bool met = recipeToCheck switch
        {
            RangeType.Last => History is [.., var last] && last != recipeOnStart && GoodEnough(last),
            _ => History.Exists(GoodEnough),
        };
        if (met)
            FinishQuests();
        return met;
    }

    private bool GoodEnough(RecipeHistory dish) => dish.ID == recipeId && dish.stars >= minimumStars;
}
