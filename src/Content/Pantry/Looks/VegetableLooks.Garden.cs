/*
 * Builds the models of roots, bulbs, shoots and leaves, each from its own chain of FoodModel
 * calls. Most bodies are profiles of radius and height turned round the y axis, with leaves and
 * stalks from Trimmings set against that upright body. Laying down or tilting comes after the
 * trims, so that they move with the body. Skin and flesh are painted separately: on the skin V
 * runs along the axis, on a cut face from the middle to the edge.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Pantry.Trimmings;

namespace Brindlemoor.Content.Pantry;

// Roots, bulbs, shoots and leaves.
internal static partial class VegetableLooks
{
    /// <summary>
    /// The eyes use a rarity of 0.87, so they are larger but sparser than the fine specks.
    /// Flattening follows Lying so that it acts across the potato and not along it, and Lumpy comes
    /// last so that its bumps are not flattened too.
    /// </summary>
    public static FoodModel Potato() =>
        new FoodModel(roughness: 0.8f)
            .Turned(
                [(0, 0), (18, 5), (28, 24), (29, 46), (26, 68), (16, 84), (0, 88)],
                s =>
                    s.Tone("#C9A066", "#DDAA52")
                        .Under("#94693A", s.Mottle(13) * 0.55f)
                        .Under("#7A5530", s.Flecks(1.5f) * 0.5f)
                        .Under("#5B3D20", s.Flecks(5, 0.87f))
            )
            .Flesh("#F1E3A6", "#F2CE6E", "#B48A50")
            .Seared(0.45f)
            .Lying()
            .Then(shape => shape.Scaled(1, 0.85f, 1).Lumpy(3.5f, 26));

    /// <summary>
    /// Only the crests of the 70 streaks pass 0.55, which leaves thin dark fibres that thicken in
    /// colour towards the neck. In the flesh, Rings(7) peaks at each multiple of 1/7 of V, and the
    /// step from 0.7 narrows those peaks to the lines between layers.
    /// </summary>
    public static FoodModel Onion() =>
        new FoodModel(roughness: 0.36f)
            .Turned(
                [(0, 0), (19, 3), (33, 19), (33, 39), (19, 56), (6, 66), (3, 78), (0, 80)],
                s =>
                    s.Tone("#D8963F", "#BC7A30")
                        .Under("#EDC47C", s.Streaks(9) * 0.6f)
                        .Under("#8E4C1C", Noise.Step(0.55f, 0.95f, s.Streaks(70)) * 0.7f + s.Towards(0.7f, 1) * 0.6f),
                rings: 14
            )
            .Trim(Shapes.Cone(8, 5, 3, 0, 7).At(0, -2.5f, 0), "#B79C6C")
            .Flesh(s =>
                s.Tone("#F6F2DC", "#E6BC6A")
                    .Under(s.Tone("#C9CC9A", "#B07C34"), Noise.Step(0.7f, 1, s.Rings(7)))
                    .Under("#C98638", s.Towards(0.94f, 1))
            );

    /// <summary>
    /// The count of 7 must agree in Lobes and in Ribs: both are lowest at U = 1/14, so the dark
    /// lines fall in the grooves, where the radius shrinks to 0.74, and the cut face shows its
    /// walls at the same places. With 28 sides each clove gets 4, which puts a corner on every
    /// crest and in every groove.
    /// </summary>
    public static FoodModel Garlic() =>
        new FoodModel(roughness: 0.6f)
            .Turned(
                [(0, 2), (14, 0), (25, 11), (23, 26), (9, 38), (4, 46), (3, 58), (0, 58)],
                s =>
                    s.Tone("#F4F0E6", "#EAD7A8")
                        .Shaded(0.95f + 0.08f * s.Streaks(40))
                        .Under("#9C6C8C", Noise.Step(0.45f, 0.8f, s.Streaks(40)) * s.Towards(0.8f, 0.2f) * 0.7f)
                        .Under("#B8AC98", Noise.Step(0.2f, 0, s.Ribs(7)) * 0.75f)
                        .Under("#8A6A48", s.Towards(0.07f, 0.02f)),
                sides: 28,
                rings: 14,
                swell: Lobes(7, 0.26f)
            )
            .Flesh(s =>
                s.Tone("#F6EFCE", "#E2BE72").Under("#BCA888", Noise.Step(0.08f, 0, s.Ribs(7)) + s.Band(0.2f, 0.04f))
            );

    /// <summary>
    /// The noise is fine along V, 70, and coarse round U, 4, so the marks run across the root where
    /// Streaks would run along it. On the cut face the paler core lies within V = 0.42, and its 14
    /// rays vary between 0.6 and 1 of full strength.
    /// </summary>
    public static FoodModel Carrot() =>
        new FoodModel(roughness: 0.55f)
            .Turned(
                [(0, 0), (4, 6), (9, 40), (13, 80), (16, 120), (15, 145), (0, 150)],
                s =>
                    s.Tone("#F07A1A", "#E2690F")
                        .Under("#B84E10", Noise.Step(0.65f, 0.9f, Noise.Soft(s.U, s.V, 4, 70)) * 0.6f),
                sides: 12
            )
            .Trim(Leaf(36, 9, droop: 9).Turned(z: 76).At(2, 148, 0).Around(5), "#4F9A30")
            .Flesh(s =>
                s.Tone("#F5821F", "#E8740F").Under("#FAAE4A", s.Towards(0.5f, 0.42f) * (0.6f + 0.4f * s.Ribs(14)))
            )
            .Lying();

    /// <summary>
    /// The leaves start where the stalks pass: a stalk leans 0.25 * 26 = 6.5 at its tip, so at
    /// height 80 it stands at x of about 7.7, and the leaves begin at x = 8. Changing the stalk's
    /// length or lean means moving the leaves, and both must keep the same count round the axis.
    /// </summary>
    public static FoodModel Beetroot() =>
        new FoodModel(roughness: 0.6f)
            .Turned(
                [(0, -26), (3, -6), (15, 5), (31, 22), (31, 44), (17, 58), (0, 61)],
                s =>
                    s.Tone("#77183C", "#561229")
                        .Under("#4A2430", Noise.Soft(s.U, s.V, 5, 50) * s.Towards(0.4f, 0.9f) * 0.8f)
            )
            .Trim(Stalk(58, 26, 2.2f, lean: 0.25f).At(3, 0, 0).Around(3), "#AE2350")
            .Trim(
                Leaf(38, 22, droop: 6).Turned(z: 66).At(8, 80, 0).Around(3),
                s => s.Tone("#437C2E").Under("#9E2148", Noise.Step(0.9f, 1, s.Ribs(2)))
            )
            .Flesh(s => s.Tone("#8E1040", "#6C0E30").Under("#C23A6A", s.Rings(5) * 0.5f))
            .Seared(0.1f)
            .Lying();

    /// <summary>
    /// The profile goes back down from height 22 to 19 as the radius jumps from 10 to 23, which
    /// makes the cap overhang the stem. Gills and cap are placed by V, so moving points of the
    /// profile also moves the colours off the parts they belong to. The gills go on last, over the
    /// start of the cap's brown.
    /// </summary>
    public static FoodModel Mushroom() =>
        new FoodModel(roughness: 0.7f)
            .Turned(
                [(0, 0), (10, 1), (9, 12), (10, 22), (23, 19), (27, 27), (18, 41), (0, 46)],
                s =>
                    s.Tone("#EFE6D4", "#C7A170")
                        .Under(s.Tone("#B98A5C", "#7C4E28").Shaded(0.85f + 0.3f * s.Mottle(5)), s.Towards(0.58f, 0.8f))
                        .Under(Color.Hex("#5E4232").Shaded(0.7f + 0.5f * s.Ribs(36)), s.Band(0.49f, 0.08f)),
                rings: 14
            )
            .Flesh("#F0E8D6", "#BE9866", "#B08558")
            .Then(shape => shape.Turned(x: 62));

    /// <summary>
    /// The six outer heads and the middle one are joined before Lumpy, so they are roughened and
    /// painted as one trim. Specks thicken towards V = 0.7 of each sphere, which keeps the
    /// undersides dark.
    /// </summary>
    public static FoodModel Broccoli() =>
        new FoodModel(roughness: 0.85f)
            .Turned(
                [(0, -16), (11, -15), (10, 8), (14, 30), (28, 47), (0, 56)],
                s => s.Tone("#A6C66C", "#8CB04C").Shaded(0.85f + 0.2f * s.Ribs(5)),
                sides: 10,
                rings: 5
            )
            .Trim(
                (Shapes.Sphere(18, 8, 5).At(23, 54, 0).Around(6) + Shapes.Sphere(23, 9, 5).At(0, 66, 0)).Lumpy(3, 9),
                s =>
                    s.Tone("#24561F", "#26501A")
                        .Under("#5C9A3C", Noise.Specks(s.U, s.V, 18, 12, 0.6f) * s.Towards(0, 0.7f))
            )
            .Flesh("#BDD68A", "#A2BE62", "#3C7A2C")
            .Seared(0.12f)
            .Then(shape => shape.Turned(z: 68));

    /// <summary>
    /// The scales sit 20 mm apart from 40 to 120 for the first five, then 5 mm apart from 137 to
    /// 152, close together at the tip. At moves each one out to the surface first, so that the turn
    /// about y then carries it round the stem; steps of 137 degrees keep neighbours from lining up.
    /// </summary>
    public static FoodModel Asparagus() =>
        new FoodModel(roughness: 0.5f)
            .Turned(
                [(0, 0), (7, 1), (7, 50), (6.5f, 100), (5.5f, 132), (8, 148), (5, 163), (0, 172)],
                s =>
                    s.Tone("#6FA83C", "#62902C")
                        .Under("#E0DCB0", s.Towards(0.3f, 0.1f))
                        .Under("#4D4A48", s.Towards(0.6f, 0.8f) * Noise.Specks(s.U, s.V, 5, 30, 0.6f) * 0.8f),
                sides: 8,
                rings: 14
            )
            .Trim(
                Shape.Many(
                    9,
                    i =>
                        Leaf(13, 7, rings: 2)
                            .Turned(z: 84)
                            .At(6.4f, i < 5 ? 40 + i * 20 : 112 + i * 5, 0)
                            .Turned(y: i * 137)
                ),
                "#65704A"
            )
            .Flesh("#DCE8B0", "#C4D084", "#6FA83C")
            .Lying();

    /// <summary>
    /// There is no turned body and no flesh, only trims. The lower four leaves are turned 45
    /// degrees so that they show between the steeper upper two. Ribs(2) peaks on two opposite sides
    /// of a leaf, giving a midrib, and adding it to the phase of the sine bends the side veins; V *
    /// 40 makes about 6 of them along the leaf.
    /// </summary>
    public static FoodModel Basil() =>
        new FoodModel(roughness: 0.35f)
            .Trim(
                Leaf(36, 23, droop: 13, rings: 6).Turned(z: 16).Turned(y: 45).Around(4)
                    + Leaf(21, 14, droop: 6, rings: 6).Turned(z: 48).Around(2),
                s =>
                    s.Tone("#3A9130", "#3E5C22")
                        .Under(
                            "#8CCB5E",
                            Noise.Step(0.96f, 1, s.Ribs(2))
                                + 0.35f * Noise.Step(0.8f, 1, MathF.Sin(s.V * 40 + s.Ribs(2) * 6))
                        )
            )
            .Trim(Shapes.Rod(new(0, 0, 0), new(-16, -3, 4), 1.3f, 5), "#7DB050");
}
