using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>Runs the day events: those that the kitchen raises by name, and those that each new day draws.</summary>
public sealed partial class EventsManager : Singleton<EventsManager>
{
    private const string AssetPath = "EventsData/BrimEventsAsset";

    /// <summary>Highest priority first.</summary>
    private readonly List<BrimEvent> randomEvents = [];
    private readonly List<BrimEvent> predesignedEvents = [];

    /// <summary>Today's planned orders that no event has claimed yet.</summary>
    private List<RecipesManager.RecipeStart> listOfAvailableDishesForThisDay = [];

    public List<BaseBrimEvent> currentOngoingEvents { get; set; } = [];

    /// <summary>The names of the events queued for tomorrow.</summary>
    public List<string> eventsToTrigger { get; set; } = [];

    private IEnumerable<BrimEvent> AllEvents => predesignedEvents.Concat(randomEvents);

    protected override void Init() => LoadEvents();

    protected override void OnStart() => LoadContests();

    protected override void OnUpdate()
    {
        if (GameManager.DuringGame && StandsManager.Me.SimTick)
            UpdateEvents(StandsManager.Me.SimTickTime);
    }

    /// <summary>Takes private copies of the events, because their cool-downs change as the days pass.</summary>
    public void LoadEvents()
    {
        var events = (Resources.Load<BrimEventsAsset>(AssetPath)?.events ?? []).ConvertAll(record =>
            record.CopyObject()
        );
        predesignedEvents.Clear();
        predesignedEvents.AddRange(events.Where(record => !record.isRandom));
        randomEvents.Clear();
        randomEvents.AddRange(events.Where(record => record.isRandom).OrderBy(record => record.Priority).Reverse());
    }

    /// <summary>Builds an event now and starts it after the delay, so the caller can still adjust it.</summary>
    public BaseBrimEvent? InvokeEvent(string name, float delay) => Start(LoadEvent(name), delay);

    /// <inheritdoc cref="InvokeEvent(string, float)"/>
    public BaseBrimEvent? InvokeEvent(int id, float delay) => Start(LoadEvent(id), delay);

    public BaseBrimEvent? LoadEvent(string name) =>
        LoadFirst(record => record.Name == name, $"EVENT WITH THAT NAME ({name})  WAS NOT FOUND");

    public BaseBrimEvent? LoadEvent(int id) =>
        LoadFirst(record => record.EventID == id, "EVENT WITH THAT NAME WAS NOT FOUND");

    /// <summary>Builds a running event from its record; null when it needs a dish and none is left.</summary>
    public BaseBrimEvent? LoadEvent(BrimEvent record)
    {
        var dish = record.requiresRecipe ? listOfAvailableDishesForThisDay.RandomElement() : null;
        if (dish is not null)
        {
            listOfAvailableDishesForThisDay.Remove(dish);
        }
        else if (record.requiresRecipe)
        {
            Postpone(record);
            return null;
        }
        return new BaseBrimEvent
        {
            actions =
            [
                .. record.actions.Select(action => EventActions.Build(action, dish)).OfType<BaseBrimEventAction>(),
            ],
        };
    }

    public IEnumerator<Wait> StartEventWithDelay(BaseBrimEvent brimEvent, float delay)
    {
        yield return Wait.Seconds(delay + brimEvent.delayTime);
        currentOngoingEvents.Add(brimEvent);
    }

    public void AddEventForNextDay(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            eventsToTrigger.Add(name);
    }

    [Reserved]
    public void AddEventForToday(BaseBrimEvent brimEvent, bool ignoreMax = false) =>
        currentOngoingEvents.Add(brimEvent);

    /// <summary>A request for a spoken notice about a day event. This edition shows none of them.</summary>
    public void CreateIntercomCustomEvent(
        string eventNotificationID,
        IntercomSpeaker speaker,
        IntercomAttitude attitude,
        params string[] objects
    ) { }

    private BaseBrimEvent? LoadFirst(Func<BrimEvent, bool> match, string notFound)
    {
        if (AllEvents.FirstOrDefault(match) is { } record)
            return LoadEvent(record);
        Log.Info(notFound);
        return null;
    }

    private void Postpone(BrimEvent record)
    {
        if (record.isRandom)
            return;
        AddEventForNextDay(record.Name);
        Log.Info($"Event {record.Name} can't be started. Postponing till tommorrow");
    }

    private BaseBrimEvent? Start(BaseBrimEvent? brimEvent, float delay)
    {
        if (brimEvent is not null)
            StartRoutine(StartEventWithDelay(brimEvent, delay));
        return brimEvent;
    }

    private void UpdateEvents(float seconds)
    {
        for (int i = 0; i < currentOngoingEvents.Count; i++)
            currentOngoingEvents[i].Update(seconds);
        currentOngoingEvents.RemoveAll(static running => running.isCompleted);
    }
}
