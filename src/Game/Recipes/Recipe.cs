using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Recipes;

/// <summary>A dish. The authored templates are recipes, and so is each live order, which is a private copy of one.</summary>
public sealed partial class Recipe : DataAssetExtended<Recipe>
{
    public enum RecipeTimeStage
    {
        STARTED,
        NEAR_END,
        OVERTIME,
        FAILURE,
        ENDED,
    }

    /// <summary>What a line of a review is about.</summary>
    public enum ESocialType
    {
        fuckup,
        boost,
        restaurant,
        dish,
    }

    public const int NoFamily = -1;
    public const int NoUpgrade = -1;

    /// <summary>The value of <see cref="customStars"/> that leaves the stars to the score.</summary>
    public const int StarsFromScore = -1;

    public int ID;

    /// <summary>The half-stars from which a dish earns its full cooking points.</summary>
    public int expAddQualityThreshold;
    public int UpgradeID = NoUpgrade;
    public int UpgradeTier = 1;
    public int UnlockFame;
    public int UnlockLevelMobile;
    public int UnlockCost;

    /// <summary>Seconds that unlocking takes.</summary>
    public float UnlockTime = 3600;
    public int XP = 100;
    public int CP = 4;
    public int PremiumUnlockCost = 1;
    public int AdTimeReduction = 30;

    /// <summary>Seconds allowed for the order.</summary>
    public float estimatedTime;
    public float profit;
    public float baseFameGain;
    public RecipeDescription? Description;
    public bool alwaysKnown;
    public RecipeLevel level;
    public Sprite? MyImage;
    public List<DishComponent> dishComponents = [];
    public List<SocialFeed> socialFeed = [];

    public Sprite? image => MyImage ??= HalvaneIconHolder.Instance.IfExists()?.GetDishByID(ID);

    public int CompletedComponentsCount => dishComponents.Count(component => component.Completed);

    [Reserved]
    public int ComponentsToCompleteCount => dishComponents.Count;

    /// <summary>Minutes and seconds, such as 1:15; with a minus sign from zero down.</summary>
    public static string TimeToMinuteString(float seconds)
    {
        int whole = (int)Math.Min(Math.Abs(seconds), int.MaxValue / 2);
        return $"{(seconds <= 0 ? "-" : "")}{whole / 60 % 60}:{whole % 60:D2}";
    }

    /// <summary>Makes a live order from this template.</summary>
    public Recipe GetInstance()
    {
        var order = GetInstance(this);
        order.globalId = SaveLoadManager.Me.GetGlobalId();
        order.dishComponents = [.. dishComponents.Select(component => component.Clone(order))];
        order.recipeModifiers = new RecipeModifiers();
        return order;
    }

    public int GetIndexOfComponent(int componentID) =>
        dishComponents.FindIndex(component => component.ID == componentID);

    public List<int> GetRecipeNeededProducts() =>
        [.. dishComponents.SelectMany(component => component.GetReferedProducts()).Distinct()];

    public void TakeBalance(MetaDataTypes.Recipes row)
    {
        UnlockLevelMobile = row.unlockLevel;
        UnlockCost = row.unlockCost;
        UnlockTime = row.unlockTime;
        XP = row.xp;
        CP = row.cp;
        PremiumUnlockCost = row.premiumUnloackCost;
        AdTimeReduction = row.adTimeReduction;
        estimatedTime = row.estimatedTime;
        alwaysKnown = row.alwaysKnown;
    }

    [Reserved]
    public bool IsPossible() => alwaysKnown;

    public bool CanAfford() =>
        PlayerStats.Me.GetLevel() >= UnlockLevelMobile && PlayerStats.Me.GetCookingPoints() >= UnlockCost;

    public bool HasEnoughFame() => PlayerStats.Me.fameLevel >= UnlockFame;

    public bool IsKnownRecipe() =>
        RecipesManager.Me.knownRecipes.Contains(this) || RecipesManager.Me.upgradedRecipes.Contains(this);

    public bool IsUpgradable() => UpgradeID >= 0 && RecipesManager.Me.GetRecipeTemplate(UpgradeID) is not null;

    public bool CanBeUnlocked() => PlayerStats.Me.GetLevel() >= UnlockLevelMobile && !IsKnownRecipe();

    [Reserved]
    public bool CanBeUpgraded() => CanAfford() && HasEnoughFame() && IsKnownRecipe() && IsUpgradable();

    /// <summary>The cooking points added to, or taken from, the base reward for a grade from 1 to 5.</summary>
    public float GetCPRewardModifierValue(int scoreInt) =>
        CP
        * scoreInt switch
        {
            1 => -1.5f,
            2 => -1,
            4 => 1,
            5 => 1.5f,
            _ => 0,
        };
}
