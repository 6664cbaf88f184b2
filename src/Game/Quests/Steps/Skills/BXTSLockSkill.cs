using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Takes abilities off the list of what the player has been taught.</summary>
public sealed class BXTSLockSkill : Behaviour, ICookSchoolTaskSetupElement
{
    public PlayerActionAbility[] abilitiesToLock = [];

    public void Apply()
    {
        foreach (var ability in abilitiesToLock)
            Player.Me.LockAbilityForSchool(ability);
    }
}
