namespace Brindlemoor.Game.Extras;

/// <summary>The replay's camera, which keeps the knife in the middle of its view and in focus.</summary>
public sealed class DartsShieldCamera : Behaviour
{
    private SceneObject? target;

    /// <summary>What the camera follows; its focus, where the camera has one, follows with it.</summary>
    public SceneObject? Target
    {
        get => target;
        set
        {
            target = value;
            Get<PostEffects>()?.DepthOfField.Focus = value?.Transform;
        }
    }

    protected override void OnLateUpdate()
    {
        if (Target.Exists())
            Transform.LookAt(Target.Transform.Position);
    }
}
