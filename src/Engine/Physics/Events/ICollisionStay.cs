namespace Brindlemoor.Engine.Physics;

/// <summary>Hears in every physics step that two bodies still touch, unless both are asleep.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}
