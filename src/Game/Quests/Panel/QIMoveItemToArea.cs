using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Done when one of the things its condition watches is brought into its area.</summary>
public sealed class QIMoveItemToArea : QuestItem
{
    [NotCloned]
    private BXQCObjectInArea? condition;

    public void Init(BXQCObjectInArea condition)
    {
        this.condition = condition;
        condition.OnFinish += Arrived;
        Init();
    }

    public override void UnregisterObject()
    {
        if (condition is not null)
            condition.OnFinish -= Arrived;
    }

    public override void ReloadDescription(string lang) =>
        richDescription.Text = Localization.Get("quest_move_item") + DoneSuffix;

    private void Arrived() => UpdateQuest(1);
}
