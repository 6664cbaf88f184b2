namespace Brindlemoor.Game.Extras;

/// <summary>Holds the cameras and the dishes of a recorded scene together for whoever films it; it does nothing.</summary>
public sealed class AnimationManager : Behaviour
{
    public SceneObject? PlayerCamera;
    public SceneObject? AnimCamera;
    public SceneObject? Dishesh;
}
