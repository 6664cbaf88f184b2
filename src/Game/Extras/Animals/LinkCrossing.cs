namespace Brindlemoor.Game.Extras;

/// <summary>A jump link as an agent is about to cross it: from the end it stands at to the other.</summary>
public readonly record struct LinkCrossing(JumpLink Link, Vector3 From, Vector3 To);
