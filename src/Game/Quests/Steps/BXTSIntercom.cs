using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>Queues its messages on the intercom, at the step's start or its finish; only lists that all need confirmation.</summary>
public sealed class BXTSIntercom : Behaviour, ICookSchoolTaskSetupOrFinaleElement
{
    public List<IntercomCommunicate> communicates = [];
    public bool atFinale;

    public bool AtFinale
    {
        get => atFinale;
        set => atFinale = value;
    }

    public void Apply()
    {
        if (communicates.TrueForAll(c => c.needConfirmation))
            GUIKitchen.Me.IfExists()?.intercom?.ShowCommunicates(communicates);
    }
}
