namespace Brindlemoor.Game.Extras;

/// <summary>What the recording set is made of: the player's camera, the camera that flies, and the dishes it films.</summary>
public sealed class AnimationManager : Behaviour
{
    public SceneObject? PlayerCamera;
    public SceneObject? AnimCamera;
    public SceneObject? Dishesh;
}
