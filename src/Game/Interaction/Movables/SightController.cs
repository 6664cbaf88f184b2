/*
 * Projects a landing mark straight below a container while the player holds it or works with it in
 * context mode. Initialize must supply the movable first, as updates do nothing without one. Each
 * update then aims downwards, casts a ray to find the surface, fits the projector's depth around
 * it and shows the mark only past the minimum tilt.
 */
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>The mark under a tilted container that shows where its stream will land.</summary>
public sealed class SightController : Behaviour
{
    private const float RaycastDistance = 2;
    private const float ProjectorClipTreshold = 0.025f;
    /// <summary>
    /// Layers 0, 10, 12 and 30; the ray passes through everything else.
    /// </summary>
    private const int LandingLayers = 1 << 0 | 1 << 10 | 1 << 12 | 1 << 30;

    /// <summary>Degrees of tilt from upright.</summary>
    public float minAngleForEnableSight;
    public Projector projector = null!;

    private IMovable? movable;
    private float raycastTresholdDistance;

    /// <summary>Marks a movable; the ray starts the given distance below the mark, clear of the vessel.</summary>
    public void Initialize(IMovable movable, float raycastTresholdDistance) =>
        (this.movable, this.raycastTresholdDistance) = (movable, raycastTresholdDistance);

    /// <summary>
    /// While the movable exists, the next update decides again, so a call here or to DisableSight
    /// lasts only until then.
    /// </summary>
    [Reserved]
    public void EnableSight() => projector.Enabled = true;

    public void DisableSight() => projector.Enabled = false;

    public bool IsProperMovableInContext() =>
        ContextStrategyController.Me.Exists()
        && ContextStrategyController.Me.IsUseContextControll
        && ContextStrategyController.Me.IsContextControllMode
        && ContextStrategyController.Me.CurrentMovable == movable;

    public bool IsProperAngle() =>
        movable.Exists() && Vector3.Angle(movable.Transform.Up, Vector3.Up) > minAngleForEnableSight;

    protected override void OnUpdate()
    {
        if (!movable.Exists())
            return;
        if (movable != Player.Me.ActiveMovable && !IsProperMovableInContext())
        {
            DisableSight();
            return;
        }

        // Forward serves as the up hint because Vector3.Up would be parallel to the view
        // direction.
        Transform.Rotation = Quaternion.LookRotation(Vector3.Down, Vector3.Forward);
        var origin = Transform.Position + Vector3.Down * raycastTresholdDistance;
        if (PhysicsWorld.Raycast(origin, Vector3.Down, out var hit, RaycastDistance, LandingLayers))
        {
            // Measured from the mark, not the ray's origin. A surface 0.8 below gives clips of
            // 0.775 and 0.825, a thin slice that keeps the mark off things above or below.
            var distance = Vector3.Distance(Transform.Position, hit.Point);
            projector.NearClip = distance - ProjectorClipTreshold;
            projector.FarClip = distance + ProjectorClipTreshold;
        }
        projector.Enabled = IsProperAngle();
    }
}
