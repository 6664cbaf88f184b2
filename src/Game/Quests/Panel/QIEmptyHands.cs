/*
 * Listens to the static drop event while registered and reports a drop as one unit of progress,
 * without checking what was dropped.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Done once the player puts down or throws what the hand holds.</summary>
public sealed class QIEmptyHands : QuestItem
{
    [NotCloned]
    public string questId = "";

    public void Init(string questId)
    {
        // Set before the inherited Init, because ReloadDescription uses it as the text key.
        this.questId = questId;
        Init();
    }

    public override void RegisterObject() => ActionsManager.OnDrop += Dropped;

    public override void UnregisterObject() => ActionsManager.OnDrop -= Dropped;

    public override void ReloadDescription(string lang) =>
        richDescription.Text = Localization.Get(questId) + DoneSuffix;

    private void Dropped() => UpdateQuest(1);
}
