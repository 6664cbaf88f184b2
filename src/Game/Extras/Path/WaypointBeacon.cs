namespace Brindlemoor.Game.Extras;

/// <summary>
/// A sign that floats at eye height over a route's goal and bobs gently, so that a player who looks ahead rather than
/// at the floor sees where the route leads.
/// </summary>
public sealed class WaypointBeacon : Behaviour
{
    /// <summary>What bobs; its resting place is where the template put it.</summary>
    public Transform? sign;

    /// <summary>Metres up and down from the resting place.</summary>
    public float bob = 0.04f;

    /// <summary>Seconds of one bob, up and back.</summary>
    public float period = 1.6f;

    /// <summary>Metres across the floor within which the sign goes: the player has arrived, and it would hide the place.</summary>
    public float hiddenWithin = 1.6f;

    [NotCloned]
    private Vector3? resting;

    protected override void OnUpdate()
    {
        if (!sign.Exists())
            return;
        var near =
            Camera.Main is { } eye && Vector2.Distance(eye.Transform.Position.XZ, Transform.Position.XZ) < hiddenWithin;
        sign.SceneObject.SetActive(!near);
        resting ??= sign.LocalPosition;
        // Real time: the sign bobs on while the game stands still behind a message.
        var lift = bob * MathF.Sin(MathF.Tau * Time.UnscaledNow / period);
        sign.LocalPosition = resting.Value + Vector3.Up * lift;
    }
}
