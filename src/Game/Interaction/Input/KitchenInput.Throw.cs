namespace Brindlemoor.Game.Interaction;

// Where a throw goes: from the hand towards what the pointer is on, and on the way down from there.
public sealed partial class KitchenInput
{
    /// <summary>Metres along the pointer's ray at which a throw aims when the ray meets nothing nearer.</summary>
    private const float FarthestAim = 12;

    /// <summary>Seconds between the points of a foreseen flight, and the longest flight foreseen.</summary>
    private const float FlightStep = 1f / 30,
        LongestFlight = 2.5f;

    private readonly List<RayHit> aimHits = [];

    /// <summary>A throw is being charged.</summary>
    public bool IsChargingThrow => throwDown;

    /// <summary>
    /// The way a throw from that point goes: towards what the pointer is on, or along its ray. A finger is on the throw
    /// button while it throws, so by touch a throw goes where the view looks, and the player aims by turning the view.
    /// </summary>
    public Vector3 ThrowDirection(Vector3 from)
    {
        var eye = (Camera.Main ?? Player.Me.m_Camera).Transform;
        var ray =
            Cursor.Locked || Pointer.Device == DeviceKind.Touch
                ? new Ray(eye.Position, eye.Forward)
                : Camera.Main!.ScreenPointToRay(Pointer.Position);
        var aim = FirstSolid(ray.Origin, ray.Direction, FarthestAim)?.Point ?? ray.Origin + ray.Direction * FarthestAim;
        var way = aim - from;
        return way.LengthSquared() > MinimumAim * MinimumAim ? Vector3.Normalize(way) : ray.Direction;
    }

    /// <summary>Metres from the hand within which the pointer's spot gives no way to throw, so its ray's is taken.</summary>
    private const float MinimumAim = 0.1f;

    /// <summary>
    /// The flight that a throw let go now would take, from the hand to where it first meets something, as far as
    /// gravity shapes it. Empty while no throw is being charged.
    /// </summary>
    /// <returns>Whether the flight ends on something within the longest flight.</returns>
    public bool ForeseeThrow(List<Vector3> path)
    {
        path.Clear();
        if (!throwDown || Player.Me.IfExists()?.ActiveMovable is not { } held)
            return false;
        var at = held.PhysicsController.ThrowRigidbody.Transform.Position;
        var velocity = ActionsManager.ThrowVelocity(held);
        path.Add(at);
        for (var time = 0f; time < LongestFlight; time += FlightStep)
        {
            var next = at + velocity * FlightStep + 0.5f * FlightStep * FlightStep * PhysicsWorld.Gravity;
            velocity += PhysicsWorld.Gravity * FlightStep;
            var step = next - at;
            if (FirstSolid(at, Vector3.Normalize(step), step.Length()) is { } hit)
            {
                path.Add(hit.Point);
                return true;
            }
            path.Add(at = next);
        }
        return false;
    }

    /// <summary>The nearest solid that a ray meets, leaving out what the hand holds.</summary>
    private RayHit? FirstSolid(Vector3 origin, Vector3 direction, float reach)
    {
        PhysicsWorld.RaycastAll(new Ray(origin, direction), aimHits, reach, clickableLayer, triggers: false);
        foreach (var hit in aimHits)
        {
            var owner = MovableBackup.TryGetComponent<Clickable>(hit.Collider.SceneObject) as IMovable;
            if (!IsInPlayerHand(owner))
                return hit;
        }
        return null;
    }
}
