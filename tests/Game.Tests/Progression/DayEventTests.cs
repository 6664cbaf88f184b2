/*
 * Drives the day's events, contests and trophies through real days, orders and saves. Event and
 * Step build event records, and Define puts them in the events asset and reloads it, which has to
 * happen before BeginDayMode picks the events of the day. Tests then serve dishes and Tick, or use
 * RunOnce to run a single event without a day. SaveProgress and ReloadProgress bracket the checks
 * on what a save must keep or drop.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Recipes;

namespace Brindlemoor.Game.Tests.Progression;

public sealed class DayEventTests : OrderTest
{
    private const int TopLevel = 5;

    /// <summary>
    /// The exam asks for at least 7 stars, so 7 earns the level and 6 does not. From level 4 a pass
    /// leads to the top.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 1)]
    [InlineData(0, 6, 0)]
    [InlineData(4, 10, TopLevel)]
    public void TheJurorsDishDecidesTheStarAlsoAcrossASave(int level, int stars, int levelAfter)
    {
        Stats.jurorToAppear = true;
        Define(Event("JurorEvent", needsDish: true, Step(nameof(JurorExam), ("F_MinStars", 7))));
        BeginDayMode(level);
        Game.Step(2);
        var dish = Assert.Single(Events.currentOngoingEvents).actions[0].assignedRecipe!;
        Orders.ServeTime = dish.time;
        // With the juror's dish as the only one left, the single current order further down is
        // certain to be the one under exam.
        Orders.forThisDayRecipes.RemoveAll(entry => entry != dish);
        // Dish time and serve time are both 0, so StartDailyRecipes puts the order on at once.
        Orders.forThisDayRecipes[0].time = Orders.ServeTime = 0;
        Orders.Plan.StartDailyRecipes();

        SaveProgress();
        ReloadProgress();
        Tick();
        Assert.Single(Events.currentOngoingEvents);
        // The order is looked up again after the reload, since the restored event has to be tied
        // to the restored order and not to objects from before the save.
        Serve(Assert.Single(Orders.currentRecipes), stars);
        Tick();

        Assert.Equal(levelAfter, Stats.fameLevel);
        Assert.False(Stats.jurorToAppear);
        Assert.Empty(Events.currentOngoingEvents);
    }

    /// <summary>
    /// The two dishes get opposite results, so a star decided by the wrong one shows in both cases.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1)]
    [InlineData(0, 10, 0)]
    public void AnotherOrderEndingBeforeTheExamIsReadDoesNotDecideTheStar(
        int jurorStars,
        int otherStars,
        int levelAfter
    )
    {
        Stats.jurorToAppear = true;
        Define(Event("JurorEvent", needsDish: true, Step(nameof(JurorExam), ("F_MinStars", 7))));
        BeginDayMode();
        Game.Step(2);
        var dish = Assert.Single(Events.currentOngoingEvents).actions[0].assignedRecipe!;
        var other = Orders.forThisDayRecipes.First(entry => entry != dish);
        Orders.forThisDayRecipes.RemoveAll(entry => entry != dish && entry != other);
        dish.time = other.time = Orders.ServeTime = 0;
        Orders.Plan.StartDailyRecipes();
        Assert.Equal(2, Orders.currentRecipes.Count);

        // Both end before the exam looks, the juror's first.
        Serve(dish.recipe!, jurorStars);
        Serve(Orders.currentRecipes.Single(), otherStars);
        Tick();

        // No Tick came between the two servings, so the exam has to find the juror's result
        // although another order ended last.
        Assert.Equal(levelAfter, Stats.fameLevel);
        Assert.Empty(Events.currentOngoingEvents);
    }

    /// <summary>
    /// Covers both ends of the table: an award at the top and a loss at 0 change nothing, and a
    /// million fame from level 3 stops at TopLevel.
    /// </summary>
    [Theory]
    [InlineData(nameof(AwardStar), 4, 0, TopLevel)]
    [InlineData(nameof(AwardStar), TopLevel, 0, TopLevel)]
    [InlineData(nameof(DepriveOfStar), 2, 0, 1)]
    [InlineData(nameof(DepriveOfStar), 0, 0, 0)]
    [InlineData(nameof(IncreaseFame), 3, 1_000_000, TopLevel)]
    public void FameActionsStayInsideTheTable(string action, int level, int fame, int levelAfter)
    {
        (Stats.fameLevel, Stats.fame) = (level, fame);

        Assert.True(RunOnce(Event("Test", needsDish: false, Step(action))));

        Assert.Equal(levelAfter, Stats.fameLevel);
    }

    /// <summary>
    /// UnlockRecipe gets no parameters, ModifyDish gets no dish, and the last name is a real .NET
    /// type that is no event action. The event must still complete, with a warning as the newest
    /// log entry.
    /// </summary>
    [Theory]
    [InlineData(nameof(UnlockRecipe))]
    [InlineData(nameof(ModifyDish))]
    [InlineData("System.Diagnostics.Process")]
    public void AnActionThatCannotRunIsReportedAndPassedOver(string action)
    {
        Assert.True(RunOnce(Event("Test", needsDish: false, Step(action))));
        Assert.Equal(LogLevel.Warning, Game.Host.Entries[^1].Level);
    }

    [Fact]
    public void AQueuedEventTakesADishOfTheNewDay()
    {
        // The modifier of 5 serves as a marker: exactly one dish of the new day may carry it.
        Define(Event("Visit", needsDish: true, Step(nameof(ModifyDish), ("F_profitModifier", 5))));
        Events.AddEventForNextDay("Visit");

        BeginDayMode();
        Tick();

        Assert.Single(Orders.forThisDayRecipes, entry => entry.modifiers!.profitModifier == 5);
    }

    [Fact]
    public void MissingDefinitionsDoNotStopTheDay()
    {
        _ = Game;
        // A chance of 1.7 is above certainty, so the family order is sure to be tried.
        PlayerStats.NearestFameLevel(0).familyEventChance = 1.7f;
        PlayerStats.NearestFameLevel(0).familyDishes = 2;
        // This random event has no name and no encounter limits. The day must begin anyway, with
        // the gap reported in the log.
        Define(new BrimEvent { isRandom = true, eventProbability = 1 });

        BeginDayMode();

        Assert.Contains(Orders.forThisDayRecipes, entry => entry.familyId >= 0);
        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains("FamilyOrder"));
        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains("no limits"));
    }

    [Fact]
    public void ARandomEventRestsForItsCoolDown()
    {
        var record = Event("Gift", needsDish: false, Step(nameof(ChangeCash), ("F_CashMod", 10)));
        (record.isRandom, record.eventProbability, record.EventDelayTime) = (true, 2, 2);
        record.randomEventMaxEncounters = [new(1, 1)];
        Define(record);

        // Select is lazy: the four days begin only as Assert.Equal walks the sequence. Walking it
        // a second time would start further days.
        var gifts = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                BeginDayMode();
                return Stats.DailyCash.GetValueOrDefault(PlayerStats.CashType.PROFIT);
            });

        // A delay of 2 means two days without the gift, so it comes on the first day and again on
        // the fourth.
        Assert.Equal([10, 0, 0, 10], gifts);
    }

    [Fact]
    public void AContestDayServesItsOwnDishesAndKeepsTheBestPrize()
    {
        Learn(SecondRecipe);
        Events.ScheduleContestForNextDay(0);
        BeginDayMode(1);
        var plan = Orders.forThisDayRecipes;
        // The last dish of the plan differs from the rest: it changes the quality requirements,
        // while the others change the score.
        Assert.True(plan[^1].modifiers!.modifyComponentsQualities);
        Assert.All(plan[..^1], entry => Assert.True(entry.modifiers!.modifyComponentsScore));

        // The critic's dish counts several times over, but also swells the divisor by one.
        Stats.recipesHistory.AddRange(
            Enumerable
                .Range(0, 40)
                .Select(i => new RecipeHistory
                {
                    dayNum = Stats.DayNum,
                    finalScore = 1.1f,
                    scoredByCritic = i == 0,
                })
        );
        Stats.GetContestScore(Stats.DayNum, out int place);
        // A bronze for the same contest follows the first place. Both trophies stand in the scene,
        // but the recorded prize must remain the gold.
        Events.CreateReward(0, Player.Me.HandSpawnPoint, (int)PrizeType.Bronze, true);

        Assert.Equal(1, place);
        Assert.Equal(2, Scene.FindAll<Reward>().Count);
        Assert.Equal(PrizeType.Gold, Events.GetEventsPrizes()[0]);
    }

    /// <summary>
    /// Three dishes, one of them scored by the critic, win at a score of 1 but land far from the
    /// podium at 0.4.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.4f, 25)]
    public void OnlyAStrongContestDayReachesThePodium(float score, int expected)
    {
        _ = Game;
        Stats.recipesHistory.AddRange(
            Enumerable
                .Range(0, 3)
                .Select(i => new RecipeHistory
                {
                    dayNum = Stats.DayNum,
                    finalScore = score,
                    scoredByCritic = i == 2,
                })
        );

        Stats.GetContestScore(Stats.DayNum, out int place);

        Assert.Equal(expected, place);
    }

    [Fact]
    public void ATrophyKeepsItsMetalAcrossASave()
    {
        _ = Game;
        Events.CreateReward(1, Player.Me.HandSpawnPoint, (int)PrizeType.Silver, true);

        SaveProgress();
        ReloadProgress();

        var trophy = Assert.Single(Scene.FindAll<Reward>());
        Assert.Equal((1, (int)PrizeType.Silver), (trophy.id, trophy.currentTextureID));
        // Checks the texture on the renderer too, because a restored index alone would not show
        // the right metal.
        Assert.Same(
            trophy.textures[(int)PrizeType.Silver],
            trophy.GetInChildren<MeshRenderer>()!.Material.GetTexture("_MainTex")
        );
    }

    [Fact]
    public void LoadingForgetsTheContestsOfThePreviousGameAndSkipsUnknownOnes()
    {
        _ = Game;
        // The save is made before the contest is scheduled and the prize is set, so the reload has
        // to clear both from memory.
        SaveProgress();
        Events.ScheduleContestForNextDay(1);
        Events.SetEventsPrizesAcquired(new() { [1] = PrizeType.Gold, [99] = PrizeType.Gold });
        // Contest 99 is unknown and is dropped as soon as the prizes are set, which leaves one.
        Assert.Single(Events.GetEventsPrizes());

        ReloadProgress();

        Assert.Null(Events.contestToTrigger);
        Assert.Empty(Events.GetEventsPrizes());
        Assert.Null(Events.ScheduleContestForNextDay(99));
    }

    [Fact]
    public void ASaveWithContestsAndTrophiesTheGameCannotReachLoadsAsNoneHeld()
    {
        _ = Game;
        // Plants values out of reach before saving: texture 9, prize 7 and a last contest five
        // days in the future.
        Events.CreateReward(0, Player.Me.HandSpawnPoint, (int)PrizeType.Silver, true)!.currentTextureID = 9;
        Events.SetEventsPrizesAcquired(new() { [0] = (PrizeType)7, [1] = PrizeType.Bronze });
        (Events.LastContestID, Events.LastContestDay, Events.ContestDay) = (1, Stats.DayNum + 5, true);

        SaveProgress();
        ReloadProgress();

        Assert.Equal((EventsManager.NoContest, EventsManager.NoContest), (Events.LastContestID, Events.LastContestDay));
        Assert.False(Events.ContestDay);
        // Entries are judged one by one: the impossible prize goes and the valid bronze stays.
        Assert.Equal(new() { [1] = PrizeType.Bronze }, Events.GetEventsPrizes());
        // The trophy itself survives, with its texture index back at 0.
        Assert.Equal(0, Assert.Single(Scene.FindAll<Reward>()).currentTextureID);
    }

    private static BrimEvent Event(string name, bool needsDish, params List<BrimEventAction> actions) =>
        new()
        {
            Name = name,
            requiresRecipe = needsDish,
            actions = actions,
        };

    /// <summary>
    /// Names and values go into two lists matched by position. Building both from the same pairs
    /// keeps them the same length and in step.
    /// </summary>
    private static BrimEventAction Step(string action, params (string Name, float Value)[] values) =>
        new()
        {
            ActionName = action,
            FloatPropertiesNames = [.. values.Select(entry => entry.Name)],
            FloatPropertiesValues = [.. values.Select(entry => entry.Value)],
        };

    /// <summary>
    /// Replaces the whole event list, so a second call would drop the events of the first.
    /// </summary>
    private void Define(params List<BrimEvent> events)
    {
        // The value is discarded; Game is read for what that sets up before Resources and Events
        // are used.
        _ = Game;
        Resources.Load<BrimEventsAsset>("EventsData/BrimEventsAsset")!.events = events;
        Events.LoadEvents();
    }

    /// <summary>
    /// Gives the event a single update with no time passing. True therefore means that its actions
    /// finished at once, without waiting for a day or a dish.
    /// </summary>
    private bool RunOnce(BrimEvent record)
    {
        var running = Events.LoadEvent(record)!;
        running.Update(0);
        return running.isCompleted;
    }
}
