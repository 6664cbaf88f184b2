/*
 * Checks a restaurant day from its plan to its end: how orders start, run late, fail, are paid for
 * and shift one another. Apart from the test with nothing to cook, each test first calls
 * BeginDayMode, directly or through PlannedOrder, and finds the day's plan in
 * Orders.forThisDayRecipes. It then keeps that plan or replaces its entries, and moves the game on
 * with Tick, Game.Run or a direct call. Started orders appear in Orders.currentRecipes, and Serve
 * ends them with a chosen number of half-stars, so nothing is really cooked. Results are read from
 * Stats, its recipesHistory and the plan.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Stage = Brindlemoor.Game.Recipes.Recipe.RecipeTimeStage;

namespace Brindlemoor.Game.Tests.Recipes;

public sealed class DayModeTests : OrderTest
{
    [Fact]
    public void ADayRunsFromPreparationThroughItsOrdersToTheNextMorning()
    {
        // The recipe has to be known before BeginDayMode, because the plan is already counted on
        // the line after it.
        Learn(SecondRecipe);
        BeginDayMode();
        int planned = Orders.forThisDayRecipes.Count;
        int day = Stats.DayNum;
        List<DayTimeType> phases = [];
        StandsManager.Me.simTickTimeMod = 60;
        Tick();

        // The condition also plays the day: each poll notes the phase, serves what has run past
        // 200 with 9 half-stars and accepts an open summary. FindAll hands back a new list, so
        // Serve can take orders out of currentRecipes during the loop.
        Game.WaitUntil(
            () =>
            {
                phases.Add(TimeManager.Me.GetCurrentDayTime());
                Orders.currentRecipes.FindAll(order => order.currentTime > 200).ForEach(order => Serve(order, 9));
                StandsManager.Me.simTickTimeMod = 60;
                // The day ends in its summary, which the player accepts.
                if (GUIKitchen.Me.daySummary is { IsActive: true } summary)
                    summary.Accept();
                // Both parts are needed: the day number shows that the night is over, and the
                // running clock that the new morning has begun, which the checks on the hour and
                // the new plan rely on.
                return Stats.DayNum > day && TimeManager.Me.timeRunning;
            },
            "the day to end",
            90
        );

        // Distinct keeps the first sighting of each phase in order, so many polls in one phase
        // count once, and a Preparation seen again the next morning adds nothing.
        Assert.Equal([DayTimeType.Preparation, DayTimeType.Serve, DayTimeType.Clean], phases.Distinct());
        // Here planned is the value under test: at least 2 orders were planned, and no more than
        // were finished.
        Assert.InRange(planned, 2, Stats.LastDay!.ordersFinished);
        Assert.True(Stats.LastDay.dailyFame > 0);
        Assert.Equal(10, TimeManager.Me.Hour);
        Assert.NotEmpty(Orders.forThisDayRecipes);
    }

    [Fact]
    public void ALateDishLosesTimingPointsAndGetsAComplaint()
    {
        var order = PlannedOrder();
        // Five past the estimate is late but still short of the estimate plus recipeBackupTime,
        // where an order fails. The Tick lets the game move the stage on before the dish is
        // served.
        order.currentTime = order.estimatedTime + 5;
        Tick();
        Assert.Equal(Stage.OVERTIME, order.timeStage);

        var record = Serve(order, 1);

        Assert.InRange(record.realizationScore, 0.01f, 0.99f);
        Assert.Contains(record.socialText, line => line.StartsWith("r_overtime_"));
    }

    [Fact]
    public void AnOrderFailsWhenItsOvertimeIsUsedUp()
    {
        var order = PlannedOrder();
        // The time is put exactly on the limit and no Serve follows, so the failed entry in the
        // history can only come from the game ending the order itself.
        order.currentTime = order.estimatedTime + Stats.recipeBackupTime;

        Tick();

        Assert.True(Assert.Single(Stats.recipesHistory).failed);
    }

    /// <summary>
    /// The numbers are half-stars, one for each dish. A single weak dish need not cause a refund:
    /// 9, 5, 8 averages 7.33 and is paid, while 8, 5, 6 (6.33) and 2, 9, 9 (6.67) are refunded.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 9, 8)]
    [InlineData(false, 9, 5, 8)]
    [InlineData(true, 8, 5, 6)]
    [InlineData(true, 2, 9, 9)]
    public void AFamilyPaysOnceForAllItsDishes(bool refund, params int[] stars)
    {
        BeginDayMode();
        Stats.fame = 50;
        var orders = stars.Select(_ => Order(familyId: 7)).ToList();

        // Without components a dish is flawless, which leaves the verdict to the stars given here.
        orders.ForEach(order => order.dishComponents.Clear());
        // Every order but the last is served here; Zip stops at the shorter side, so 9, 9, 8 gives
        // the first two dishes 9 and 9 and leaves the 8 for the final Serve. Fame must still be 50
        // after this, as the family settles only with its last dish.
        foreach (var (order, earned) in orders[..^1].Zip(stars))
            Serve(order, earned);
        Assert.Equal(50, Stats.fame);
        var family = Serve(orders[^1], stars[^1]);

        // Three dishes leave one history entry, the very one that the last Serve returned, and it
        // carries the profit and tips of all three.
        Assert.Same(family, Assert.Single(Stats.recipesHistory));
        Assert.Equal(refund, family.refundNeeded);
        Assert.Equal(
            orders.Sum(order => order.currentProfit + Stats.GetRecipeTip(order)),
            family.profit,
            tolerance: 0.01
        );
        Assert.Equal(50 + orders.Sum(Stats.GetFameDelta), Stats.fame);
    }

    [Fact]
    public void AFamilySharesItsLongestTimeWithABonusForEachFurtherMember()
    {
        BeginDayMode();
        Orders.forThisDayRecipes.Clear();
        // The entries share time 0 and family 4, so one call to StartDailyRecipes starts all
        // three.
        Orders.forThisDayRecipes.AddRange(
            Enumerable.Range(0, 3).Select(_ => new RecipesManager.RecipeStart(FirstRecipe, 0, 4, 0))
        );

        Orders.Plan.StartDailyRecipes();

        Assert.Equal(3, Orders.currentRecipes.Count);
        // All three dishes have the same template time, so that is also the longest. The two
        // further members raise it to 1.1 times, or 5 percent for each.
        Assert.All(
            Orders.currentRecipes,
            order => Assert.Equal(Template(FirstRecipe).estimatedTime * 1.1f, order.estimatedTime, tolerance: 0.01)
        );
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void AnOrderGivenMoreOrLessTimeMovesTheLaterOrdersWithItsEnd(float timeModifier)
    {
        BeginDayMode();
        var plan = Orders.forThisDayRecipes;
        plan.Clear();
        float usual = Template(FirstRecipe).estimatedTime;
        var special = new RecipesManager.RecipeStart(FirstRecipe, 0, Recipe.NoFamily, 0)
        {
            modifiers = new RecipeModifiers { timeModifier = timeModifier },
        };
        plan.AddRange([
            special,
            new(FirstRecipe, 1000, Recipe.NoFamily, 0),
            new(FirstRecipe, 1600, Recipe.NoFamily, 0),
        ]);

        // The started entry stays in the plan at index 0, which is why the later orders are still
        // read at 1 and 2.
        var order = Orders.Plan.StartRecipe(special, -1);

        // With a usual time of 600, a modifier of 0.5 gives a change of -300 and moves 1000 and
        // 1600 to 700 and 1300; 1.5 moves them to 1300 and 1900. The gap between them stays 600.
        float change = usual * (timeModifier - 1);
        Assert.Equal(usual * timeModifier, order.estimatedTime, tolerance: 0.01);
        Assert.Equal(1000 + change, plan[1].time, tolerance: 0.01);
        Assert.Equal(1600 + change, plan[2].time, tolerance: 0.01);
    }

    [Fact]
    public void InARestaurantAnOrderOutOfTimeIsToldByItsNoticeAndTheKitchenServesOnWithoutThePhonesSummary()
    {
        var order = PlannedOrder();
        order.currentTime = order.estimatedTime + Stats.recipeBackupTime;
        Tick();
        Tick();

        Assert.True(Assert.Single(Stats.recipesHistory).failed);
        Assert.True(Hintorial.Me.Raised(HintorialType.NotificationOrderCancelled));
        Assert.False(GUIKitchen.Me.Summary.SceneObject.ActiveSelf);
        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void WithNothingToCookNoFamilyAndNoOrderIsMade()
    {
        // The family is asked for before the known recipes are cleared, so its empty result does
        // not depend on that clearing; only NewDishWithWages runs without recipes.
        List<RecipesManager.RecipeStart> family = [];
        Orders.Plan.AddFamilyRecipes(new FameInfo { familyDishes = 3 }, 0, family, timeLeft: 1);
        Orders.knownRecipes.Clear();
        Orders.NewDishWithWages();

        Assert.Empty(family);
        Assert.Empty(Orders.currentRecipes);
    }

    [Fact]
    public void RefreshingTheListsAfterASaveKeepsThePlan()
    {
        BeginDayMode();
        // The times are copied out first, so the later comparison is not the plan against itself.
        // The NotEmpty check keeps two empty lists from passing as equal.
        var times = Orders.forThisDayRecipes.ConvertAll(entry => entry.time);
        SaveProgress();

        Orders.RefreshRecipesLists(withDailyRecipes: true);

        Assert.NotEmpty(times);
        Assert.Equal(times, Orders.forThisDayRecipes.Select(entry => entry.time));
    }

    [Fact]
    public void ADayWithNoTimeForAnotherOrderSkipsToCleaning()
    {
        var order = PlannedOrder();
        // This leaves 10 seconds of the serving period, too few for another order once this one is
        // served, and the phase must change within the 1.5 seconds run below.
        Orders.ServeTime = TimeManager.Me.GetServePeriodTimeInSeconds() - 10;

        Serve(order, 8);
        Game.Run(1.5f);

        Assert.Equal(DayTimeType.Clean, TimeManager.Me.GetCurrentDayTime());
    }

    /// <summary>
    /// Cuts the plan down to its first entry, makes that due at time 0, sets the clock to noon and
    /// lets a Tick start it. The plan must hold at least one entry, or RemoveRange throws. Single
    /// then makes sure that exactly one order is running.
    /// </summary>
    private Recipe PlannedOrder()
    {
        BeginDayMode();
        Orders.forThisDayRecipes.RemoveRange(1, Orders.forThisDayRecipes.Count - 1);
        Orders.forThisDayRecipes[0].time = 0;
        TimeManager.Me.Day = TimeManager.Me.Day.Date.AddHours(12);
        Tick();
        return Assert.Single(Orders.currentRecipes);
    }
}
