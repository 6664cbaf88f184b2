/*
 * Builds the models of fruits from profiles and painting functions, with no state kept between
 * calls. Each method turns a line of (radius, height) points into a body, colours its skin, adds
 * any trims and sets how the cut flesh looks. Colour layers go on in call order, so a later Under
 * covers an earlier one. Steps that pose or bend the whole fruit come last, after the parts they
 * must carry along.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Pantry.Trimmings;

namespace Brindlemoor.Content.Pantry;

/// <summary>How the fruit looks.</summary>
internal static class FruitLooks
{
    /// <summary>
    /// In the flesh, yellow pulp fills a ring except where Ribs(9) drops below 0.02, which leaves
    /// the pale base showing as thin membranes.
    /// </summary>
    public static FoodModel Lemon() =>
        new FoodModel(roughness: 0.36f)
            .Turned(
                [(0, 0), (6, 4), (20, 14), (28, 34), (27, 52), (18, 70), (6, 79), (0, 86)],
                s =>
                    s.Tone("#F7D623", "#E6B420")
                        .Shaded(0.93f + 0.1f * s.Mottle(1.5f))
                        .Under("#A9B52E", s.Towards(0.12f, 0)),
                rings: 14
            )
            .Flesh(s =>
                s.Tone("#FBF6D4")
                    .Under(
                        s.Tone("#F3DA52").Shaded(0.9f + 0.15f * s.Streaks(70)),
                        s.Band(0.46f, 0.4f) * Noise.Step(0.02f, 0.1f, s.Ribs(9))
                    )
                    .Under("#F5D21E", s.Towards(0.9f, 0.95f))
            )
            .Lying();

    /// <summary>
    /// The profile starts at height 6 and ends at 58, inside the body's span of 0 to 68, which
    /// makes the hollows at base and top. The stalk is given the same 58, so change both together.
    /// </summary>
    public static FoodModel Apple() =>
        new FoodModel(roughness: 0.28f)
            .Turned(
                [(0, 6), (14, 0), (29, 14), (37, 38), (32, 60), (16, 68), (0, 58)],
                s =>
                    s.Tone("#84BC34", "#B89A38")
                        .Under("#C9D858", s.Streaks(22) * 0.6f)
                        .Under("#D9683A", s.Ribs(1) * s.Band(0.55f, 0.35f) * s.Streaks(45) * 0.6f)
                        .Under("#E4EEB0", s.Flecks(1, 0.86f)),
                sides: 18
            )
            .Trim(Stalk(58, 22, 1.5f), "#5E4024")
            .Trim(Leaf(28, 14, droop: 6).Turned(z: 25).At(2, 72, 0).Turned(y: 150), "#3E8428")
            .Flesh(s =>
                s.Tone("#F6F1CC", "#E4BE6C")
                    .Under("#DCD49A", s.Band(0.34f, 0.03f))
                    .Under("#54301A", s.Band(0.17f, 0.08f) * Noise.Step(0.75f, 0.9f, s.Ribs(5)))
                    .Under("#84BC34", s.Towards(0.94f, 1))
            );

    /// <summary>
    /// The swell scales the radius between 0.95 and 1.05 in five ridges. Ten sides leave just two
    /// corners for each ridge, one high and one low, so fewer would flatten them.
    /// </summary>
    public static FoodModel Banana() =>
        new FoodModel(roughness: 0.5f)
            .Turned(
                [(0, 0), (5, 3), (15, 25), (18, 65), (18, 105), (14, 145), (5, 165), (5, 186), (0, 187)],
                s =>
                    s.Tone("#F5D03A", "#C9922E")
                        .Under("#C9A626", Noise.Step(0.85f, 1, s.Ribs(5)) * 0.6f)
                        .Under("#96A834", s.Towards(0.66f, 0.8f))
                        .Under(
                            "#43301A",
                            s.Towards(0.14f, 0.11f) + s.Towards(0.85f, 0.88f) + s.Flecks(2, 0.88f) * 0.6f
                        ),
                sides: 10,
                rings: 16,
                swell: (angle, _) => 1 + 0.05f * MathF.Cos(angle * 5)
            )
            .Flesh(s =>
                s.Tone("#F8EEC2", "#E4B860")
                    .Under("#A88C58", s.Towards(0.3f, 0.1f) * s.Ribs(3))
                    .Under("#EFCB3A", s.Towards(0.85f, 0.92f))
            )
            .Lying()
            .Curled(115);

    /// <summary>
    /// The final tilt runs after the calyx and stalk are added, so they turn with the fruit.
    /// </summary>
    public static FoodModel Strawberry() =>
        new FoodModel(roughness: 0.25f)
            .Turned(
                [(0, 0), (8, 4), (16, 18), (20, 32), (14, 42), (0, 42)],
                s =>
                {
                    // High where ribs and rings are both high or both low, which staggers the
                    // seeds from row to row: 1 and 1 give 1, 0 and 0 give 1, 1 and 0 give 0.
                    float pit = s.Ribs(12) * s.Rings(8) + (1 - s.Ribs(12)) * (1 - s.Rings(8));
                    // The shading starts at 0.7 and the seed colour only at 0.9, so each seed sits
                    // inside a wider dark dimple.
                    return s.Tone("#DC1E28", "#A81C26")
                        .Shaded(1 - 0.25f * Noise.Step(0.7f, 0.95f, pit))
                        .Under("#F4D468", Noise.Step(0.9f, 0.96f, pit));
                },
                sides: 12,
                rings: 10
            )
            .Trim(Calyx(44, 7, 18, 7, droop: 1) + Stalk(42, 9, 1.2f), "#47922E")
            .Flesh(s => s.Tone("#FAD6CC").Under("#E4343A", s.Towards(0.15f, 0.9f) * (0.75f + 0.25f * s.Ribs(14))))
            .Then(shape => shape.Turned(z: -70));
}
