namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Sits on the unseen stream whose drops meet the world, and cuts the visible stream off where they land, so that
/// what is seen never passes through the surface it is poured on.
/// </summary>
public sealed class PouringParticleController : Behaviour
{
    public ParticleEmitter? visualParticleSystem;

    [NotCloned]
    private ParticleEmitter? particleSystem;

    [NotCloned]
    private Particle[] visualParticles = [];

    [NotCloned]
    private readonly List<ParticleLanding> collisionEvents = [];

    [NotCloned]
    private Particle[] kept = [];

    /// <summary>The mean point at which the unseen drops met the world in the last collision.</summary>
    [NotCloned]
    public Vector3 avgIntersecionPoint;

    protected override void OnCreate()
    {
        particleSystem = Get<ParticleEmitter>();
        particleSystem?.Landed.Add(OnParticleCollision);
    }

    /// <summary>Once a step for each object that drops met: the step's landings on it are its collision events.</summary>
    private void OnParticleCollision(ParticleLanding landing)
    {
        if (!particleSystem.Exists())
            return;
        var landings = particleSystem.Landings;
        int first = 0;
        while (first < landings.Count && landings[first].Collider != landing.Collider)
            first++;
        if (first == landings.Count || landings[first] != landing)
            return;
        collisionEvents.Clear();
        foreach (var each in landings)
            if (each.Collider == landing.Collider)
                collisionEvents.Add(each);
        CutOff();
    }

    private void CutOff()
    {
        avgIntersecionPoint = Vector3.Zero;
        if (!visualParticleSystem.Exists() || visualParticleSystem.ParticleCount == 0 || collisionEvents.Count == 0)
            return;
        visualParticles = visualParticleSystem.Particles.ToArray();

        foreach (var collision in collisionEvents)
            avgIntersecionPoint += collision.Point;
        avgIntersecionPoint /= collisionEvents.Count;

        float floor = avgIntersecionPoint.Y;
        if (kept.Length < visualParticles.Length)
            kept = new Particle[visualParticles.Length];
        int count = 0;
        foreach (var particle in visualParticles)
        {
            float height = visualParticleSystem.LocalSpace
                ? visualParticleSystem.Transform.TransformPoint(particle.Position).Y
                : particle.Position.Y;
            if (height > floor)
                kept[count++] = particle;
        }
        visualParticleSystem.SetParticles(kept.AsSpan(0, count));
    }
}
