using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Guides a new player through the first dish, and decides meanwhile what may be clicked.</summary>
public sealed class FirstPlayTutorial : Singleton<FirstPlayTutorial>
{
    // TODO(quests): false until the tutorial's last phase has ended
    public bool FirstPlayFinished => true;

    // TODO(quests): true while a phase runs
    public bool IsTutorialActive => false;

    // TODO(quests): only what the running step allows
    public bool CanBeClicked(Clickable? clickable) => true;

    // TODO(quests): what the running step allows to be looked at but not used
    public bool CanBeOnlyHovered(Clickable? clickable) => false;

    public void StartTutorial(bool fromSave)
    {
        // TODO(quests): run the phases
    }

    public void ReloadAdditionalTutorials()
    {
        // TODO(quests): restart the additional phases that have not ended
    }

    public void TrySkipActiveAdditionalPhase()
    {
        // TODO(quests): skip the additional phase that runs
    }

    public void AddSpawnedClickable(Clickable callerClickable, Clickable? clickable)
    {
        // TODO(quests): let the running step's allowance cover it
    }

    public void SendStepConditionEvent(string nameToTrigger)
    {
        // TODO(quests): pass it to the running steps
    }

    // TODO(quests): true while an additional phase runs
    public bool IsAnyAdditionalTutorialInProgress() => false;

    // TODO(quests): the record of the phases that have ended
    public ISaveable? SaveYourself() => null;
}
