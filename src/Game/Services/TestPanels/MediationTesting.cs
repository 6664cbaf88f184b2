namespace Brindlemoor.Game.Services;

/// <summary>Marks the panel where the advertisements' mediation is tried; the desktop has none to try.</summary>
public sealed class MediationTesting : Behaviour { }
