using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Vessels;

/// <summary>The inside of a vessel, from which its walls, colliders, capacity and rim all follow.</summary>
/// <param name="Wall">(Half width, height) points, from the edge of the floor up to the rim.</param>
/// <param name="Aspect">Depth over width of a rectangular vessel; null for a round one.</param>
public sealed record Cavity(Contour Wall, float? Aspect = null)
{
    private const int RoundSides = 32;
    private const int CornerSteps = 3;
    private const float CornerRadius = 0.016f;
    private const float MillilitresPerCubicMetre = 1e6f;

    public float FloorHeight => Wall.Points[0].Y;

    public float RimHeight => Wall.Points[^1].Y;

    /// <summary>Half the floor's width and depth.</summary>
    public Vector2 FloorReach => Reach(Wall.Points[0].X);

    /// <summary>Half the rim's width and depth.</summary>
    public Vector2 RimReach => Reach(Wall.Points[^1].X);

    public bool IsRound => Aspect is null;

    /// <summary>The number of corners in <see cref="Ring"/>.</summary>
    public int Sides => IsRound ? RoundSides : 4 * (CornerSteps + 1);

    public float Millilitres =>
        Wall.Points.Zip(Wall.Points.Skip(1), (a, b) => (b.Y - a.Y) * (a.X * a.X + a.X * b.X + b.X * b.X) / 3).Sum()
        * (4 * Aspect ?? MathF.PI)
        * MillilitresPerCubicMetre;

    /// <summary>A level line round the vessel through a (half width, height) point, running from +x towards +z.</summary>
    public Vector3[] Ring(Vector2 point)
    {
        var size = 2 * Reach(MathF.Max(point.X, 1e-4f));
        var plan = IsRound
            ? Contour.Circle(point.X, RoundSides)
            : Contour.Rectangle(size.X, size.Y, CornerRadius, CornerSteps);
        return [.. plan.Points.Select(corner => new Vector3(corner.X, point.Y, corner.Y))];
    }

    /// <summary>Boxes that together fill it, up to that height. The first stands on the floor.</summary>
    public IEnumerable<Bounds> InscribedBoxes(float top)
    {
        if (!IsRound)
            return [Box(FloorReach, FloorHeight)];

        // A square in the middle and a cross out to the rim; under a flaring wall only what fits on the floor.
        var radius = RimReach.X;
        var from = Wall.Points.First(point => point.X > 0.75f * radius);
        var square = new Vector2(MathF.Min(FloorReach.X * 0.85f, radius * 0.7f));
        return
        [
            Box(square, FloorHeight),
            Box(new(0.9f * radius, 0.45f * radius), from.Y),
            Box(new(0.45f * radius, 0.9f * radius), from.Y),
        ];

        Bounds Box(Vector2 reach, float bottom) =>
            Bounds.FromMinMax(new(-reach.X, bottom, -reach.Y), new(reach.X, top, reach.Y));
    }

    private Vector2 Reach(float halfWidth) => new(halfWidth, halfWidth * (Aspect ?? 1));
}
