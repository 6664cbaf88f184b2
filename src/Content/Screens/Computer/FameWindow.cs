using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Screens.Computer.FinanceWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>The fame window: the restaurant's fame points at the end of each day of the last week or month.</summary>
internal static class FameWindow
{
    /// <returns>The window's object.</returns>
    public static RectTransform Build(out ScreenGUIFame window)
    {
        var fame = window = new ScreenGUIFame();
        var bubble = Tooltip(out var tooltip);
        var panel = Panel(
                TitleBar(
                    Icons.Star,
                    "computer_fame_window",
                    fame.Hide,
                    Button("fame_week", fame.ShowWeek).Named("Week"),
                    Button("fame_month", fame.ShowMonth).Named("Month")
                ),
                Paragraph("fame_intro"),
                Graph(tooltip, out fame.graph).GrowDown()
            )
            .Fill();
        return Layer("FameHistory", panel, bubble).Having(fame).Hidden();
    }
}
