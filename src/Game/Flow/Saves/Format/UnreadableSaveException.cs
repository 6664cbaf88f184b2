namespace Brindlemoor.Game.Flow;

/// <summary>A save is truncated, corrupt, oversized or names a class that saves never hold.</summary>
public sealed class UnreadableSaveException(string message, Exception? cause = null) : Exception(message, cause);
