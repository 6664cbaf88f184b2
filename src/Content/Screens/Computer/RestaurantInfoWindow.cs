/*
 * Builds the node tree for a panel of six figure tiles and a price margin card, and wires it to
 * two screen objects. Build creates the window object, hands its fields to the widgets as out
 * arguments while the tree is being put together, then attaches the object to the finished panel,
 * which starts hidden. Margin does the same on a smaller scale with its own slider object,
 * attached to its card and not to the window. The texts and masks get no values here; they are
 * only connected.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Screens.Computer.FinanceWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>The restaurant's window: its running totals, and the price margin with what it leads guests to expect.</summary>
internal static class RestaurantInfoWindow
{
    /// <summary>
    /// Size of one grid cell. Tile takes 16 off each side length, so a card measures 356 by 80 and
    /// neighbouring cards stay apart inside their cells.
    /// </summary>
    private static readonly Vector2 FigureSize = new(372, 96);

    /// <summary>Low, medium, high and very high expectations.</summary>
    private static readonly Color[] Expectations = [Ink.Leaf, Ink.Teal, Ink.Honey, Ink.Tomato];

    /// <returns>The window's object.</returns>
    public static ColumnLayout Build(out ScreenGUIRestaurantInfo window)
    {
        var info = window = new ScreenGUIRestaurantInfo();
        return Panel(
                TitleBar(Icons.Shopfront, "computer_info_window", info.Hide),
                Row(
                        Picture(null, 56).Tinted(Ink.Teal).Into(out info.restaurantLogo),
                        Column(Title("computer_restaurant_name"), Paragraph("computer_restaurant_motto")).Grow()
                    )
                    .Gap(16),
                Grid(
                        3,
                        FigureSize,
                        Tile(Figure("info_days", out info.daysRunningNumber, Icon(Icons.Calendar).Tinted(Ink.Teal))),
                        Tile(Figure("info_meals", out info.mealsServed, Icon(Icons.Plate).Tinted(Ink.Teal))),
                        Tile(Figure("info_tip", out info.highestTip, Picture(Pictures.Coin, 24))),
                        Tile(
                            Column(Caption("info_average"), Stars(out info.avgStarsMask, 28))
                                .Gap(6)
                                .Aligned(Align.Start)
                        ),
                        Tile(
                            Column(Caption("info_best_fame"), Stars(out info.highestRatingMask, 28))
                                .Gap(6)
                                .Aligned(Align.Start)
                        ),
                        Tile(Figure("info_distance", out info.distanceTaveled, Icon(Icons.Footsteps).Tinted(Ink.Teal)))
                    )
                    .With(grid => grid.HorizontalAlign = Align.Start),
                Margin()
            )
            .Fill()
            .Named("RestaurantInfo")
            .Having(info)
            .Hidden();
    }

    private static ColumnLayout Tile(SceneNode figure) => Card(figure).Size(FigureSize.X - 16, FigureSize.Y - 16);

    private static ColumnLayout Margin()
    {
        // The text, the fill and the handle share one array, so an index gives the same colour on
        // all three. Changing an entry of Expectations therefore changes them together, and its
        // order must stay from low to very high.
        var panel = new ScreenGUIMarginSliderPanel
        {
            textColors = Expectations,
            fillColors = Expectations,
            handleColors = Expectations,
        };
        // The slider is kept in a local because it is used twice: the panel object needs it and
        // its images, and the row below places it between the two captions. Both a fill and a
        // handle carrying an Image must exist, or the lookups leave null behind the suppressed
        // warnings or throw.
        var slider = SlideBar().Grow().Named("Margin");
        panel.marginSlider = slider;
        panel.sliderFill = slider.Fill!.Get<Image>()!;
        panel.sliderHandle = slider.Handle!.Get<Image>()!;
        return Card(
                Row(Heading("margin_title").Grow(), Title().Into(out panel.percentText)).Gap(16),
                Row(Caption("margin_low"), slider, Caption("margin_high")).Gap(12),
                Row(Text("margin_expectation"), Strong().Into(out panel.expectationText)).Gap(8),
                Paragraph("margin_note").Tinted(Ink.Muted)
            )
            .Gap(10)
            .Named("PriceMargin")
            .Having(panel);
    }
}
