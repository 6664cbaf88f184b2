namespace Brindlemoor.Game.Flow;

/// <summary>A record of the player's progress, written to the progress half, from an area that Flow does not know.</summary>
public interface IProgressRecord : ISaveable;
