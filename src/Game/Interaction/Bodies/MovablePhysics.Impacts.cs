using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

public partial class MovablePhysics : ICollisionEnter, ITriggerExit, IJointBreak
{
    /// <summary>The name of the trigger around the world; whatever leaves it is lost.</summary>
    public const string DestroyerName = "HalvaneMovableDestroyer";
    private const float ShatterStrength = 3;

    /// <summary>How far up a surface must face to count as a top that a throw lands on, as the normal's height.</summary>
    private const float LandingNormal = 0.7f;

    /// <summary>The share of its sideways speed and its spin that a thrown thing keeps on landing.</summary>
    private const float LandingKeeps = 0.2f;

    /// <summary>Contact speed in m/s above which a hit is a hard one.</summary>
    public float throwCollisionVelocity = 4;
    public bool _canBreak;

    /// <summary>An inactive child that holds the pieces it breaks into.</summary>
    public SceneObject? FracturedObject;

    private bool movableDestroyed;

    public bool CanBreak
    {
        get => _canBreak && FracturedObject.Exists();
        set => _canBreak = value && FracturedObject.Exists();
    }

    private bool IsHeld => Movable.Exists() && Player.Me.ActiveMovable == Movable;

    public void OnCollisionEnter(Collision collision)
    {
        if (!Movable.Exists())
            return;
        var landing = Movable.IsThrow && collision.Normal.Y > LandingNormal;
        Movable.IsThrow = false;
        if (
            IsHeld
            && !HasContainerCollisionWithSelf(
                Movable as Container,
                MovableBackup.TryGetComponent<IMovable>(collision.Collider.SceneObject)
            )
        )
            KitchenInput.Me.ForceFeedbackImpulse(0, 0.4f, 0.2f);

        var speed = collision.RelativeVelocity.Length();
        if (speed > throwCollisionVelocity)
        {
            if (speed * (baseMass + additionalMass) > throwCollisionVelocity * 1.3f)
                KitchenInput.Me.ForceFeedbackImpulse(speed * 0.11f, 0.3f, 0.2f);
            Movable.OnThrowCollision(collision);
        }
        if (landing && !movableDestroyed && Movable.Exists())
            Land();
    }

    /// <summary>
    /// A thrown thing that comes down on a top keeps only a little of its way and its spin, so that it stays near
    /// where the flight shown while aiming meets that top, rather than sliding or rolling on off the far edge.
    /// </summary>
    private void Land()
    {
        var body = ThrowRigidbody;
        var way = body.Velocity;
        body.Velocity = new Vector3(way.X * LandingKeeps, way.Y, way.Z * LandingKeeps);
        body.AngularVelocity *= LandingKeeps;
    }

    public void OnJointBreak(float force)
    {
        if (IsHeld)
            PlayerHandJoint.OnPlayerHandJointBreak(Movable);
    }

    public void OnTriggerExit(Collider other)
    {
        // The probe goes places where the movable itself is not.
        if (
            movableDestroyed
            || other.Name != DestroyerName
            || other.Bounds.Contains(Transform.Position)
            || !Movable.Exists()
        )
            return;
        MovableBackup.CollapseMovable(Movable);
        Departure.Untie(Movable);
        MovableBackup.IfExists()?.Detach();
        Movable.SceneObject.Destroy();
        movableDestroyed = true;
    }

    /// <summary>Replaces the movable by its flying pieces; false when it cannot break now.</summary>
    public bool Break(string? breakSound)
    {
        if (movableDestroyed || !Movable.Exists() || (IsHeld && ActionsManager.Me.SomethingIsMoving))
            return false;
        movableDestroyed = true;
        AchievementReports.Unlock("S_FRACTURED");
        LeaveEverything();
        if (!string.IsNullOrEmpty(breakSound))
            Sound.PlayAt(breakSound, Transform);
        StandsManager.Me.SetFracturedObject(FracturedObject, ShatterStrength);
        MovableBackup.CollapseMovable(Movable);

        var whole = Movable.SceneObject;
        if (ContextStrategyController.Me.Exists() && ContextStrategyController.Me.IsUseContextControll)
            ContextStrategyController.Me.CloseCurrentContext(() => whole.Destroy());
        else
            whole.Destroy();
        return true;
    }

    private void LeaveEverything()
    {
        // What the vessel held falls out of its pieces.
        if (Movable is Container container)
            foreach (var inside in Enumerable.Reverse(container.MovablesRecursive))
                inside.PhysicsController.IfExists()?.Detach();
        Departure.Untie(Movable);
        if (ContainsTriggerContainer.Exists())
            Detach();
        else
            MovableBackup.Detach(SceneObject);
    }
}
