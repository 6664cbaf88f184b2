/*
 * Adds to FollowPointerStrategy a pose that lies flat on the surface hit, and a floating distance
 * for when nothing is hit. PlaceOn refreshes that distance, and PlaceInAir uses the latest one.
 */
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Lays the target flat on the surface under the pointer, and floats it where there is none.</summary>
public sealed class DestObjToPointUnderMouse : FollowPointerStrategy
{
    private const float TurnRate = 8;

    private float lastKnownDistance = 1;

    /// <summary>Metres off the surface.</summary>
    public float Context_NormalVectorMultipler => Setting();

    protected override void Begin()
    {
        // Without a source movable, the controller's current one stays.
        Controller.CurrentMovable = SourceMovable ?? Controller.CurrentMovable;
        base.Begin();
    }

    protected override void OnComplete() => Controller.CurrentMovable = null;

    protected override void PlaceOn(Transform target, RayHit surface)
    {
        var food = surface.Collider.GetInParent<ProductPart>();
        var extraHeight = food?.PhysicsController.CurrentRenderer.IfExists()?.Bounds.Extents.Y ?? 0;
        // LookRotation alone would point the forward axis along the normal; the quarter turn about
        // X gives that direction to the up axis.
        var flat = Quaternion.LookRotation(surface.Normal) * Quaternion.Euler(90, 0, 0);
        target.Position = surface.Point + surface.Normal * Context_NormalVectorMultipler + Vector3.Up * extraHeight;
        target.Rotation = Quaternion.Lerp(target.Rotation, flat, Calc.Clamp01(Time.Delta * TurnRate));
        // Half the way to the surface object's origin, not to the hit point: an origin 2 m off
        // gives 1 m.
        lastKnownDistance = Vector3.Distance(surface.Transform.Position, View.Position) / 2;
    }

    protected override void PlaceInAir(Transform target, Ray ray) =>
        target.Position = View.Position + ray.Direction * lastKnownDistance;
}
