namespace Brindlemoor.Engine.Physics;

/// <summary>Hears that two bodies came apart.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
