/*
 * Builds two separate order screens, each with a TVUI, a set of order cards and recipe details of
 * its own. Build puts the first on a screen canvas and hands it to the hub as the main toolbar;
 * the second is a canvas in the world, mounted on the front of a television modelled here. In
 * both, the TVUI is created first, filled in by the builders and only then attached to its canvas.
 * The two share no state here, so a change to one screen's wiring does not reach the other.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Orders;

/// <summary>The two screens that show the orders: the toolbar in the player's view and the television over the pass.</summary>
internal static class OrderScreens
{
    private const int ToolbarOrder = 100;
    /// <summary>
    /// Higher than ToolbarOrder, so that the recipe details lie over the cards.
    /// </summary>
    private const int DetailsOrder = 145;

    /// <summary>The order hangs under the player's panel.</summary>
    private const float CardTop = -84;
    /// <summary>
    /// Taken off both sides of the case to give the picture's size; the small light sits halfway up
    /// the lower strip.
    /// </summary>
    private const float Bezel = 0.022f;
    private const float CaseDepth = 0.045f;

    /// <summary>Canvas units: room for two groups of three orders.</summary>
    private const float PictureWidth = 640;

    public static void Build(KitchenSite site)
    {
        BuildToolbar(site.Hub);
        BuildTelevision(KitchenPlan.Television.Spawn(site.Root), KitchenPlan.Television.Size);
    }

    /// <summary>
    /// The cards from All share one corner because they take turns there. Each gets its own
    /// HudObstacle.
    /// </summary>
    private static void BuildToolbar(GUIKitchen hub)
    {
        var toolbar = new TVUI();
        ScreenCanvas(
                "Toolbar",
                ToolbarOrder,
                Layer(
                        "HUD",
                        OrderCards
                            .All(toolbar, takesInput: true)
                            .Select(card =>
                                card.At(Anchor.TopLeft, Metrics.ScreenMargin, CardTop).Having(new HudObstacle())
                            )
                    )
                    .Into(out toolbar.HUD),
                Layer("Vignete").Into(out toolbar.Vignete),
                RecipeDetails.Build(toolbar).SortedAt(DetailsOrder)
            )
            .Having(toolbar)
            .Having(new HiddenInPhotos());
        // Handed over last, once the canvas has filled the toolbar's fields.
        hub.MainToolbar = toolbar;
    }

    private static void BuildTelevision(SceneObject set, Vector3 size)
    {
        // The set's origin is at mid-depth and its front faces -z. The case takes the first
        // CaseDepth from here, and the mount behind it fills exactly the rest of size.Z.
        float front = -size.Z / 2;
        var middle = new Vector3(0, size.Y / 2, front + CaseDepth / 2);
        new Model
        {
            { Materials.BlackPlastic, Shapes.RoundedBox(size.X, size.Y, CaseDepth, 0.012f).At(middle) },
            { Materials.DarkSteel, Shapes.Box(0.4f, 0.3f, size.Z - CaseDepth).At(0, size.Y / 2, CaseDepth / 2) },
            {
                Materials.Glowing(Palette.Teal),
                Shapes.Box(0.02f, 0.004f, 0.002f, 0).At(size.X / 2 - 0.06f, Bezel / 2, front)
            },
        }
            .AttachTo(set)
            .IsStatic = true;
        // Blocks only the case, not the narrower mount behind it.
        set.AddBlocker(middle, size with { Z = CaseDepth });

        float width = size.X - 2 * Bezel;
        // The height follows from the glass's proportions, so canvas units stay square: glass
        // twice as wide as high gives 640 by 320. The call goes to the method below, which takes
        // precedence over the widget of the same name.
        var picture = Picture(new Vector2(PictureWidth, PictureWidth * (size.Y - 2 * Bezel) / width), width);
        picture.Transform.SetParent(set.Transform, keepWorldPose: false);
        // Lifted 0.002 off the case, since two faces in one plane would flicker.
        picture.Transform.LocalPosition = middle with { Z = front - 0.002f };
    }

    private static Canvas Picture(Vector2 size, float metresWide)
    {
        var screen = new TVUI();
        var details = RecipeDetails.Build(screen);
        // Scaled down to suit a picture only 640 units wide.
        details.Transform.LocalScale = new Vector3(0.58f);
        // Later children are drawn over earlier ones, so the details come last. The cards' box is
        // inset by 20 at each side, which leaves 600, the width of two cards without their gap;
        // ScaleToFit is there for wider content.
        return WorldCanvas(
                "Picture",
                size,
                metresWide,
                Block(Ink.Teal).With(backdrop => backdrop.BottomColor = Ink.DeepTeal).Fill(),
                Icon(Icons.Cloche, 260).Tinted(Ink.Cream.WithAlpha(0.07f)).At(Anchor.BottomRight, -24, 0),
                Row(
                        Icon(Icons.Bell, 28).Tinted(Ink.Amber),
                        Title("order_heading").Tinted(Ink.Cream).Grow(),
                        Strong("loading_title").Tinted(Ink.Mint)
                    )
                    .Pad(16, 8)
                    .Gap(12)
                    .Background(Ink.Night.WithAlpha(0.5f), 0)
                    .AcrossTop(),
                Box(
                        OrderCards
                            .All(screen, takesInput: false)
                            .Select(card => card.At(Anchor.Center).Having(new ScaleToFit()))
                    )
                    .Fill(new Insets(20, 64, 20, 14)),
                details
            )
            .Clipped()
            .Having(screen);
    }
}
