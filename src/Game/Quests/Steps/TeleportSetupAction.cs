namespace Brindlemoor.Game.Quests;

/// <summary>What a teleport step does to the teleport movement.</summary>
public enum TeleportSetupAction
{
    ForceOpenPanel = 0,
    SetAllButtonsInteractable = 1,
    TeleportToPosition = 2,
}
