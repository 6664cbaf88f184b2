using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Turns on the knob or switch that the tutorials know by its number.</summary>
public sealed class BXTSChangeSwitchState : Behaviour, ICookSchoolTaskSetupElement
{
    public int switchUniqueId;

    public void Apply()
    {
        if (Scene.FindAll<Clickable>().Find(c => c.UniqueTutorialId == switchUniqueId) is Switch knob)
            knob.Mode = 1;
    }
}
