using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

// Experience and the player's level, cooking points and the premium currency.
public sealed partial class PlayerStats
{
    /// <summary>Half-stars below which a dish earns nothing.</summary>
    private const int WorthlessDish = 2;

    /// <summary>The first recipe that the tutorial has the player unlock.</summary>
    private const int TutorialUnlock = 2002;

    /// <summary>Experience. It only grows, and the level follows from it.</summary>
    [InRange(0, SavedLimits.MostPoints)]
    public int XP;

    /// <summary>Cooking points, earned by dishes and spent on recipes and perks.</summary>
    [InRange(0, SavedLimits.MostPoints)]
    public int exp;

    [InRange(0, SavedLimits.MostIds)]
    public int expLevel;

    [InRange(0, SavedLimits.MostMoney)]
    public int premiumCoins;

    /// <summary>Writing it refreshes the display and saves the progress.</summary>
    public int PremiumCash
    {
        get => premiumCoins;
        set
        {
            int before = premiumCoins;
            ProgressScreens.Current?.PremiumCashChanged(before, value);
            premiumCoins = value;
            if (value != 0 || value != before)
                SaveProgress();
        }
    }

    /// <summary>Counted from 1.</summary>
    public int GetLevel()
    {
        var thresholds = Constants.Me.LevelsDefinition;
        int reached = 0;
        while (reached < thresholds.Count && XP >= thresholds[reached])
            reached++;
        return reached + 1;
    }

    /// <summary>The experience at which a level ends.</summary>
    public int GetMaxXPOnLevel(int level)
    {
        var thresholds = Constants.Me.LevelsDefinition;
        return thresholds[Math.Clamp(level - 1, 0, thresholds.Count - 1)];
    }

    [Reserved]
    public int GetMaxXPOnCurrentLevel() => GetMaxXPOnLevel(GetLevel());

    public void UpdateLevelDefinitionsFromMeta() =>
        Constants.Me.LevelsDefinition = [.. MetaData.levelDef.ToArray().Select(row => row._value)];

    [Reserved]
    public int GetXpDelta(Recipe r) => Earned(r, r.XP);

    public int GetCookingPoints() => exp;

    public int GetCookingPointsDelta(Recipe r) => Earned(r, r.CP);

    /// <summary>The cooking points for the order with these half-stars.</summary>
    public int GetCookingPointsDelta(Recipe r, int stars) => Earned(r, r.CP, stars);

    public int GetCookingPointsDelta(int id, int stars) =>
        RecipesManager.Me.GetRecipeTemplate(id) is { } recipe && stars >= recipe.expAddQualityThreshold ? recipe.CP : 0;

    public ExpInfo? ChangeCookingPointsMobile(Recipe r) => ChangeCookingPointsMobile(r.CP, false);

    /// <summary>Changes the cooking points, saves, and if asked tells the player of a recipe that can now be unlocked.</summary>
    public ExpInfo? ChangeCookingPointsMobile(int xp, bool showPopup)
    {
        int before = exp;
        exp = (int)Math.Clamp((long)exp + xp, 0, int.MaxValue);
        // The orders are paid their points here, so the day's books count what they earned; a purchase lowers nothing.
        dailyExp += Math.Max(exp - before, 0);
        ProgressScreens.Current?.CookingPointsChanged(before, exp);
        if (xp != 0)
            SaveProgress();

        var candidate = RecipesManager
            .Me.lockedRecipes.Where(recipe => recipe.CanBeUnlocked())
            .MaxBy(recipe => (recipe.UnlockLevelMobile, recipe.ID));
        if (candidate is not null)
        {
            AnnounceFirstAvailableRecipe(candidate);
            if (showPopup && RecipeUnlocks.Current.IfExists()?.IsUnlockInProgress(candidate.ID) != true)
                OfferRecipe(candidate);
        }
        return ReachedExpLevel();
    }

    /// <summary>Changes the cooking points without saving or touching the display.</summary>
    public ExpInfo? ChangeExp(int delta)
    {
        exp += delta;
        dailyExp += Math.Max(delta, 0);
        if (
            RecipesManager.Me.lockedRecipes.MinBy(recipe => recipe.UnlockCost) is { } cheapest
            && RecipeDiscountPerk.PriceOf(cheapest) <= exp
        )
            AnnounceFirstAvailableRecipe(cheapest);
        return ReachedExpLevel();
    }

    public ExpInfo? ChangeExp(Recipe r) => r.Stars < r.expAddQualityThreshold ? null : ChangeExp(r.CP);

    [Reserved]
    public void ChangeExpLevel(ExpInfo ei)
    {
        expLevel = ei.level;
        TakeRecipes(RecipesManager.Me);
        RecipesManager.Me.RefreshRecipesLists(withDailyRecipes: true);
    }

    public bool CanBuyForPremium(int price) => PremiumCash >= price;

    public bool BuyForPremium(int price)
    {
        if (!CanBuyForPremium(price))
            return false;
        PremiumCash -= price;
        return true;
    }

    /// <summary>A developer's button.</summary>
    [Reserved]
    public void AddPremiumCoins()
    {
        PremiumCash += 10;
        Log.Info($"Premium Coins : {PremiumCash}");
    }

    public void CollectCombinedReward(CombinedReward reward)
    {
        ChangeCookingPointsMobile(reward.CookingPoints, false);
        PremiumCash += reward.Premium;
        foreach (var gift in (reward.BoosterRewards ?? []).TakeWhile(gift => gift is not null))
        {
            if (BoostersSystem.Me.GetBoosterByID(gift.BoosterId) is not { } booster)
                continue;
            booster.Quantity += gift.BoosterAmount;
            BoostersSystem.Me.SavePrefs();
        }
    }

    /// <summary>The full amount for a good dish, a tenth for a poor one and nothing for a ruined one.</summary>
    private static int Earned(Recipe order, int amount) => Earned(order, amount, order.Stars);

    private static int Earned(Recipe order, int amount, int stars)
    {
        if (stars >= order.expAddQualityThreshold)
            return amount;
        return stars < WorthlessDish ? 0 : Math.Max(amount / 10, 1);
    }

    private static void OfferRecipe(Recipe recipe)
    {
        var screens = ProgressScreens.Current;
        screens?.MarkNewRecipes();
        screens?.PopUps?.ShowPopUp(
            string.Format(Localization.Get("popup_unlocked_new_dish"), Localization.Get(recipe)),
            recipe.image,
            () =>
            {
                screens?.RecipeBook?.ShowWithAnimatedItem(recipe.ID);
                if (recipe.ID == TutorialUnlock)
                    FirstPlay.Me.SendStepConditionEvent("step_event_dish_unlocked");
            }
        );
    }

    private void AnnounceFirstAvailableRecipe(Recipe recipe)
    {
        if (CheckMilestone(Milestones.FirstRecipeBuyAvailable) || MenuModes.SandboxIsOn)
            return;
        AchieveMilestone(Milestones.FirstRecipeBuyAvailable);
        EventsManager.Me.CreateIntercomCustomEvent(
            "EVENT_BUY_RECIPE_AVAILABLE",
            IntercomSpeaker.Cook,
            IntercomAttitude.Neutral,
            $"{recipe.ID}"
        );
    }

    private ExpInfo? ReachedExpLevel() =>
        Constants.Me.GetExpInfo(exp) is { } info && info.level > expLevel ? info : null;
}
