/*
 * Lays out one panel, hidden at first, and wires it to a ScreenGUIDishes. Build makes that object
 * before the layout, because the title bar and the chevrons take its Hide, Prev and Next methods,
 * and the layout then fills its fields as each part is made. The picture gets no image and the
 * labels no text here, so what they show is left to that object.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>The serving dishes: a picture of the chosen set's plate, with steps to the sets before and after it.</summary>
internal static class DishesWindow
{
    /// <summary>
    /// The middle column is fixed at 40 more than this, 400 in all, so a longer or shorter name
    /// does not move the chevrons.
    /// </summary>
    private const float PictureSize = 360;

    /// <returns>The window's object.</returns>
    public static ColumnLayout Build(out ScreenGUIDishes window)
    {
        var dishes = window = new ScreenGUIDishes();
        return Panel(
                TitleBar(Icons.Plate, "computer_dishes_window", dishes.Hide),
                Column(
                        Paragraph("computer_dishes_intro"),
                        Row(
                                IconButton(Icons.ChevronLeft, dishes.Prev, ButtonLook.Plain, 64).Named("PreviousSet"),
                                Column(
                                        Picture(null, PictureSize).Into(out dishes.display),
                                        Title().Centered().Into(out dishes.setName),
                                        Caption().Centered().Into(out dishes.counter)
                                    )
                                    .Gap(8)
                                    .Centered()
                                    .Width(PictureSize + 40),
                                IconButton(Icons.ChevronRight, dishes.Next, ButtonLook.Plain, 64).Named("NextSet")
                            )
                            .Gap(32)
                            .Centered()
                    )
                    .Gap(24)
                    .GrowDown()
            )
            .Fill()
            .Named("Dishes")
            .Having(dishes)
            .Hidden();
    }
}
