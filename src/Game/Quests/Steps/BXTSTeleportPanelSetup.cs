using Brindlemoor.Game.Mobile;

namespace Brindlemoor.Game.Quests;

/// <summary>Opens the teleport panel, makes its markers usable or not, or teleports the player to one of them.</summary>
public class BXTSTeleportPanelSetup : Behaviour, ICookSchoolTaskSetupOrFinaleElement, ICookSchoolTaskOnFinale
{
    public TeleportSetupAction SetupAction;
    public HalvaneTeleportButton? TeleportToPositionTarget;
    public bool OnOff = true;
    public bool atFinale;

    public bool AtFinale
    {
        get => atFinale;
        set => atFinale = value;
    }

    public void Apply()
    {
        if (!atFinale)
            Set();
    }

    public void OnFinale()
    {
        if (atFinale)
            Set();
    }

    private void Set()
    {
        var teleport = HalvaneTeleportSystem.Me;
        switch (SetupAction)
        {
            case TeleportSetupAction.ForceOpenPanel:
                teleport.TeleportingPanel?.SetRootActive();
                break;
            case TeleportSetupAction.SetAllButtonsInteractable:
                teleport.TeleportingPanel?.SetInteractableAll(OnOff);
                break;
            case TeleportSetupAction.TeleportToPosition:
                if (TeleportToPositionTarget.Exists())
                    teleport.TeleportPlayer(TeleportToPositionTarget);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(SetupAction), SetupAction, null);
        }
    }
}
