namespace Brindlemoor.Engine.Core;

/// <summary>The world's seeded random source.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Quaternion Rotation => Quaternion.AngleAxis(Range(0f, 360f), OnUnitSphere);

    private static Random Source => World.Current.Get<State>().Source;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is left out; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    private sealed class State : WorldSystem
    {
        public Random Source => field ??= new Random(World.Options.Seed);
    }
}
