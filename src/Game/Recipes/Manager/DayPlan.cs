using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Screens;
using RecipeStart = Brindlemoor.Game.Recipes.RecipesManager.RecipeStart;

namespace Brindlemoor.Game.Recipes;

/// <summary>
/// The day's orders planned in advance, worked through as they fall due, and kept going when the plan runs dry. All
/// times are seconds of serving since the day began.
/// </summary>
[ComponentPart]
public sealed class DayPlan(RecipesManager orders)
{
    private const float DishOfTheDayShare = 0.2f;
    private const int FewestDishesOfTheDay = 2;

    /// <summary>How much less likely each further family is on one day.</summary>
    private const float FurtherFamilyHandicap = 0.75f;

    /// <summary>The share of the longest member's time that each further member of a family adds.</summary>
    private const float FamilyMemberBonus = 0.05f;
    private const float ExtraOrderDelay = 1;
    private const int LatestExtraOrder = 19;

    public readonly List<RecipeStart> forThisDayRecipes = [];

    /// <summary>The orders that the last rush hour added.</summary>
    public List<RecipeStart> forThisDayRecipesAdditional = [];

    /// <summary>The dish of the day.</summary>
    public Recipe? dishDelDia;

    /// <summary>The share of the serving period that a rush hour fills with further orders.</summary>
    public float rushHoursMultipler = 0.33f;

    /// <summary>Holds the planned orders back.</summary>
    public bool disallowRecipeTrigger;

    /// <summary>The next day's plan books a family whatever its chance, once.</summary>
    public bool familyBookedForNextDay;

    private Routine? additionalRecipeCorutine;

    /// <summary>The kitchen would stand idle for the rest of a planned day.</summary>
    public bool NeedsExtraOrder =>
        !orders.MobileMode
        && !disallowRecipeTrigger
        && !SandboxManager.IsOn
        && orders.currentRecipes.Count == 0
        && forThisDayRecipes.Count == 0
        && TimeManager.Me.GetCurrentDayTime() == DayTimeType.Serve;

    private List<Recipe> knownRecipes => orders.Book.knownRecipes;

    private float ServingTimeLeft => ServingPeriod - orders.ServeTime;

    private static float ServingPeriod => TimeManager.Me.GetServePeriodTimeInSeconds();

