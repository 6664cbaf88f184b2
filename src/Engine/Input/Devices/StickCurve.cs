namespace Brindlemoor.Engine.Input;

/// <summary>
/// What a stick that aims makes of its tilt: nothing inside a small round dead zone, then a response that rises
/// steadily, slowly just past the zone so that a small tilt aims finely and without a sudden step from the first third
/// of the travel on, and all at the rim so that a full tilt turns fast.
/// </summary>
public static class StickCurve
{
    /// <summary>A share of full tilt that a stick at rest may still read.</summary>
    public const float DeadZone = 0.15f;

    /// <summary>From here on the stick counts as fully tilted, as few sticks reach their rim in every direction.</summary>
    public const float FullFrom = 0.95f;

    /// <summary>The share of the response that grows with the tilt; the rest grows with its square.</summary>
    private const float Linear = 0.3f;

    /// <summary>From a raw tilt to a response of the same direction, of length 0 to 1.</summary>
    public static Vector2 Shape(Vector2 tilt)
    {
        var length = tilt.Length();
        if (length <= DeadZone)
            return Vector2.Zero;
        var past = Math.Min(1, (length - DeadZone) / (FullFrom - DeadZone));
        return tilt / length * (Linear * past + (1 - Linear) * past * past);
    }
}
