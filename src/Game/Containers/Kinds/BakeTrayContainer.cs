namespace Brindlemoor.Game.Containers;

/// <summary>A tray that slides onto an oven's rack.</summary>
public sealed class BakeTrayContainer : Container;
