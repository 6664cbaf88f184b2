namespace Brindlemoor.Game.Quests;

/// <summary>
/// The base of the conditions that list what they ask for in the quests panel: met when every quest item it made is
/// done. Its set-up runs when its step starts, before its first check.
/// </summary>
public abstract class BXQuestCondition : Behaviour, ICookSchoolTaskSetupElement, ICookSchoolTaskFinishCondition
{
    [NotCloned]
    protected readonly List<QuestItem> createdQuests = [];

    /// <summary>Answered once by the next condition whose quest items complete, and then forgotten.</summary>
    public static event Action? OnAnyQuestFinished;

    [NotCloned]
    public QuestStep? TargetStep { get; set; }

    public IReadOnlyList<QuestItem> CreatedQuests => createdQuests;

    public virtual void Apply()
    {
        if (GetInParent<QuestStep>() is { } step)
            TargetStep = step.TargetStep;
    }

    public virtual bool Check()
    {
        if (createdQuests.Count == 0 || createdQuests.Exists(item => !item.Done))
            return false;
        RaiseAnyQuestFinished();
        return true;
    }

    public void FinishQuests()
    {
        foreach (var item in createdQuests)
            item.FinishQuest();
        RaiseAnyQuestFinished();
    }

    /// <summary>Files a standard quest item under this condition's row.</summary>
    /// <summary>A row of these sentences; a condition that has none to say, as its node says it, adds no empty row.</summary>
    protected QuestItem? ReportStandard(string[] textIds, params string[] targetIds) =>
        textIds.Length == 0
            ? null
            : Created(QuestsPanel.Me.IfExists()?.ReportStandardQuest(TargetStep, textIds, targetIds));

    protected QuestItem? Created(QuestItem? item)
    {
        if (item is not null)
            createdQuests.Add(item);
        return item;
    }

    protected static void RaiseAnyQuestFinished()
    {
        var subscribers = OnAnyQuestFinished;
        OnAnyQuestFinished = null;
        subscribers?.Invoke();
    }
}
