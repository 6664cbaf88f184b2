namespace Brindlemoor.Game.Interaction;

/// <summary>Told that a move, or a flight of the camera, has ended.</summary>
public delegate void OnMoveEndCallback();
