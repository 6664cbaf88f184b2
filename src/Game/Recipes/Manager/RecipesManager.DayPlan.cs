/*
 * Fills the serving period with orders when a day begins, and adds more for a rush hour. A normal
 * day first sets aside a dish of the day, then books families, then draws ordinary orders for the
 * time that remains, and finally puts the families among them. Drawing chooses dishes until the
 * time is used up, and a separate step shuffles them and gives them their start times. A contest
 * day uses just the contest dishes the player knows, without families or a dish of the day. The
 * plan is a shared list in which position matters too, since orders are moved back or forward from
 * an index on.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Recipes;

// Planning a day's orders in advance. All times are seconds of serving since the day began.
public sealed partial class RecipesManager
{
    /// <summary>
    /// The dish of the day aims at a fifth of the dishes that fit into the serving period.
    /// </summary>
    private const float DishOfTheDayShare = 0.2f;
    private const int FewestDishesOfTheDay = 2;

    /// <summary>How much less likely each further family is on one day.</summary>
    private const float FurtherFamilyHandicap = 0.75f;

    /// <summary>
    /// Within one spread the times rise with the position, but a rush hour appends its orders at
    /// the end, so the whole list need not be sorted by time.
    /// </summary>
    public readonly List<RecipeStart> forThisDayRecipes = [];

    /// <summary>The orders that the last rush hour added.</summary>
    public List<RecipeStart> forThisDayRecipesAdditional = [];

    /// <summary>The dish of the day.</summary>
    public Recipe? dishDelDia;

    /// <summary>The share of the serving period that a rush hour fills with further orders.</summary>
    public float rushHoursMultipler = 0.33f;

    private static float ServingPeriod => TimeManager.Me.GetServePeriodTimeInSeconds();

    private static bool HasFirstStar => PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.FirstStarEarned);

    public void NextDay()
    {
        // An empty handle lets AddRandomDailyRecipe start a new routine on the new day.
        additionalRecipeCorutine = null;
        dishDelDia = null;
        ServeTime = 0;
        forThisDayRecipes.Clear();
        if (knownRecipes.Count == 0)
            return;

        var fame = PlayerStats.Me.CurrentFameInfo;
        if (EventsManager.Me.ContestDay)
        {
            // Contest dishes are matched to the known ones by id, and those the player does not
            // know are left out.
            var allowed = EventsManager.Me.GetContestRecipes();
            AddForThisDayRecipesByTime(
                knownRecipes.FindAll(known => allowed.Exists(recipe => recipe.ID == known.ID)),
                ServingPeriod,
                fame,
                0
            );
            return;
        }

        float timeLeft = ServingPeriod;
        List<Recipe> available = [.. knownRecipes];
        // This must come before the ordinary draw, as it takes the dish out of the available list.
        int featured = FeatureDishOfTheDay(available, fame);
        // Booking lowers timeLeft, so the ordinary draw below fills only what the families leave.
        var families = BookFamilies(fame, ref timeLeft);
        AddForThisDayRecipesByTime(available, timeLeft, fame, featured);
        // Families join after the ordinary orders are spread out, because that step shuffles the
        // list and would scatter their members.
        foreach (var family in families.GroupBy(entry => entry.familyId))
            SeatFamily([.. family], fame);
    }

    public void GetDishOfTheDay(float maxTime) => dishDelDia = KnownShorterThan(maxTime).RandomElement();

    public void AddForThisDayRecipesByTime(
        List<Recipe> available,
        float timeLeft,
        FameInfo? fi,
        int numberOfDishesDelDia
    )
    {
        // Without fame data or dishes the plan stays as it is.
        if (fi is null || available.Count == 0)
            return;
        forThisDayRecipes.AddRange(DrawOrders(available, timeLeft, fi, numberOfDishesDelDia));
        // The whole plan is shuffled and timed anew here, including entries that were in it before
        // this call.
        SpreadOut(forThisDayRecipes, fi, firstDelay: 0, extraGap: 0);
        if (!EventsManager.Me.ContestDay)
            return;
        // The last entry, which has the latest start after the spread, gets the gourmet's
        // modifiers, and the others get the yelper's.
        foreach (var entry in forThisDayRecipes)
            entry.modifiers =
                entry == forThisDayRecipes[^1]
                    ? EventsManager.Me.GetGourmetModifiers()
                    : EventsManager.Me.GetYelperModifiers();
    }

    /// <summary>Adds one family's orders, or none when no known recipe is short enough.</summary>
    public void AddFamilyRecipes(FameInfo fi, int familyId, List<RecipeStart> addHere, float timeLeft)
    {
        // Dishes are drawn without being removed, so two members may order the same one.
        var candidates = KnownShorterThan(timeLeft);
        for (int i = 0; i < fi.familyDishes && candidates.Count > 0; i++)
            addHere.Add(new RecipeStart(candidates.RandomElement()!, 0, familyId, fi.familyEventTimeWindow));
    }

    /// <summary>
    /// Entries are chosen by position and not by time. A negative delta brings them forward, and an
    /// index past the end moves nothing.
    /// </summary>
    public void MoveDailyRecipes(float delta, int index)
    {
        foreach (var entry in forThisDayRecipes.Skip(index))
            entry.time += delta;
    }

    public void RushTimeEvent()
    {
        // No orders are reserved for the dish of the day, but it is among the known recipes and
        // can still be drawn.
        forThisDayRecipesAdditional = CreateAdditionalTimeline(knownRecipes, 0, PlayerStats.Me.CurrentFameInfo);
        forThisDayRecipes.AddRange(forThisDayRecipesAdditional);
    }

    public List<RecipeStart> CreateAdditionalTimeline(List<Recipe> available, int numberOfDishesDelDia, FameInfo fi)
    {
        // With a share of 0.33 and a serving period of 600 seconds, dishes are drawn for up to 198
        // seconds.
        var timeline = DrawOrders(available, rushHoursMultipler * ServingPeriod, fi, numberOfDishesDelDia);
        float delay = StartTimelineDelay(ServingPeriod);
        SpreadOut(timeline, fi, delay, DelayBetweenDishes(delay, timeline.Count));
        return timeline;
    }

    // The time that a rush hour leaves idle is split: a tenth before its first order, the rest between its orders.
    public float StartTimelineDelay(float timeLeft) => (1 - rushHoursMultipler) * timeLeft / 10;

    /// <summary>
    /// For that period the first delay is 0.67 * 600 / 10 = 40.2 seconds, and six orders get 40.2 *
    /// 9 / 6 = 60.3 seconds each on top of their usual spacing. With no orders the result is not a
    /// usable number, but then SpreadOut has no entry to apply it to.
    /// </summary>
    public float DelayBetweenDishes(float timeDelay, int numerOfDishes) => timeDelay * 9 / numerOfDishes;

    /// <summary>The seconds from the start of an order of this length to the start of the next.</summary>
    private static float Spacing(float estimatedTime, FameInfo fame)
    {
        float gap = Rng.Range(fame.nextRecipeMin, fame.nextRecipeMax);
        // The gap is either seconds or a factor. For a dish of 60 seconds, a gap of 15 seconds
        // gives 75, and a factor of 1.5 gives 90.
        return fame.nextRecipeMode == NextRecipeMode.SECONDS_AFTER ? estimatedTime + gap : estimatedTime * gap;
    }

    private static void SpreadOut(List<RecipeStart> entries, FameInfo fame, float firstDelay, float extraGap)
    {
        // DrawOrders puts the dish of the day first, so without the shuffle its orders would all
        // open the day.
        entries.Shuffle();
        float time = firstDelay + Rng.Range(fame.firstRecipeMin, fame.firstRecipeMax);
        foreach (var entry in entries)
        {
            entry.time = time;
            time += Spacing(entry.recipe.estimatedTime, fame) + extraGap;
        }
    }

    /// <summary>
    /// The limit is strict: a dish that takes exactly this long is left out.
    /// </summary>
    private List<Recipe> KnownShorterThan(float seconds) =>
        knownRecipes.FindAll(recipe => recipe.estimatedTime < seconds);

    /// <summary>Takes the dish of the day out of the ordinary draw and returns how often it is ordered.</summary>
    private int FeatureDishOfTheDay(List<Recipe> available, FameInfo fame)
    {
        // At least two dishes are required, so that one is left for the ordinary draw when the
        // featured one is removed.
        if (available.Count > 1 && (fame.eventsActive || HasFirstStar))
            GetDishOfTheDay(ServingPeriod);
        if (dishDelDia is null)
            return 0;

        available.Remove(dishDelDia);
        // The introduction is shown once, guarded by the milestone, and the regular notice follows
        // it on the same day.
        if (!PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.FirstDishOfTheDay))
        {
            Announce("EVENT_RECIPE_OF_THE_DAY_FIRST", Intercom.Speaker.Cook, Intercom.Attitude.Neutral);
            PlayerStats.Me.AchieveMilestone(PlayerStats.Milestones.FirstDishOfTheDay);
        }
        Announce("EVENT_RECIPE_OF_THE_DAY", Intercom.Speaker.Cook, Intercom.Attitude.Neutral, dishDelDia);

        // A period of 780 seconds and dishes of 60 on average give 13 * 0.2 = 2.6. The floor is
        // then 2 and the ceiling 3, so the count is drawn from Range(2, 5). NextDay has already
        // returned if no recipe is known, so the average has something to work on.
        float share = ServingPeriod / knownRecipes.Average(recipe => recipe.estimatedTime) * DishOfTheDayShare;
        int fewest = Math.Max(FewestDishesOfTheDay, Calc.FloorToInt(share));
        return Rng.Range(fewest, fewest + Calc.CeilToInt(share));
    }

    private List<RecipeStart> BookFamilies(FameInfo fame, ref float timeLeft)
    {
        List<RecipeStart> families = [];
        // A chance of 0.9 leaves 0.15 for a second family and less than zero for a third, which
        // ends the loop.
        for (float chance = fame.familyEventChance; Rng.Value < chance; chance -= FurtherFamilyHandicap)
        {
            AddFamilyRecipes(fame, UnusedFamilyId(families), families, timeLeft);
            // The nullable cast makes Max return null for an empty list instead of throwing, so a
            // family that found no dish costs no time.
            timeLeft -= families.Max(entry => (float?)entry.recipe.estimatedTime) ?? 0;
        }
        return families;
    }

    /// <summary>
    /// Live members and past records are gathered by family id, so a reused id would merge two
    /// families. Zero is tried first, then random numbers until one is free.
    /// </summary>
    private int UnusedFamilyId(List<RecipeStart> booked)
    {
        var used = forThisDayRecipes
            .Concat(booked)
            .Select(entry => entry.familyId)
            .Concat(PlayerStats.Me.recipesHistory.Select(record => record.familyId))
            .ToHashSet();
        int id = 0;
        while (used.Contains(id))
            id = Rng.Range(0, int.MaxValue);
        return id;
    }

    /// <summary>Puts a family into the plan, never between the members of another, and moves the later orders back.</summary>
    private void SeatFamily(List<RecipeStart> members, FameInfo fame)
    {
        var plan = forThisDayRecipes;
        int index;
        do index = Rng.Range(0, plan.Count);
        while (index > 0 && index < plan.Count - 1 && plan[index].familyId == plan[index - 1].familyId);

        // Members are cooked side by side, so the longest dish alone sets the room: dishes of 60
        // and 90 seconds count as 90. The shift comes before the insertion, so it does not touch
        // the members' own times.
        MoveDailyRecipes(Spacing(members.Max(member => member.recipe.estimatedTime), fame), index);
        plan.InsertRange(index, members);
    }

    private List<RecipeStart> DrawOrders(List<Recipe> available, float timeLeft, FameInfo fame, int featured)
    {
        List<RecipeStart> orders = [];
        while (timeLeft > 0)
        {
            // Each pass uses up one featured order, even if the dish no longer fits. With no dish
            // of the day the comparison with null is false, and the ordinary draw takes over.
            var recipe =
                featured-- > 0 && dishDelDia?.estimatedTime < timeLeft
                    ? dishDelDia
                    : available
                        .FindAll(candidate => candidate.estimatedTime > 0 && candidate.estimatedTime <= timeLeft)
                        .RandomElement();
            // Nothing fits any more, and the rest of the time stays unplanned. The test for a
            // length above zero keeps a dish that takes no time from being drawn endlessly.
            if (recipe is null)
                break;
            orders.Add(new RecipeStart(recipe, 0, Recipe.NoFamily, fame.familyEventTimeWindow));
            timeLeft -= recipe.estimatedTime;
        }
        return orders;
    }

    /// <summary>One planned order.</summary>
    public sealed class RecipeStart()
    {
        /// <summary>The template, and the live order once it has started. A load finds it again by <see cref="id"/>.</summary>
        [JsonIgnore]
        public Recipe recipe = null!;
        /// <summary>
        /// Has to match the recipe, because a loaded plan looks its dish up by this id.
        /// </summary>
        public int id;
        public int familyId = Recipe.NoFamily;

        [InRange(0, SavedLimits.LongestTimer)]
        public float time;

        [InRange(0, SavedLimits.LongestTimer)]
        public float familyWindow;
        public RecipeModifiers? modifiers;
        /// <summary>
        /// Set when the order starts. The entry stays in the plan until StartDailyRecipes has
        /// finished its round.
        /// </summary>
        public bool started;

        public RecipeStart(Recipe recipe, float time, int familyId, float familyWindow)
            : this()
        {
            this.recipe = recipe;
            this.time = time;
            this.familyId = familyId;
            this.familyWindow = familyWindow;
            id = recipe.ID;
            modifiers = new RecipeModifiers();
        }

        public RecipeStart(int id, float time, int familyId, float familyWindow)
            : this(Me.GetRecipeTemplate(id)!, time, familyId, familyWindow) { }
    }
}
