using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>A cooking contest: who may enter, which dishes count, and the best prize won at it so far.</summary>
public sealed class Contest : DataAssetExtended<Contest>
{
    public int ID;
    public int minFameLevel;

    /// <summary>How many of its recipes the player must know.</summary>
    public int neededRecipes;
    public List<Recipe> contestRecipes = [];
    public int globalId;
    public PrizeType acquiredPrize = PrizeType.None;

    public List<Recipe> recipesAvailableToUse =>
        RecipesManager.Me.knownRecipes.FindAll(known => contestRecipes.Exists(recipe => recipe.ID == known.ID));

    public bool isPossible =>
        !HeldTooRecently
        && acquiredPrize != PrizeType.Gold
        && recipesAvailableToUse.Count >= neededRecipes
        && PlayerStats.Me.fameLevel >= minFameLevel;

    private bool HeldTooRecently =>
        EventsManager.Me.LastContestID == ID
        && EventsManager.Me.DaysSinceContest < Constants.Me.contestInfos.minSameInterval;

    public static new Contest GetInstance(Contest definition)
    {
        var contest = DataAssetExtended<Contest>.GetInstance(definition);
        contest.acquiredPrize = PrizeType.None;
        contest.globalId = SaveLoadManager.Me.GetGlobalId();
        return contest;
    }
}
