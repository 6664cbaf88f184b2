namespace Brindlemoor.Game.Hazards;

/// <summary>The blow of something that entered a breakable fixture's zone.</summary>
public static class Strike
{
    /// <summary>The body of the collider's object, else of one below it, else of one above it.</summary>
    public static Body? BodyOf(Collider other) =>
        other.Get<Body>() ?? other.GetInChildren<Body>() ?? other.GetInParent<Body>();

    /// <summary>Speed times mass, in kg m/s; null when nothing in reach has a body.</summary>
    public static float? StrengthOf(Collider other) => BodyOf(other) is { } body ? StrengthOf(body) : null;

    /// <summary>
    /// Speed times mass of a body flying free. One carried in the hand or moved by the game is kinematic and strikes no
    /// blow, however fast a turn of the view swings it.
    /// </summary>
    public static float StrengthOf(Body body) => body.IsKinematic ? 0 : MathF.Abs(body.Velocity.Length() * body.Mass);
}
