namespace Brindlemoor.Game.Quests;

/// <summary>The teleport step of the kitchens that are walked and teleported in alike; it does what its base does.</summary>
public sealed class BXTSHybridTeleportPanelSetup : BXTSTeleportPanelSetup;
