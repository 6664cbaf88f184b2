namespace Brindlemoor.Game.Hazards;

/// <summary>Removes its whole object a while after its first frame.</summary>
public sealed class AutoDestroy : Behaviour
{
    public float TimeToDestroy = 2;

    protected override void OnStart() => SceneObject.Destroy(TimeToDestroy);
}
