using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Empties the list of what the player has been taught.</summary>
public sealed class BXTSLockAllSkills : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply() => Player.Me.LockAllAbilitiesForSchool();
}
