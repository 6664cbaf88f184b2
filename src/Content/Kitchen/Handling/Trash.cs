/*
 * Builds the bin as a slot at its mouth, with a can, a separate flap and the clip that swings it.
 * The can is modelled from its foot upwards while the slot's origin is at the rim, so Build shifts
 * can and collider down to match. The flap is a model of its own so that the animator can turn it
 * alone.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>The steel bin at the island's end, whose flap swings when something goes in.</summary>
internal static class Trash
{
    private const float Radius = 0.2f;
    private const float Rim = 0.68f;
    private const float Mouth = 0.135f;

    /// <summary>
    /// Lathe points are (radius, height) pairs turned about the upright axis. The green lid runs
    /// out from the axis, up over the rim and down inside the mouth to a closed bottom 0.06 below
    /// the rim; the rubber disc lies 2 mm above that.
    /// </summary>
    private static readonly Model Can = new()
    {
        { Materials.BrushedSteel, Shapes.Lathe([(Radius - 0.015f, 0.04f), (Radius - 0.004f, Rim - 0.07f)], 28) },
        { Materials.Rubber, Shapes.Cylinder(Radius - 0.008f, 0.045f, 0.008f, 28) },
        {
            Materials.GreenPaint,
            Shapes.Lathe(
                [
                    (0, Rim - 0.075f),
                    (Radius + 0.004f, Rim - 0.075f),
                    (Radius + 0.004f, Rim - 0.02f),
                    (Radius - 0.012f, Rim),
                    (Mouth + 0.006f, Rim + 0.014f),
                    (Mouth, Rim + 0.008f),
                    (Mouth, Rim - 0.06f),
                    (0, Rim - 0.06f),
                ],
                28
            )
        },
        { Materials.Rubber, Shapes.Disc(Mouth).At(0, Rim - 0.058f, 0) },
        { Paint.Label("bin sign", 192, 192, DrawSign), Shapes.Sleeve(Radius - 0.003f, 0.34f, 0.5f, 46, 6).Around(4) },
    };

    /// <summary>
    /// Its radius is 4 mm less than the mouth's, which leaves room to tilt.
    /// </summary>
    private static readonly Model Flap = Shapes
        .Lathe(
            [(0, -0.003f), (Mouth - 0.004f, -0.003f), (Mouth - 0.004f, 0.002f), (Mouth * 0.6f, 0.011f), (0, 0.014f)],
            28
        )
        .In(Materials.BrushedSteel);

    /// <summary>
    /// The target name must match the one Build spawns the flap with. The swings alternate and
    /// shrink, 26, -17, 9, -3 degrees, and end level, where they began.
    /// </summary>
    private static readonly AnimationClip Swing = new AnimationClip("action0", 1.3f).Turn(
        "Flap",
        (0, new(0, 0, 0)),
        (0.12f, new(26, 0, 0)),
        (0.38f, new(-17, 0, 0)),
        (0.62f, new(9, 0, 0)),
        (0.82f, new(-3, 0, 0)),
        (1, new(0, 0, 0))
    );

    public static void Build(KitchenSite site)
    {
        var mouth = Vector3.Up * Rim;
        var slot = KitchenPlan.Trash.Spawn(site.Root).AddSlot<TrashSpawnPoint>("Bin", Ids.Trash, mouth, Vector3.Zero);
        var bin = slot.SceneObject;
        bin.Layer = KitchenLayers.Clickable;
        // Centred half the rim's height below the slot, so it reaches from the can's foot to the
        // rim: 0.68 high and 0.38 wide.
        bin.Box(-mouth / 2, new(Radius * 1.9f, Rim, Radius * 1.9f));
        Can.Spawn("Can", bin, -mouth);
        Flap.Spawn("Flap", bin, Vector3.Up * 0.004f);

        var animator = bin.Add<Animator>();
        animator.Clips = [Swing];
        var clips = bin.Add<MovableAnimationController>();
        (clips.animators, clips.playInsteadCrossFade) = ([animator], true);
        clips.ListClips(Swing.Name);
    }

    private static void DrawSign(Sketch sketch) =>
        sketch
            .Circle(96, 96, 90, Palette.Green)
            .Path(
                "M62 68 L70 142 L122 142 L130 68 M52 66 L140 66 M82 64 L84 50 L108 50 L110 64 M86 86 L88 124 M106 86 L104 124",
                Palette.Cream,
                stroke: 7
            );
}
