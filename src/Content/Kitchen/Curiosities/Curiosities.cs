using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Extras;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.Curiosities;

/// <summary>
/// What a curious player may find: a goat penned by the back door behind two crates of potatoes, which it leaps when
/// it runs about, and a box on the north counter from which a snake slips out when the kitchen opens.
/// </summary>
internal static class Curiosities
{
    /// <summary>Where the goat stands until it is alerted: in its pen by the back door, facing out.</summary>
    public static readonly Place GoatHome = new("Goat", new(3.68f, 0, -0.75f), 0, Vector3.Zero);

    /// <summary>It is a kid, smaller than the goat its looks are drawn at.</summary>
    private const float GoatScale = 0.7f;

    /// <summary>
    /// Two low crates in a row along x across the nook between the oven's tower and the back door, making it the
    /// goat's pen; the corner by the door before it stays free to stand in. The goat would sooner leap them than
    /// squeeze through the gap they leave by the wall, which only it could pass.
    /// </summary>
    public static readonly Place Crates = new("PotatoCrates", new(3.58f, 0, -0.36f), 90, new(0.28f, 0.24f, 0.46f));

    /// <summary>On the worktop west of the sink, in sight of the start; it opens towards the room.</summary>
    public static readonly Place SnakeBoxPlace = new(
        "SnakeBox",
        new(-1.45f, WorktopHeight, NorthWall - 0.3f),
        200,
        new(0.17f, 0.11f, 0.17f)
    );

    public static void Build(KitchenSite site)
    {
        BuildCrates(site.Root);
        BuildGoat(site.Root);
        SnakeLooks.Build(site.Root, SnakeBoxPlace);
    }

    private static void BuildCrates(SceneObject parent)
    {
        var crates = Crates.Spawn(parent);
        var half = Crates.Size.Z / 4;
        foreach (var z in new[] { -half, half })
            CrateLooks
                .PotatoCrate(Crates.Size with { Z = Crates.Size.Z / 2 - 0.02f })
                .Spawn("Crate", crates, new(0, 0, z));
        // Reaching into the tower's foot, so that no cell between them reads as a way through.
        crates.Box(new(0, Crates.Size.Y / 2, -0.035f), Crates.Size + new Vector3(0.04f, 0, 0.07f));
        // The goat's grid sees the crates as what they are, something to go round or over.
        (crates.Layer, crates.Tag) = (KitchenLayers.Barrier, Grid.UnwalkableTag);

        var link = new SceneObject("GoatJump", parent).Add<JumpLink>();
        (link.start, link.end) = (new(3.68f, 0, -0.75f), new(3.0f, 0, 0.3f));
        // It would sooner leap them than walk round, where it can walk round.
        link.costModifier = 0.5f;
    }

    private static void BuildGoat(SceneObject parent)
    {
        var root = GoatHome.Spawn(parent);
        root.Transform.LocalScale = new(GoatScale);
        root.Layer = KitchenLayers.Clickable;
        root.Box(new(0, 0.45f, 0), new(0.26f, 0.5f, 0.7f));
        GoatLooks.Body.Spawn("Body", root);
        var head = new SceneObject("Head", root);
        head.Transform.LocalPosition = GoatLooks.Neck;
        GoatLooks.Head.Spawn("Face", head);
        for (int i = 0; i < GoatLooks.Hips.Length; i++)
        {
            var leg = new SceneObject(GoatLooks.LegNames[i], root);
            leg.Transform.LocalPosition = GoatLooks.Hips[i];
            GoatLooks.Leg.Spawn("Leg", leg);
        }

        var animator = root.Add<Animator>();
        animator.Clips = [GoatLooks.Stand, GoatLooks.Trot, GoatLooks.Leap];
        animator.FirstClip = Goat.StandClip;

        var target = new SceneObject("GoatTarget", parent).Transform;
        target.Position = GoatHome.Position;
        var nav = root.Add<NavAgent>();
        var goat = root.Add<Goat>();
        (goat.animator, goat.nav, goat.target) = (animator, nav, target);
    }
}
