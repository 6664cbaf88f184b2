using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Lets the player turn the view, or stops it; <see cref="OnOff"/> true means looking is on.</summary>
public sealed class BXTSDisableLookAround : Behaviour, ICookSchoolTaskSetupElement
{
    public bool OnOff = true;

    public void Apply() => KitchenInput.Me.Looking.Set(FirstPlayTutorial.InputHolder, !OnOff);
}
