namespace Brindlemoor.Game.Extras;

/// <summary>Marks the object that gathers a scene's vapour effects, for whoever looks them over; it does nothing.</summary>
public sealed class VaporOverview : Behaviour;
