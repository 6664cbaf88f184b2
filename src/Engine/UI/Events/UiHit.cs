namespace Brindlemoor.Engine.UI;

/// <summary>An interface object under a point of the screen.</summary>
/// <param name="Distance">Metres from the camera; zero on the screen.</param>
public readonly record struct UiHit(SceneObject SceneObject, float Distance);
