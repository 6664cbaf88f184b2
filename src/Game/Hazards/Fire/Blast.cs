namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The push of a blast on one body: an impulse away from a centre a little below the blast, as strong as given at the
/// centre and fading to nothing at the radius.
/// </summary>
public static class Blast
{
    public static void Push(Body body, float impulse, Vector3 centre, float radius, float upwardModifier)
    {
        if (radius <= 0 || body.IsKinematic)
            return;
        var from = centre + Vector3.Down * upwardModifier;
        var point = body.WorldCenterOfMass;
        var away = point - from;
        var distance = Vector3.Distance(point, centre);
        if (distance > radius)
            return;
        var direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.Up;
        body.WakeUp();
        body.AddForceAtPosition(direction * (impulse * (1 - distance / radius)), point, ForceMode.Impulse);
    }
}
