namespace Brindlemoor.Game.UI.Hud;

/// <summary>Squashes a flying object a little along its direction of motion.</summary>
public sealed class WobblyMovementRescaler : Behaviour
{
    private const float SlowestSquaredSpeed = 0.2f;
    private const float SquashPerSquaredSpeed = 0.05f;
    private const float StrongestSquash = 0.15f;

    private Body r = null!;
    private Vector3 startScale;

    protected override void OnCreate()
    {
        startScale = Transform.LocalScale;
        if (TryGet(out Body? body))
            r = body;
        else
            Destroy();
    }

    protected override void OnUpdate()
    {
        if (!r.Exists())
            return;

        // A scale cannot lean, so each of the object's own axes takes the share of the squash that lies along it.
        float q = r.Velocity.LengthSquared();
        float squash = q > SlowestSquaredSpeed ? MathF.Min(StrongestSquash, SquashPerSquaredSpeed * q) : 0;
        var heading = Transform.InverseTransformDirection(r.Velocity).Normalized;
        Transform.LocalScale = startScale * (Vector3.One - squash * heading * heading);
    }
}
