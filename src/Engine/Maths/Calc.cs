namespace Brindlemoor.Engine.Maths;

/// <summary>Scalar helpers. Angles are in degrees, and halves round to even.</summary>
public static partial class Calc
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Accepts a minimum above the maximum: the minimum is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    /// <summary>Clamped; 0 when the two ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + Sign(to - from) * step;

    /// <summary>Wraps into 0 up to the length, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shorter turn from one angle to the other, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) =>
        Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float from, float to, float step) =>
        MoveTowards(from, from + DeltaAngle(from, to), step);

    /// <summary>A critically damped spring that needs about the smoothing time; the step defaults to this frame's.</summary>
    public static float SmoothDamp(
        float from,
        float to,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? delta = null
    )
    {
        var speed = new Vector3(velocity, 0, 0);
        var result = Vector3.SmoothDamp(new(from, 0, 0), new(to, 0, 0), ref speed, smoothTime, maxSpeed, delta);
        velocity = speed.X;
        return result.X;
    }

    public static float SmoothDampAngle(
        float from,
        float to,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? delta = null
    ) => SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime, maxSpeed, delta);
}
