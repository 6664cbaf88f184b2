/*
 * Puts an empty three-column grid in a scroll area and gives the window object that grid as the
 * parent for its buttons, along with a template for making them.
 */
using Brindlemoor.Content.Orders;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>A developer's window on the computer: every recipe, each ordered at once by a press, known or not.</summary>
internal static class StartOrderWindow
{
    private const int Columns = 3;
    private static readonly Vector2 ButtonSize = new(360, 64);

    /// <returns>The window's object.</returns>
    public static ColumnLayout Build(out TabletGUIStartRecipe window)
    {
        // The template comes from Tablet.OrderButton, so a change to that button shows here as
        // well.
        var orders = window = new TabletGUIStartRecipe { buttonTemplate = Staging.Template(Tablet.OrderButton) };
        var buttons = Grid(Columns, ButtonSize).With(grid => grid.HorizontalAlign = Align.Start);
        // Must point at the grid and not at the scroll around it, or buttons would miss the column
        // layout.
        orders.gridParent = buttons.Transform;
        return Panel(
                TitleBar(Icons.Wrench, "computer_start_order_window", orders.Hide),
                Paragraph("computer_start_order_intro"),
                Scroll(buttons).GrowDown()
            )
            .Fill()
            .Named("StartOrder")
            .Having(orders)
            .Hidden();
    }
}
