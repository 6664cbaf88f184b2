/*
 * Builds two canvases: one for the badges and crosshairs at the pointer, one for the marks that
 * clicks leave. Build turns the tables Allowed and Refused into hidden badges through Badges, one
 * for each cursor kind, and hands the finished parts to the hub and to a PointerFollower.
 * ClickMarks stands apart and fills a TouchFeedbackController with three rings. In both, the
 * controller is created first, because the layout writes into its fields as it is built.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>What follows the pointer: a badge that says what a click would do, and the gamepad's crosshair.</summary>
internal static class Cursors
{
    /// <summary>
    /// A row gives one icon to one or more kinds, and each kind gets a badge of its own: the Check
    /// row makes two, for JustBought and IsFixed. A kind listed in neither table has no badge, and
    /// one listed twice would get two.
    /// </summary>
    private static readonly (Sprite Icon, CustomCursor[] Kinds)[] Allowed =
    [
        (Icons.Hand, [CustomCursor.PickUp]),
        (Icons.Check, [CustomCursor.JustBought, CustomCursor.IsFixed]),
        (Icons.Pour, [CustomCursor.Fluid, CustomCursor.ContainerToContainer]),
        (Icons.Shaker, [CustomCursor.Spice]),
        (Icons.Tongs, [CustomCursor.Fork]),
        (Icons.Blender, [CustomCursor.Blender]),
        (Icons.Knife, [CustomCursor.Knife]),
        (Icons.PutInto, [CustomCursor.Putting, CustomCursor.ContainerInserting]),
        (Icons.PutDown, [CustomCursor.PuttingDown, CustomCursor.PuttingContainerDown]),
        (Icons.Cloche, [CustomCursor.Checkout]),
        (Icons.Spatula, [CustomCursor.Spatula]),
        (Icons.Tap, [CustomCursor.Sink]),
        (Icons.DoorOpen, [CustomCursor.DoorOpen]),
        (Icons.DoorClosed, [CustomCursor.DoorClose]),
        (Icons.Knob, [CustomCursor.SwitchTwist]),
        (Icons.Lever, [CustomCursor.SwitchSwitch]),
        (Icons.PointingHand, [CustomCursor.SwitchButton]),
        (Icons.LeftRight, [CustomCursor.MoveSink]),
        (Icons.Mop, [CustomCursor.Mop]),
        (Icons.Wrench, [CustomCursor.CanFix]),
        (Icons.Trash, [CustomCursor.Dumping]),
        (Icons.Throw, [CustomCursor.Throwing]),
    ];

    /// <summary>
    /// Knife, Spatula, Tongs and Wrench are the same icons as in Allowed, so only the tomato disc
    /// in place of the night one tells a refusal from an offer.
    /// </summary>
    private static readonly (Sprite Icon, CustomCursor[] Kinds)[] Refused =
    [
        (Icons.Forbidden, [CustomCursor.BlockButtingDown, CustomCursor.BlockPicking, CustomCursor.CantAfford]),
        (Icons.Knife, [CustomCursor.CantKnife]),
        (Icons.Spatula, [CustomCursor.CantSpatula]),
        (Icons.Tongs, [CustomCursor.Fork_Forbiden]),
        (Icons.Wrench, [CustomCursor.CantAffordFix]),
    ];

    /// <summary>
    /// Fills customCursors, cursorDotFader and worldSpaceVirtualCursor on the hub, so code that
    /// reads those must run after this.
    /// </summary>
    public static Canvas Build(GUIKitchen hub)
    {
        // Created ahead of the layout, which stores the crosshair in it directly and the badges'
        // fader through With, once the inner boxes have produced it.
        var follower = new PointerFollower { onlyOverTheKitchen = true };
        // The order of the chain matters: WithFader sets hub.cursorDotFader before
        // GUICrosshairHider reads it. The last crosshair is a sibling of the "Pointer" box, not a
        // child, so it is placed separately from what follows the pointer.
        return ScreenCanvas(
                "Cursors",
                SortOrders.Pointer,
                Box(
                        Box(
                                Box([.. Badges(Allowed, Ink.Night), .. Badges(Refused, Ink.Tomato)])
                                    .Having(hub.customCursors = new())
                                    .WithFader(out hub.cursorDotFader)
                                    .Having(new GUICrosshairHider { fader = hub.cursorDotFader })
                            )
                            .Fading(out var badges),
                        Crosshair().Into(out follower.crosshair),
                        Box().Named("MarkerPointer").Having(new GUIPointerEnviro())
                    )
                    .Named("Pointer")
                    .With(_ => follower.kitchenCursors = badges)
                    .Having(follower),
                Crosshair().At(Anchor.TopLeft, pivot: Anchor.Center).Having(hub.worldSpaceVirtualCursor = new())
            )
            .Having(new HiddenInPhotos { OnlyAtTheShot = true });
    }

    /// <summary>The ring that spreads from a click. It has a canvas of its own, since it outlives the scene.</summary>
    public static void ClickMarks()
    {
        // Each ring starts hidden. Its RingWidth of 4 leaves only the rim of the 56 unit disc.
        static Image Ring(Color color) =>
            Disc(color, 56).With(ring => ring.RingWidth = 4).Fading(out _).Having(new PopAndFade()).Hidden();

        // Positive, Neutral and Negative are set while the canvas is built, before Having attaches
        // the controller to it. The negative ring also carries a cross, so it differs by more than
        // its colour.
        var marks = new TouchFeedbackController();
        ScreenCanvas(
                "ClickMarks",
                SortOrders.ClickMarks,
                Ring(HudWidgets.Done).Into(out marks.Positive),
                Ring(Ink.Cream.WithAlpha(0.7f)).Into(out marks.Neutral),
                Ring(Ink.Tomato)
                    .Holding(Icon(Icons.Close, 28).Tinted(Ink.Tomato).At(Anchor.Center))
                    .Into(out marks.Negative)
            )
            .Having(marks)
            .Having(new HiddenInPhotos { OnlyAtTheShot = true });
    }

    /// <summary>
    /// Makes a new image at each call, as Build needs two: one for the follower and one for the
    /// hub's virtual cursor.
    /// </summary>
    private static Image Crosshair() => Disc(Ink.Cream, 12).Bordered(Ink.Night, 2).Shadowed(Metrics.FloatingShadow);

    // Below and to the right of the system's arrow.
    private static IEnumerable<SceneNode> Badges((Sprite Icon, CustomCursor[] Kinds)[] table, Color color) =>
        from entry in table
        from kind in entry.Kinds
        select Disc(color, 36)
            .Holding(Icon(entry.Icon, 22).Tinted(Ink.Cream).At(Anchor.Center))
            .At(Anchor.Center, 32, -32)
            .Having(new CustomCursorStaticElement())
            .Having(new CustomCursorDisplay { cursorType = kind })
            .Named($"{kind}")
            .Hidden();
}
