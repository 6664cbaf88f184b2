/*
 * Maps linear progress to eased progress, deriving the out and both forms of a family by mirroring
 * its in curve.
 */
namespace Brindlemoor.Engine.Timing;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InBack,
    OutBack,
    InOutBack,
}

/// <summary>The shapes behind <see cref="Ease"/>, which come in threes: in, out, and both.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear)
            return t;
        // Relies on the order of the enum: InOutCubic is 9, so 8 divides into family 2 and form 2,
        // and at t = 0.75 the result is 1 - 0.125 / 2 = 0.9375.
        var (family, form) = Math.DivRem((int)ease - 1, 3);
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(int family, float t) =>
        family switch
        {
            0 => 1 - float.CosPi(t / 2),
            1 => t * t,
            2 => t * t * t,
            3 => t * t * t * t,
            _ => t * t * (t + Overshoot * (t - 1)),
        };
}
