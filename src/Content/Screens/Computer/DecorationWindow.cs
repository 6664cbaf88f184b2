/*
 * Builds the decoration window for the computer or the phone and wires it to a
 * ScreenGUIDecoration. Build creates the controller with its frames, patterns and finish template,
 * then makes a tab and a hidden list for each surface, and last the preview, the action row and
 * the panel round them. The lists get no finishes here: each category holds its list's transform,
 * and Choice supplies the template that a finish is made from. The window is returned hidden.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;
using Surface = Brindlemoor.Game.Foundation.DecorationType;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>
/// The decoration screen: the surfaces as tabs down the left, the chosen surface seen by its camera, its finishes
/// under that, and the buttons that buy or apply the finish looked at. The computer and the phone both show one.
/// </summary>
internal static class DecorationWindow
{
    private const float TabWidth = 200;
    /// <summary>
    /// The pattern is drawn 14 smaller than this, at 74, so 7 units are left on each side for the
    /// frame.
    /// </summary>
    private const float Swatch = 88;
    private static readonly Vector2 PreviewSize = new(600, 280);

    /// <summary>
    /// The order here is the order of the tabs on screen and of the categories in the controller.
    /// </summary>
    private static readonly (Surface Surface, Sprite Icon)[] Tabs =
    [
        (Surface.WALL_0, Icons.Home),
        (Surface.WALL_1, Icons.Flame),
        (Surface.WALL_2, Icons.Home),
        (Surface.FLOOR, Icons.Footsteps),
        (Surface.CEILING, Icons.ArrowUp),
        (Surface.BEAMS, Icons.Menu),
    ];

    /// <summary>The frames of a finish: looked at, applied, owned and for sale.</summary>
    private static readonly Lazy<Sprite[]> Frames = new(() =>
        [
            Frame("selected", Ink.Amber, 7),
            Frame("applied", Ink.Teal, 7),
            Frame("owned", Ink.Mint, 3),
            Frame("for sale", Ink.Line, 2),
        ]
    );

    /// <returns>The window's object.</returns>
    public static ColumnLayout Build(KitchenSite site, bool onComputer, out ScreenGUIDecoration window)
    {
        // The sprites are drawn at the first call and shared by later windows. The four indexes
        // below depend on their order in Frames: selected, applied, owned, for sale.
        var frames = Frames.Value;
        var screen = window = new ScreenGUIDecoration
        {
            onComputer = onComputer,
            decorationChoiceTemplate = Staging.Template(Choice),
            Patterns = KitchenDecorations.Patterns(),
            Selected = frames[0],
            Applied = frames[1],
            Owned = frames[2],
            AvailableToBuy = frames[3],
            KitchenSceneSetterGB = site.Setter.SceneObject,
        };

        var tabs = Column().Gap(8).Width(TabWidth);
        // Only the chosen surface's list is active, so the others take no room.
        var lists = Column().Centered().Grow().Named("Finishes");
        // Each surface gets a category that ties its tab, its list and its marker together. The
        // enum's name also forms the text key, as in decoration_surface_WALL_0, so renaming a
        // value changes which text is looked up.
        foreach (var (surface, icon) in Tabs)
        {
            var category = new ScreenGUIDecorationCategory { type = surface };
            // Every list starts hidden, so none is seen until a surface has been chosen.
            var list = Row().Gap(12).Centered().Named($"{surface}Finishes").Hidden();
            category.list = list.RectTransform;
            lists.Holding(list);
            var marker = Block(Ink.Amber, 2).Size(6, 28).Hidden();
            // The marker is the only object this switcher turns on for the chosen tab, and it too
            // starts hidden.
            category.switcher = new SelectedDeselectedSpriteSwitcher { ObjectsActiveAtSelect = [marker.SceneObject] };
            // The button is given no action of its own; the switcher and the category are attached
            // to the same object instead.
            tabs.Holding(
                Button(ButtonLook.Plain, null, marker, Icon(icon, 22), Strong($"decoration_surface_{surface}").Grow())
                    .Named($"decoration_surface_{surface}")
                    .Having(category.switcher)
                    .Having(category)
            );
            screen.allCategories.Add(category);
        }

        var preview = Box().Size(PreviewSize.X, PreviewSize.Y).Named("Preview");
        // A raw image draws a texture directly, which suits a camera's picture. No texture is set
        // here, only the place for one, 600 by 280.
        screen.previewImage = preview.SceneObject.Add<RawImage>();

        // Holds the controls for the four states of a finish: unavailable, applied, ready to apply
        // and for sale. None of them is hidden here; their objects go to the controller below. The
        // refusal text takes the spare width and is aligned to its end, so it reads right beside
        // them.
        var actions = Row(
                Spacer(),
                Text().Tinted(Ink.Tomato).Wrapped().Aligned(Align.End).Grow().Into(out screen.refusal),
                Box().Named("Unavailable").Into(out RectTransform unavailable),
                Chip(Ink.Mint, Icon(Icons.Check, 22), Strong("computer_decor_applied"))
                    .Height(44)
                    .Named("Applied")
                    .Into(out RowLayout applied),
                PrimaryButton("computer_decor_apply", screen.ClickApplyButton, Icons.Check)
                    .Named("computer_decor_apply")
                    .Into(out Button apply),
                Button(
                        ButtonLook.Reward,
                        screen.ClickMainButton,
                        Strong().Into(out screen.BuyWithPriceText),
                        Strong().Hidden().Into(out screen.BuyButtonCount)
                    )
                    .Named("computer_decor_buy")
                    .Into(out Button buy)
            )
            .Gap(16)
            .Height(48);
        (screen.BuyButtonUnavailable, screen.AppliedButtonGB, screen.ApplyButtonGB, screen.BuyButtonGB) = (
            unavailable.SceneObject,
            applied.SceneObject,
            apply.SceneObject,
            buy.SceneObject
        );

        // The tabs, the intro and the balance share a column of 200, and the preview, lists and
        // actions take the remaining width. The object's name tells the two uses apart:
        // "Decorations" on the computer, "Customization" on the phone.
        var panel = Panel(
                TitleBar(Icons.Brush, "computer_decor_window", screen.Hide),
                Row(
                        Column(
                                tabs,
                                Paragraph("computer_decor_intro"),
                                Row(
                                        Caption("computer_decor_coins"),
                                        Chip(Ink.DeepTeal, Strong().Into(out screen.balance)).OnDark().Height(40)
                                    )
                                    .Gap(12)
                            )
                            .Gap(16)
                            .Width(TabWidth),
                        Column(preview, lists, actions).Gap(16).Grow()
                    )
                    .Gap(24)
                    .GrowDown()
            )
            .Fill()
            .Named(onComputer ? "Decorations" : "Customization")
            .Having(screen)
            .Hidden();
        return panel;
    }

    /// <summary>A finish: its pattern in a frame that tells its state, its name, and its price or that it is owned.</summary>
    private static ScreenGUIButtonOfDecorationChoice Choice()
    {
        // Created first so that the face can write its images and labels into it. The overlay
        // comes after the pattern in the box, so the frame is drawn over the pattern's edge.
        var choice = new ScreenGUIButtonOfDecorationChoice();
        var face = Column(
                Box(
                        Picture(null, Swatch - 14).At(Anchor.Center).Into(out choice.PatternImage),
                        Picture(null, Swatch).At(Anchor.Center).Into(out choice.OverlayImage)
                    )
                    .Size(Swatch, Swatch),
                Strong().Centered().Into(out choice.nameLabel),
                Caption().Centered().Into(out choice.label)
            )
            .Gap(4)
            .Pad(8, 8)
            .Width(Swatch + 36)
            .Background(Ink.Paper, Metrics.CardRadius)
            .Bordered(Ink.Line);
        choice.button = Pressable(face).Named("Finish");
        // The component shares the button's object, so the returned choice stands for the whole
        // finish when it is used as a template.
        choice.button.SceneObject.Add(choice);
        return choice;
    }

    /// <summary>
    /// Draws four bars along the edges of a 64 by 64 picture and leaves the middle clear for the
    /// pattern to show through. The picture is shown at 88 units, so a width of 7 appears as about
    /// 9.6 and a width of 3 as about 4.1.
    /// </summary>
    private static Sprite Frame(string name, Color color, int width) =>
        new(
            Paint.Drawing(
                $"finish frame {name}",
                64,
                64,
                s =>
                    s.Box(0, 0, 64, width, color)
                        .Box(0, 64 - width, 64, width, color)
                        .Box(0, 0, width, 64, color)
                        .Box(64 - width, 0, width, 64, color)
            )
        );
}
