/*
 * Builds the two read-outs of pouring and hands them to one GUIPouringMonitor: a single card for
 * the source, and a template for the windows of the targets. Build places the column that takes
 * those windows. Source and Target write their labels, icons and faders into the components as
 * they lay them out, and Line makes the rows that a target's window is composed of.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>What has left a source, beside it, and what has arrived, at the right edge.</summary>
internal static class PouringReadOuts
{
    /// <summary>Leaves room for one notice above.</summary>
    private const float Top = KitchenHud.TopMargin + 76;

    public static RectTransform Build()
    {
        // Both initializers run before the layer exists; windowsParent is filled only while the
        // column is being laid out.
        var monitor = new GUIPouringMonitor { panel = Source(), windowTemplate = Target() };
        return Layer(
                "Pouring",
                Column().Width(288).At(Anchor.TopRight, -Metrics.ScreenMargin, -Top).Into(out monitor.windowsParent)
            )
            .Having(monitor);
    }

    /// <summary>
    /// Starts at alpha 0, so nothing is seen until the fader is raised.
    /// </summary>
    private static GUIPouringMonitorInstance Source() =>
        Template<GUIPouringMonitorInstance>(readOut =>
        {
            readOut.fadeSpeed = 5;
            return Box(
                    FloatingCard(
                            Row(
                                ProductTile(out readOut.icon, 44).Into(out readOut.iconPanel),
                                Column(
                                        Caption().Into(out readOut.actionText),
                                        Heading().Tinted(Ink.Amber).Into(out readOut.quantityText)
                                    )
                                    .Gap(0)
                                    .MinWidth(76)
                            )
                        )
                        .Pad(8)
                        .At(Anchor.Center, -150, 40)
                        .Into(out readOut.card)
                )
                .Fading(out readOut.fader, alpha: 0);
        });

    private static GUIPouringWindow Target() =>
        Template<GUIPouringWindow>(window =>
        {
            // A template within the template, for further rows that look like the fluid's.
            window.elementTemplate = Template<GUIPouringWindowElement>(line => Line(line, arriving: true));
            // Each of the two fixed rows makes its element as Line's argument, has its fields
            // filled there, and then attaches that same element with Having. The order matters, as
            // Having reads the field that the argument has just set.
            return FloatingCard(
                    window.activeHighlight = Block(Ink.Amber, 14).Fill().With(ring => ring.RingWidth = 2),
                    Row(
                        Picture(null, 28).Into(out window.containerIcon),
                        Strong().Grow().Into(out window.containerName)
                    ),
                    Line(window.mixtureElement = new(), arriving: false).Having(window.mixtureElement),
                    Line(window.fluidElement = new(), arriving: true).Having(window.fluidElement)
                )
                .Gap(6)
                .Into(out window.contentParent)
                .Fading(out window.fader);
        });

    /// <summary>
    /// An arriving amount is written in amber after a plus sign, so 50 reads as +50; the mixture's
    /// row has no sign and a cream figure.
    /// </summary>
    private static RowLayout Line(GUIPouringWindowElement line, bool arriving) =>
        Row(
                ProductTile(out line.targetProductIcon, 32),
                Text().Grow().Into(out line.productName),
                Picture(null, 24).Into(out line.pouredProductIcon),
                Strong().Saying(arriving ? "+" : "").Tinted(Ink.Amber),
                Strong().Tinted(arriving ? Ink.Amber : Ink.Cream).Into(out line.pouredProductQuantity)
            )
            .Gap(6)
            .OnDark()
            .Fading(out line.Fader);
}
