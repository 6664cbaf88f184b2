/*
 * Lays out a hidden window with a header, a scrolling list and a toggle, and ties it to a
 * HalvaneContainerPopUp. The caller gets the canvas as the result and the pop-up through the out
 * parameter. The pop-up receives the list's content as the parent for its rows, and a template to
 * make them from.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>The window with everything that a vessel holds, for when its card is too small.</summary>
internal static class ContentsPopUp
{
    public static Canvas Build(out HalvaneContainerPopUp popUp)
    {
        // Only the list is capped and scrolls; the header and the toggle stand outside it and stay
        // in view however much the vessel holds.
        var list = Scroll().MaxHeight(420);
        // Must exist before the layout: the Into calls write to its fields, and the close button
        // and the toggle take its methods as handlers.
        popUp = new HalvaneContainerPopUp
        {
            RowParent = list.Content,
            RowTemplate = HoverCards.IngredientRow(onDark: false),
            ProductBarWidth = 320,
        };
        // The inner nodes are built first, so HeaderIcon, HeaderText and StackedToggle are filled
        // before Having attaches the pop-up.
        return ScreenCanvas(
            "Contents",
            SortOrders.Contents,
            Backdrop(
                    Panel(
                            Row(
                                    Disc(Ink.Teal, Metrics.ControlHeight)
                                        .Holding(
                                            Icon(null, 28)
                                                .Tinted(Ink.Cream)
                                                .At(Anchor.Center)
                                                .Into(out popUp.HeaderIcon)
                                        ),
                                    Title().Grow().Into(out popUp.HeaderText),
                                    IconButton(Icons.Close, popUp.Close)
                                )
                                .Gap(2 * Metrics.Step),
                            list,
                            Divider(),
                            Row(
                                Text("hover_add_up").Grow(),
                                OnOff(popUp.OnStackedChanged)
                                    .With(toggle => toggle.SetSilently(true))
                                    .Into(out popUp.StackedToggle)
                            )
                        )
                        .Width(480)
                        .At(Anchor.Center)
                )
                .Having(popUp)
                .Hidden()
        );
    }
}
