using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>The definition of a day event: when it may happen and the actions that it runs, in order.</summary>
public sealed class BrimEvent
{
    public int EventID;
    public string Name = "NewEvent";

    /// <summary>Random events of higher priority choose their dishes first.</summary>
    public float Priority;

    /// <summary>The event concerns one of the day's planned dishes.</summary>
    public bool requiresRecipe;

    /// <summary>Drawn each day, rather than started by name.</summary>
    public bool isRandom;
    public float eventProbability;
    public float decreasedProbability;
    public ProbabilityType ProbabilityType;

    /// <summary>Days without the event after it has happened.</summary>
    public float EventDelayTime;
    public int followinEventID = -1;
    public int RequiredFameLevel;
    public List<BrimEventAction> actions = [];

    /// <summary>One pair for each fame level.</summary>
    public List<XY> randomEventMaxEncounters = [];
    public float currentDelay;
    public float prevDaysEncounters;

    public bool CanHappen() => EventDelayTime == 0 || currentDelay <= 0;

    public void TriggerDelay() => currentDelay = EventDelayTime;

    public void DecreaseDelay() => currentDelay--;

    public void SetPrevDaysEncounters(float count) => prevDaysEncounters = count;

    public float getPrevDaysEncounters() => prevDaysEncounters;

    [Reserved]
    public void AddAction(string name = "") => actions.Add(new BrimEventAction { ActionName = name });

    [Reserved]
    public void RemoveActionAtPos(int i) => actions.RemoveAt(i);

    [Reserved]
    public void MoveStrategyUp(int i) => MoveStrategyDown(i - 1);

    public void MoveStrategyDown(int i)
    {
        if (i >= 0 && i < actions.Count - 1)
            actions.Reverse(i, 2);
    }

    /// <summary>Up to x occurrences in a day have the full chance, and there are never more than y.</summary>
    public record struct XY(float x, float y);
}
