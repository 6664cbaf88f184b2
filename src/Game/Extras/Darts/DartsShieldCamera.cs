namespace Brindlemoor.Game.Extras;

/// <summary>The replay's camera, which keeps the knife in the middle of its view and in focus.</summary>
public sealed class DartsShieldCamera : Behaviour
{
    public SceneObject? Target { get; set; }

    protected override void OnLateUpdate()
    {
        if (Target.Exists())
            Transform.LookAt(Target.Transform.Position);
    }
}
