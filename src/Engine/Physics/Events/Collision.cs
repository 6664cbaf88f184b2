namespace Brindlemoor.Engine.Physics;

/// <summary>A touch between two bodies, as one of them sees it.</summary>
/// <param name="Collider">The other party's collider.</param>
/// <param name="OwnCollider">The listener's collider.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">Points from the other party to the listener.</param>
/// <param name="RelativeVelocity">The other party's velocity less the listener's, before they met.</param>
public sealed record Collision(
    Collider Collider,
    Collider OwnCollider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    public Body? Body => Collider.Body;

    /// <summary>The object of the other party's body or, without one, of its collider.</summary>
    public SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;

    public Transform Transform => SceneObject.Transform;
}
