using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>Small closed shapes that many foods share, in millimetres.</summary>
internal static class Trimmings
{
    /// <summary>A pointed leaf from the origin along +x, whose tip droops by <paramref name="droop"/>.</summary>
    public static Shape Leaf(float length, float width, float droop = 0, int rings = 4) =>
        Shapes
            .Solid(
                4,
                rings,
                (angle, v) => Paths.Ring(angle, MathF.Sin(MathF.Pow(v, 0.8f) * MathF.PI) * width / 2, v * length)
            )
            .Scaled(MathF.Min(2 / width, 0.4f), 1, 1)
            .Turned(z: -90)
            .Warped(p => p with { Y = p.Y - droop * p.X * p.X / (length * length) }, creaseAngle: 80);

    /// <summary>A stalk rising from a height on the axis, leaning a little.</summary>
    public static Shape Stalk(float fromY, float length, float radius, float lean = 0.3f) =>
        Shapes.Tube(
            Paths.Along(2, t => new(lean * length * t * t, fromY + length * t, 0)),
            t => radius * (1.2f - 0.3f * t),
            5
        );

    /// <summary>A star of leaves round the axis.</summary>
    public static Shape Calyx(float y, int leaves, float length, float width, float droop) =>
        Leaf(length, width, droop, rings: 3).At(1, y, 0).Around(leaves);

    /// <summary>A radius factor with <paramref name="count"/> round lobes between grooves.</summary>
    public static Func<float, float, float> Lobes(int count, float depth) =>
        (angle, _) => 1 - depth + depth * MathF.Abs(MathF.Cos(angle * count / 2));
}
