namespace Brindlemoor.Game.Hazards;

/// <summary>The point, carried before the player, that a held mop's head slides after.</summary>
public sealed class MopTarget : Component;
