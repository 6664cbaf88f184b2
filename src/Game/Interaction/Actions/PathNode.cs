namespace Brindlemoor.Game.Interaction;

/// <summary>A pose on the way of a move, in world space.</summary>
public readonly record struct PathNode(Vector3 position, Quaternion rotation);
