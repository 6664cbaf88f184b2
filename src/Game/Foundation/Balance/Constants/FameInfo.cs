namespace Brindlemoor.Game.Foundation;

/// <summary>One fame level: its rewards, its guests and the pace of its days.</summary>
public sealed class FameInfo
{
    public int level;
    public int minFame;

    /// <summary>Fame and tip factors of a finished order, indexed by its stars.</summary>
    public List<float> fameAdd = [];
    public List<int> tipAdd = [];
    public List<ESocialGroup> socialGroup = [];
    public float recipeProfitMultiplier;

    /// <summary>Seconds.</summary>
    public float recipeBackupTime;
    public float realizationOverMultiplier;
    public float dayTimeInRealMinutes;
    public bool eventsActive;
    public int maxEventsNo;
    public RecipeLevel yelperMinLevel;
    public int familyDishes;
    public float familyEventChance;
    public float familyEventTimeWindow;

    /// <summary>The range of the delay before the day's first order.</summary>
    public float firstRecipeMin;
    public float firstRecipeMax;
    public NextRecipeMode nextRecipeMode;
    public float nextRecipeMin;
    public float nextRecipeMax;
}
