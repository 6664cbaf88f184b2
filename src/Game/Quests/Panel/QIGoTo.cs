using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Done when the player reaches the place its condition marks.</summary>
public sealed class QIGoTo : QuestItem
{
    [NotCloned]
    private BXQCGoTo? condition;

    public void Init(BXQCGoTo condition)
    {
        this.condition = condition;
        condition.OnFinish += Reached;
        Init();
    }

    public override void UnregisterObject()
    {
        if (condition is not null)
            condition.OnFinish -= Reached;
    }

    public override void ReloadDescription(string lang) =>
        richDescription.Text = Localization.Get("quest_go_to") + DoneSuffix;

    private void Reached() => UpdateQuest(1);
}
