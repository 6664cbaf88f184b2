namespace Brindlemoor.Game.Flow;

/// <summary>Marks a body that the optimiser may strip from the scene.</summary>
public sealed class HalvaneCollectObject : Behaviour
{
    public Body? Rig;
    public Joint? Joint;

    protected override void OnCreate()
    {
        if (Get<HalvaneCollectObject>() != this)
            Destroy();
    }

    public void DestroyCollectedObject()
    {
        (Joint.IfExists() ?? Get<Joint>())?.Destroy();
        (Rig.IfExists() ?? Get<Body>())?.Destroy();
    }
}
