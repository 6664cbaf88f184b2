namespace Brindlemoor.Platform.Windowing;

/// <summary>There is no display, or it cannot do OpenGL 3.3. The message is meant for the player.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message);
