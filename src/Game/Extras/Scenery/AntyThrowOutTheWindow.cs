namespace Brindlemoor.Game.Extras;

/// <summary>
/// Throws a movable back in when it has gone out of the window and is falling to the street: its collider turns to a
/// trigger, so that it passes the window frame, and it is flung up and back over the sill. What has fallen far below
/// the street has left the world, and is left to be destroyed.
/// </summary>
public sealed class AntyThrowOutTheWindow : Behaviour
{
    /// <summary>Metres above the floor below which a thing outside is thrown back.</summary>
    private const float FallenHeight = 0.2f;

    /// <summary>Metres below the floor past which a thing has left the world, which destroys it.</summary>
    private const float OutOfTheWorld = -2;

    public Body? rb;
    public Collider? Collider;

    [NotCloned]
    public bool isFlying;

    /// <summary>Metres a second upwards of the throw back.</summary>
    public float velocityY = 6;

    /// <summary>The world z of the window wall; greater z is outside.</summary>
    public float WindowsPosZ = 5;

    protected override void OnUpdate()
    {
        var at = Transform.Position;
        if (at.Z > WindowsPosZ && at.Y is < FallenHeight and > OutOfTheWorld && !isFlying)
        {
            if (Collider.Exists())
                Collider.IsTrigger = true;
            if (rb.Exists())
                rb.Velocity = new(-rb.Velocity.X, velocityY, WindowsPosZ - at.Z);
            isFlying = true;
            return;
        }
        if (at.Z < WindowsPosZ && Collider.Exists())
            Collider.IsTrigger = false;
        isFlying = false;
    }
}
