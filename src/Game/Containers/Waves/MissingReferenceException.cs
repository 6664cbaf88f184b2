namespace Brindlemoor.Game.Containers;

/// <summary>A part of the wave simulation was given no object where it needs one.</summary>
public sealed class MissingReferenceException(string message) : Exception(message);
