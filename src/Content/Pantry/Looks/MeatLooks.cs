/*
 * Builds the models of meats, either as slabs cut from a closed outline or as bodies turned from a
 * (radius, height) profile. Each painting function starts from a raw and a cooked tone and lays
 * fat, mottling and marks over it in call order. The slabs that are grilled share GrillMarks,
 * which gives 0 while raw, so that layer then adds nothing. Turned meats are laid down before they
 * are flattened, warped or curled, because those steps count on the length lying along X.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>How the meats look.</summary>
internal static class MeatLooks
{
    /// <summary>
    /// The grill bars follow X + Z, which makes them diagonal, and repeat about every 28.6 units of
    /// that sum (a full turn divided by 0.22).
    /// </summary>
    public static FoodModel Steak() =>
        new FoodModel(roughness: 0.38f)
            .Slab(
                Contour
                    .Of((-72, -8), (-52, -38), (-8, -36), (30, -24), (66, -20), (74, 8), (42, 38), (-6, 48), (-54, 34))
                    .Curved(3, closed: true),
                24,
                s =>
                {
                    var fat = s.Tone("#F2DFC8", "#D2A05C");
                    // Fat along one side only: full where Z is 0 or more, half at -9 and gone at
                    // -18. The mottle shifts its inner edge, and a mottle of 0.5 cancels the 0.05.
                    float rim =
                        Noise.Step(0.78f, 0.83f, s.V + 0.1f * s.Mottle(12) - 0.05f) * Noise.Step(-18, 0, s.Point.Z);
                    // A band of fat crossing the steak at a slant. With a mottle of 0.5 the last
                    // terms cancel, so its middle is at X = 22 for Z = 0 and at X = 12 for Z = 20.
                    // It is solid within 1 unit and gone beyond 3.
                    float seam = Noise.Step(3, 1, MathF.Abs(s.Point.X - 22 + s.Point.Z * 0.5f + 16 * s.Mottle(20) - 8));
                    // The rim goes on after the grill marks, so the bars don't darken it, while
                    // the veins and the seam lie beneath them.
                    return s.Tone("#A5222B", "#7A4529")
                        .Shaded(0.8f + 0.35f * s.Mottle(7))
                        .Under(fat, s.Veins(13, 0.03f) * s.Mottle(15, 7) * (s.Cooked ? 0.4f : 1.1f) + seam * 0.7f)
                        .Under("#33190D", GrillMarks(s))
                        .Under(fat, rim);
                },
                dome: 0.06f
            )
            .Flesh("#A5222B", "#B5655A", "#7A2A26");

    /// <summary>
    /// The bone runs along the negative Z edge and ends at X = 82, beyond the outline's 58, so it
    /// sticks out. Its radius grows from 4 through 4.75 half way to 7. The fat rim fades out
    /// between Z = -4 and -14, which keeps it off the bone's side.
    /// </summary>
    public static FoodModel PorkChop() =>
        new FoodModel(roughness: 0.42f)
            .Slab(
                Contour
                    .Of((-58, 0), (-42, -34), (0, -32), (34, -26), (58, -24), (58, -4), (34, 34), (-6, 56), (-48, 42))
                    .Curved(3, closed: true),
                20,
                s =>
                    s.Tone("#E28C84", "#C98E54")
                        .Shaded(0.9f + 0.16f * s.Mottle(8))
                        .Under(s.Tone("#CC7470", "#AE7844"), s.Within(28, -8, 20) * 0.7f)
                        .Under("#F6E2D2", s.Veins(22, 0.02f) * 0.5f)
                        .Under("#6A3816", GrillMarks(s))
                        .Under(s.Tone("#F8EEDF", "#DDAE5E"), s.Towards(0.76f, 0.82f) * Noise.Step(-14, -4, s.Point.Z)),
                dome: 0.05f
            )
            .Trim(
                Shapes.Tube(
                    Paths.Curved([new(-34, 9, -38), new(0, 9, -37), new(50, 10, -30), new(82, 11, -22)], 2),
                    t => 4 + 3 * t * t,
                    7
                ),
                "#EAD6B8"
            )
            .Flesh("#E8A096", "#E6CDB0", "#D9968A");

    /// <summary>
    /// The bone starts at height 90, inside meat that ends at 95, so no gap shows. The 0.85 squeeze
    /// must follow Lying, or it would shorten the leg instead of flattening it.
    /// </summary>
    public static FoodModel Drumstick() =>
        new FoodModel(roughness: 0.42f)
            .Turned(
                [(0, 0), (17, 5), (27, 26), (24, 50), (14, 74), (9, 92), (0, 95)],
                s =>
                    s.Tone("#EDBBA0", "#CF8632")
                        .Under(s.Tone("#DD8F86", "#9C5218"), s.Mottle(18) * 0.6f)
                        .Under(s.Tone("#F8DEC4", "#E6AC54"), s.Flecks(1.6f, 0.65f) * 0.6f),
                sides: 14
            )
            .Trim(
                Shapes.Rod(new(0, 90, 0), new(0, 116, 0), 5.5f)
                    + Shapes.Sphere(7.5f, 8, 5).At(0, 119, 5).AndMirroredZ(),
                "#FBF3E2"
            )
            .Flesh("#E6A59A", "#EAD6B8", "#EDBBA0")
            .Seared(0.5f)
            .Lying()
            .Then(shape => shape.Scaled(1, 0.85f, 1).Lumpy(1.5f, 22));

    /// <summary>
    /// The radius drops to 2 at heights 6 and 138 and widens again to 4, which forms the tied ends.
    /// </summary>
    public static FoodModel Sausage() =>
        new FoodModel(roughness: 0.28f)
            .Turned(
                [
                    (0, 0),
                    (4, 1),
                    (2, 6),
                    (11, 12),
                    (14, 30),
                    (14, 58),
                    (14, 86),
                    (14, 114),
                    (11, 132),
                    (2, 138),
                    (4, 143),
                    (0, 144),
                ],
                s =>
                    s.Tone("#CF7A68", "#9A4C22")
                        .Under(s.Tone("#EDC2AC", "#B56C34"), s.Flecks(2.2f, 0.62f) * 0.7f)
                        .Shaded(0.9f + 0.15f * s.Mottle(14)),
                sides: 10,
                rings: 22
            )
            .Flesh(s =>
                s.Tone("#D58A7C", "#C49A7C").Under("#F3DECE", s.Flecks(5, 0.62f)).Under("#9A4C32", s.Towards(0.9f, 1))
            )
            .Seared(0.6f)
            .Lying()
            .Curled(130);

    /// <summary>
    /// A round bar pressed into a rasher: the warp cuts its height to 0.12, then adds ripples about
    /// 50 units apart, roughly three along its 150. The lean stripes depend on Z, and their noise
    /// only on V, so they wander together along the length.
    /// </summary>
    public static FoodModel Bacon() =>
        new FoodModel(roughness: 0.35f)
            .Turned(
                [(0, 0), (17, 1), (18, 25), (16, 50), (18, 75), (17, 100), (18, 125), (16, 149), (0, 150)],
                s =>
                    s.Tone("#F6E0D0", "#DDA860")
                        .Under(
                            s.Tone("#C4444A", "#8E2C1A").Shaded(0.85f + 0.3f * s.Mottle(6)),
                            Noise.Step(-0.5f, -0.1f, MathF.Sin(s.Point.Z * 0.5f + 3 * Noise.Soft(0, s.V, 1, 7)))
                        ),
                sides: 8,
                rings: 24
            )
            .Flesh("#D9807A", "#A44E2A", "#C4444A")
            .Lying()
            .Then(shape =>
                shape.Warped(p => new(p.X, p.Y * 0.12f + 2.5f * MathF.Sin(p.X / 8), p.Z + 2 * MathF.Sin(p.X / 13)))
            );

    /// <summary>
    /// The outline wobbles by at most 2.4 around a radius of 47. The factors 7 and 11 must stay
    /// whole numbers, or the outline would not meet itself after a full turn.
    /// </summary>
    public static FoodModel Patty() =>
        new FoodModel(roughness: 0.55f)
            .Slab(
                Contour.Polar(26, angle => 47 + 1.4f * MathF.Sin(angle * 7) + MathF.Sin(angle * 11)),
                18,
                s =>
                    s.Tone("#B8383C", "#6E4026")
                        .Under(s.Tone("#EBB0A4", "#96623A"), s.Veins(4.5f, 0.09f) * 0.8f)
                        .Shaded(0.75f + 0.4f * s.Mottle(3, 8))
                        .Under("#2C160B", GrillMarks(s)),
                dome: 0.1f
            )
            .Flesh("#B8383C", "#8E6450", "#8A3A30");

    /// <summary>Dark diagonal bars on a cooked face.</summary>
    public static float GrillMarks(Spot s) =>
        s.Cooked
            ? 0.75f * Noise.Step(0.55f, 0.9f, MathF.Sin((s.Point.X + s.Point.Z) * 0.22f)) * s.Towards(0.95f, 0.8f)
            : 0;
}
