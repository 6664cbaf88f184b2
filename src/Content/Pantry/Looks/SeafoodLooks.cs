/*
 * Builds the models of fish and shellfish, as a slab for the fillet and as turned profiles for
 * whole animals. Painting functions blend raw and cooked tones with patterns that follow the body,
 * and TroutSkin does this for the trout. The order of the chained steps matters: a squeeze or curl
 * acts on the parts added before it and leaves later ones alone.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>How fish and shellfish look.</summary>
internal static class SeafoodLooks
{
    /// <summary>
    /// The grey skin beneath repeats the fillet's outline, half a unit wider at the middle points,
    /// so a change to one outline belongs in both.
    /// </summary>
    public static FoodModel Salmon() =>
        new FoodModel(roughness: 0.32f)
            .Slab(
                Contour.Of((-68, -30), (0, -31), (70, -22), (66, 24), (0, 31), (-64, 32)).Rounded(9, 3, closed: true),
                24,
                s =>
                {
                    // The absolute value bends the bands into a V with its point on Z = 4. They
                    // repeat about every 11.4 units along X, and the mottle makes them uneven.
                    float flakes = MathF.Sin((s.Point.X + MathF.Abs(s.Point.Z - 4) * 0.8f + 4 * s.Mottle(18)) * 0.55f);
                    // Cooking lowers the threshold from 0.8 to 0.45, so the pale lines between
                    // flakes widen.
                    return s.Tone("#F25F22", "#F4B494")
                        .Shaded(0.93f + 0.12f * s.Mottle(10))
                        .Under(s.Tone("#FDE2CC", "#FBE8DA"), Noise.Step(s.Cooked ? 0.45f : 0.8f, 1, flakes) * 0.9f);
                },
                dome: 0.14f
            )
            .Trim(
                Shapes
                    .Extrude(
                        Contour
                            .Of((-68, -30), (0, -31.5f), (70, -22), (66, 24), (0, 31.5f), (-64, 32))
                            .Rounded(9, 1, closed: true),
                        3,
                        0
                    )
                    .At(0, -2.5f, 0),
                "#9AA2A8"
            )
            .Flesh("#F56A2C", "#F6C2A6", "#F25F22")
            .Seared(0.45f);

    /// <summary>
    /// The body is narrowed to 0.52 before fins and eyes are added, so they keep their own
    /// proportions. The eyes' 7.6 suits that narrowed head, which is about 8 wide from its middle
    /// at height 169. The last scaling comes after Lying and stretches everything together.
    /// </summary>
    public static FoodModel Trout() =>
        new FoodModel(roughness: 0.25f)
            .Turned(
                [(0, 0), (9, 3), (13, 30), (23, 70), (27, 110), (23, 148), (13, 176), (0, 190)],
                TroutSkin,
                sides: 12,
                rings: 14
            )
            .Then(shape => shape.Scaled(0.52f, 1, 1))
            .Trim(
                Fin([(0, -8), (-34, -27), (-24, 0), (-34, 27), (0, 8), (8, 0)])
                    + Fin([(82, 22), (84, 38), (106, 42), (120, 24)])
                    + Fin([(58, -18), (40, -30), (42, -13)])
                    + Fin([(112, -25), (90, -37), (94, -23)]),
                s => s.Tone("#6F7A5E", "#7A5A30").Shaded(0.8f + 0.3f * s.Rings(12))
            )
            .Trim(
                Shapes.Sphere(5, 8, 5).Scaled(1, 0.45f, 1).Turned(z: -90).At(7.6f, 169, 4).AndMirroredX(),
                s => s.Tone("#F0E6B8").Under(s.Tone("#111214", "#D8D2C0"), s.Towards(0.72f, 0.78f))
            )
            .Flesh("#F2B49C", "#F0DECA", "#8D9A94")
            .Seared(0.5f)
            .Lying()
            .Then(shape => shape.Scaled(1, 1.2f, 1.25f));

    /// <summary>
    /// Ten swellings along the body match the ten repeats of V * 10 % 1, so the colour bands stay
    /// in step with the shell's ridges. Twenty rings leave two for each ridge. The tail is added
    /// before the curl so that it bends with the body, and its leaves are one unit apart in height.
    /// </summary>
    public static FoodModel Prawn() =>
        new FoodModel(roughness: 0.28f)
            .Turned(
                [(0, 0), (4, 3), (6, 20), (9, 40), (11, 60), (12, 80), (9, 96), (0, 101)],
                s =>
                    s.Tone("#B8C0C4", "#FBE6D4")
                        .Under(
                            s.Tone("#7E8C94", "#EE5A26"),
                            (0.25f + 0.75f * (s.V * 10 % 1)) * Noise.Step(-0.9f, 0.4f, MathF.Sin(s.U * MathF.Tau))
                        ),
                sides: 8,
                rings: 20,
                swell: (_, v) => 1 + 0.06f * MathF.Cos(v * MathF.Tau * 10)
            )
            .Lying()
            .Trim(
                Shape.Many(3, i => Trimmings.Leaf(24, 9, rings: 3).Turned(y: 152 + 28 * i).At(4, i - 1, 0)),
                s => s.Tone("#5E6A78", "#E2552E").Shaded(0.8f + 0.3f * s.Streaks(9))
            )
            .Curled(27);

    private static Color TroutSkin(Spot s)
    {
        // 1 along the back, -1 along the belly and 0 on both flanks, where the pink stripe goes.
        float back = MathF.Sin(s.U * MathF.Tau);
        // A thin curved line behind the head, at height 146 on the flanks and 155 on the back,
        // solid within 0.4 and gone beyond 1.6.
        float gill = Noise.Step(1.6f, 0.4f, MathF.Abs(s.Point.Y - 146 - back * back * 9));
        // Later layers cover earlier ones, so specks and gill go on last. The specks fade out on
        // the belly and, between V 0.7 and 0.74, before the head.
        return s.Tone("#E2E4DE", "#E2C68E")
            .Under(s.Tone("#DE8F92", "#C9905A"), Noise.Step(0.3f, 0, MathF.Abs(back)) * 0.8f)
            .Under(s.Tone("#5D7358", "#7C6232"), Noise.Step(0.1f, 0.7f, back))
            .Under(
                "#252A22",
                Noise.Specks(s.U, s.V, 26, 44, 0.32f) * Noise.Step(-0.3f, 0.2f, back) * s.Towards(0.74f, 0.7f)
                    + gill * 0.6f
            );
    }

    /// <summary>A thin fin from points of (along the fish, towards its back).</summary>
    private static Shape Fin(Contour outline) =>
        Shapes.Extrude(outline, 2, 0).Mapped(p => new(p.X, p.Z)).At(0, -1, 0).Turned(z: 90);
}
