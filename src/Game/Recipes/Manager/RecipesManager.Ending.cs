/*
 * Closes an order: it is withdrawn, judged once, turned into a history record and rewarded. A
 * single order changes the fame at once, while a family waits until no member is live and then has
 * its records merged into one. The first member to end starts the time window of those still
 * cooking. Afterwards the plan may be pulled forward or given an extra order, so that the kitchen
 * does not stand idle.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Recipes;

public sealed partial class RecipesManager
{
    // A review appears this many seconds of serving after its dish.
    private const int SoonestReview = 30;
    /// <summary>
    /// Inclusive, which is why one is added where the delay is drawn.
    /// </summary>
    private const int LatestReview = 89;

    /// <summary>Scores an order and records it. The list holds the new record, or nothing if the order was not live.</summary>
    public List<RecipeHistory> EndRecipe(Recipe r, bool failured, int customStars = Recipe.StarsFromScore) =>
        EndRecipe(r, out _, out _, failured, customStars);

    /// <inheritdoc cref="EndRecipe(Recipe, bool, int)"/>
    public List<RecipeHistory> EndRecipe(
        Recipe r,
        out ExpInfo? newExpLevel,
        out FameInfo? newFameLevel,
        bool failed,
        int customStars
    )
    {
        newExpLevel = null;
        newFameLevel = null;
        // An order that is not live is neither scored nor paid, and both level results stay null.
        if (!currentRecipes.Contains(r))
            return [];

        // This comes first because the family, catch-up and extra-order checks below ask which
        // orders are still live.
        Withdraw(r);
        if (customStars != Recipe.StarsFromScore)
            r.customStars = customStars;
        // Must precede Record, which reads the failure for the verdict, the profit and the social
        // text.
        if (failed)
            r.SetFailure();
        if (r.FamilyRecipe && !r.familyStarted)
            StartFamilyWindow(r.familyId);
        Plan.CatchUpWithSchedule();

        var record = Record(r);
        // For a family newFameLevel stays null, even when its fame is applied in SettleFamily.
        if (!r.FamilyRecipe)
            newFameLevel = PlayerStats.Me.ChangeFame(record.fameDelta);
        else if (LiveFamily(r.familyId).Count == 0)
            SettleFamily(record);
        // Added after settling, otherwise SettleFamily would find this record among the earlier
        // ones and count it twice.
        PlayerStats.Me.recipesHistory.Add(record);

        ScreenGUI.Me.IfExists()?.social.IfExists()?.Refresh();
        GUINotificationsPanel.Me.IfExists()?.CheckForOvertime(r);
        if (!failed && !SandboxManager.IsOn)
            GrantAchievements(r);
        if (Plan.NeedsExtraOrder)
            Plan.AddRandomDailyRecipe();
        return [record];
    }

    /// <summary>A family pays when its last dish is out: its records become one, and its fame is applied once.</summary>
    private static void SettleFamily(RecipeHistory last)
    {
        var history = PlayerStats.Me.recipesHistory;
        var earlier = history.FindAll(record => record.familyId == last.familyId);
        // The earlier records leave the history here, and the merged one takes their place when
        // EndRecipe adds it.
        history.RemoveAll(earlier.Contains);
        PerksSystem.GetPerk<StreakPerk>()?.Evaluate(last.stars);
        FamilyVerdict.MergeInto(last, earlier);
        // Needs the merged sum: changes of 2, 3 and -1 are applied once as 4.
        PlayerStats.Me.ChangeFame(last.fameDelta);
    }

    private void StartFamilyWindow(int familyId)
    {
        foreach (var member in LiveFamily(familyId))
        {
            member.familyStarted = true;
            // The window cannot outlast the member's own time plus the backup time, nor fall below
            // zero. A window of 60 with 20 seconds remaining and 15 of backup becomes 35; with 50
            // seconds overdue it becomes 0.
            float longest = member.RemainingTime + PlayerStats.Me.recipeBackupTime;
            member.familyTimeWindow = Math.Max(Math.Min(member.familyTimeWindow, longest), 0);
        }
    }

    /// <summary>Judges the handed-in dish once, keeps the verdict in the order and makes its record from it.</summary>
    private RecipeHistory Record(Recipe order)
    {
        var stats = PlayerStats.Me;
        order.ForgetLostFood();
        var verdict = order.Judge();
        // The rewards depend on the stars, so they are worked out from the finished verdict and
        // put into a copy of it, which the order then keeps.
        verdict = verdict with { Rewards = DishRewardRules.For(stats, order, verdict.Stars) };
        order.HandIn(verdict);
        var rewards = verdict.Rewards;
        // A tip of 4 and a current profit of 11 are recorded as a profit of 15, or as 0 if the
        // order failed.
        return new RecipeHistory(order, verdict)
        {
            ID = order.ID,
            familyId = order.familyId,
            dayNum = stats.DayNum,
            failed = order.failured,
            tasteScore = verdict.QualityScore,
            realizationScore = verdict.RealizationScore,
            finalScore = verdict.Score,
            stars = verdict.Stars,
            refundNeeded = rewards.RefundNeeded,
            unhealthlyObject = verdict.UnhealthyObject,
            scoredByCritic = order.recipeModifiers?.modifyComponentsQualities ?? false,
            tip = rewards.Tip,
            profit = order.failured ? 0 : rewards.Tip + order.currentProfit,
            containerCost = order.containerCost,
            fameDelta = rewards.FameDelta,
            expDelta = rewards.ExpDelta,
            baseExp = order.CP,
            XPtoGain = order.XP,
            time = order.currentTime,
            originalTime = order.estimatedTime,
            fullTime = order.fullTime,
            timePassed = serveTimePerDish,
            socialText = stats.GetSocialGroup(order, order.failured) ?? [],
            timeToPublish = Rng.Range(SoonestReview, LatestReview + 1),
        };
    }

    /// <summary>
    /// EndRecipe calls this for dishes that did not fail, outside the sandbox, and after HandIn has
    /// stored the verdict.
    /// </summary>
    private void GrantAchievements(Recipe order)
    {
        AchievementReports.Unlock("DISH_FIRST");
        // The mask holds the bits that BuildRecipeMask set, so it has to be built before this
        // comparison can mean that every dish is done.
        AchievementReports.UpdateBitStat("A_DISHES", true, order.ID, ("DISH_ALL_DONE", Book.allRecipesBitMask));
        if (order.Stars != Constants.Me.maxStars)
            return;
        AchievementReports.Unlock("DISH_FIVE_STARS");
        AchievementReports.Increment("DISH_FIVE_STARS_10", 1, 0);
        AchievementReports.Increment("DISH_FIVE_STARS_30", 1, 0);
        AchievementReports.UpdateBitStat(
            "A_DISHES_FIVE_STAR",
            true,
            order.ID,
            ("DISH_ALL_DONE_FIVE_STARS", Book.allRecipesBitMask)
        );
    }
}
