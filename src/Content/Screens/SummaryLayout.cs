/*
 * Builds the order summary window as a tree of nodes and ties a HalvaneSummary to it. Career and
 * Sandbox both go through Build, which creates the component first; the helpers then make the
 * nodes and fill its fields through out arguments as they go. Both variants have the same tree,
 * but the sandbox one has its earnings switched off and another caption on its button. The inner
 * layer carries the component and starts hidden, inside a frame that is not hidden itself.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The summary of an order.</summary>
internal static class SummaryLayout
{
    private const int PremiumRewardCost = 2;
    /// <summary>
    /// Faces are laid out at this size, and Taste computes its row offsets from it and FaceGap, so
    /// the row and the offsets change together.
    /// </summary>
    private const int SmallFace = 40;
    private const int LargeFace = 112;
    private const float FaceGap = 16;

    public static SceneNode Career(out HalvaneSummary summary) => Build("Summary", out summary, earnsRewards: true);

    public static SceneNode Sandbox(out HalvaneSummary summary) =>
        Build("SummarySandbox", out summary, earnsRewards: false);

    /// <summary>
    /// The name goes to the inner layer and, with "Frame" added, to the outer one, so Career gives
    /// "Summary" within "SummaryFrame".
    /// </summary>
    private static SceneNode Build(string name, out HalvaneSummary summary, bool earnsRewards)
    {
        // The component has to exist before any node is built, because the calls below write
        // labels, images and panels straight into its fields and bind buttons to its methods.
        var s = summary = new HalvaneSummary
        {
            blockInput = true,
            checkCursor = true,
            PremiumCost = PremiumRewardCost,
            StandardColor = Ink.Charcoal,
            BoosterColor = Ink.Honey,
        };
        var next = PrimaryButton(earnsRewards ? "summary_next_dish" : "summary_back", s.Button_Close, Icons.ArrowRight);
        var earnings = Column(Experience(s), Points(s)).Gap(12);
        // The sandbox switches the earnings off rather than leaving them out, so the fields that
        // Experience and Points fill are set in both variants.
        earnings.SceneObject.SetActive(earnsRewards);
        var panel = Panel(
                Title().Centered().Into(out s.HeaderText),
                Taste(Ink.Mint, out s.ReactionsNoBooster, out s.TasteHeaderNoBoosterText).Into(out s.TasteNoBooster),
                Taste(
                        Color.Lerp(Ink.Amber, Ink.Cream, 0.6f),
                        out s.ReactionsUsedBooster,
                        out s.TasteHeaderUsedBoosterText
                    )
                    .Into(out s.TasteUsedBooster),
                earnings,
                next
            )
            .Gap(12)
            .Width(640)
            .At(Anchor.Center);
        s.selectOnOpen = next;
        // Having comes before Hidden in this chain, so the component is already on the layer when
        // it is hidden.
        return Layer($"{name}Frame", Layer(name, Backdrop(), panel).Fading(out s.canvasGroup).Having(s).Hidden());
    }

    /// <summary>
    /// Makes one coloured card with a row of faces over a fan of rays, and hands back the component
    /// that holds its parts. Build calls it twice, for the tastes with and without a booster, and
    /// each call gets its own component and header.
    /// </summary>
    internal static SceneNode Taste(Color color, out HalvaneSummaryReaction scale, out Label header)
    {
        scale = new HalvaneSummaryReaction();
        scale.Slots = [.. Pictures.Faces.Select(face => Face(face, color))];
        // The offset that brings each face to the middle of the row, counted from the third one.
        // With a step of 40 + 16 = 56, indexes 0 to 4 give 112, 56, 0, -56 and -112. The 2 is the
        // middle index of five faces, so another number of faces needs another middle.
        scale.ReactionsPositions = [.. scale.Slots.Select((_, index) => (2 - index) * (SmallFace + FaceGap))];
        var faces = Row(scale.Slots).Gap(FaceGap).At(Anchor.Center, 0, 20).Into(out scale.RectTrans);
        return Block(color, Metrics.CardRadius)
            .Named("Taste")
            .Height(208)
            .Holding(
                Rays().At(Anchor.Center, 0, 20).Into(out scale.Flares),
                faces,
                header = Title().Sized(24).At(Anchor.Bottom, 0, 12)
            )
            .Having(scale);
    }

    private static RectTransform Rays()
    {
        // Each bar runs through the centre and so makes two rays, which is why half a turn is
        // enough: eight bars at steps of 22.5 degrees show sixteen rays.
        const int Count = 8;
        return Box(
            Enumerable
                .Range(0, Count)
                .Select(ray =>
                    Block(Color.White.WithAlpha(0.7f), Metrics.Round)
                        .Size(140, 10)
                        .At(Anchor.Center)
                        .With(bar => bar.Transform.LocalEulerAngles = new(0, 0, 180f * ray / Count))
                )
        );
    }

    /// <summary>
    /// Stacks the glow, the picture and an overlay in the card's own colour, in that order. The
    /// overlay is partly opaque, so it tints the picture towards the background. The negative fill
    /// lets the glow reach 6 beyond the face.
    /// </summary>
    private static HalvaneSummaryReactionSlot Face(Sprite face, Color background)
    {
        var slot = new HalvaneSummaryReactionSlot { SizeSmall = SmallFace, SizeBig = LargeFace };
        Box(
                Block(Color.White.WithAlpha(0.75f), Metrics.Round).Fill(-6).Into(out slot.Glow),
                Picture(face, 0).Fill(),
                Block(background.WithAlpha(0.6f), Metrics.Round).Fill().Into(out slot.Overlay)
            )
            .Size(SmallFace, SmallFace)
            .Having(slot);
        return slot;
    }

    private static SceneNode Experience(HalvaneSummary s)
    {
        // Starts disabled, with its streak hidden. The streak lives in a clipped box inside the
        // bar, which keeps it from showing outside the bar's ends.
        var shine = s.ShineBar = new Shine { Enabled = false };
        var bar = WindowFrame
            .Gauge(14)
            .Into(out s.ProgressBar)
            .Holding(
                Box(
                        Block(Color.White.WithAlpha(0.45f))
                            .Width(24)
                            .At(Anchor.Left)
                            .Height(0)
                            .Hidden()
                            .Into(out shine.Streak)
                    )
                    .Fill(new Insets(6, 0))
                    .Clipped()
            );
        var level = Disc(Ink.Plum, 40)
            .Holding(Heading().Tinted(Ink.Paper).At(Anchor.Center).Into(out s.LevelNumberText));
        return Card(
                Row(
                        Picture(null, 56).Into(out s.AvatarImage),
                        Column(
                                Row(
                                    Strong().Into(out s.NicknameRich),
                                    Badge(out s.BoosterBadgeXp, out s.BoosterBadgeXpText),
                                    Caption().Aligned(Align.End).Grow().Into(out s.ExpCurrentText)
                                ),
                                bar.Having(shine)
                            )
                            .Even(),
                        level,
                        Row(Picture(Pictures.Experience, 28), Heading().Saying("+"), Heading().Into(out s.XPText))
                            .Gap(2)
                            .MinWidth(80)
                            .Aligned(Align.End)
                    )
                    .Gap(12)
            )
            .Pad(12);
    }

    /// <summary>
    /// Shows the points with their booster badge, then two offers below a divider. The advert's row
    /// is kept in ButtonAdPanel, so the component can reach it as a whole; of the premium row it
    /// gets the value and the button's caption.
    /// </summary>
    private static SceneNode Points(HalvaneSummary s) =>
        Card(
                Row(Heading().Into(out s.CPText), Badge(out s.BoosterBadgeCp, out s.BoosterBadgeCpText))
                    .Centered()
                    .Height(36),
                Divider(),
                Offer(
                        "summary_offer_ad",
                        out s.AdRewardTxt,
                        Button("summary_watch", s.Button_AdReward, Icons.Play).Having(new RewardedVideoUpdater())
                    )
                    .Into(out s.ButtonAdPanel),
                Offer(
                    "summary_offer_premium",
                    out s.PremiumRewardTxt,
                    WindowFrame.Captioned(
                        ButtonLook.Reward,
                        s.Button_PremiumReward,
                        out s.ButtonPremiumText,
                        "PremiumReward"
                    )
                )
            )
            .Pad(12);

    /// <summary>
    /// The empty growing box takes the spare width, which pushes the button to the far end whatever
    /// the length of the text and value.
    /// </summary>
    private static RowLayout Offer(string key, out Label value, Button take) =>
        Row(Text(key).Tinted(Ink.Muted), Heading().Into(out value), Box().Grow(), take.Width(176).Height(40))
            .Gap(2 * Metrics.Step);

    /// <summary>
    /// Hands out the chip's scene object as well as its text, so the badge can be switched as one
    /// piece with its bolt icon.
    /// </summary>
    private static SceneNode Badge(out SceneObject badge, out Label text) =>
        Chip(Ink.Amber, Icon(Icons.Bolt, 14), text = Caption().Tinted(Ink.Charcoal)).Pad(8, 2).Into(out badge);
}
