namespace Brindlemoor.Game.Containers;

/// <summary>A container that slots and rules can single out as one that burns.</summary>
public sealed class BurnContainer : Container;
