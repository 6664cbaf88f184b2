/*
 * Builds the paged summary, whose pages are behaviours linked to one another and to a shared
 * HalvaneSummaryV2. Experience leads to Rating and Rating to Reward through NextWindow, while the
 * new-level page hangs off the experience page as a side branch. The page methods fill a
 * behaviour's fields as they compose its content, then pass it to Sheet, which sets the summary,
 * places the panel and hides it. Build links the finished pages and stacks them in one layer.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The end of an order as a chain of pages: the experience, the guest's verdict, the reward.</summary>
internal static class PagedSummaryLayout
{
    /// <summary>
    /// Handed to the summary as PremiumCost; the premium offer's caption is not written from it
    /// here.
    /// </summary>
    private const int PremiumRewardCost = 2;
    private const float PageWidth = 600;
    private const float BarHeight = 14;

    /// <summary>
    /// The order of the calls matters: the pages must exist before they can be linked, and
    /// FirstWindow must name the one where the chain starts.
    /// </summary>
    public static SceneNode Build(out HalvaneSummaryV2 summary)
    {
        var s = summary = new HalvaneSummaryV2
        {
            blockInput = true,
            checkCursor = true,
            PremiumCost = PremiumRewardCost,
        };
        // Experience also builds the new-level page and returns it through the out argument, since
        // it is the experience page that refers to it.
        var experience = Experience(s, out var newLevel);
        var rating = Rating(s);
        // Reward is the end of the chain, so its NextWindow is not set below.
        var reward = Reward(s);
        (experience.NextWindow, rating.NextWindow) = (rating, reward);
        s.FirstWindow = experience;
        // Close is the last child of the layer, which keeps it above the pages, and it closes the
        // whole summary from whichever page is showing.
        var close = IconButton(Icons.Close, s.CloseWindow).Named("Close").At(Anchor.TopRight, -24, -24);
        return Layer("PagedSummary", Backdrop(), Page(experience), Page(rating), Page(reward), Page(newLevel), close)
            .Having(s)
            .Hidden();
    }

    /// <summary>
    /// Fetches the node of a page that Sheet has already attached to its panel; before that the
    /// behaviour has no scene object to ask.
    /// </summary>
    private static SceneNode Page(HalvaneSummaryItem page) => page.SceneObject.Get<RectTransform>()!;

    // Each page lies over the one before it, a little lower, so that the chain shows.
    private static T Sheet<T>(T page, HalvaneSummaryV2 s, int depth, params IEnumerable<SceneNode> content)
        where T : HalvaneSummaryItem
    {
        // The depth sets the vertical offset: 0 stays at the centre, 1 gives -24 and 2 gives -48.
        // The panel itself is not returned; Having attaches the page to it, and Page finds it
        // again from there.
        page.Summary = s;
        Panel(content).Gap(12).Width(PageWidth).At(Anchor.Center, 0, -depth * 24).Having(page).Hidden();
        return page;
    }

    /// <summary>
    /// Composes the page with the level, the experience bar and the gain, and the button that uses
    /// a booster.
    /// </summary>
    private static HVS2_Experience Experience(HalvaneSummaryV2 s, out HVS2_NewLevel newLevel)
    {
        var page = new HVS2_Experience();
        // The shines are made before the bars because two things need the same instance: a bar
        // carries it as a behaviour, and Streak writes the moving strip into it.
        var regularShine = page.NewExperianceShineBar = Shine();
        var boosterShine = page.BoosterExperianceShineBar = Shine();
        // Three bars lie on top of one another, the last one in front. With fills of 0.4 for plum,
        // 0.6 for teal and 0.8 for amber, plum shows up to 0.4, teal from there to 0.6 and amber
        // to 0.8. Changing the order would cover the shorter fills. Only the rearmost bar has a
        // visible track, since one on a bar in front would hide those behind it.
        var bars = Box(
                Bar(Ink.Amber, track: true).Into(out page.BoosterExperienceProgressBar).Having(boosterShine),
                Bar(Ink.Teal, track: false).Into(out page.NewExperienceProgressBar).Having(regularShine),
                Bar(Ink.Plum, track: false).Into(out page.ExperienceProgressBar),
                Streak(regularShine),
                Streak(boosterShine)
            )
            .Height(BarHeight);
        var level = Disc(Ink.Plum, 44)
            .Holding(Heading().Tinted(Ink.Paper).At(Anchor.Center).Into(out page.LevelNumberText));
        // The result is dropped because it is the same page object, which is still needed below to
        // receive NewLevelWindow.
        Sheet(
            page,
            s,
            0,
            Title("summarypaged_experience").Centered(),
            Card(
                    Row(
                            level,
                            Column(Caption().Aligned(Align.End).Into(out page.ExpCurrentText), bars)
                                .Gap(6)
                                .Stretched()
                                .Even(),
                            Row(
                                    Picture(Pictures.Experience, 28),
                                    Heading().Saying("+"),
                                    Heading().Into(out page.XPText)
                                )
                                .Gap(2)
                                .MinWidth(88)
                                .Aligned(Align.End)
                        )
                        .Gap(12)
                )
                .Pad(12),
            Paragraph("summarypaged_booster_hint").Tinted(Ink.Muted),
            Row(
                Button("summarypaged_booster", page.Button_UseBooster, Icons.Bolt),
                Spacer(),
                PrimaryButton("summarypaged_next", page.Button_NextWindow, Icons.ArrowRight).Width(200)
            )
        );
        newLevel = NewLevel(s);
        page.NewLevelWindow = newLevel;
        return page;
    }

    /// <summary>
    /// Uses depth 1, the same offset as the rating page. Its button closes this page's window and
    /// does not lead to a next one.
    /// </summary>
    private static HVS2_NewLevel NewLevel(HalvaneSummaryV2 s)
    {
        var page = new HVS2_NewLevel();
        return Sheet(
            page,
            s,
            1,
            Row(Medallion(Icons.Sparkles, 64, Ink.Amber)).Centered(),
            Title("summarypaged_newlevel").Centered(),
            Row(
                    Disc(Ink.Plum, 96)
                        .Holding(Title().Sized(48).Tinted(Ink.Paper).At(Anchor.Center).Into(out page.LevelNumberText))
                )
                .Centered(),
            Row(PrimaryButton("summarypaged_continue", page.Button_CloseWindow, Icons.Check).Width(220)).Centered()
        );
    }

    /// <summary>
    /// The taste display is shared with the other summaries through SummaryLayout.Taste; its second
    /// output is not needed here and is discarded.
    /// </summary>
    private static HVS2_RecipeRating Rating(HalvaneSummaryV2 s)
    {
        var page = new HVS2_RecipeRating();
        return Sheet(
            page,
            s,
            1,
            Title("summarypaged_rating").Centered(),
            SummaryLayout.Taste(Ink.Mint, out page.SummaryReactionScr, out _),
            Row(Spacer(), PrimaryButton("summarypaged_next", page.Button_NextWindow, Icons.ArrowRight).Width(200))
        );
    }

    /// <summary>
    /// Three offers of the same build, told apart by look, caption and the item they fill, at depth
    /// 2.
    /// </summary>
    private static HVS2_Reward Reward(HalvaneSummaryV2 s)
    {
        var page = new HVS2_Reward();
        return Sheet(
            page,
            s,
            2,
            Title("summarypaged_reward").Centered(),
            Offer(
                "summarypaged_offer_basic",
                ButtonLook.Primary,
                out page.RewardItemBasic,
                "Take",
                "summarypaged_take"
            ),
            Offer("summary_offer_ad", ButtonLook.Plain, out page.RewardItemAD, "summary_watch", "summary_watch"),
            // The premium offer's caption names its price, written when the page shows.
            Offer("summary_offer_premium", ButtonLook.Reward, out page.RewardItemPremium, "TakePremium", null)
        );
    }

    /// <summary>
    /// Makes one row of the reward page and fills the item with its value text, button and caption.
    /// The name is that of the button's object, whereas the caption is a text key.
    /// </summary>
    private static RowLayout Offer(
        string key,
        ButtonLook look,
        out HVS2_RewardRewardItem item,
        string name,
        string? caption
    )
    {
        // The local copy is needed because the lambda below reads the item, and C# does not let a
        // lambda capture an out parameter.
        var i = item = new HVS2_RewardRewardItem();
        return Row(
                Text(key).Tinted(Ink.Muted).Grow(),
                Picture(Pictures.CookingPoints, 28),
                Heading().MinWidth(56).Into(out i.CpValueText),
                WindowFrame
                    .Captioned(look, i.Button_Take, out i.TakeButtonText, name)
                    .Width(176)
                    .Height(40)
                    .With(_ =>
                    {
                        // Captioned has already filled TakeButtonText by now. A null caption
                        // leaves the label without a key, so that it can be written at run time.
                        if (caption is not null)
                            i.TakeButtonText.Keyed(caption);
                    })
                    .Into(out i.TakeButton)
            )
            .Gap(2 * Metrics.Step)
            .Height(48)
            .Having(i);
    }

    /// <summary>
    /// A slider used purely as a display: it is disabled and left out of navigation. Without a
    /// track the block is still made, at alpha 0, because it is the parent that the fill is
    /// measured against.
    /// </summary>
    private static Slider Bar(Color color, bool track)
    {
        var fill = Block(color, Metrics.Round).Named("Fill").Fill();
        var bar = Block(track ? Ink.Sand : Ink.Sand.WithAlpha(0), Metrics.Round).Named("Bar").Fill().Holding(fill);
        return bar.SceneObject.Add(
            new Slider
            {
                Fill = fill.RectTransform,
                Navigation = Navigation.None,
                Enabled = false,
            }
        );
    }

    /// <summary>
    /// Starts disabled, so the streak does not run until the page switches it on.
    /// </summary>
    private static Shine Shine() => new() { Enabled = false };

    /// <summary>
    /// The box clips its content, so the strip cannot be seen beyond the bar as it travels. The
    /// strip starts hidden at the left edge.
    /// </summary>
    private static RectTransform Streak(Shine shine) =>
        Box(Block(Color.White.WithAlpha(0.45f)).Width(24).At(Anchor.Left).Height(0).Hidden().Into(out shine.Streak))
            .Fill(new Insets(4, 0))
            .Clipped();
}
