using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Adds abilities to the list of what the player has been taught.</summary>
public sealed class BXTSUnlockSkill : Behaviour, ICookSchoolTaskSetupElement
{
    public PlayerActionAbility[] abilitiesToUnlock = [];

    public void Apply()
    {
        foreach (var ability in abilitiesToUnlock)
            Player.Me.UnlockAbilityForSchool(ability);
    }
}
