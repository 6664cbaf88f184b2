namespace Brindlemoor.Game.Extras;

/// <summary>Marks the place from which the recording set looks over the steam of the stove.</summary>
public sealed class VaporOverview : Behaviour;
