using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>
/// The flying model of a thrown knife. On its first touch it finds out whether its tip struck the target and for how
/// many points, puts the knife back together where it ended, and reports the throw. A throw that touches nothing it
/// can report, such as one that leaves the room, ends once the blade rests or has flown too long, so every throw ends.
/// The body keeps its heading, tip first; only its looks turn end over end, a whole number of turns by the time
/// they reach what lies ahead, so that seen from behind the blade flashes its length instead of showing a dot.
/// </summary>
public sealed class ThrowKnifeBody : Behaviour, ICollisionEnter
{
    /// <summary>Seconds after which a throw that has touched nothing is over.</summary>
    public const float LongestFlight = 6;

    /// <summary>Metres a second below which the blade is at rest.</summary>
    private const float RestingSpeed = 0.05f;

    /// <summary>How far a knife that struck is pushed into the board along its own forward axis, in metres.</summary>
    private const float StickDepth = 0.01f;

    /// <summary>The knife that this model flies for: a kitchen knife, or a knife made for throwing.</summary>
    public ISpinningThrow? throwKnifeScript;

    /// <summary>The tip's collider; only its touch with a zone scores.</summary>
    public Collider? sphereEnd;

    /// <summary>What is seen of the flying blade, turned about its middle across the flight.</summary>
    public Transform? looks;

    /// <summary>Turns a second that a throw's looks make at the most.</summary>
    public const float FastestTurns = 3;

    /// <summary>Metres ahead that a throw is reckoned to fly when nothing lies in its way.</summary>
    private const float OpenFlight = 4;

    /// <summary>What the last throw ended on: the first thing it touched, or nothing when it touched nothing.</summary>
    public Transform? Struck { get; private set; }

    private readonly List<Collision> contacts = [];
    private readonly List<Collider> stowed = [];
    private float flown;
    private float turnSpeed;

    protected override void OnPhysicsStep()
    {
        if (throwKnifeScript is not { throwed: true } knife)
            return;
        if (flown == 0)
        {
            Stow(knife);
            turnSpeed = TurnSpeed(Body()?.Velocity ?? Vector3.Zero);
        }
        flown += Time.Delta;
        if (contacts.Count > 0)
            Finish(knife);
        else if (flown > LongestFlight || (flown > 0.5f && Body()?.Velocity.Length() < RestingSpeed))
            Finish(knife);
    }

    protected override void OnUpdate()
    {
        // Only the heading is kept in flight, so that the tip stays in front.
        if (throwKnifeScript is not { throwed: true })
            return;
        Transform.Rotation = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
        looks?.LocalRotation = Quaternion.Euler(flown * turnSpeed % 360, 0, 0);
    }

    /// <summary>
    /// Degrees a second that bring the looks round a whole number of times, at least once, by the time the blade
    /// reaches what lies ahead of it at this speed.
    /// </summary>
    public float TurnSpeed(Vector3 velocity)
    {
        float speed = velocity.Length();
        if (!float.IsFinite(speed) || speed < RestingSpeed)
            return 0;
        var ahead = new Ray(Transform.Position, velocity / speed);
        float distance = PhysicsWorld
            .RaycastAll(ahead, OpenFlight, triggers: false)
            .Where(hit => !IsThrower(hit.Transform) && !hit.Transform.IsChildOf(Transform))
            .Select(hit => hit.Distance)
            .DefaultIfEmpty(OpenFlight)
            .First();
        float seconds = distance / speed;
        float turns = MathF.Max(1, MathF.Floor(seconds * FastestTurns));
        return turns * 360 / seconds;
    }

    /// <summary>Every touch of the step counts, so that a tip across two zones scores the higher one.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        if (throwKnifeScript is { throwed: true } && !IsThrower(collision.Transform))
            contacts.Add(collision);
    }

    /// <summary>The best zone that the tip struck among these touches; 0 when it struck none.</summary>
    public static int BestPoints(IEnumerable<Collision> touches, Collider? tip) =>
        touches
            .Select(touch => ZoneStruck(touch, tip))
            .Where(zone => zone is not null)
            .Select(zone => zone!.Points)
            .DefaultIfEmpty(0)
            .Max();

    private static IKnifeTargetZone? ZoneStruck(Collision touch, Collider? tip)
    {
        if (tip is null)
            return null;
        var other =
            touch.OwnCollider == tip ? touch.Collider
            : touch.Collider == tip ? touch.OwnCollider
            : null;
        if (other is null || other.SceneObject.Tag != KnifeTargets.ZoneTag)
            return null;
        return other.Get<IKnifeTargetZone>() ?? tip.Get<IKnifeTargetZone>();
    }

    private Body? Body() => Get<Body>();

    /// <summary>The one who threw, what is left of this knife, and the next knife in the hand are no target.</summary>
    private bool IsThrower(Transform touched) =>
        touched.Root.SceneObject.Tag == "Player"
        || (throwKnifeScript is { } knife && touched.IsChildOf(knife.SceneObject.Transform))
        || KitchenInput.IsInPlayerHand(touched.GetInParent<IMovable>());

    /// <summary>What is left of the knife in the hand stops nothing while its blade flies.</summary>
    private void Stow(ISpinningThrow knife)
    {
        foreach (var collider in knife.SceneObject.GetAllInChildren<Collider>())
            if (!collider.Transform.IsChildOf(Transform) && collider.Enabled)
            {
                collider.Enabled = false;
                stowed.Add(collider);
            }
    }

    private void Finish(ISpinningThrow knife)
    {
        knife.EndThrowFlag();
        looks?.LocalRotation = Quaternion.Identity;
        int points = BestPoints(contacts, sphereEnd);
        Struck = contacts.Count > 0 ? contacts[0].Transform : null;
        contacts.Clear();
        flown = 0;
        EndThrow(knife, points > 0);
        KnifeTargets.Board?.Hit(points, knife.SceneObject);
    }

    /// <summary>
    /// Puts the knife together where the throw model ended, turned about the vertical: stuck on a hit, falling on a miss.
    /// </summary>
    private void EndThrow(ISpinningThrow knife, bool hit)
    {
        if (Body() is { } body)
        {
            body.FreezeRotation = false;
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
        foreach (var joint in knife.SceneObject.GetAll<HingeJoint>())
            joint.Destroy();
        foreach (var collider in stowed)
            if (collider.Exists())
                collider.Enabled = true;
        stowed.Clear();

        var root = knife.SceneObject.Transform;
        Transform.SetParent(null);
        root.SetPose(Transform.Position, Transform.Rotation * Quaternion.Euler(0, 180, 0));
        Transform.SetParent(root);
        knife.NormalModel.Transform.SetLocalPose(Transform.LocalPosition, Transform.LocalRotation);
        SceneObject.SetActive(false);
        knife.NormalModel.SetActive(true);
        if (!hit)
        {
            knife.FallFromThrow();
            return;
        }
        root.Position += root.Forward * StickDepth;
        knife.StickInTarget();
        if (!MenuModes.SandboxIsOn)
            AchievementReports.Unlock("DARTS_FIRST_HIT");
    }
}
