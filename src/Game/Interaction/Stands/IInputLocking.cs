namespace Brindlemoor.Game.Interaction;

/// <summary>Marks a stand at which the kitchen takes no clicks while it has the camera.</summary>
public interface IInputLocking;
