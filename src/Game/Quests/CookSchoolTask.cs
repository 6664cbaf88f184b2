namespace Brindlemoor.Game.Quests;

/// <summary>
/// One task of a lesson: the scripts on its object and below it set it up, decide when it is done and finish it, as
/// for a quest step, but it hears no named events and is never skipped.
/// </summary>
public sealed class CookSchoolTask : Behaviour
{
    /// <summary>The text of the row that the quests panel shows while it runs; empty for a task without a row.</summary>
    public string descriptionID = "";

    [NotCloned]
    private readonly List<ICookSchoolTaskSetupElement> setup = [];

    [NotCloned]
    private readonly List<ICookSchoolTaskSetupElement> finale = [];

    [NotCloned]
    private List<ICookSchoolTaskFinishCondition> conditions = [];

    [NotCloned]
    private List<CookSchoolTaskReminder> reminders = [];

    [NotCloned]
    private bool initialized;

    [NotCloned]
    private QuestStepItem? row;

    [NotCloned]
    public bool Done { get; set; }

    /// <summary>Some set-up element is a quest condition; false before the scripts are collected.</summary>
    public bool ContainsQuests => setup.Exists(element => element is BXQuestCondition);

    public IReadOnlyList<ICookSchoolTaskFinishCondition> Conditions => conditions;

    protected override void OnCreate() => Init();

    public void Init()
    {
        if (initialized)
            return;
        foreach (var element in GetAllInChildren<ICookSchoolTaskSetupElement>(includeInactive: true))
            (element is ICookSchoolTaskSetupOrFinaleElement { AtFinale: true } ? finale : setup).Add(element);
        conditions = GetAllInChildren<ICookSchoolTaskFinishCondition>(includeInactive: true);
        reminders = GetAllInChildren<CookSchoolTaskReminder>(includeInactive: true);
        initialized = true;
    }

    public void Begin()
    {
        if (descriptionID.Length > 0)
            row = QuestsPanel.Me.IfExists()?.StartNewQuestStep(descriptionID, null);
        Init();
        foreach (var element in setup)
            element.Apply();
    }

    /// <summary>Tests every condition, without a short cut; once all held, it stays done.</summary>
    public bool IsFinished()
    {
        if (Done)
            return true;
        bool done = true;
        foreach (var condition in conditions)
            done &= condition.Check();
        return Done = done;
    }

    public void Finale()
    {
        foreach (var element in finale)
            element.Apply();
        if (row.Exists())
            row.Done = true;
    }

    protected override void OnUpdate()
    {
        foreach (var reminder in reminders)
            reminder.Tick(Time.UnscaledDelta);
    }
}