    private static bool HasFirstStar => PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.FirstStarEarned);

    public void NextDay()
    {
        additionalRecipeCorutine = null;
        dishDelDia = null;
        orders.ServeTime = 0;
        forThisDayRecipes.Clear();
        if (knownRecipes.Count == 0)
            return;

        var fame = PlayerStats.Me.CurrentFameInfo;
        if (EventsManager.Me.ContestDay)
        {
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
        int featured = FeatureDishOfTheDay(available, fame);
        var families = BookFamilies(fame, ref timeLeft);
        AddForThisDayRecipesByTime(available, timeLeft, fame, featured);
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
        if (fi is null || available.Count == 0)
            return;
        forThisDayRecipes.AddRange(DrawOrders(available, timeLeft, fi, numberOfDishesDelDia));
        SpreadOut(forThisDayRecipes, fi, firstDelay: 0, extraGap: 0);
        if (!EventsManager.Me.ContestDay)
            return;
        foreach (var entry in forThisDayRecipes)
            entry.modifiers =
                entry == forThisDayRecipes[^1]
                    ? EventsManager.Me.GetGourmetModifiers()
                    : EventsManager.Me.GetYelperModifiers();
    }

    /// <summary>Adds one family's orders, or none when no known recipe is short enough.</summary>
    public void AddFamilyRecipes(FameInfo fi, int familyId, List<RecipeStart> addHere, float timeLeft)
    {
        var candidates = KnownShorterThan(timeLeft);
        for (int i = 0; i < fi.familyDishes && candidates.Count > 0; i++)
            addHere.Add(new RecipeStart(candidates.RandomElement()!, 0, familyId, fi.familyEventTimeWindow));
    }

    public void MoveDailyRecipes(float delta, int index)
    {
        foreach (var entry in forThisDayRecipes.Skip(index))
            entry.time += delta;
    }

    public void RushTimeEvent()
    {
        forThisDayRecipesAdditional = CreateAdditionalTimeline(knownRecipes, 0, PlayerStats.Me.CurrentFameInfo);
        forThisDayRecipes.AddRange(forThisDayRecipesAdditional);
    }

    public List<RecipeStart> CreateAdditionalTimeline(List<Recipe> available, int numberOfDishesDelDia, FameInfo fi)
    {
        var timeline = DrawOrders(available, rushHoursMultipler * ServingPeriod, fi, numberOfDishesDelDia);
        float delay = StartTimelineDelay(ServingPeriod);
        SpreadOut(timeline, fi, delay, DelayBetweenDishes(delay, timeline.Count));
        return timeline;
    }

    // The time that a rush hour leaves idle is split: a tenth before its first order, the rest between its orders.
    public float StartTimelineDelay(float timeLeft) => (1 - rushHoursMultipler) * timeLeft / 10;

    public float DelayBetweenDishes(float timeDelay, int numerOfDishes) => timeDelay * 9 / numerOfDishes;

    /// <summary>The seconds from the start of an order of this length to the start of the next.</summary>
    private static float Spacing(float estimatedTime, FameInfo fame)
    {
        float gap = Rng.Range(fame.nextRecipeMin, fame.nextRecipeMax);
        return fame.nextRecipeMode == NextRecipeMode.SECONDS_AFTER ? estimatedTime + gap : estimatedTime * gap;
    }

    private static void SpreadOut(List<RecipeStart> entries, FameInfo fame, float firstDelay, float extraGap)
    {
        entries.Shuffle();
        float time = firstDelay + Rng.Range(fame.firstRecipeMin, fame.firstRecipeMax);
        foreach (var entry in entries)
        {
            entry.time = time;
            time += Spacing(entry.recipe.estimatedTime, fame) + extraGap;
        }
    }

    private List<Recipe> KnownShorterThan(float seconds) =>
        knownRecipes.FindAll(recipe => recipe.estimatedTime < seconds);

    /// <summary>Takes the dish of the day out of the ordinary draw and returns how often it is ordered.</summary>
    private int FeatureDishOfTheDay(List<Recipe> available, FameInfo fame)
    {
        if (available.Count > 1 && (fame.eventsActive || HasFirstStar))
            GetDishOfTheDay(ServingPeriod);
        if (dishDelDia is null)
            return 0;

        available.Remove(dishDelDia);
        if (!PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.FirstDishOfTheDay))
        {
            RecipesManager.Announce("EVENT_RECIPE_OF_THE_DAY_FIRST", IntercomSpeaker.Cook, IntercomAttitude.Neutral);
            PlayerStats.Me.AchieveMilestone(PlayerStats.Milestones.FirstDishOfTheDay);
        }
        RecipesManager.Announce("EVENT_RECIPE_OF_THE_DAY", IntercomSpeaker.Cook, IntercomAttitude.Neutral, dishDelDia);

        float share = ServingPeriod / knownRecipes.Average(recipe => recipe.estimatedTime) * DishOfTheDayShare;
        int fewest = Math.Max(FewestDishesOfTheDay, Calc.FloorToInt(share));
        return Rng.Range(fewest, fewest + Calc.CeilToInt(share));
    }

    private List<RecipeStart> BookFamilies(FameInfo fame, ref float timeLeft)
    {
        List<RecipeStart> families = [];
        float first = familyBookedForNextDay ? 1 : fame.familyEventChance;
        familyBookedForNextDay = false;
        for (float chance = first; Rng.Value < chance; chance -= FurtherFamilyHandicap)
        {
            AddFamilyRecipes(fame, UnusedFamilyId(families), families, timeLeft);
            timeLeft -= families.Max(entry => (float?)entry.recipe.estimatedTime) ?? 0;
        }
        return families;
    }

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

        MoveDailyRecipes(Spacing(members.Max(member => member.recipe.estimatedTime), fame), index);
        plan.InsertRange(index, members);
    }

    private List<RecipeStart> DrawOrders(List<Recipe> available, float timeLeft, FameInfo fame, int featured)
    {
        List<RecipeStart> orders = [];
        while (timeLeft > 0)
        {
            var recipe =
                featured-- > 0 && dishDelDia?.estimatedTime < timeLeft
                    ? dishDelDia
                    : available
                        .FindAll(candidate => candidate.estimatedTime > 0 && candidate.estimatedTime <= timeLeft)
                        .RandomElement();
            if (recipe is null)
                break;
            orders.Add(new RecipeStart(recipe, 0, Recipe.NoFamily, fame.familyEventTimeWindow));
            timeLeft -= recipe.estimatedTime;
        }
        return orders;
    }

    /// <summary>Starts the planned orders that are due, and drops those that no longer fit into the day.</summary>
    public void StartDailyRecipes()
    {
        if (SandboxManager.IsOn)
            return;
        while (NextDue() is { } entry)
        {
            if (entry.recipe.estimatedTime <= ServingTimeLeft)
                StartPlanned(entry);
            else
                Drop(entry);
        }
        forThisDayRecipes.RemoveAll(static entry => entry.started);
    }

    public Recipe StartRecipe(RecipeStart startInfo, float customEstimatedTime)
    {
        startInfo.started = true;
        var order = orders.StartRecipe(
            startInfo.recipe,
            startInfo.familyId,
            startInfo.familyWindow,
            customEstimatedTime
        )!;
        applyRecipeModifiers(order, startInfo.modifiers);
        return order;
    }

    public void applyRecipeModifiers(Recipe r, RecipeModifiers? mod)
    {
        r.recipeModifiers = mod;
        if (mod is null)
            return;
        // The orders after it keep their distance from its end: a shorter order brings them forward, a longer one
        // puts them back.
        MoveDailyRecipes(r.estimatedTime * (mod.timeModifier - 1), 1);
        r.estimatedTime *= mod.timeModifier;
    }

    public void AddRandomDailyRecipe() => additionalRecipeCorutine ??= orders.StartRoutine(AddExtraOrder());

    /// <summary>Forgets the extra order on its way, whose routine the manager has stopped.</summary>
    public void ForgetExtraOrder() => additionalRecipeCorutine = null;

    private RecipeStart? NextDue()
    {
        foreach (var entry in forThisDayRecipes)
        {
            if (!entry.started && entry.time <= orders.ServeTime)
                return entry;
        }
        return null;
    }

    private void Drop(RecipeStart late) =>
        forThisDayRecipes.RemoveAll(entry => entry == late || late.familyId >= 0 && entry.familyId == late.familyId);

    private void StartPlanned(RecipeStart entry)
    {
        var order = StartRecipe(entry, entry.familyId >= 0 ? FamilyTime(entry) : RecipesManager.OwnTime);
        entry.recipe = order;
        if (EventsManager.Me.ContestDay && entry.modifiers is { modifyComponentsQualities: true })
            RecipesManager.Announce("EVENT_CONTEST_GOURMET_SCORING", IntercomSpeaker.Manager, IntercomAttitude.Neutral);
        if (
            PlayerStats.Me.fameLevel > 0
            && HasFirstStar
            && knownRecipes.TrueForAll(recipe => recipe.estimatedTime > ServingTimeLeft - order.estimatedTime)
        )
            RecipesManager.Announce("EVENT_FAME_STAR_LAST_CHANCE", IntercomSpeaker.Manager, IntercomAttitude.Neutral);
    }

    /// <summary>Every member of a family gets the same time. The first to start makes room for it in the plan.</summary>
    private float FamilyTime(RecipeStart entry)
    {
        if (orders.LiveFamily(entry.familyId) is { Count: > 0 } live)
            return live.Max(order => order.estimatedTime);

        var members = forThisDayRecipes.FindAll(other => other.familyId == entry.familyId);
        float longest = members.Max(member => member.recipe.estimatedTime);
        float bonus = longest * (members.Count - 1) * FamilyMemberBonus;
        MoveDailyRecipes(bonus, forThisDayRecipes.IndexOf(entry) + members.Count);
        return longest + bonus;
    }

    /// <summary>A quick cook is not left waiting: with nothing on, a distant next order is pulled forward.</summary>
    public void CatchUpWithSchedule()
    {
        if (orders.MobileMode || forThisDayRecipes.Count == 0 || orders.currentRecipes.Count > 0)
            return;
        var pace = PlayerStats.NearestFameLevel(0);
        float shift =
            Rng.Range(pace.nextRecipeMin, pace.nextRecipeMax)
            + orders.ServeTime
            - forThisDayRecipes.Min(entry => entry.time);
        if (pace.nextRecipeMax >= -shift)
            return;
        MoveDailyRecipes(shift, 0);
        StartDailyRecipes();
    }

    private IEnumerator<Wait> AddExtraOrder()
    {
        PlayerStats.Me.SavedDuringRecipesCoroutine = true;
        yield return Wait.Seconds(ExtraOrderDelay);
        PlayerStats.Me.SavedDuringRecipesCoroutine = false;
        additionalRecipeCorutine = null;

        int delay = Rng.Range(0, LatestExtraOrder + 1);
        bool contest = EventsManager.Me.ContestDay;
        var recipe = contest
            ? EventsManager
                .Me.GetContestRecipes()
                .FindAll(dish => dish.estimatedTime + delay < ServingTimeLeft)
                .RandomElement()
            : DrawExtraRecipe();
        if (recipe is null)
        {
            TimeManager.Me.SkipToCleaning();
            yield break;
        }
        var entry = new RecipeStart(recipe, orders.ServeTime + delay, Recipe.NoFamily, 0);
        if (contest)
            entry.modifiers = EventsManager.Me.GetYelperModifiers();
        forThisDayRecipes.Add(entry);
    }

    private Recipe? DrawExtraRecipe()
    {
        var candidates = KnownShorterThan(ServingTimeLeft);
        bool featuredFits = dishDelDia is not null && candidates.Remove(dishDelDia);
        return featuredFits && Rng.Value > 0.5f ? dishDelDia : candidates.RandomElement();
    }
}
