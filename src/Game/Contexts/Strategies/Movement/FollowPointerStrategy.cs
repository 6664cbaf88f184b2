/*
 * Casts a ray from the main camera through the pointer each frame and leaves the placing to the
 * subclass. A hit within reach goes to PlaceOn, a miss to PlaceInAir. Nothing here calls Finish,
 * so the following goes on until it is ended from outside.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Slides the target over the surfaces under the pointer.</summary>
public abstract class FollowPointerStrategy : BaseContextStrategy
{
    private const float Reach = 2.5f;

    protected override void Begin() => Initialize(false);

    protected override void OnUpdate()
    {
        if (!IsInitialized || !IsDestData)
            return;
        KitchenInput.Me.Walking.Keep(ContextStrategyController.InputHolder);
        Cursor.Locked = false;
        var ray = Camera.Main!.ScreenPointToRay(Pointer.Position);
        if (PhysicsWorld.Raycast(ray, out var hit, Reach, ContextLayers.SurfaceMask))
            PlaceOn(DestData.Transform, hit);
        else
            PlaceInAir(DestData.Transform, ray);
    }

    protected abstract void PlaceOn(Transform target, RayHit surface);

    /// <summary>
    /// By default a miss leaves the target in its last pose.
    /// </summary>
    protected virtual void PlaceInAir(Transform target, Ray ray) { }
}
