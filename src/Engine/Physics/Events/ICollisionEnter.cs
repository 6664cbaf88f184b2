namespace Brindlemoor.Engine.Physics;

/// <summary>Hears that two bodies, at least one moving freely, began to touch.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}
