/*
 * Holds the goat's shapes and the clips that move them. BuildGoat in Curiosities spawns Body on
 * the goat's root, hangs Head from an object at Neck and one Leg from each entry of Hips, then
 * hands Stand, Trot and Leap to the Animator on that root. The clips find the parts by name, so
 * the names given there and the ones used here have to agree. Sizes are those before BuildGoat
 * scales the root down.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Kitchen.Curiosities;

/// <summary>
/// A small white goat with a tan saddle, a beard, swept-back horns and a brass bell. Its origin is between its
/// hooves, and it looks along +z. Its legs and head hang from pivots of their own, so that its clips can swing them.
/// </summary>
internal static class GoatLooks
{
    /// <summary>
    /// Hips hang at this height and Leg sets its hoof the same distance below the pivot, so the
    /// hooves meet y = 0 whatever the value. The heights in Body and Neck are written out and do
    /// not follow it.
    /// </summary>
    public const float HipHeight = 0.37f;
    public const float BodyLength = 0.62f;

    /// <summary>
    /// Runs in step with LegNames: BuildGoat names the leg at Hips[i] LegNames[i]. The clips count
    /// on 0 and 1 being the forelegs and 2 and 3 the hind legs.
    /// </summary>
    public static readonly Vector3[] Hips =
    [
        new(-0.075f, HipHeight, 0.19f),
        new(0.075f, HipHeight, 0.19f),
        new(-0.075f, HipHeight, -0.19f),
        new(0.075f, HipHeight, -0.19f),
    ];

    public static readonly string[] LegNames = ["LegFrontLeft", "LegFrontRight", "LegBackLeft", "LegBackRight"];

    /// <summary>
    /// The collar and bell are part of Body, so they stay still while the head turns about this
    /// point, and must be moved by hand if it moves.
    /// </summary>
    public static readonly Vector3 Neck = new(0, 0.53f, 0.28f);

    /// <summary>
    /// Static fields are set in the order they are written, so the materials must stay above the
    /// models that use them, and LegNames above the clips.
    /// </summary>
    private static readonly Material Coat = Materials.Cloth(Color.Hex("#EFE9DE"));
    private static readonly Material Saddle = Materials.Cloth(Color.Hex("#B88A5A"));
    private static readonly Material Horn = Materials.Plain(Color.Hex("#8C7A66"), 0.45f);
    private static readonly Material Hoof = Materials.Plain(Palette.Charcoal.Shaded(1.3f), 0.5f);
    private static readonly Material Eye = Materials.Enamel(Color.Hex("#2A2118"));
    private static readonly Material Nose = Materials.Plain(Color.Hex("#D9A9A0"), 0.5f);

    public static readonly Model Body = new()
    {
        { Coat, Shapes.Ellipsoid(0.14f, 0.15f, BodyLength / 2, 18, 12).At(0, 0.46f, 0) },
        { Saddle, Shapes.Ellipsoid(0.125f, 0.08f, 0.21f, 16, 10).At(0, 0.53f, -0.05f) },
        { Coat, Shapes.Ellipsoid(0.035f, 0.07f, 0.03f, 10, 8).Turned(x: -35).At(0, 0.55f, -0.31f) },
        { Materials.Cloth(Palette.Green), Shapes.Torus(0.062f, 0.012f, 20, 6).Turned(x: 60).At(0, 0.53f, 0.25f) },
        { Materials.Brass, Shapes.Sphere(0.024f, 12, 8).At(0, 0.45f, 0.31f) },
    };

    /// <summary>From the pivot at the top of the neck; the face looks along +z.</summary>
    public static readonly Model Head = new()
    {
        { Coat, Shapes.Ellipsoid(0.055f, 0.11f, 0.06f, 12, 10).Turned(x: 30).At(0, -0.02f, 0.02f) },
        { Coat, Shapes.Ellipsoid(0.06f, 0.06f, 0.12f, 14, 10).Turned(x: 25).At(0, 0.07f, 0.1f) },
        { Nose, Shapes.Ellipsoid(0.042f, 0.036f, 0.03f, 12, 8).Turned(x: 25).At(0, 0.02f, 0.2f) },
        {
            Saddle,
            Shapes.Tube(
                [new(0, 0.0f, 0.17f), new(0, -0.06f, 0.16f), new(0, -0.1f, 0.14f)],
                t => 0.018f * (1 - 0.7f * t),
                8
            )
        },
        { Eye, (Shapes.Sphere(0.012f, 10, 6).At(0.052f, 0.1f, 0.13f)).AndMirroredX() },
        { Coat, Shapes.Ellipsoid(0.055f, 0.014f, 0.024f, 10, 6).Turned(z: -25).At(0.09f, 0.1f, 0.05f).AndMirroredX() },
        {
            Horn,
            Shapes
                .Tube(
                    [new(0.025f, 0.14f, 0.06f), new(0.035f, 0.2f, 0.02f), new(0.045f, 0.22f, -0.05f)],
                    t => 0.014f * (1 - 0.75f * t),
                    8
                )
                .AndMirroredX()
        },
    };

    /// <summary>From the pivot at the hip, hanging down to the hoof.</summary>
    public static readonly Model Leg = new()
    {
        {
            Coat,
            Shapes.Tube(
                [new(0, 0.04f, 0), new(0, -0.16f, 0.01f), new(0, -HipHeight + 0.03f, 0)],
                t => 0.042f - 0.024f * MathF.Sqrt(t),
                10
            )
        },
        { Hoof, Shapes.Cylinder(0.021f, 0.035f, 0.003f, 10).At(0, -HipHeight, 0) },
    };

    /// <summary>Its legs swing in pairs, corner to corner, and its head nods.</summary>
    public static readonly AnimationClip Trot = Gait("Trot", 0.42f, 28, 6);

    /// <summary>
    /// Key times are fractions of the clip: the head is lowest at 0.55, or 1.76 of the 3.2 seconds.
    /// The legs are keyed upright throughout, so that the clip sets their pose itself and does not
    /// rely on how a trot or leap left them.
    /// </summary>
    public static readonly AnimationClip Stand = new AnimationClip("Stand", 3.2f) { Loops = true }
        .Turn(
            "Head",
            (0, new(0, 0, 0)),
            (0.3f, new(18, -12, 0)),
            (0.55f, new(22, -8, 0)),
            (0.8f, new(0, 6, 0)),
            (1, new(0, 0, 0))
        )
        .Turn(LegNames[0], (0, Vector3.Zero), (1, Vector3.Zero))
        .Turn(LegNames[1], (0, Vector3.Zero), (1, Vector3.Zero))
        .Turn(LegNames[2], (0, Vector3.Zero), (1, Vector3.Zero))
        .Turn(LegNames[3], (0, Vector3.Zero), (1, Vector3.Zero));

    /// <summary>In the air: forelegs tucked up, hind legs stretched back.</summary>
    public static readonly AnimationClip Leap = new AnimationClip("Leap", 0.2f)
        .Turn("Head", (0, Vector3.Zero), (1, new(-15, 0, 0)))
        .Turn(LegNames[0], (0, Vector3.Zero), (1, new(-70, 0, 0)))
        .Turn(LegNames[1], (0, Vector3.Zero), (1, new(-70, 0, 0)))
        .Turn(LegNames[2], (0, Vector3.Zero), (1, new(45, 0, 0)))
        .Turn(LegNames[3], (0, Vector3.Zero), (1, new(45, 0, 0)));

    /// <summary>
    /// Legs 0 and 3 start ahead while 1 and 2 start behind, and they trade places at half time.
    /// Each track ends on the key it began with, so the loop closes without a jerk. Trot's 0.42
    /// seconds and swing of 28 take a leg from -28 to 28 degrees in 0.21 seconds.
    /// </summary>
    private static AnimationClip Gait(string name, float seconds, float swing, float nod)
    {
        // A negative turn about x brings a hanging leg forward, towards +z.
        var ahead = new Vector3(-swing, 0, 0);
        var behind = new Vector3(swing, 0, 0);
        (float, Vector3)[] Pair(bool first) =>
            first ? [(0, ahead), (0.5f, behind), (1, ahead)] : [(0, behind), (0.5f, ahead), (1, behind)];
        // The head nods twice in a cycle, once for each pair of legs that comes forward.
        return new AnimationClip(name, seconds) { Loops = true }
            .Turn(
                "Head",
                (0, new(nod, 0, 0)),
                (0.25f, new(-nod, 0, 0)),
                (0.5f, new(nod, 0, 0)),
                (0.75f, new(-nod, 0, 0)),
                (1, new(nod, 0, 0))
            )
            .Turn(LegNames[0], Pair(true))
            .Turn(LegNames[3], Pair(true))
            .Turn(LegNames[1], Pair(false))
            .Turn(LegNames[2], Pair(false));
    }
}
