/*
 * Bodies get a FluidRigidbody pointing at the vessel's surface when they enter the trigger and
 * lose it when they leave; the list decides both, so an object already listed is not marked twice.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Containers;

/// <summary>Keeps track of the bodies inside a volume of oil.</summary>
public sealed class OilDisplacement : Behaviour, ITriggerEnter, ITriggerExit
{
    [NotCloned]
    public List<SceneObject> submergedObjects = [];

    private WaterSurface? waterSurface;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Get<MovablePhysics>().Exists() || submergedObjects.Contains(other.SceneObject))
            return;
        // Objects destroyed while submerged are swept out here, on the next new arrival.
        submergedObjects.RemoveAll(body => !body.Exists());
        submergedObjects.Add(other.SceneObject);
        other.SceneObject.Add<FluidRigidbody>().surface = waterSurface;
    }

    public void OnTriggerExit(Collider other)
    {
        if (submergedObjects.Remove(other.SceneObject))
            other.Get<FluidRigidbody>()?.DestroyNow();
    }

    protected override void OnStart() => waterSurface = GetInChildren<WaterSurface>(includeInactive: true);
}
