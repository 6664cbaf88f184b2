/*
 * Lays out the banners as trees of widgets and connects them to the animation components that move
 * them. A layout creates its component first, fills the component's fields through Into and out
 * parameters while the tree is built, and attaches it last with Having, when those fields are set.
 * Markers are empty boxes whose transforms tell an animation where a movement starts and ends.
 * Wasted and Bankrupt share one layout; NoGravity alone brings its own canvas and starts hidden.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The full-screen banners that play over the kitchen and let every press through.</summary>
internal static class BannerLayouts
{
    private const float StripeHeight = 232;
    /// <summary>
    /// Also the distance to the hidden position. A stripe moved by its full width is out of sight
    /// on a canvas no wider than this.
    /// </summary>
    private const float StripeWidth = 2800;
    private const float StarSize = 128;
    private const float StarSpacing = 100;
    private const int FameStars = 6;

    private static readonly Color Glow = Color.Hex("#FFE9A8");
    private static readonly Color Ash = Color.Hex("#8E8A83");

    /// <summary>The banner for a star won or lost. It starts shown, so that it hears of changes at once, and hides itself.</summary>
    public static SceneNode Fame()
    {
        var banner = new FameLevelAnimation
        {
            cFameUp = Ink.Amber,
            cFameDown = Color.Hex("#FF8A73"),
            cTextHighlight = Ink.Paper,
            starSpacing = StarSpacing,
        };
        // The list is needed because Select is lazy and the stars are used twice, for the
        // components and for the tree. Without it a second set would be built, and the banner
        // would animate stars that are not on the screen. They share one centre here; only the
        // spacing is handed to the banner.
        var stars = Enumerable.Range(0, FameStars).Select(_ => Star()).ToList();
        banner.stars = [.. stars.Select(star => star.Get<FameStarAnimation>()!)];
        // Heights count upwards from the centre: the stars take -36 to 92 and the line of text -96
        // to -48, so they keep clear of each other. The line is clipped at 320 to either side and
        // its markers lie at 360, so the glint enters and leaves unseen.
        var stripe = Block(Ink.DeepTeal)
            .Named("Stripe")
            .Size(StripeWidth, StripeHeight)
            .At(Anchor.Center)
            .Holding(
                Block(Ink.Amber).Height(3).Width(StripeWidth).At(Anchor.Top),
                Block(Ink.Amber).Height(3).Width(StripeWidth).At(Anchor.Bottom),
                Box(stars).Named("Stars").Size(StarSize, StarSize).At(Anchor.Center, 0, 28),
                Box(
                        Title("newfamelevel")
                            .Sized(30)
                            .Tinted(Ink.Amber)
                            .At(Anchor.Center)
                            .Into(out banner.txtFameChanged),
                        Glint(40, out banner.textBlinkSingle)
                    )
                    .Named("Line")
                    .Size(640, 48)
                    .At(Anchor.Center, 0, -72)
                    .Clipped()
                    .Holding(Marker(-360, out banner.singleStart), Marker(360, out banner.singleEnd))
            );
        // These two markers sit beside the stripe and not inside it, since as its children they
        // would move along with it. Those of the glint are inside for the same reason: they have
        // to follow the line.
        return Layer(
                "FameBanner",
                stripe.Into(out banner.bg),
                Marker(-StripeWidth, out banner.bgHidden),
                Marker(0, out banner.bgVisible)
            )
            .Having(banner);
    }

    /// <summary>The banner of the first time that gravity goes.</summary>
    public static Canvas NoGravity(int sortOrder)
    {
        // The parts are siblings, so each can move without taking another along. Hidden is called
        // on the layer that holds the component, not on the canvas that is returned.
        var banner = new NoGravityAnimation();
        return ScreenCanvas(
            "NoGravity",
            sortOrder,
            Layer(
                    "NoGravityBanner",
                    Block(Ink.Night).Named("Glow").Size(StripeWidth, 200).At(Anchor.Center, 0, 120).Into(out banner.bg),
                    Block(Glow.WithAlpha(0.8f), Metrics.Round)
                        .Named("Shine")
                        .Size(560, 6)
                        .At(Anchor.Center, 0, 88)
                        .Into(out banner.shine),
                    // It hangs over the kitchen itself, so a close dark ring and a soft one keep it clear on any wall.
                    Title("no_gravity")
                        .Sized(44)
                        .Tinted(Ink.Paper)
                        .Having(new SuperOutline())
                        .At(Anchor.Center, 0, 136)
                        .Into(out banner.text),
                    Icon(Icons.Sparkles, 56).Tinted(Ink.Amber).At(Anchor.Center, -250, 150).Into(out banner.star),
                    Icon(Icons.Star, 24).Tinted(Glow).At(Anchor.Center, 236, 168).Into(out banner.blink)
                )
                .Having(banner)
                .Hidden()
        );
    }

    /// <summary>The black-and-white banner of a ruined kitchen. It starts shown, so that it is known at once, and hides itself.</summary>
    public static SceneNode Wasted() => BlackAndWhite(new WastedAnimation(), "WastedBanner", "wasted_title");

    /// <summary>The black-and-white banner of a restaurant without money, made as the ruined kitchen's is.</summary>
    public static SceneNode Bankrupt() => BlackAndWhite(new BankruptAnimation(), "BankruptBanner", "bankrupt_title");

    /// <summary>
    /// The two black sheets come first and so lie behind the plate. The title is a child of the
    /// plate and travels with it, downwards from 460 above the centre and not sideways like the
    /// fame stripe. The plate is laid out at its visible position, the same point as the marker at
    /// 0.
    /// </summary>
    private static SceneNode BlackAndWhite(BWAnimation banner, string name, string title)
    {
        return Layer(
                name,
                Block(Color.Hex("#000000")).Fill().Named("Shade").Into(out banner.vignetting1),
                Block(Color.Hex("#000000")).Fill().Named("Dusk").Into(out banner.vignetting2),
                Block(Ink.Charcoal)
                    .Named("Plate")
                    .Size(StripeWidth, 140)
                    .At(Anchor.Center)
                    .Holding(Title(title).Sized(64).Tinted(Ink.Tomato).At(Anchor.Center).Into(out banner.text))
                    .Into(out banner.bg),
                Marker(0, out banner.bgVisible),
                Marker(0, out banner.bgHidden, y: 460)
            )
            .Having(banner);
    }

    /// <summary>
    /// Stacked from back to front: glow, sparkle, amber star, and a grey one of equal size that
    /// covers the amber until the component changes them. Only the glints are in the clipped box,
    /// because the glow and the sparkle are larger than the star. Their markers lie a full star
    /// from the centre, twice as far as the clipped edge.
    /// </summary>
    private static RectTransform Star()
    {
        var star = new FameStarAnimation();
        return Box(
                Disc(Glow.WithAlpha(0.55f), StarSize * 1.3f).At(Anchor.Center).Into(out star.blur),
                Icon(Icons.Sparkles, StarSize * 1.4f).Tinted(Color.White).At(Anchor.Center).Into(out star.highlight),
                Icon(Icons.Star, StarSize).Tinted(Ink.Amber).At(Anchor.Center).Into(out star.star),
                Icon(Icons.Star, StarSize).Tinted(Ash).At(Anchor.Center).Into(out star.grey),
                Box(
                        Glint(18, out star.blinkSingle),
                        Glint(10, out star.blinkDouble),
                        Marker(-StarSize, out star.singleStart),
                        Marker(StarSize, out star.singleEnd),
                        Marker(-StarSize, out star.doubleStart),
                        Marker(StarSize, out star.doubleEnd)
                    )
                    .Fill()
                    .Clipped()
            )
            .Named("FameStar")
            .Size(StarSize, StarSize)
            .At(Anchor.Center)
            .Having(star);
    }

    /// <summary>
    /// Returns the bar for the tree and its transform for the animation. The height of 220 is more
    /// than the clipped boxes it crosses, 48 and 128, so the slanted ends of the bar do not show.
    /// </summary>
    private static Image Glint(float width, out Transform glint)
    {
        var bar = Block(Color.White.WithAlpha(0.6f))
            .Named("Glint")
            .Size(width, 220)
            .At(Anchor.Center)
            .With(bar => bar.Transform.LocalEulerAngles = new(0, 0, -20));
        glint = bar.Transform;
        return bar;
    }

    /// <summary>
    /// The position is relative to the parent's centre, so a marker belongs under the same parent
    /// as the part it guides. Like Glint, it gives the box to the tree and the transform to the
    /// component.
    /// </summary>
    private static RectTransform Marker(float x, out Transform marker, float y = 0)
    {
        var box = Box().Named("Marker").Size(1, 1).At(Anchor.Center, x, y);
        marker = box.Transform;
        return box;
    }
}
