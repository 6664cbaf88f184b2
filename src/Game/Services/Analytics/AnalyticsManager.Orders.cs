/*
 * Reports what happened in play: a served order, the end of a day and a finished context
 * interaction. OnBringOutOrder splits one order over several records, from the recipe as a whole
 * down to its components; OnNextDay and OnContextExecute are handlers that OnStart subscribes. The
 * records pass through SendCustomEvent without the tutorial flag, so none gets out while the
 * first-play tutorial is unfinished.
 */
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Services;

/// <summary>The reports of served orders, finished days and finished interactions.</summary>
public sealed partial class AnalyticsManager
{
    /// <summary>In the order of the cash kinds' numbers.</summary>
    private static readonly string[] CashKindNames =
    [
        "Products",
        "Containers",
        "Tools",
        "Repair",
        "Profit",
        "Tip",
        "Credit",
        "Deposit",
    ];

    /// <summary>
    /// The recipe needs its scores and rewards filled in before this call, because the records read
    /// them at once.
    /// </summary>
    public void OnBringOutOrder(RecipeHistory recipe)
    {
        string rewardLabel = RewardTypes.Label((RewardType)recipe.cpRewardType);
        SendOrder(recipe, rewardLabel);
        SendOrderExtras(recipe);
        SendDishSummaryOutput(recipe.ID, rewardLabel);
        // A reward taken by video is reported as a video reward too, besides the summary just
        // sent.
        if (recipe.cpRewardType == (int)RewardType.AdReward)
            SendVideoReward("dish_summary");
        foreach (var component in recipe.dishComponents)
            SendComponent(component);
    }

    public void SendDishSummaryOutput(int ID, string rewardType) =>
        SendCustomEvent(new("DishSummary") { { "recipe_id", "recipeId", ID }, { "reward_type", rewardType } });

    public void OnNextDay()
    {
        // Without a last day there is nothing to report, and both records are left out.
        if (PlayerStats.Me.LastDay is not { } day)
            return;

        // The casts to int drop any fraction: 12.8 goes out as 12.
        SendCustomEvent(
            new("Player", "player")
            {
                { "player_day_number", "playerDayNumber", day.dayNum },
                { "player_orders_received", "playerOrdersReceived", day.ordersReceived },
                { "player_orders_finished", "playerOrdersFinished", day.ordersFinished },
                { "player_daily_fame", "playerDailyFame", (int)day.dailyFame },
                { "player_entire_fame", "playerEntireFame", (int)day.entireFame },
                { "player_daily_distance", "playerDailyDistance", (int)day.dailyDistance },
                { "player_daily_experience", "playerDailyExperience", (int)day.dailyExp },
                { "player_entire_cash", "playerEntrieCash", (int)day.entireCash },
            }
        );

        var cash = new AnalyticsEvent("DailyCash", "dailyCash");
        // The index in the name list doubles as the cash kind's number. Index 3 gives Repair,
        // reported as daily_cash_repair and dailyCashRepair, so moving a name would put it on
        // another kind's amount.
        foreach (var (kind, name) in CashKindNames.Index())
            cash.Add(
                $"daily_cash_{name.ToLowerInvariant()}",
                $"dailyCash{name}",
                PlayerStats.Me.TryGetCashDailyValue((PlayerStats.CashType)kind, day, 0)
            );
        SendCustomEvent(cash);
    }

    public void OnContextExecute(ContextAnalyticsData data)
    {
        var (source, target, groups) = (data.SrcData.Type, data.DestData.Type, data.DestData.Groups);
        // Types and groups go out as numbers in the first form and as names in the second. The
        // time is whole minutes rounded up in the first and raw seconds in the second: 61 seconds
        // gives 2 and 61.
        SendCustomEvent(
            new($"Contexts_{(int)source}", "context")
            {
                { "context_src_type", "contextSrcType", (int)source, source.ToString() },
                { "context_dest_type", "contextDestType", (int)target, target.ToString() },
                { "context_dest_group", "contextDestGroup", (int)groups, groups.ToString() },
                { "context_session_time", "contextSessionTime", ConvertToTimeInterval(data.Time, 60), data.Time },
            }
        );
    }

    /// <summary>
    /// The cast of the note to float makes ToParameter hand it over as a number.
    /// </summary>
    private void SendOrder(RecipeHistory recipe, string rewardLabel) =>
        SendCustomEvent(
            new($"Recipe_{recipe.ID}", "recipe")
            {
                { "recipe_id", "recipeId", recipe.ID },
                { "recipe_mobile_score", "recipeMobileScore", recipe.tasteScore },
                { "recipe_mobile_note", "recipeMobileNote", (float)recipe.note },
                { "recipe_mobile_time_passed", "recipeTimePassed", recipe.timePassed },
                { "recipe_mobile_original_time", "recipeOriginalTime", recipe.originalTime },
                { "recipe_mobile_fulltime", "recipeFullTime", recipe.fullTime },
                { "recipe_mobile_cp_reward_type", rewardLabel },
                { "recipe_mobile_xp_reward", recipe.xpReward },
                { "recipe_mobile_cp_reward", recipe.cpReward },
            }
        );

    /// <summary>
    /// Shares its second name with SendOrder. The two after_dish amounts are read from PlayerStats
    /// at this moment, not from the recipe, so they show the balance as it stands when the order is
    /// reported.
    /// </summary>
    private void SendOrderExtras(RecipeHistory recipe) =>
        SendCustomEvent(
            new($"RecipeExtras_{recipe.ID}", "recipe")
            {
                { "recipe_id", "recipeId", recipe.ID },
                { "recipe_mobile_xp_perk", recipe.xpPerk },
                { "recipe_mobile_cp_perk", recipe.cpPerk },
                { "recipe_mobile_xp_booster", recipe.xpBooster },
                { "recipe_mobile_cp_booster", recipe.cpBooster },
                { "recipe_mobile_cp_after_dish", PlayerStats.Me.GetCookingPoints().ToString() },
                { "recipe_mobile_premium_after_dish", PlayerStats.Me.PremiumCash },
            }
        );

    /// <summary>
    /// The component's id is in the first name as well as in the parameters, so component 4 gives
    /// Component_4.
    /// </summary>
    private void SendComponent(DishComponent component) =>
        SendCustomEvent(
            new($"Component_{component.ID}", "component")
            {
                { "component_id", "compId", component.ID },
                { "component_taste_score", "componentTasteScore", component.FinalTasteScore },
                { "component_thermal_score", "componentThermalScore", component.FinalThermalScore },
                { "component_technical_score", "componentTechnicalScore", component.FinalTechnicalScore },
                { "component_temperature_score", "componentTemperatureScore", component.FinalTemperatureScore },
            }
        );
}
