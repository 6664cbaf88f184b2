/*
 * Builds the models of bread, dairy and dry goods as chains of FoodModel calls, with no state kept
 * between them. A chain starts from a roughness, adds a body from a profile, a slab or a trim, and
 * may then add flesh for cut faces and turn or warp the shape. Colours come from functions of a
 * Spot, in which each Under lays a mask over the colours before it, so their order matters. Those
 * functions see Point as modelled, before the food is laid down.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>How bread, dairy and dry goods look.</summary>
internal static class StapleLooks
{
    /// <summary>Cracked and ready for the pan: the white sets as it cooks.</summary>
    public static FoodModel Egg() =>
        new FoodModel(roughness: 0.2f)
            .Slab(
                Contour.Polar(22, angle => 46 + 4 * MathF.Sin(angle * 3) + 3 * MathF.Sin(angle * 5 + 1)),
                6,
                s =>
                    s.Tone("#AEB3A2", "#FBF9F1")
                        .Under(s.Tone("#D9DACB", "#C88A3C"), s.Towards(0.78f, 1) * s.Mottle(5) * 1.6f),
                dome: 0.3f
            )
            .Trim(Shapes.Ellipsoid(18, 9, 18, 14, 6).At(4, 9.2f, 2), s => s.Tone("#F78C00", "#F8C448"))
            .Flesh("#D4D6C8", "#FBF9F1", "#FBF9F1")
            .Seared(0.04f);

    /// <summary>
    /// The profile lists radius and height in turn, and starts and ends at radius 0 so that the
    /// shell closes. It is widest, 23, at height 24 of 60, which makes the lower end the blunt one.
    /// Tone gets a single colour, so cooking leaves the shell as it is.
    /// </summary>
    public static FoodModel EggInShell() =>
        new FoodModel(roughness: 0.55f)
            .Turned(
                [(0, 0), (15, 5), (23, 24), (18, 46), (9, 57), (0, 60)],
                s => s.Tone("#DDAA7C").Under("#A87448", s.Flecks(1.2f) * 0.6f),
                sides: 20,
                rings: 16
            )
            .Lying();

    /// <summary>
    /// On a cut face U and V run round and outward, which would bend the holes about the middle.
    /// They are replaced by x and z over 60, so 3 cells span 60 mm and each is 20 mm wide.
    /// </summary>
    public static FoodModel Cheese() =>
        new FoodModel(roughness: 0.45f)
            .Trim(
                Shapes.Extrude([(-50, -3), (42, -32), (48, -16), (50, 0), (48, 16), (42, 32), (-50, 3)], 38, 2),
                s => CheesePaste(s, 5)
            )
            .Flesh(s => CheesePaste(s with { U = s.Point.X / 60, V = s.Point.Z / 60 }, 3))
            .Seared(0.4f);

    public static FoodModel Baguette() =>
        new FoodModel(roughness: 0.75f)
            .Turned(
                [(0, 0), (15, 8), (24, 36), (26, 80), (26, 120), (24, 164), (15, 192), (0, 200)],
                s =>
                {
                    // The side towards -x ends up on top once the loaf is lying: the mask is 0
                    // from x = 4 upwards and 1 from x = -14 down.
                    float top = Noise.Step(4, -14, s.Point.X);
                    // Slanting cuts 45 mm apart. The half turn of phase puts a gap at y = 100, so
                    // at z = 0 the nearest cuts peak at 77.5 and 122.5. The squared term tapers
                    // them: at z = 20 it takes off 0.5, and the peak that is left barely clears
                    // the 0.45 where their paint starts.
                    float score =
                        MathF.Cos((s.Point.Y - 100 + s.Point.Z * 1.3f) / 45 * MathF.Tau + MathF.PI)
                        - s.Point.Z * s.Point.Z / 800;
                    // The pale cuts go on last, over crust and shading, and the top mask keeps
                    // them off the underside.
                    return s.Tone("#E2B872", "#CC9448")
                        .Under(s.Tone("#B9702A", "#94501A"), top)
                        .Shaded(0.92f + 0.14f * s.Mottle(4))
                        .Under("#F5E2B2", top * Noise.Step(0.45f, 0.7f, score) * s.Band(0.5f, 0.34f));
                },
                sides: 12,
                rings: 14
            )
            .Flesh(s => Crumb(s).Under("#BC7830", s.Towards(0.88f, 0.96f)))
            .Lying()
            .Then(shape => shape.Scaled(1, 0.8f, 1));

    /// <summary>
    /// Toasting is strongest within V = 0.3 and fades to nothing at the rim, and raw bread gets
    /// none. The crust is painted after it and so covers both crumb and toasting near the edge.
    /// </summary>
    public static FoodModel Bread() =>
        new FoodModel(roughness: 0.85f)
            .Slab(
                Contour
                    .Of((-44, -48), (44, -48), (43, 16), (54, 28), (40, 50), (0, 55), (-40, 50), (-54, 28), (-43, 16))
                    .Rounded(9, 2, closed: true),
                13,
                s =>
                    Crumb(s)
                        .Under("#BE7C34", s.Cooked ? s.Towards(1, 0.3f) * 0.6f : 0)
                        .Under(s.Tone("#B06E2C", "#8A4C1A"), s.Towards(0.87f, 0.93f))
            )
            .Flesh(Crumb);

    /// <summary>
    /// Seeds are placed by x and z instead of U and V, so they don't crowd together where the sides
    /// meet at the top. Their cells are 100/11 by 100/15 mm, about 9 by 7.
    /// </summary>
    public static FoodModel Bun() =>
        new FoodModel(roughness: 0.45f)
            .Turned(
                [(0, 0), (42, 1), (48, 12), (45, 18), (49, 24), (40, 42), (20, 52), (0, 54)],
                s =>
                    s.Tone("#EBC582", "#D9A458")
                        .Under(s.Tone("#CB8232", "#A9601E"), s.Towards(0.52f, 0.72f))
                        .Under("#96703C", s.Band(0.43f, 0.025f))
                        .Under(
                            "#FAEECB",
                            s.Towards(0.64f, 0.68f) * Noise.Specks(s.Point.X / 100, s.Point.Z / 100, 11, 15, 0.24f)
                        ),
                sides: 18,
                rings: 14
            )
            .Flesh(Crumb)
            .Seared(0.15f);

    /// <summary>
    /// Both ends are dished 3 mm and painted dark, which suggests a tube without modelling one. The
    /// shear needs the axis along x, so it follows Lying: a point at z = 7.5 moves 6 mm, which
    /// slants the ends.
    /// </summary>
    public static FoodModel Penne() =>
        new FoodModel(roughness: 0.5f)
            .Turned(
                [(0, 3), (6, 0), (7.5f, 1), (7.5f, 21), (7.5f, 41), (6, 42), (0, 39)],
                s =>
                    s.Tone("#D9A23A", "#F5E4AC")
                        .Shaded(0.84f + 0.18f * s.Ribs(12))
                        .Under("#8A6420", s.Towards(0.15f, 0.11f) + s.Towards(0.85f, 0.89f)),
                sides: 7,
                rings: 6
            )
            .Flesh("#D9A23A", "#F5E4AC", "#D9A23A")
            .Seared(0.1f)
            .Lying()
            .Then(shape => shape.Warped(p => p with { X = p.X + p.Z * 0.8f }));

    /// <summary>
    /// Mottle runs from 0 to 1, so the shading factor stays between 0.9 and 1.06.
    /// </summary>
    public static FoodModel Chip() =>
        new FoodModel(roughness: 0.55f)
            .Trim(
                Shapes.Box(70, 11, 11, 2.5f),
                s =>
                    s.Tone("#F1E6BE", "#EDB848")
                        .Shaded(0.9f + 0.16f * s.Mottle(5))
                        .Under(s.Tone("#E2D4A4", "#C98424"), s.Streaks(7) * 0.5f)
            )
            .Flesh("#F2E4AE", "#F6E2A2", "#EDB848")
            .Seared(0.25f);

    /// <summary>
    /// A rarity of 0.66 lets in more pores than the default 0.8. Flecks reads only Point, so the
    /// pores don't depend on how a surface lays out U and V.
    /// </summary>
    private static Color Crumb(Spot s) => s.Tone("#F6EACB", "#E8C888").Under("#CDB482", s.Flecks(2, 0.66f) * 0.7f);

    /// <summary>
    /// There are as many cells to one unit of U and V as the count given, so a caller sets the size
    /// of the holes by scaling both.
    /// </summary>
    private static Color CheesePaste(Spot s, int holes)
    {
        float hole = Noise.Specks(s.U, s.V, holes, holes, 0.36f);
        // The same holes sampled slightly further along V, which shifts the copy 0.015 towards
        // lower V.
        float lit = Noise.Specks(s.U, s.V + 0.015f, holes, holes, 0.36f);
        // The lighter colour covers only the overlap of hole and copy, leaving a dark crescent on
        // the high-V side that makes the hole look sunk.
        return s.Tone("#F7CF52", "#F2B93C").Under("#BC861C", hole).Under("#E2AC34", hole * lit);
    }
}
