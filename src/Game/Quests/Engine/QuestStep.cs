namespace Brindlemoor.Game.Quests;

/// <summary>
/// One step of a phase: the scripts on its object and below it set the game up, decide when it is done and finish
/// it. It starts once as many of its predecessors as <see cref="pathsToStart"/> have offered it a start.
/// </summary>
public sealed class QuestStep : Behaviour
{
    /// <summary>The text of its row in the quests panel; empty for a step without a row.</summary>
    public string descriptionID = "";

    /// <summary>The step whose row lists the quest items of this step's conditions.</summary>
    public QuestStep? targetStep;

    public List<QuestStep> nextSteps = [];

    /// <summary>How many predecessors must end before it starts: 2 joins two branches.</summary>
    public int pathsToStart = 1;

    [NotCloned]
    private int counterToStart;

    [NotCloned]
    private readonly List<ICookSchoolTaskSetupElement> setup = [];

    [NotCloned]
    private readonly List<ICookSchoolTaskSetupElement> finale = [];

    [NotCloned]
    private List<ICookSchoolTaskFinishCondition> conditions = [];

    [NotCloned]
    private readonly List<ICookSchoolTaskOnFinale> onFinale = [];

    [NotCloned]
    private List<ICookSchoolTaskReceivingStepConditionEvents> receiveEvents = [];

    [NotCloned]
    private List<ICookSchoolTaskSkip> skipEvents = [];

    [NotCloned]
    private List<CookSchoolTaskReminder> reminders = [];

    public QuestStep? TargetStep => targetStep;
    public List<QuestStep> NextSteps => nextSteps;

    [NotCloned]
    public bool Initialized { get; set; }

    [NotCloned]
    public bool Done { get; set; }

    public IReadOnlyList<ICookSchoolTaskFinishCondition> Conditions => conditions;

    /// <summary>Opens its row, collects its scripts and applies its set-up.</summary>
    public void Begin()
    {
        if (descriptionID.Length > 0)
            QuestsPanel.Me.IfExists()?.StartNewQuestStep(descriptionID, this);
        Init();
        SetupAtStart();
    }

    public void Init()
    {
        if (Initialized)
            return;
        foreach (var element in GetAllInChildren<ICookSchoolTaskSetupElement>(includeInactive: true))
            (element is ICookSchoolTaskSetupOrFinaleElement { AtFinale: true } ? finale : setup).Add(element);
        onFinale.AddRange(GetAllInChildren<ICookSchoolTaskOnFinale>(includeInactive: true));
        conditions = GetAllInChildren<ICookSchoolTaskFinishCondition>(includeInactive: true);
        reminders = GetAllInChildren<CookSchoolTaskReminder>(includeInactive: true);
        receiveEvents = GetAllInChildren<ICookSchoolTaskReceivingStepConditionEvents>(includeInactive: true);
        skipEvents = GetAllInChildren<ICookSchoolTaskSkip>(includeInactive: true);
        Initialized = true;
    }

    public void SetupAtStart()
    {
        foreach (var element in setup)
            element.Apply();
    }

    public void SetupAtFinish()
    {
        foreach (var element in finale)
            element.Apply();
        foreach (var receiver in onFinale)
            receiver.OnFinale();
    }

    /// <summary>Tests every condition, without a short cut, and finishes the step when all are met.</summary>
    public bool CheckForStepEnd()
    {
        if (Done)
            return true;
        bool done = true;
        foreach (var condition in conditions)
            done &= condition.Check();
        Done = done;
        if (!done)
            return false;
        SetupAtFinish();
        return true;
    }

    public void SendStepConditionEvents(string nameToTrigger)
    {
        foreach (var receiver in receiveEvents)
            receiver.ConditionEventReceived(nameToTrigger);
    }

    public void Skip()
    {
        foreach (var receiver in skipEvents)
            receiver.OnSkip();
    }

    /// <summary>Counts one offer to start; true when this offer is the one that starts it.</summary>
    public bool CanBeStarted() => ++counterToStart == pathsToStart;

    protected override void OnUpdate()
    {
        foreach (var reminder in reminders)
            reminder.Tick(Time.UnscaledDelta);
    }
}
