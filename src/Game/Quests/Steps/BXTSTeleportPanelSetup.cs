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
        if (!Enum.IsDefined(SetupAction))
            throw new ArgumentOutOfRangeException(nameof(SetupAction), SetupAction, null);
        // A kitchen walked in only has no teleport movement to set up.
        if (HalvaneTeleportSystem.Me.IfExists() is not { } teleport)
            return;
        if (SetupAction == TeleportSetupAction.ForceOpenPanel)
            teleport.TeleportingPanel?.SetRootActive();
        else if (SetupAction == TeleportSetupAction.SetAllButtonsInteractable)
            teleport.TeleportingPanel?.SetInteractableAll(OnOff);
        else if (TeleportToPositionTarget.Exists())
            teleport.TeleportPlayer(TeleportToPositionTarget);
    }
}
