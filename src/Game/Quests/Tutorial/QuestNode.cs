namespace Brindlemoor.Game.Quests;

/// <summary>
/// One node of the fame tutorial: a row in the quests panel, the set-up of its scripts, and conditions for success
/// and for failure, each outcome naming the node that follows.
/// </summary>
public sealed class QuestNode : Behaviour
{
    public enum SpecialQuestNode
    {
        None,

        /// <summary>Asks for a dish to be scored, which the order's own card tells of: it lists no quest item.</summary>
        ScoreDish,
    }

    public SpecialQuestNode NodeType;
    public int ID;

    /// <summary>The text of its row in the quests panel; empty for a node without a row.</summary>
    public string descriptionID = "";

    public QuestNode? questOnSuccess;
    public QuestNode? questOnFail;
    public List<BXQuestCondition> successConditions = [];
    public List<BXQuestCondition> failConditions = [];

    /// <summary>The texts and the target of its quest item.</summary>
    public string[] textIDs = [];
    public string targetID = "";

    [NotCloned]
    private readonly List<ICookSchoolTaskSetupElement> setup = [];

    [NotCloned]
    private readonly List<ICookSchoolTaskSetupElement> finale = [];

    [NotCloned]
    private CookSchoolTaskReminder[] reminders = [];

    [NotCloned]
    private bool initialized;

    [NotCloned]
    public QuestItem? UIMarker { get; private set; }

    public QuestNode? QuestOnSuccess => questOnSuccess;
    public QuestNode? QuestOnFail => questOnFail;

    /// <summary>Collected, but no outcome applies them.</summary>
    public IReadOnlyList<ICookSchoolTaskSetupElement> Finale => finale;

    public event Action<QuestNode>? OnSuccess;
    public event Action<QuestNode>? OnFail;

    /// <summary>Only the fame tutorial listens: a later subscriber replaces the one before.</summary>
    public void Listen(Action<QuestNode> onSuccess, Action<QuestNode> onFail) =>
        (OnSuccess, OnFail) = (onSuccess, onFail);

    public void Begin()
    {
        if (descriptionID.Length > 0)
            QuestsPanel.Me.IfExists()?.StartNewQuestStep(descriptionID, null);
        Init();
        SetupAtStart();
    }

    public void Init()
    {
        if (initialized)
            return;
        foreach (var element in GetAllInChildren<ICookSchoolTaskSetupElement>(includeInactive: true))
            (element is ICookSchoolTaskSetupOrFinaleElement { AtFinale: true } ? finale : setup).Add(element);
        reminders = [.. GetAllInChildren<CookSchoolTaskReminder>(includeInactive: true)];
        initialized = true;
    }

    public void SetupAtStart()
    {
        if (textIDs.Length > 0 && NodeType == SpecialQuestNode.None)
            UIMarker = QuestsPanel.Me.IfExists()?.ReportStandardQuest(null, textIDs, [targetID]);
        foreach (var element in setup)
            element.Apply();
    }

    /// <summary>Success when all its success conditions hold, failing that failure when all its fail conditions do.</summary>
    public void CheckNodeConditions()
    {
        if (CheckConditions(successConditions, true))
        {
            UIMarker.IfExists()?.FinishQuest();
            OnSuccess?.Invoke(this);
        }
        else if (CheckConditions(failConditions, false))
            OnFail?.Invoke(this);
    }

    /// <summary>Every condition is asked, all of them each time; an empty list gives the default.</summary>
    public static bool CheckConditions(List<BXQuestCondition> conditions, bool defaultResult)
    {
        if (conditions.Count == 0)
            return defaultResult;
        bool all = true;
        foreach (var condition in conditions)
            all &= condition.Check();
        return all;
    }

    protected override void OnUpdate()
    {
        foreach (var reminder in reminders)
            reminder.Tick(Time.UnscaledDelta);
    }
}
