using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Adds picking up food, vessels and tools to the list of what the player has been taught.</summary>
public sealed class BXTSUnlockPickUpSkills : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply()
    {
        Player.Me.UnlockAbilityForSchool(PlayerActionAbility.PickUpProductParts);
        Player.Me.UnlockAbilityForSchool(PlayerActionAbility.PickUpContainers);
        Player.Me.UnlockAbilityForSchool(PlayerActionAbility.PickUpTools);
    }
}
