using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Asks the player to go to its place, a trigger on its object, and draws the highlighted path on the floor from there
/// to the player while it waits. One path serves every such condition; reaching the place hides it.
/// </summary>
public sealed class BXQCGoTo : BXQuestCondition, ITriggerEnter, ITriggerStay, ICookSchoolTaskSkip
{
    private static IGuidePath? guide;

    /// <summary>Without it, the condition lists nothing and is met when another condition's items complete.</summary>
    public bool createQuest = true;

    [NotCloned]
    private bool otherQuestFinished;

    [NotCloned]
    private bool listening;

    [NotCloned]
    private bool reached;

    public event Action? OnFinish;

    /// <summary>The path of the guidance now drawn, or none.</summary>
    public static IGuidePath? Guide => guide.Exists() ? guide : null;

    public override void Apply()
    {
        base.Apply();
        if (createQuest)
            ReportStandard(["quest_go_to"]);
        else
        {
            OnAnyQuestFinished += FinishWithOtherQuest;
            listening = true;
        }
        ShowGuide();
    }

    public override bool Check() => base.Check() || otherQuestFinished;

    public void OnTriggerEnter(Collider other) => Reach(other);

    /// <summary>A player who is already there when the step begins has reached it too.</summary>
    public void OnTriggerStay(Collider other) => Reach(other);

    public void OnSkip() => Guide?.Hide();

    public void FinishWithOtherQuest()
    {
        otherQuestFinished = true;
        StopListening();
        Finish();
    }

    private void Reach(Collider other)
    {
        if (!createQuest || reached || createdQuests.Count == 0 || other.GetInParent<Player>() is null)
            return;
        reached = true;
        foreach (var item in createdQuests)
            item.FinishQuest();
        Finish();
    }

    private void Finish()
    {
        OnFinish?.Invoke();
        if (Guide is { } path)
            OnFinish -= path.Hide;
    }

    private void ShowGuide()
    {
        if (Guide is null)
            guide = IGuidePath.Create?.Invoke();
        if (Guide is not { } path)
            return;
        path.Show();
        path.Transform.Position = Transform.Position;
        path.Target = Player.Me.Transform;
        OnFinish += path.Hide;
    }

    private void StopListening()
    {
        if (listening)
            OnAnyQuestFinished -= FinishWithOtherQuest;
        listening = false;
    }

    protected override void OnDestroy()
    {
        StopListening();
        if (Guide is { } path)
            OnFinish -= path.Hide;
    }
}
