namespace Brindlemoor.Game.Interaction;

/// <summary>A volume around the player's feet that sweeps loose things out of the way.</summary>
public sealed class PlayerTrigger : Behaviour, ITriggerStay
{
    private const float TopSpeed = 2;

    /// <summary>Metres per second squared, whatever the mass.</summary>
    public float force;

    public void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger || other.Body is not { IsKinematic: false } body || body.Velocity.Length() >= TopSpeed)
            return;
        if (!KitchenInput.IsInPlayerHand(MovableBackup.TryGetComponent<IMovable>(other.SceneObject)))
            body.AddForce(Player.Me.MoveRotation * Vector3.Forward * force * body.Mass);
    }
}
