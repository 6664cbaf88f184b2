namespace Brindlemoor.Engine.Core;

/// <summary>The world's seeded random source.</summary>
public static class Rng
{
    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Main.Value;

    public static Vector2 InsideUnitCircle => Main.InsideUnitCircle;

    public static Vector3 OnUnitSphere => Main.OnUnitSphere;

    public static Vector3 InsideUnitSphere => Main.InsideUnitSphere;

    public static Quaternion Rotation => Main.Rotation;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => Main.Range(min, max);

    /// <summary>The upper end is left out; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => Main.Range(min, max);

    /// <summary>
    /// A stream of its own for one purpose, seeded from the world's seed and the purpose's name. What draws from it
    /// never moves the world's stream, so a decoration added to a scene leaves every other draw where it was.
    /// </summary>
    public static RandomStream Of(string purpose) => World.Current.Get<State>().Of(purpose);

    private static RandomStream Main => World.Current.Get<State>().Main;

    private sealed class State : WorldSystem
    {
        private readonly Dictionary<string, RandomStream> streams = new(StringComparer.Ordinal);

        public RandomStream Main => field ??= new RandomStream(World.Options.Seed);

        public RandomStream Of(string purpose)
        {
            if (!streams.TryGetValue(purpose, out var stream))
                streams[purpose] = stream = new RandomStream(World.Options.Seed ^ StableHash(purpose));
            return stream;
        }

        // The runtime's string hash changes from run to run; a seed must not.
        private static int StableHash(string text)
        {
            uint hash = 2166136261;
            foreach (char c in text)
                hash = (hash ^ c) * 16777619;
            return (int)hash;
        }
    }
}

/// <summary>A seeded random source.</summary>
public sealed class RandomStream(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random source = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Quaternion Rotation => Quaternion.AngleAxis(Range(0f, 360f), OnUnitSphere);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is left out; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);
}
