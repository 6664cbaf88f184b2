/*
 * Lays out a filterable list of reviews on the left and two score summaries on the right, for
 * guests and for critics. Build creates the window object first, because the filter buttons and
 * the star bands both call back into it to change what the list shows and which button is
 * selected. Summary is run once for each audience and makes its bars through BandBar, passing the
 * critics flag down so that a press on a bar asks for that audience's reviews. Review is the
 * template for a list row.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>The reviews window: the published reviews beside a summary of the guests' and one of the critics'.</summary>
internal static class ReviewsWindow
{
    private const float SummaryWidth = 380;
    /// <summary>
    /// Width of the track, of the fill at its start and of the bar object's maxWidth, so a full bar
    /// covers its track exactly. The three must change together.
    /// </summary>
    private const float BarWidth = 150;
    private const float RingSize = 72;

    /// <summary>
    /// Pairs by index with RingFills: a tomato fill lies on faint tomato, amber on faint amber and
    /// teal on mint. Both arrays need the same length and order.
    /// </summary>
    private static readonly Color[] RingGrounds = [Ink.Tomato.WithAlpha(0.2f), Ink.Amber.WithAlpha(0.25f), Ink.Mint];
    private static readonly Color[] RingFills = [Ink.Tomato, Ink.Amber, Ink.Teal];

    /// <returns>The window's object.</returns>
    public static ColumnLayout Build(out ScreenGUISocial window)
    {
        // The local copy is needed because C# does not let a lambda capture an out parameter, and
        // the filters below do capture the window. The template receives the method Review itself,
        // not a finished row.
        var social = window = new ScreenGUISocial { reviewTemplate = Staging.Template(Review) };
        var list = Scroll().Gap(Metrics.Step).GrowDown();
        (social.reviewsPanel, social.scrollbar) = (list.Content.SceneObject, list.VerticalScrollbar!);
        // Must exist before the Summary calls further down, since those write guestScore and
        // criticScore straight into it through out arguments and would fail on a null panel.
        social.metacriticPanel = new ScreenGUIMetacritic();
        Button[] filters =
        [
            Filter(social, "reviews_filter_guests", () => social.ShowAll(false)),
            Filter(social, "reviews_filter_critics", () => social.ShowAll(true)),
            Filter(social, "reviews_filter_praise", social.ShowPositive),
            Filter(social, "reviews_filter_complaints", social.ShowNegative),
        ];
        // The same array goes to the window and into the row, so SelectButton receives buttons
        // that are also the ones on screen. The star bands are left out of it.
        social.reviewsSelectionButtons = filters;
        var empty = Paragraph("reviews_none").Tinted(Ink.Muted).Hidden();
        social.emptyText = empty.SceneObject;

        return Panel(
                TitleBar(
                    Icons.Note,
                    "computer_reviews_window",
                    social.Hide,
                    Picture(null, 32).Tinted(Ink.Teal).Into(out social.restaurantLogo),
                    Heading("computer_restaurant_name")
                ),
                Row(
                        Column(Row(filters).Gap(Metrics.Step), empty, list).Gap(2 * Metrics.Step).Grow(),
                        Column(
                                Summary(
                                    social,
                                    "reviews_guests",
                                    critics: false,
                                    out social.metacriticPanel.guestScore
                                ),
                                Summary(
                                    social,
                                    "reviews_critics",
                                    critics: true,
                                    out social.metacriticPanel.criticScore
                                )
                            )
                            .Gap(2 * Metrics.Step)
                            .Width(SummaryWidth)
                            .Having(social.metacriticPanel)
                    )
                    .Gap(3 * Metrics.Step)
                    .Aligned(Align.Start, Align.Start)
                    .GrowDown()
            )
            .Fill()
            .Named("Reviews")
            .Having(social)
            .Hidden();
    }

    private static Button Filter(ScreenGUISocial social, string key, Action show)
    {
        // The lambda refers to the button it belongs to, so the variable has to be assigned before
        // the call that creates it. The null is only a placeholder: the lambda reads the variable
        // when pressed, and by then it holds the finished button.
        Button button = null!;
        button = Button(
                ButtonLook.Plain,
                () =>
                {
                    show();
                    social.SelectButton(button);
                },
                Text(key)
            )
            .Named(key)
            .Pad(14, 0);
        return button;
    }

    private static ScreenGUIReview Review()
    {
        var row = new ScreenGUIReview();
        // Kept in a local so that the row can place the chip while the review object holds its
        // scene object, separately from the texts.
        var critic = Chip(Ink.DeepTeal, Icon(Icons.Trophy, 16), Caption("reviews_critic_mark").Tinted(Ink.Cream))
            .OnDark()
            .Named("Critic");
        // Only the review object is returned; the card reaches the caller through it, because
        // Having attaches the object to the card.
        row.criticMark = critic.SceneObject;
        Card(
                Row(Strong().Into(out row.dishName).Grow(), critic, Stars(out row.starsMask, 18)).Gap(12),
                Paragraph().Into(out row.content)
            )
            .Gap(6)
            .Named("Review")
            .Having(row);
        return row;
    }

    private static ColumnLayout Summary(
        ScreenGUISocial social,
        string key,
        bool critics,
        out ScreenGUISocialScore score
    )
    {
        // The score object is created and assigned to the out parameter before any widget, as the
        // ring, the stars and the bars each fill one of its fields.
        var summary = score = new ScreenGUISocialScore
        {
            bgColors = RingGrounds,
            fillColors = RingFills,
            greyBgColor = Ink.Sand,
        };
        var ring = ProgressRing(out summary.scoreFill, RingSize)
            .Holding(Heading().Centered().Fill().Into(out summary.averageScoreText));
        summary.scoreBg = ring;
        // Bands are numbered from 1 while the array starts at 0, so index 0 holds band 1 and index
        // 4, if there are that many, holds band 5. The bars are made before the card because the
        // card's last children are their transforms, which BandBar has already tied to rows.
        summary.scoreBars =
        [
            .. Enumerable.Range(1, ScreenGUISocialScore.Bands).Select(band => BandBar(social, band, critics)),
        ];
        return Card([
                Heading(key),
                Row(
                        ring,
                        Column(Stars(out summary.starsMask, 20), Paragraph().Into(out summary.summaryText))
                            .Gap(6)
                            .Grow()
                    )
                    .Gap(16),
                .. summary.scoreBars.Select(bar => (SceneNode)bar.RectTransform),
            ])
            .Gap(2)
            .Having(summary);
    }

    /// <summary>A band of stars: its share of the reviews, which lists them when clicked.</summary>
    private static ScreenGUIScoreBar BandBar(ScreenGUISocial social, int band, bool critics)
    {
        var bar = new ScreenGUIScoreBar { maxWidth = BarWidth };
        // One object serves twice: the press handler passes it to the window, and it is attached
        // to the row as well. The band number also picks the caption, so band 3 reads
        // reviews_band_3 and filters on stars = 3.
        var filter = new ScreenGUIScoreBarButtonParams { stars = band, critics = critics };
        // Anchor and pivot are both on the left, so a change of width moves only the right end. At
        // 75 of 150 the fill covers the left half of the track.
        var fill = Block(Ink.Amber, Metrics.Round).Size(BarWidth, 10).At(Anchor.Left, 0, 0, Anchor.Left);
        bar.filledBar = fill.RectTransform;
        Pressable(
                Row(
                        Caption($"reviews_band_{band}").Width(88),
                        Block(Ink.Sand, Metrics.Round).Size(BarWidth, 10).Holding(fill),
                        Caption().Into(out bar.reviewsValueText).Width(36)
                    )
                    .Gap(8)
                    .Height(20),
                () =>
                {
                    social.ShowWithStars(filter);
                    // A band is not one of the filter buttons, so null is passed in place of a
                    // button to select.
                    social.SelectButton(null);
                }
            )
            .Named($"Band{band}")
            .Having(filter)
            .Having(bar);
        return bar;
    }
}
