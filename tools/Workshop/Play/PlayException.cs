namespace Brindlemoor.Workshop.Play;

/// <summary>The game did not let the player do what was asked for.</summary>
public sealed class PlayException(string message) : Exception(message);
