using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// A tutorial authored as a tree: the steps below it run along their successor lists, and their conditions are polled
/// ten times a second of real time, also while the game is paused. It ends when every step is done.
/// </summary>
public sealed class QuestPhase : Behaviour
{
    /// <summary>Seconds of real time between two polls.</summary>
    private const float PollSeconds = 0.1f;

    public int ID;

    /// <summary>The text that heads the quests panel while it runs.</summary>
    public string PhaseDescriptionID = "";

    [NotCloned]
    private QuestStep[] steps = [];

    [NotCloned]
    private float nextCheckTime;

    [NotCloned]
    private IEnumerator<Wait>? poll;

    [NotCloned]
    private bool endRaised;

    /// <summary>Skipped or removed: an end still due from its last poll starts nothing.</summary>
    [NotCloned]
    private bool stopped;

    /// <summary>The running steps, in the order they started; null until the phase begins.</summary>
    [NotCloned]
    public List<QuestStep>? CurrentSteps { get; set; }

    public event Action<int>? OnPhaseStart;
    public event Action<QuestPhase>? OnPhaseEnd;
    public event Action<QuestStep>? OnStepEnd;

    /// <summary>Every step below it, inactive ones too, depth first; the first is the entry.</summary>
    public IReadOnlyList<QuestStep> Steps => steps.Length > 0 ? steps : steps = CollectSteps();

    public bool Finished => Steps.All(step => step.Done);

    public bool HasBegun => CurrentSteps is not null;

    protected override void OnCreate()
    {
        steps = CollectSteps();
        poll = Poll();
    }

    public void Begin()
    {
        CurrentSteps = [];
        SceneObject.SetActive(true);
        foreach (var step in Steps)
            step.SceneObject.SetActive(false);
        if (Steps.Count > 0)
            BeginStep(Steps[0]);
        OnPhaseStart?.Invoke(ID);
    }

    public void BeginStep(QuestStep? step)
    {
        if (stopped || !step.Exists() || CurrentSteps is null || !step.CanBeStarted())
            return;
        Log.Info($"Quest step started: {step.Name}");
        CurrentSteps.Add(step);
        step.SceneObject.SetActive(true);
        step.Begin();
    }

    public void EndStep(QuestStep step)
    {
        if (stopped || CurrentSteps is null || !CurrentSteps.Contains(step))
            return;
        OnStepEnd?.Invoke(step);
        Log.Info($"Quest step ended: {step.Name}");
        AnalyticsManager.Me.IfExists()?.SendTutorialProgress(ID, Array.IndexOf(steps, step), step.Name);
        step.SceneObject.SetActive(false);
        foreach (var next in step.NextSteps)
            BeginStep(next);
        CurrentSteps.Remove(step);
        CheckPhaseEnd();
    }

    /// <summary>Raises the end once, even when the last two steps finish in one pass.</summary>
    public void CheckPhaseEnd()
    {
        if (endRaised || !Finished)
            return;
        endRaised = true;
        OnPhaseEnd?.Invoke(this);
    }

    public void Skip()
    {
        foreach (var step in CurrentSteps?.ToList() ?? [])
            step.Skip();
        Stop();
    }

    /// <summary>Ends it where it is, before it goes: no step of it starts or ends any more.</summary>
    public void Stop() => stopped = true;

    public bool IsStepInThisPhase(QuestStep step) => Array.IndexOf(steps, step) >= 0;

    public int GetLastStartedStepNum() => CurrentSteps is [.., var last] ? Array.IndexOf(steps, last) : -1;

    protected override void OnUpdate()
    {
        if (CurrentSteps is null || Time.UnscaledNow < nextCheckTime)
            return;
        PollOnce();
    }

    /// <summary>One pass over the running steps' conditions, as the frame makes when the time for one has come.</summary>
    public void PollOnce()
    {
        if (poll is null)
            return;
        poll.MoveNext();
        nextCheckTime = Time.UnscaledNow + poll.Current.Duration;
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            // Steps end at the end of the frame, so the list does not change during the pass.
            foreach (var step in CurrentSteps ?? [])
            {
                if (!step.Done && Finishes(step))
                    CoroutineManager.Me.StartWaitForEndOfFrame(() => EndStep(step));
            }
            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    /// <summary>A script that throws fails only its own step's pass, and the other steps are still tested.</summary>
    private bool Finishes(QuestStep step)
    {
        try
        {
            return step.CheckForStepEnd();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, step);
            return false;
        }
    }

    private QuestStep[] CollectSteps() => [.. GetAllInChildren<QuestStep>(includeInactive: true)];
}
