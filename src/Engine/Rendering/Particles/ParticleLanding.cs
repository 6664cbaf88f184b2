using Brindlemoor.Engine.Physics;

namespace Brindlemoor.Engine.Rendering;

/// <summary>Where a particle met a collider, and how fast it was going in metres a second; the particle ends there.</summary>
public readonly record struct ParticleLanding(RayHit Hit, Vector3 Velocity)
{
    public Vector3 Point => Hit.Point;
    public Collider Collider => Hit.Collider;
}
