/*
 * Turns planned orders into live ones as serving time reaches them. Orders that would outlast the
 * day are dropped, and a family is dropped as a whole. Starting an order can move the later ones,
 * because families take extra time and modifiers change a dish's length. When nothing is cooking,
 * a distant order is pulled forward, and an empty plan gets one extra order after a short wait, or
 * the day goes on to cleaning.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Recipes;

// Working through the day's plan, and keeping the kitchen busy when the plan runs dry.
public sealed partial class RecipesManager
{
    /// <summary>The share of the longest member's time that each further member of a family adds.</summary>
    private const float FamilyMemberBonus = 0.05f;
    private const float ExtraOrderDelay = 1;
    private const int LatestExtraOrder = 19;

    /// <summary>Holds the planned orders back.</summary>
    public bool disallowRecipeTrigger;

    /// <summary>
    /// Set while an extra order is being waited for, so that a second request does not start
    /// another.
    /// </summary>
    private Routine? additionalRecipeCorutine;

    private float ServingTimeLeft => ServingPeriod - ServeTime;

    private bool NeedsExtraOrder =>
        !MobileMode
        && !disallowRecipeTrigger
        && !SandboxManager.IsOn
        && currentRecipes.Count == 0
        && forThisDayRecipes.Count == 0
        && TimeManager.Me.GetCurrentDayTime() == DayTimeType.Serve;

    /// <summary>Starts the planned orders that are due, and drops those that no longer fit into the day.</summary>
    public void StartDailyRecipes()
    {
        if (SandboxManager.IsOn)
            return;
        // The plan is searched afresh each time, since starting or dropping an order changes it.
        // The loop ends because an entry is either marked as started or removed.
        while (NextDue() is { } entry)
        {
            if (entry.recipe.estimatedTime <= ServingTimeLeft)
                StartPlanned(entry);
            else
                Drop(entry);
        }
        // Started entries stay until now because FamilyTime counts the members and their positions
        // in the plan.
        forThisDayRecipes.RemoveAll(static entry => entry.started);
    }

    public Recipe StartRecipe(RecipeStart startInfo, float customEstimatedTime)
    {
        startInfo.started = true;
        var order = StartRecipe(startInfo.recipe, startInfo.familyId, startInfo.familyWindow, customEstimatedTime)!;
        applyRecipeModifiers(order, startInfo.modifiers);
        return order;
    }

    public void applyRecipeModifiers(Recipe r, RecipeModifiers? mod)
    {
        r.recipeModifiers = mod;
        if (mod is null)
            return;
        // The shift needs the length before it is scaled, so it comes first. With 100 seconds and
        // a modifier of 0.8, the entries from the second on move 20 seconds earlier and the order
        // takes 80.
        MoveDailyRecipes(-Math.Abs(r.estimatedTime * (1 - mod.timeModifier)), 1);
        r.estimatedTime *= mod.timeModifier;
    }

    public void AddRandomDailyRecipe() => additionalRecipeCorutine ??= StartRoutine(AddExtraOrder());

    private RecipeStart? NextDue()
    {
        foreach (var entry in forThisDayRecipes)
        {
            // The first due entry by position is taken, which need not be the one with the
            // earliest time.
            if (!entry.started && entry.time <= ServeTime)
                return entry;
        }
        return null;
    }

    /// <summary>
    /// Family ids start at zero, so a single order removes just itself.
    /// </summary>
    private void Drop(RecipeStart late) =>
        forThisDayRecipes.RemoveAll(entry => entry == late || late.familyId >= 0 && entry.familyId == late.familyId);

    private void StartPlanned(RecipeStart entry)
    {
        var order = StartRecipe(entry, entry.familyId >= 0 ? FamilyTime(entry) : OwnTime);
        // From here on the entry points to the live order instead of the template.
        entry.recipe = order;
        if (EventsManager.Me.ContestDay && entry.modifiers is { modifyComponentsQualities: true })
            Announce("EVENT_CONTEST_GOURMET_SCORING", Intercom.Speaker.Manager, Intercom.Attitude.Neutral);
        // With 100 seconds left and an order of 40, the warning appears if every known dish takes
        // more than 60.
        if (
            PlayerStats.Me.fameLevel > 0
            && HasFirstStar
            && knownRecipes.TrueForAll(recipe => recipe.estimatedTime > ServingTimeLeft - order.estimatedTime)
        )
            Announce("EVENT_FAME_STAR_LAST_CHANCE", Intercom.Speaker.Manager, Intercom.Attitude.Neutral);
    }

    /// <summary>Every member of a family gets the same time. The first to start makes room for it in the plan.</summary>
    private float FamilyTime(RecipeStart entry)
    {
        // Later members copy the time of those already live, so the bonus is added and the plan
        // moved just once.
        if (LiveFamily(entry.familyId) is { Count: > 0 } live)
            return live.Max(order => order.estimatedTime);

        var members = forThisDayRecipes.FindAll(other => other.familyId == entry.familyId);
        float longest = members.Max(member => member.recipe.estimatedTime);
        // Dishes of 60, 80 and 100 seconds give a bonus of 100 * 2 * 0.05 = 10, so each member
        // gets 110. The orders behind the family move back by 10, which relies on its members
        // standing together with this entry first.
        float bonus = longest * (members.Count - 1) * FamilyMemberBonus;
        MoveDailyRecipes(bonus, forThisDayRecipes.IndexOf(entry) + members.Count);
        return longest + bonus;
    }

    /// <summary>A quick cook is not left waiting: with nothing on, a distant next order is pulled forward.</summary>
    private void CatchUpWithSchedule()
    {
        if (MobileMode || forThisDayRecipes.Count == 0 || currentRecipes.Count > 0)
            return;
        var pace = PlayerStats.NearestFameLevel(0);
        float shift =
            Rng.Range(pace.nextRecipeMin, pace.nextRecipeMax) + ServeTime - forThisDayRecipes.Min(entry => entry.time);
        // At 100 seconds, with a drawn gap of 15 and the next order at 160, the shift is -45. If
        // the longest gap is 20, the plan moves and that order is due at 115. An order at 130
        // would need just -15 and is left alone.
        if (pace.nextRecipeMax >= -shift)
            return;
        MoveDailyRecipes(shift, 0);
        StartDailyRecipes();
    }

    private IEnumerator<Wait> AddExtraOrder()
    {
        // True during the wait only, so a save made in that time can be told apart.
        PlayerStats.Me.SavedDuringRecipesCoroutine = true;
        yield return Wait.Seconds(ExtraOrderDelay);
        PlayerStats.Me.SavedDuringRecipesCoroutine = false;
        // Cleared after the wait, so that a later request can start a new routine.
        additionalRecipeCorutine = null;

        int delay = Rng.Range(0, LatestExtraOrder + 1);
        bool contest = EventsManager.Me.ContestDay;
        var recipe = contest
            ? EventsManager
                .Me.GetContestRecipes()
                .FindAll(dish => dish.estimatedTime + delay < ServingTimeLeft)
                .RandomElement()
            : DrawExtraRecipe();
        // No dish can be finished in the time left, so serving ends early.
        if (recipe is null)
        {
            TimeManager.Me.SkipToCleaning();
            yield break;
        }
        var entry = new RecipeStart(recipe, ServeTime + delay, Recipe.NoFamily, 0);
        if (contest)
            entry.modifiers = EventsManager.Me.GetYelperModifiers();
        forThisDayRecipes.Add(entry);
    }

    private Recipe? DrawExtraRecipe()
    {
        var candidates = KnownShorterThan(ServingTimeLeft);
        // Remove answers whether the dish of the day fits and also takes it out, so the draw among
        // the others cannot pick it.
        bool featuredFits = dishDelDia is not null && candidates.Remove(dishDelDia);
        return featuredFits && Rng.Value > 0.5f ? dishDelDia : candidates.RandomElement();
    }
}
