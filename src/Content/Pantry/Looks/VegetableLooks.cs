/*
 * Builds the models of the vegetables and fruits that grow on vines and bushes, each as one chain
 * of FoodModel calls. A profile of radius and height is turned round the y axis, trims such as a
 * calyx and a stalk are set on it, and a function of a Spot paints the cut face. Where a body has
 * lobes, the masks reuse their count, because Ribs is lowest exactly where Lobes cuts deepest.
 * Lying swings the axis from y to x, so steps after it work in the turned frame.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Pantry.Trimmings;

namespace Brindlemoor.Content.Pantry;

/// <summary>The vegetables that grow on vines and bushes.</summary>
internal static partial class VegetableLooks
{
    /// <summary>
    /// The swell grows with v, so the base stays round and the five lobes reach 6 percent only at
    /// the top. 20 sides give each lobe 4. The profile dips from 57 at the shoulder to 53 on the
    /// axis, so the stalk starts at 54 inside the hollow while the flat calyx lies just above the
    /// shoulder.
    /// </summary>
    public static FoodModel Tomato() =>
        new FoodModel(roughness: 0.22f)
            .Turned(
                [(0, 0), (20, 3), (33, 16), (36, 32), (29, 50), (14, 57), (0, 53)],
                s =>
                    s.Tone("#D5291A", "#C8401F")
                        .Under("#E8682A", s.Towards(0.7f, 1) * s.Streaks(14) * 0.7f)
                        .Shaded(0.92f + 0.12f * s.Mottle(14)),
                sides: 20,
                swell: (angle, v) => 1 + 0.06f * v * MathF.Cos(angle * 5)
            )
            .Trim(Calyx(57.5f, 5, 23, 8, droop: 0) + Stalk(54, 13, 2.2f), "#4C8A2C")
            .Flesh(s =>
            {
                // Full between V = 0.36 and 0.72, and gone by 0.24 and 0.84. Ribs(5) falls to 0 at
                // U = 0.1, 0.3 and so on, which cuts the ring into five chambers with thin walls
                // between them.
                float chamber = s.Band(0.54f, 0.3f) * Noise.Step(0.08f, 0.25f, s.Ribs(5));
                return s.Tone("#EC5B41", "#D9552E")
                    .Under("#F59A78", s.Towards(0.3f, 0))
                    .Under("#B52A14", chamber)
                    .Under("#F0C45A", chamber * s.Band(0.5f, 0.12f) * Noise.Step(0.6f, 0.9f, s.Ribs(25)))
                    .Under("#C92415", s.Towards(0.92f, 1));
            });

    /// <summary>
    /// Lobes and the pale stripes share the count of 7, so the stripes run along the crests, fading
    /// from V = 0 to 0.8. 14 sides are just enough to give each lobe a crest and a groove. On the
    /// cut face 12 seeds over 3 chambers make 4 to a chamber, and the dark skin is painted after
    /// the green under it.
    /// </summary>
    public static FoodModel Cucumber() =>
        new FoodModel(roughness: 0.38f)
            .Turned(
                [(0, 0), (13, 6), (19, 28), (20, 70), (20, 115), (18, 160), (11, 184), (0, 190)],
                s =>
                    s.Tone("#28602A", "#4E6A2C")
                        .Under("#8FB552", s.Ribs(7) * s.Mottle(5) * s.Towards(0.8f, 0) * 0.8f)
                        .Under("#A9C878", s.Flecks(2)),
                sides: 14,
                rings: 14,
                swell: Lobes(7, 0.05f)
            )
            .Flesh(s =>
                s.Tone("#DDEDB8", "#CBD596")
                    .Under("#B9D88E", s.Towards(0.6f, 0.5f) * Noise.Step(0.05f, 0.2f, s.Ribs(3)))
                    .Under("#F6F5D8", s.Band(0.36f, 0.12f) * Noise.Step(0.7f, 0.9f, s.Ribs(12)))
                    .Under("#8DBB55", s.Towards(0.75f, 0.95f))
                    .Under("#23551F", s.Towards(0.92f, 0.97f))
            )
            .Lying()
            .Curled(420);

    /// <summary>
    /// The calyx starts at 151, just above the body, and its droop of 34 brings the tips down to
    /// height 117 at x = 25. The body is narrower than that there, between 25 at 105 and 19 at 135,
    /// so the leaves hug the shoulder without sinking in. A longer leaf or another profile needs a
    /// new droop.
    /// </summary>
    public static FoodModel Aubergine() =>
        new FoodModel(roughness: 0.16f)
            .Turned(
                [(0, 0), (22, 7), (35, 34), (33, 68), (25, 105), (19, 135), (0, 150)],
                s => s.Tone("#38163F", "#40262C").Under("#682D6E", s.Streaks(12) * 0.5f)
            )
            .Trim(Calyx(151, 5, 24, 19, droop: 34) + Stalk(148, 26, 5), "#5E8A38")
            .Flesh(s =>
                s.Tone("#F1E8C4", "#C9A968")
                    .Under("#9C7A44", s.Band(0.45f, 0.22f) * s.Flecks(1.6f, 0.7f))
                    .Under("#38163F", s.Towards(0.92f, 0.97f))
            )
            .Seared(0.5f)
            .Lying()
            .Curled(330);

    /// <summary>
    /// The four grooves shrink the radius to 0.76, and 24 sides give each lobe 6. On the cut face
    /// the hollow is painted within V = 0.72 except where Ribs(4) is near 0, which leaves four
    /// partitions in line with the grooves. The pale seed core is painted over the hollow, and its
    /// factor starts at 0.6 so that it shows between flecks.
    /// </summary>
    public static FoodModel BellPepper() =>
        new FoodModel(roughness: 0.18f)
            .Turned(
                [(0, 9), (15, 0), (29, 12), (37, 42), (40, 68), (26, 84), (0, 75)],
                s => s.Tone("#F4B814", "#E09A1C").Under("#E58E0E", (1 - s.Ribs(4)) * 0.55f),
                sides: 24,
                rings: 11,
                swell: Lobes(4, 0.24f)
            )
            .Trim(Stalk(76, 28, 5, lean: 0.45f) + Shapes.Cone(13, 6, 5, 0, 6).At(0, 77, 0), "#4A822A")
            .Flesh(s =>
                s.Tone("#FBD040", "#E8A828")
                    .Under("#C98210", s.Towards(0.8f, 0.72f) * Noise.Step(0.03f, 0.15f, s.Ribs(4)))
                    .Under("#FAF0C0", s.Towards(0.32f, 0.2f) * (0.6f + s.Flecks(2, 0.5f)))
            );

    /// <summary>
    /// The seeds fade out at V = 0.7 and the wall starts at 0.68, so the two meet without a bare
    /// ring of pith. The bend comes after Lying, when the axis runs along x.
    /// </summary>
    public static FoodModel Chilli() =>
        new FoodModel(roughness: 0.2f)
            .Turned(
                [(0, 0), (3, 10), (7, 38), (10, 70), (11, 95), (8, 106), (0, 109)],
                s => s.Tone("#CB1612", "#A82812").Shaded(0.85f + 0.25f * s.Mottle(12)),
                sides: 10
            )
            .Trim(Shapes.Cone(9.5f, 3, 8, 0, 8).At(0, 105, 0) + Stalk(112, 26, 2, lean: 0.5f), "#4A822A")
            // A ring of red wall round the pale pith and its seeds.
            .Flesh(s =>
                s.Tone("#F2E4BC")
                    .Under("#E9C45A", s.Flecks(2.5f, 0.55f) * s.Towards(0.7f, 0.5f))
                    .Under("#D42A16", s.Towards(0.68f, 0.76f))
            )
            .Lying()
            .Curled(110);

    /// <summary>
    /// Lobes and the dark lines share the count of 8, which keeps the lines in the grooves; 32
    /// sides give each lobe 4. The seeds, 11 round the middle, lie between V = 0.16 and 0.44,
    /// inside the darker hollow, and are painted after it so that they stay visible.
    /// </summary>
    public static FoodModel Pumpkin() =>
        new FoodModel(roughness: 0.5f)
            .Turned(
                [(0, 5), (28, 0), (52, 15), (59, 40), (50, 66), (26, 78), (0, 69)],
                s =>
                    s.Tone("#EC7F1A", "#D4701C")
                        .Under("#A8480E", Noise.Step(0.3f, 0, s.Ribs(8)) * 0.7f)
                        .Shaded(0.92f + 0.14f * s.Streaks(60)),
                sides: 32,
                rings: 9,
                swell: Lobes(8, 0.15f)
            )
            .Trim(Stalk(70, 28, 7, lean: 0.4f), "#667038")
            .Flesh(s =>
                s.Tone("#F7A52E", "#E48A1E")
                    .Under("#CC6A14", s.Towards(0.55f, 0.45f))
                    .Under("#F6E6B4", s.Band(0.3f, 0.14f) * Noise.Step(0.6f, 0.8f, s.Ribs(11)))
            );

    /// <summary>
    /// The husk leaves start at the base, x = 21, and are turned 84 degrees to stand almost upright
    /// along the cob before it is laid down. Ribs(16) on the cut face matches the 16 rows of
    /// kernels on the skin.
    /// </summary>
    public static FoodModel Corn() =>
        new FoodModel(roughness: 0.35f)
            .Turned(
                [(0, 0), (19, 3), (23, 25), (23, 55), (22, 85), (19, 115), (13, 140), (0, 150)],
                s =>
                {
                    // Rows follow height instead of V, so 24 of them over 150 mm are 6.25 mm apart
                    // whatever the outline does. The remainder brings U = 1 back to 0, so that the
                    // seam falls in the same tiles on both sides.
                    var (edge, id) = Finishes.Tiles(s.Point.Y / 150, s.U % 1, 24, 16, stagger: 0.4f);
                    // The dark base shows only in the gaps, where edge is close to 0; id gives
                    // each kernel its own share of the paler yellow.
                    return s.Tone("#B8800F", "#96590C")
                        .Under(s.Tone("#F8D23E", "#F2B622").Under("#FCEC98", id * 0.6f), Noise.Step(0, 0.012f, edge));
                },
                sides: 14,
                rings: 10
            )
            .Trim(Leaf(95, 30, droop: 8, rings: 5).Turned(z: 84).At(21, -2, 0).Around(3), "#8DB04C")
            .Trim(Shapes.Cone(7, 22, 20, 0, 8).At(0, -18, 0), "#A6BE66")
            .Flesh(s =>
                s.Tone("#F5EBC8").Under(s.Tone("#F5C832").Shaded(0.8f + 0.2f * s.Ribs(16)), s.Towards(0.55f, 0.62f))
            )
            .Lying();

    /// <summary>
    /// Lying must come first, since the press acts on y: 33 becomes 0.66 while -33 stays, because
    /// the smaller value wins. The flesh is raised by 0.8 to clear that remainder. For the stone,
    /// 2.094 is about a third of a turn, so v = 0.25 gives the rim, radius 17 at height 0, and v =
    /// 1 the top, radius near 0 at height 13. At v = 0 the radius is forced to 0 to close the flat
    /// base, and Max keeps that point from dropping below it.
    /// </summary>
    public static FoodModel Avocado() =>
        new FoodModel(roughness: 0.4f)
            .Turned(
                [(0, 0), (21, 6), (33, 30), (29, 56), (19, 80), (12, 94), (0, 99)],
                s => s.Tone("#2B4019").Under("#55702A", s.Flecks(2, 0.55f)),
                sides: 16
            )
            // Sold halved: the top is pressed flat, and the flesh and the stone laid on it.
            .Lying()
            .Then(shape => shape.Warped(p => p with { Y = MathF.Min(p.Y, p.Y * 0.02f) }))
            .Trim(
                Shapes
                    .Extrude(
                        Contour
                            .Of(
                                (2, 0),
                                (8, -19),
                                (30, -31),
                                (56, -27),
                                (80, -17),
                                (93, -10),
                                (97, 0),
                                (93, 10),
                                (80, 17),
                                (56, 27),
                                (30, 31),
                                (8, 19)
                            )
                            .Curved(2, closed: true),
                        1,
                        0
                    )
                    .Mapped(p => new(p.X, p.Z))
                    .At(0, 0.8f, 0),
                s =>
                    s.Tone("#E6E48C")
                        .Under(
                            "#8DB93E",
                            Noise.Step(
                                0.24f,
                                0.46f,
                                Vector2.Distance(new(s.U, 0.5f + (s.V - 0.5f) * (0.8f + s.U * s.U)), new(0.48f, 0.5f))
                            )
                        )
            )
            .Trim(
                Shapes
                    .Solid(
                        10,
                        4,
                        (angle, v) =>
                            Paths.Ring(
                                angle,
                                v == 0 ? 0 : 17 * MathF.Cos((v - 0.25f) * 2.094f),
                                MathF.Max(0, 13 * MathF.Sin((v - 0.25f) * 2.094f))
                            )
                    )
                    .At(36, 1.9f, 0),
                "#8A5228"
            )
            .Flesh(s =>
                s.Tone("#E2E288").Under("#8DB93E", s.Towards(0.5f, 0.95f)).Under("#2B4019", s.Towards(0.94f, 1))
            );

    /// <summary>A stuffed green olive: smooth and glossy, with the pepper showing in the hollow at one end.</summary>
    public static FoodModel Olive() =>
        new FoodModel(roughness: 0.18f)
            .Turned(
                [(0, 1), (6, 1.6f), (10, 6), (11.2f, 13), (10, 20), (6.5f, 25), (3.6f, 25.6f), (0, 24.6f)],
                s =>
                    s.Tone("#7E8E2A", "#6E7A24")
                        .Shaded(0.88f + 0.2f * s.Mottle(7))
                        .Under("#9AA63C", s.Towards(0.35f, 0.6f) * (1 - s.Towards(0.6f, 0.8f)) * 0.35f)
                        .Under("#5C6A1C", s.Towards(0.8f, 0.86f))
                        .Under("#D23A1E", s.Towards(0.88f, 0.9f))
                        .Under("#6C7424", s.Towards(0.1f, 0.03f)),
                sides: 14,
                rings: 9
            )
            .Flesh("#B4B45A", "#9C9A48", "#7E8E2A")
            .Lying();
}
