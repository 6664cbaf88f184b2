using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>A place on a food that is being painted.</summary>
/// <param name="U">0..1 round the food's axis.</param>
/// <param name="V">0..1 along the axis; on a slab or a cut face, from the middle to the edge.</param>
/// <param name="Point">In millimetres, as modelled.</param>
public readonly record struct Spot(float U, float V, Vector3 Point, bool Cooked)
{
    public Color Tone(string raw, string? cooked = null) => Color.Hex(Cooked ? cooked ?? raw : raw);

    /// <summary>Soft 0..1 blotches about so many millimetres wide.</summary>
    public float Mottle(float size, int seed = 0) =>
        0.67f * Noise.Solid(Point / size, seed) + 0.33f * Noise.Solid(Point * 2.3f / size, seed + 9);

    /// <summary>1 in sparse flecks about so many millimetres wide.</summary>
    public float Flecks(float size, float rarity = 0.8f) =>
        Noise.Step(rarity, rarity + 0.08f, Noise.Solid(Point / size, 5));

    /// <summary>1 on thin wandering lines about so many millimetres apart.</summary>
    public float Veins(float size, float width) => Noise.Step(width, 0, MathF.Abs(Mottle(size, 3) - 0.5f));

    /// <summary>Irregular 0..1 streaks along the axis.</summary>
    public float Streaks(int count) => Noise.Soft(U, V, count, 3);

    /// <summary>Regular 0..1 ribs along the axis, highest at U = 0.</summary>
    public float Ribs(int count) => 0.5f + 0.5f * MathF.Cos(U * MathF.Tau * count);

    /// <summary>Regular 0..1 rings across the axis.</summary>
    public float Rings(float count) => 0.5f + 0.5f * MathF.Cos(V * MathF.Tau * count);

    /// <summary>0 at one value of V and 1 at another.</summary>
    public float Towards(float from, float to) => Noise.Step(from, to, V);

    /// <summary>1 in a band of V.</summary>
    public float Band(float middle, float halfWidth) => Noise.Step(halfWidth, halfWidth * 0.6f, MathF.Abs(V - middle));

    /// <summary>1 within a circle in the plane of x and z.</summary>
    public float Within(float x, float z, float radius) =>
        Noise.Step(radius, radius * 0.85f, Vector2.Distance(new(Point.X, Point.Z), new(x, z)));
}
