using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Lets the player walk, or stops walking; <see cref="OnOff"/> true means walking is on.</summary>
public sealed class BXTSDisablePlayerMovement : Behaviour, ICookSchoolTaskSetupElement
{
    public bool OnOff = true;

    public void Apply() => KitchenInput.Me.Walking.Set(FirstPlayTutorial.InputHolder, !OnOff);
}
