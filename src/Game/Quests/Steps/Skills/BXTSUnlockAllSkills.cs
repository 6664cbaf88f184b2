using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Fills the list of what the player has been taught with every ability.</summary>
public sealed class BXTSUnlockAllSkills : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply() => Player.Me.UnlockAllAbilitiesForSchool();
}
