namespace Brindlemoor.Engine.Physics;

/// <summary>Hears, during the move, what the <see cref="CharacterController"/> on its object walked into.</summary>
public interface IControllerHit
{
    void OnControllerHit(RayHit hit);
}
