/*
 * Each update compares the movable's temperature with the limit in the shared fire data, and
 * passing it sets off the blast. The blast needs that data for its layers and particles, so
 * nothing explodes until a fire manager has supplied it.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>A movable that blows up once it is too hot: it breaks the fixtures around it, throws bodies about and is gone.</summary>
public sealed class Explosive : Behaviour
{
    public const string ExplosionSound = "Explosion";
    private const float UpwardModifier = 0.5f;

    public MovablePhysics? _physicController;
    public float Force = 10;
    public float Radius = 2;

    private FireData? _fireData;

    public void Explode()
    {
        if (_fireData is null)
        {
            Log.Info("Fire manager should attached fire data.");
            return;
        }
        Player.Me.MainSpawnPoint.UnregisterMovable();
        var centre = Transform.Position;
        // A body with several colliders turns up once for each, and this set lets only the first
        // push it.
        var pushed = new HashSet<Body>();
        foreach (var collider in PhysicsWorld.OverlapSphere(centre, Radius, _fireData.ExlposionLayers))
        {
            collider.GetInParent<IDestructible>()?.Destruct();
            // Multiplying by mass cancels the impulse's division by it: at Force 10, a 2 kg body
            // gets 20, still 10 m/s before falloff.
            if (
                collider.Body is { IsKinematic: false } body
                && body.SceneObject != _physicController?.SceneObject
                && pushed.Add(body)
            )
                body.AddExplosionForce(Force * body.Mass, centre, Radius, UpwardModifier, ForceMode.Impulse);
        }
        Sound.Play(ExplosionSound);
        if (_fireData.ExplosionParticles is { } template)
        {
            var blast = FireManager.CreateParticle(template, Transform);
            // Unparented, or the particles would go with the movable destroyed below.
            blast.Transform.SetParent(null);
            blast.SceneObject.Destroy(3);
        }
        (_physicController?.SceneObject ?? SceneObject).Destroy();
    }

    protected override void OnCreate() => _fireData = FireManager.Me.IfExists()?._data;

    protected override void OnUpdate()
    {
        // Retries when no manager existed at creation.
        _fireData ??= FireManager.Me.IfExists()?._data;
        if (
            _physicController.Exists()
            && _fireData is not null
            && _physicController.temperature > _fireData.ExplodeTemperature
        )
            Explode();
    }
}
