/*
 * Builds the panel of notices and the templates that it clones at run time. Build puts one
 * component at the top right corner and hands it a template for the socket, for each kind of
 * notice and for the lines inside an order notice. OrderLine, CancelledLine, Review and Fame share
 * the layout made by Line, while Orders is a bare column with a time ribbon. Nothing made here is
 * shown directly, as templates stay dormant until cloned.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>The notices that slide in at the right edge.</summary>
internal static class Notices
{
    private const float Width = 288;

    /// <summary>
    /// The box has no size and serves as a fixed point below the corner buttons, from which the
    /// sockets are placed. The width comes from the socket template, which is also marked as an
    /// obstacle for the rest of the interface.
    /// </summary>
    public static RectTransform Build() =>
        Box()
            .Named("Notices")
            .Size(0, 0)
            .At(Anchor.TopRight, -Metrics.ScreenMargin, -KitchenHud.TopMargin)
            .Having(
                new GUINotificationsPanel
                {
                    socketOffset = 2 * Metrics.ScreenMargin,
                    socketTemplate = Template<GUINotificationSocket>(_ =>
                        Column().Width(Width).At(Anchor.TopLeft).Having(new HudObstacle())
                    ),
                    ordersNotificationTemplate = Orders(),
                    OrderTemplate = OrderLine(),
                    CancelTemplate = CancelledLine(),
                    reviewTemplate = Review(),
                    famelTemplate = Fame(),
                }
            );

    /// <summary>
    /// Holds no order lines itself, since these have templates of their own. The ribbon is anchored
    /// 8 units in from the top right corner. The notice starts at alpha 0 and stays unseen until
    /// its canvas group is raised.
    /// </summary>
    private static GUINotificationWithOrders Orders() =>
        Template<GUINotificationWithOrders>(notice =>
            Column(
                    Chip(
                            Ink.Cream,
                            Icon(Icons.Clock, 14),
                            Caption()
                                .Weighted(FontType.SansBold)
                                .Tinted(Ink.Charcoal)
                                .Into(out notice.textOnTheTimeRibbon)
                        )
                        .Gap(4)
                        .Pad(8, 2)
                        .At(Anchor.TopRight, -8, -8)
                        .Into(out notice.timeRibbon)
                )
                .Gap(4)
                .Fading(out notice.canvasGroup, alpha: 0)
        );

    private static GUIOrderInNotification OrderLine() =>
        Template<GUIOrderInNotification>(line =>
        {
            (line.newly, line.standard, line.overtimeMod) = (Ink.Teal, Ink.Honey, Color.Hex("#A5301E"));
            // The finished line is also stored as background, so the component can recolour the
            // card behind the text. The teal given here is the colour it starts with, the same as
            // newly.
            return Line(Ink.Teal, out line.image, Kicker().Into(out line.label), Strong().Into(out line.dishName))
                .Into(out line.background);
        });

    /// <summary>
    /// The kicker has a fixed text key, so the component receives just the picture and the dish
    /// name. No background is kept either: the line stays in the night colour.
    /// </summary>
    private static GUICancelOrderInNotification CancelledLine() =>
        Template<GUICancelOrderInNotification>(line =>
            Line(Ink.Night, out line.image, Kicker("notify_cancelled"), Strong().Into(out line.dishName))
        );

    private static GUINotificationReview Review() =>
        Template<GUINotificationReview>(notice =>
            Line(
                    Ink.Night,
                    out notice.dishMini,
                    Row(Stars(out notice.starsMask, 18)),
                    Text().Into(out notice.reviewShort)
                )
                .Fading(out notice.canvasGroup, alpha: 0)
        );

    /// <summary>
    /// The picture is the same for each fame notice, so it is set once on the template and not
    /// stored in the component. The stars are what the component can vary.
    /// </summary>
    private static GUINotificationFameLevel Fame() =>
        Template<GUINotificationFameLevel>(notice =>
            Line(Ink.Night, out var picture, Kicker("newfamelevel"), Row(Stars(out notice.starsMask)))
                .With(_ => picture.Sprite = Pictures.Chef)
                .Fading(out notice.canvasGroup, alpha: 0)
        );

    /// <summary>
    /// The small line above the main text, slightly see-through so that it stands back from it.
    /// </summary>
    private static Label Kicker(string key = "") =>
        Caption(key).Weighted(FontType.SansSemiBold).Tinted(Ink.Cream.WithAlpha(0.85f));

    /// <summary>
    /// The tile of 52 units with 8 of padding above and below makes a line at least 68 units high.
    /// The text column takes the width that remains after the tile and the gap.
    /// </summary>
    private static RowLayout Line(Color color, out Image picture, SceneNode first, SceneNode second) =>
        Row(ProductTile(out picture, 52), Column(first, second).Gap(4).Grow())
            .Gap(12)
            .Pad(8)
            .OnDark()
            .Background(color, 14, Metrics.FloatingShadow);
}
