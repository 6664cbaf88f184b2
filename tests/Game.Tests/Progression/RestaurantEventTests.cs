/*
 * Forces an event by raising its chance or scheduling it, begins a day and plays it to the next
 * morning. The forcing comes before BeginDayMode, because the day's plan is made from those
 * values. PlayDay does the playing: it polls the game, hands in orders with the stars that the
 * test's callback gives, and goes on from each closing screen until OnNextDay fires. Tests take
 * event actions from Running before the day is played and keep them, so that they can check
 * afterwards how each one ended.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Progression;

/// <summary>Whole restaurant days on the game's own clock, with the events that its plan and its fame bring.</summary>
public sealed class RestaurantEventTests : OrderTest
{
    /// <summary>The first contest's dishes that a cook at its level may know.</summary>
    private static readonly int[] ContestDishes = [FirstRecipe, SecondRecipe, 2003];

    [Fact]
    public void AFamilyDayBindsEachFamilyToItsOrdersUntilTheLastOfThemIsOver()
    {
        _ = Game;
        (PlayerStats.NearestFameLevel(1).familyEventChance, PlayerStats.NearestFameLevel(1).familyDishes) = (1, 3);
        BeginDayMode(1);
        Game.Step(2);

        // Orders without a family have a negative id. Several orders can share a family, so the
        // ids are made distinct.
        List<int> families =
        [
            .. Orders.forThisDayRecipes.Select(entry => entry.familyId).Where(id => id >= 0).Distinct().Order(),
        ];
        var bookings = Running<FamilyOrderAction>();
        Assert.NotEmpty(bookings);
        // The bookings' ids are not made distinct, so a family booked twice fails here.
        Assert.Equal(families, bookings.Select(Family).Order());
        Assert.All(bookings, booking => Assert.Equal(3, booking.noOfDishes));

        PlayDay(_ => 9);

        Assert.All(bookings, booking => Assert.True(booking.IsFinished));
        // Each family leaves exactly one record in the history, even though its booking is for
        // three dishes.
        Assert.All(families, family => Assert.Single(Stats.recipesHistory, record => record.familyId == family));
    }

    [Fact]
    public void ARushHourAddsOrdersThatComeDuringServing()
    {
        _ = Game;
        Certain("RushHours");
        Learn(SecondRecipe);
        BeginDayMode(2);
        // Counted before the first step, because the rush hour adds its orders to this same list.
        int planned = Orders.forThisDayRecipes.Count;
        Game.Step(2);
        Tick();

        var rush = Orders.Plan.forThisDayRecipesAdditional;
        Assert.NotEmpty(rush);
        Assert.Equal(planned + rush.Count, Orders.forThisDayRecipes.Count);
        Assert.All(rush, entry => Assert.InRange(entry.time, 0, TimeManager.Me.GetServePeriodTimeInSeconds()));
        var action = Assert.Single(Running<RushHours>());

        var started = PlayDay(_ => 9);

        // One rush order that was started is enough: the day may end before all of them come up.
        Assert.Contains(rush, entry => started.Contains(entry.recipe));
        Assert.True(action.IsFinished);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(3, 0)]
    public void TheJurorComesTheDayAfterTheFameIsReachedAndHisDishDecidesTheStar(int stars, int levelAfter)
    {
        BeginDayMode();
        int nextLevelFame = PlayerStats.NearestFameLevel(1).minFame;
        // Fame above the next level's minimum does not raise the level by itself: it is still 0
        // the next morning, when the exam is running and the flag that called the juror is already
        // down.
        Stats.fame = nextLevelFame + 5;
        PlayDay(_ => 10);

        Assert.False(Stats.jurorToAppear);
        var exam = Assert.Single(Running<JurorExam>());
        Assert.Contains(exam.assignedRecipe!, Orders.forThisDayRecipes);
        Assert.Equal(0, Stats.fameLevel);

        // The card is looked at on every poll and before serving, because handing in the dish ends
        // the order that the card belongs to. One sighting is enough.
        bool namedOnItsCard = false;
        Game.WaitUntil(
            () =>
            {
                namedOnItsCard |= CardGuest(exam.assignedRecipe!.recipe) == "Juror";
                // Only the juror's dish gets the stars under test. The others get 10, so they
                // cannot cause the failure.
                ServeWhatIsReady(order => order == exam.assignedRecipe!.recipe ? stars : 10);
                return exam.IsFinished;
            },
            "the juror's dish",
            120
        );

        Assert.True(namedOnItsCard);

        Assert.Equal(levelAfter, Stats.fameLevel);
        // A failed exam cuts fame to a quarter of the next level's minimum, rounded down, so the
        // player has to earn the juror's visit again. A passed one leaves fame at or above that
        // minimum.
        if (levelAfter == 0)
            Assert.Equal(Calc.FloorToInt(nextLevelFame * 0.25f), Stats.fame);
        else
            Assert.True(Stats.fame >= nextLevelFame);
    }

    [Fact]
    public void AContestIsAnnouncedTheDayBeforeAndEndsWithAPlaceAndATrophy()
    {
        _ = Game;
        Constants.Me.contestInfos.contestsChance = 1;
        Learn(ContestDishes);
        BeginDayMode(1);
        // The contest is already chosen on the day before, while that day itself is still an
        // ordinary one.
        Assert.Equal(0, Events.contestToTrigger?.ID);
        Assert.False(Events.ContestDay);
        PlayDay(_ => 10);

        Assert.True(Events.ContestDay);
        Assert.All(Orders.forThisDayRecipes, entry => Assert.Contains(entry.recipe.ID, ContestDishes));
        Assert.True(Orders.forThisDayRecipes[^1].modifiers!.modifyComponentsQualities);
        // Taken before the day is played, since DayNum has moved on by the time LastContestDay is
        // checked.
        int contestDay = Stats.DayNum;
        var critic = Orders.forThisDayRecipes[^1];
        HashSet<string?> guests = [];
        PlayDay(order =>
        {
            // The set keeps one entry for each distinct name, so two entries mean that every order
            // but the last showed the Reviewer and the last one the Critic. An order without a
            // card would add a null.
            guests.Add(order == critic.recipe ? $"last {CardGuest(order)}" : CardGuest(order));
            return 10;
        });

        Assert.Equal(["Reviewer", "last Critic"], guests.Order());

        var trophy = Assert.Single(Scene.FindAll<Reward>());
        Assert.Equal((0, (int)PrizeType.Gold), (trophy.id, trophy.currentTextureID));
        Assert.Equal(PrizeType.Gold, Events.GetEventsPrizes()[0]);
        Assert.Equal(contestDay, Events.LastContestDay);
        Assert.False(Events.ContestDay);
    }

    /// <summary>
    /// The last gold still to win beats the game: its evening ends, after the contest's ranking and the day's summary,
    /// in the closing screen, and the next morning comes. A gold won again later shows it no more.
    /// </summary>
    [Fact]
    public void TheEveningOfTheLastGoldEndsInTheClosingScreenOnceAndTheGameGoesOn()
    {
        _ = Game;
        Constants.Me.contestInfos.contestsChance = 1;
        Learn(ContestDishes);
        // Contests 1 and 2 are already won, which leaves contest 0 as the only gold still missing.
        Events.SetEventsPrizesAcquired(new() { [1] = PrizeType.Gold, [2] = PrizeType.Gold });
        BeginDayMode(1);
        List<string> seen = [];
        PlayDay(_ => 10, seen);
        Assert.True(Events.ContestDay);
        // The first evening belongs to the day before the contest and shows the summary alone.
        Assert.Equal(["day"], seen);
        int contestDay = Stats.DayNum;

        seen.Clear();
        PlayDay(_ => 10, seen);

        Assert.Equal(["contest", "day", $"end after {contestDay + 1} days"], seen);
        Assert.Equal(PrizeType.Gold, Events.GetEventsPrizes()[0]);
        Assert.True(Stats.CheckMilestone(PlayerStats.Milestones.AllGoldStatuesCollected));
        Assert.Equal(contestDay + 1, Stats.DayNum);
        Assert.False(Events.ContestDay || GameManager.Paused);
        Assert.True(TimeManager.Me.timeRunning);

        // The contest is set for the day after the current one, so the first PlayDay plays an
        // ordinary day and the second the contest: "day", then "contest" and "day", with no
        // closing screen.
        Events.ScheduleContestForNextDay(0);
        seen.Clear();
        PlayDay(_ => 10, seen);
        PlayDay(_ => 10, seen);
        Assert.Equal(["day", "contest", "day"], seen);
        // The repeated win still hands out a trophy of its own, so there are two golds.
        Assert.Equal(2, Scene.FindAll<Reward>().Count(trophy => trophy.currentTextureID == (int)PrizeType.Gold));
    }

    [Fact]
    public void AContestDayWithoutDishesEndsInLastPlaceAndTheNextDayBegins()
    {
        _ = Game;
        // Scheduled before the first day begins, so the day that BeginDayMode starts is the
        // contest day. The cook has learned none of its dishes, which leaves the order list empty.
        Events.ScheduleContestForNextDay(2);
        BeginDayMode(1);
        Assert.True(Events.ContestDay);
        Assert.Empty(Orders.forThisDayRecipes);
        int day = Stats.DayNum;

        PlayDay(_ => 10);

        Assert.Equal(day + 1, Stats.DayNum);
        Assert.False(Events.ContestDay);
        Assert.Empty(Scene.FindAll<Reward>());
        // A day without dishes still has a result: place 25, the last, with no scores.
        var scores = Stats.GetContestScore(day, out int place);
        Assert.Equal((25, 0), (place, scores.Count));
    }

    [Fact]
    public void AJurorAndAFamilyWhoseDishesNoLongerFitTheDayLeaveAndTheJurorComesAgain()
    {
        _ = Game;
        (PlayerStats.NearestFameLevel(1).familyEventChance, PlayerStats.NearestFameLevel(1).familyDishes) = (1, 2);
        Stats.jurorToAppear = true;
        BeginDayMode(1);
        Game.Step(2);
        var exam = Assert.Single(Running<JurorExam>());
        var booking = Running<FamilyOrderAction>()[0];

        // Only 10 seconds of serving remain and both dishes are planned for time 0, so they no
        // longer fit when StartDailyRecipes goes through the plan again.
        Orders.ServeTime = TimeManager.Me.GetServePeriodTimeInSeconds() - 10;
        exam.assignedRecipe!.time = booking.assignedRecipe!.time = 0;
        Orders.Plan.StartDailyRecipes();
        Tick();

        Assert.True(exam.IsFinished && booking.IsFinished);
        // The flag is raised again, which brings the juror back on another day, and the lost visit
        // costs no fame level.
        Assert.True(Stats.jurorToAppear);
        Assert.Equal(1, Stats.fameLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeveloperCanAskForEachEventAndNobodyElseCan(bool developer)
    {
        // The settings are written in the prepare step so that they are in place when the game
        // starts.
        Start(prepare: () => TestSettings.Write($$"""{"developer": {{(developer ? "true" : "false")}}}"""));
        Learn(ContestDishes);
        BeginDayMode();
        Game.Step(2);

        Press(Key.PageUp, Key.F7, Key.F8);
        // Each result is read when it can first be seen: the rush hour on the same day, the family
        // and the juror the next morning, and the contest, asked for with F9 on the second day, on
        // the third.
        bool rushNow = Running<RushHours>().Count == 1;
        PlayDay(_ => 10);
        bool family = Orders.forThisDayRecipes.Exists(entry => entry.familyId >= 0);
        bool juror = Running<JurorExam>().Count == 1;
        Press(Key.F9);
        PlayDay(_ => 10);

        Assert.Equal([developer, developer, developer, developer], [rushNow, family, juror, Events.ContestDay]);
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // Two steps after each key let the game handle it before the next one is pressed.
            Game.Hands.Press(key);
            Game.Step(2);
        }
    }

    /// <summary>Makes the named random event happen on every day that allows it.</summary>
    private void Certain(string name)
    {
        // Changes the record in the loaded asset, then has Events read the asset again; without
        // LoadEvents the new chance would not count. Single fails on a misspelled name. Call it
        // before BeginDayMode.
        var record = Resources.Load<BrimEventsAsset>("EventsData/BrimEventsAsset")!.events.Single(e => e.Name == name);
        (record.eventProbability, record.EventDelayTime) = (1, 0);
        Events.LoadEvents();
    }

    /// <summary>
    /// Builds a new list on each call, so one that a test holds does not change as events end.
    /// </summary>
    private List<T> Running<T>() => [.. Events.currentOngoingEvents.SelectMany(running => running.actions).OfType<T>()];

    /// <summary>The guest that the order's card in the HUD names, if it shows one.</summary>
    private static string? CardGuest(Recipe order) =>
        GUIKitchen
            .Me.MainToolbar.orders.SpawnedGroups.SelectMany(group => group.orderIcons)
            .FirstOrDefault(icon => icon.recipe == order && icon.guestChip.ActiveInHierarchy)
            ?.guest.Label.Text;

    private static int Family(FamilyOrderAction booking) => booking.assignedRecipe!.familyId;

    /// <summary>Plays the rest of the day on a fast clock and returns every order that was started.</summary>
    /// <param name="seen">Told of each closing screen as the player goes on from it.</param>
    private HashSet<Recipe> PlayDay(Func<Recipe, int> stars, List<string>? seen = null)
    {
        bool morning = false;
        // Each call subscribes a handler that sets its own local flag, so a morning reached by an
        // earlier call does not end this one.
        GameManager.Me.OnNextDay += () => morning = true;
        HashSet<Recipe> started = [];
        Game.WaitUntil(
            () =>
            {
                // Orders are collected before serving, which may end them in this same poll.
                started.UnionWith(Orders.currentRecipes);
                ServeWhatIsReady(stars);
                // The day ends in its contest's ranking and its summary, which the player reads and goes on from.
                if (GUIKitchen.Me.contestSummary is { IsActive: true, Accepted: false } contest)
                {
                    seen?.Add("contest");
                    contest.Continue();
                }
                // The check of Accepted makes each screen count once and be dismissed once, even
                // if it stays active for further polls.
                if (GUIKitchen.Me.daySummary is { IsActive: true, Accepted: false } summary)
                {
                    seen?.Add("day");
                    summary.Accept();
                }
                if (GameEndAnimation.Me is { IsActive: true } end)
                {
                    // The text is read before ContinueGame closes the screen.
                    seen?.Add($"end after {end.daysPassed.Text} days");
                    end.ContinueGame();
                }
                return morning;
            },
            "the next morning",
            120
        );
        // Lets the new day take its first steps, so that callers can check its events and orders
        // at once.
        Game.Step(2);
        return started;
    }

    /// <summary>Hands in each order that has been cooking a while, as the checkout would.</summary>
    private void ServeWhatIsReady(Func<Recipe, int> stars)
    {
        StandsManager.Me.simTickTimeMod = 60;
        // FindAll returns a new list, so EndRecipe can change currentRecipes during the loop.
        foreach (var order in Orders.currentRecipes.FindAll(order => order.currentTime > 200))
        {
            order.dishComponents.Clear();
            // The stars callback is evaluated before EndRecipe runs, so it can still read the
            // order's card.
            Orders.EndRecipe(order, failured: false, stars(order));
        }
    }
}
