namespace Brindlemoor.Engine.Physics;

/// <summary>Hears that a joint on its object broke. The joint is destroyed afterwards.</summary>
public interface IJointBreak
{
    void OnJointBreak(float breakForce);
}
