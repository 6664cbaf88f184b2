using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Vessels;

/// <summary>The wall around a cavity, as three skins that can each have a material: outside, lip and inside.</summary>
public sealed class Shell
{
    private readonly Cavity cavity;
    private readonly Vector2[] outer;
    private readonly Vector2[] lip;
    private readonly Vector2[] inner;

    /// <param name="cavity">What it holds.</param>
    /// <param name="thickness">Of the wall; the floor fills all that lies below the cavity.</param>
    /// <param name="flange">How far the lip stands out beyond the wall.</param>
    /// <param name="rounding">The radius that the corners of the profile are eased by.</param>
    public Shell(Cavity cavity, float thickness, float flange = 0, float rounding = 0.012f)
    {
        this.cavity = cavity;
        var profile = new Contour([new(0, cavity.FloorHeight), .. cavity.Wall.Points]).Rounded(rounding, steps: 2);
        inner = [.. profile.Points.Reverse()];
        outer = profile.Inset(-thickness, closed: false).Points;
        (outer[0], outer[1].Y) = (Vector2.Zero, 0);

        var edge = outer[^1] + new Vector2(flange, 0);
        var top = MathF.Max(edge.Y, inner[0].Y) + thickness * 0.35f;
        lip =
            flange > 0
                ?
                [
                    outer[^1],
                    edge,
                    edge with
                    {
                        Y = top,
                    },
                    inner[0] + new Vector2(thickness / 2, top - inner[0].Y),
                    inner[0],
                ]
                : [outer[^1], new((edge.X + inner[0].X + thickness * 0.4f) / 2, top), inner[0]];
    }

    public Shape Outside => Skin(outer);

    public Shape Lip => Skin(lip);

    public Shape Inside => Skin(inner);

    public Shape Whole => Outside + Lip + Inside;

    /// <summary>The closed cross-section, in (half width, height).</summary>
    public Vector2[] Section => [.. outer, .. lip[1..^1], .. inner];

    /// <summary>The inside, covered once by a picture seen from above.</summary>
    public Shape Face => Inside.Mapped(p => new Vector2(p.X, p.Z) / (2 * cavity.RimReach) + new Vector2(0.5f));

    // Brushing runs round the vessel, as it does on spun metal.
    private Shape Skin(Vector2[] profile)
    {
        var rings = Array.ConvertAll(profile, cavity.Ring);
        var (sides, rows) = (cavity.Sides, profile.Length - 1);
        var along = new float[profile.Length];
        for (var row = 1; row <= rows; row++)
            along[row] = along[row - 1] + Vector2.Distance(profile[row - 1], profile[row]);

        var skin = Shapes.Sheet(
            sides,
            rows,
            (u, v) => rings[Calc.RoundToInt(v * rows)][Calc.RoundToInt(u * sides) % sides]
        );
        return cavity.IsRound
            ? skin.UvChanged(uv => new(uv.X * MathF.Tau * cavity.RimReach.X, along[Calc.RoundToInt(uv.Y * rows)]))
            : skin.Smoothed(50).BoxMapped();
    }
}
