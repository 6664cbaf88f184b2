/*
 * Takes the restaurant from one day to the next and settles the new day's events. NextDay prepares
 * the clock, runs EvaluateEventsForNextDay and only then starts the day. Queued events, families,
 * the juror and random events are handled in that order and may take dishes from one shrinking
 * list, so the earlier ones choose first.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

public sealed partial class EventsManager
{
    private const int TopFameLevel = 5;

    public void NextDay()
    {
        LastGoldWon = null;
        TimeManager.Me.PrepareNextDay();
        EvaluateEventsForNextDay(PlayerStats.Me.CurrentFameInfo);
        TimeManager.Me.StartDay();
    }

    /// <summary>Has the day's orders planned and decides which events come with them.</summary>
    public void EvaluateEventsForNextDay(FameInfo fi)
    {
        if (MenuModes.SandboxIsOn)
            return;
        BeginScheduledContest();
        RecipesManager.Me.NextDay();

        // The day's first dish, and the dishes of a family or a contest, are never given to an event.
        var plan = ContestDay ? [] : RecipesManager.Me.forThisDayRecipes;
        // Of three orders the last two are open; a lone order is not skipped and stays open.
        var open = plan.Skip(plan.Count > 1 ? 1 : 0).ToList();
        listOfAvailableDishesForThisDay = open.FindAll(entry => entry.familyId == Recipe.NoFamily);
        // On a contest day the dish list is empty, so a queued event that needs a dish and is not
        // random goes back into the queue.
        StartQueuedEvents();
        if (ContestDay)
            return;

        foreach (
            var first in open.Where(entry => entry.familyId != Recipe.NoFamily).DistinctBy(entry => entry.familyId)
        )
            BookFamily(first);
        if (PlayerStats.Me.jurorToAppear)
            InvokeEvent("JurorEvent", 0);
        foreach (var record in randomEvents.Where(record => record.RequiredFameLevel <= fi.level))
            DrawRandomEvent(record, fi.level);
        ChooseNextContest();
    }

    /// <summary>The chance that a random event happens once more after this many occurrences today.</summary>
    public float GetProbability(BrimEvent record, float numberOfEvents)
    {
        int level = PlayerStats.Me.fameLevel;
        var limits = record.randomEventMaxEncounters.ElementAtOrDefault(level);
        if (numberOfEvents == 0 || numberOfEvents < limits.x)
            return record.eventProbability;

        // At level 3, two occurrences give 1 - (0.3 - 0.06) * 2 = 0.52; at the top level, one
        // occurrence still gives 1.
        float byFame = numberOfEvents == 1 && level == TopFameLevel ? 1 : 1 - (0.3f - level / 50f) * numberOfEvents;
        bool tired = byFame < 1 && record.prevDaysEncounters >= limits.y;
        // Waterfall with a probability of 0.5 and a decrease of 0.2 gives 0.3 after one occurrence
        // and 0.1 after two.
        return record.ProbabilityType switch
        {
            ProbabilityType.Constant => record.decreasedProbability,
            ProbabilityType.Waterfall => record.eventProbability - record.decreasedProbability * numberOfEvents,
            ProbabilityType.FameFunction => tired ? byFame * record.decreasedProbability : byFame,
            _ => 0,
        };
    }

    private void StartQueuedEvents()
    {
        // The queue is copied and emptied first because LoadEvent may put a postponed name back
        // for tomorrow; clearing it afterwards would lose that name.
        var queued = eventsToTrigger.ToList();
        eventsToTrigger.Clear();
        currentOngoingEvents.AddRange([.. queued.Select(LoadEvent).OfType<BaseBrimEvent>()]);
    }

    private void BookFamily(RecipesManager.RecipeStart first)
    {
        // The event joins the running ones only after its delay, so its dish can still be set
        // here.
        if (InvokeEvent("FamilyOrder", 0)?.actions.OfType<FamilyOrderAction>().FirstOrDefault() is { } booking)
            booking.SetRecipe(first);
        else
            Log.Warning($"The family {first.familyId} comes unannounced: there is no usable \"FamilyOrder\" event.");
    }

    private void DrawRandomEvent(BrimEvent record, int fameLevel)
    {
        if (!record.CanHappen())
        {
            record.DecreaseDelay();
            return;
        }
        if (fameLevel >= record.randomEventMaxEncounters.Count)
        {
            Log.Warning($"The event {record.Name} has no limits for fame level {fameLevel} and is skipped.");
            return;
        }

        int count = 0;
        // LoadEvent stands last because it uses up a dish, which a failed draw or a reached limit
        // must not do.
        while (
            Rng.Value < GetProbability(record, count)
            && count < record.randomEventMaxEncounters[fameLevel].y
            && Start(LoadEvent(record), 0) is not null
        )
        {
            count++;
            record.TriggerDelay();
        }
        record.SetPrevDaysEncounters(count);
    }
}
