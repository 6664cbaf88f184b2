using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Recipes;

/// <summary>What came of one ended order, or of a whole family's orders.</summary>
public sealed class RecipeHistory()
{
    public int ID;

    [InRange(0, 10)]
    public int stars;
    public int dayNum;
    public int fameDelta;

    /// <summary>Cooking points earned.</summary>
    public int expDelta;
    public int containerCost;
    public int familyId;

    /// <summary>The recipe's base cooking points.</summary>
    public int baseExp;
    public float time;
    public float tip;

    /// <summary>Money for the dish, tip included.</summary>
    public float profit;
    public float tasteScore;
    public float technicalScore;
    public float realizationScore;
    public float finalScore;
    public float serveTime;
    public float originalTime;
    public string? screenshotFileName;
    public bool unhealthlyObject;

    /// <summary>Seconds of serving until the review appears.</summary>
    public float timeToPublish;
    public bool failed;
    public bool refundConditionsFulfilled;
    public bool refundNeeded;

    /// <summary>The text keys of the review.</summary>
    [MaxCount(64)]
    public List<string> socialText = [];
    public bool scoredByCritic;
    public bool scoredByJuror;
    public int XPtoGain;
    public float note;
    public float timePassed;
    public float fullTime;
    public int cpRewardType;
    public int xpReward;
    public int cpReward;
    public float xpPerk;
    public float cpPerk;
    public float xpBooster;
    public float cpBooster;

    /// <summary>The order itself; after a load, its template.</summary>
    [JsonIgnore]
    public Recipe? RecipeRef;

    /// <summary>The judging of the hand-in; a loaded record has none, and its figures stand in the fields.</summary>
    [JsonIgnore]
    public DishVerdict? Verdict;

    public RecipeHistory(Recipe recipeRef)
        : this() => RecipeRef = recipeRef;

    public RecipeHistory(Recipe recipeRef, DishVerdict verdict)
        : this(recipeRef) => Verdict = verdict;

    public List<DishComponent> dishComponents => RecipeRef?.dishComponents ?? [];

    public RecipeMistakesData? mistakes => (Verdict ?? RecipeRef?.Verdict)?.Mistakes;

    public bool Published => timeToPublish < 0;

    public void CloseToPublish(float time) => timeToPublish -= time;

    /// <summary>Books the money once the player has decided about a refund.</summary>
    public void Process(bool refund)
    {
        var stats = PlayerStats.Me;
        stats.ChangeCash(containerCost, PlayerStats.CashType.CONTAINERS);
        if (refund)
        {
            socialText.Add("Refunded");
            return;
        }
        stats.ChangeCash(Calc.RoundToInt(profit - tip), PlayerStats.CashType.PROFIT);
        stats.ChangeCash(tip, PlayerStats.CashType.TIP);
        socialText.Add(
            stars switch
            {
                <= 4 => "NotRefunded",
                <= 7 => "DishPrettyNeat",
                _ => "DishReallyGood",
            }
        );
    }
}
