namespace Brindlemoor.Game.Progression;

/// <summary>A valid step in an event that changes nothing: no definition can say which workstation it means.</summary>
public sealed class DisableWorkstand : BaseBrimEventAction;
