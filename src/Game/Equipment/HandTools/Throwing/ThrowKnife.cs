using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>
/// A knife made for throwing, with a pose of its own in the hand. Thrown, its blade flies as a separate model that
/// keeps its heading until <see cref="ThrowKnifeBody"/> ends the throw, on the board or wherever it comes to rest.
/// </summary>
public sealed class ThrowKnife : MovableTool, ISpinningThrow
{
    /// <summary>Degrees a second that a throw spins the blade: distance × (distance × A + B), in metres.</summary>
    public float velocityModA;
    public float velocityModB;

    /// <summary>Metres along the view at which the spin is reckoned when the view meets nothing.</summary>
    private const float DefaultThrowDistance = 3;

    /// <summary>The local rotation that the knife takes in a slot, in degrees.</summary>
    public Vector3 inHandRotation;
    public SceneObject throwKnife = null!;
    public SceneObject normalKnife = null!;

    public bool throwed { get; private set; }

    public SceneObject NormalModel => normalKnife;

    /// <summary>The spin of the last throw, in degrees a second.</summary>
    public float Spin { get; private set; }

    public float mod(float dist) => velocityModA * dist + velocityModB;

    public override void RegisterToSpawnPoint(SpawnPoint spawnPoint)
    {
        base.RegisterToSpawnPoint(spawnPoint);
        Transform.LocalEulerAngles = inHandRotation;
        foreach (var model in (SceneObject[])[throwKnife, normalKnife])
            model.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    public override void OnThrow()
    {
        throwKnife.SetActive(true);
        normalKnife.SetActive(false);
        throwKnife.Transform.SetParent(null);
        var blade = throwKnife.Require<Body>();
        blade.Velocity = blade.AngularVelocity = Vector3.Zero;
        blade.FreezeRotation = true;

        var eye = Camera.Main!.Transform;
        float distance = PhysicsWorld.Raycast(new Ray(eye.Position, eye.Forward), out var hit)
            ? hit.Distance
            : DefaultThrowDistance;
        // A spin that the flight's kept heading shows nothing of, but that stays a number whatever the distance.
        Spin = -(distance * mod(distance));
        if (!float.IsFinite(Spin))
            Spin = 0;
        Log.Info($"velmod {mod(distance)} dist {distance}");
        Log.Info($"target vel {Spin}");
        throwed = true;
    }

    public void EndThrowFlag() => throwed = false;

    public void StickInTarget() => PhysicsController.MoveRigidbody.IsKinematicExtended(true);

    public void FallFromThrow()
    {
        // The body was held still for the flight, and may have been put to rest meanwhile.
        PhysicsController.FrozenMovable = false;
        PhysicsController.MoveRigidbody.IsKinematicExtended(false);
    }
}
