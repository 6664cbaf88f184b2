namespace Brindlemoor.Game.Flow;

/// <summary>A record of an area above the flow that belongs in the progress half of a save, beside the player's.</summary>
public interface IProgressRecord : ISaveable;
