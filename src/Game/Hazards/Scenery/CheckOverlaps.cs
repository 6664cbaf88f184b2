using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>Pushes whatever lies against it towards the viewer, five metres a second.</summary>
public sealed class CheckOverlaps : Behaviour, ICollisionEnter, ICollisionStay
{
    private const float Speed = 5;

    private Vector3 _direction;

    public void OnCollisionEnter(Collision collision) => _direction = -Player.Me.m_Camera.Transform.Forward;

    public void OnCollisionStay(Collision collision) =>
        collision.Transform.Position += _direction * (Time.PhysicsStep * Speed);
}
