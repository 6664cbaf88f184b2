namespace Brindlemoor.Game.Containers;

/// <summary>A part of the wave simulation lacks a component that it needs on its object.</summary>
public sealed class MissingComponentException(string message) : Exception(message);
