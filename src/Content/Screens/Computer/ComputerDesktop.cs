/*
 * Builds the in-game computer as one world canvas and wires its parts to a ScreenGUI. Build first
 * makes the windows, then the desk whose tiles and icon strips point at those windows, and last
 * the canvas that adds the start menu, task bar, name keys, cover and tooltip. The helpers share
 * the ScreenGUI and write their labels and buttons into it, so the order of calls matters: the
 * task bar creates the name field and the Start button that the name keys need. Both tile pages,
 * both strips and the start menu begin hidden.
 */
using Brindlemoor.Content.Hud;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>
/// The computer's screen: a desk of tiles over a task bar with the start button, the player's name, the way out and
/// the clock. The windows open over the desk, beside a strip of icons that switches between them.
/// </summary>
internal static class ComputerDesktop
{
    /// <summary>
    /// Used for the desk's bottom inset, the bar's own top inset, and the height at which the start
    /// menu and the name keys stand, so these move together.
    /// </summary>
    private const float TaskbarHeight = 72;

    /// <summary>
    /// The least share of the window's height that the screen's height fills from the chair, on a 4:3 window, the
    /// narrowest the interface is laid out for; wider windows show it larger.
    /// </summary>
    private const float SeenShareOfTheWindow = 0.65f;
    /// <summary>
    /// Windows begin at 144 from the left, this width and one margin, which keeps the strip of
    /// icons uncovered.
    /// </summary>
    private const float StripWidth = 120;
    private const float Margin = 24;

    /// <summary>The keys on the screen for the player's name: letters, and what names hold besides.</summary>
    private const string NameKeyRows = "1234567890\nQWERTYUIOP\nASDFGHJKL-\nZXCVBNM'.";
    /// <summary>
    /// Three tiles to a row take 1260 units before gaps, and that has to fit the canvas between its
    /// margins.
    /// </summary>
    private static readonly Vector2 TileSize = new(420, 200);

    /// <summary>The bottom of the desk's background, darker than any tile on it.</summary>
    private static readonly Color Wallpaper = Color.Hex("#0A2B29");

    /// <summary>
    /// Puts the whole screen together and returns its canvas. The resolution is the canvas size in
    /// interface units, from which the bar's position, the tooltip's limit and the key size are
    /// worked out, and metresWide is the width in the world.
    /// </summary>
    public static Canvas Build(KitchenSite site, ScreenGUITrigger trigger, Vector2 resolution, float metresWide)
    {
        // Created before any node, because the helpers below store their parts in it and bind
        // buttons to its methods.
        var computer = new ScreenGUI
        {
            starter = trigger,
            restaurantLogo = Icons.ChefHat,
            inUse = new GUIGenericWindow { blockInput = true, checkCursor = true },
        };
        // The tooltip is placed from the middle of the screen and grows to the right, so its limit
        // is half the width less room for the bubble. On a canvas 1920 wide that gives 640: text
        // of 280 ends at 920, which leaves 40 for padding before the edge at 960.
        var tooltips = new TooltipAgentWithVirtualCursor
        {
            positionOffset = new(18, -30, 0),
            hasMaxLocalPosition = true,
            maxLocalXPosition = resolution.X / 2 - 320,
        };
        // The windows come before the desk because tiles and icons take the window objects as
        // their targets. The tooltip agent comes earlier still, as some of the windows are given
        // it.
        var sandbox = SandboxWindow.Build(tooltips, out var sandboxWindow);
        var recipes = RecipesWindow.Build(tooltips, out var recipesWindow);
        var startOrder = StartOrderWindow.Build(out var startOrderWindow);
        var finance = FinanceWindow.Build(out var financeWindow);
        var perks = PerksWindow.Build(out var perksWindow);
        var reviews = ReviewsWindow.Build(out var reviewsWindow);
        var fame = FameWindow.Build(out var fameWindow);
        var info = RestaurantInfoWindow.Build(out var infoWindow);
        // The same object also stands in the list of all windows.
        computer.social = reviewsWindow;
        var decorations = DecorationWindow.Build(site, onComputer: true, out var decorationsWindow);
        var dishes = DishesWindow.Build(out var dishesWindow);
        // These are the controllers of the ten nodes placed in the "Windows" layer below. A new
        // window needs an entry in both: here for the controller to know it, there to be part of
        // the screen.
        computer.allWindows =
        [
            sandboxWindow,
            recipesWindow,
            startOrderWindow,
            financeWindow,
            perksWindow,
            reviewsWindow,
            fameWindow,
            infoWindow,
            decorationsWindow,
            dishesWindow,
        ];
        computer.tooltips = [tooltips];
        computer.startMenu = new ScreenGUIStartMenu();

        // The desk stacks two tile pages, two icon strips and the windows, and leaves the task
        // bar's 72 free at the bottom. The main page passes its finance, fame, info and recipes
        // windows on to its figure tiles. The sandbox page passes none, so the same tiles only
        // show their figures there. The start order window has a tile but no icon in either strip.
        var desk = Layer(
                "Desk",
                Metro(
                    computer.basicScreenMenu = new(),
                    tooltips,
                    "computer_desk_title",
                    [
                        OpeningTile(
                                tooltips,
                                startOrder,
                                Icons.Wrench,
                                "computer_tile_start_order",
                                "computer_tile_start_order_tip"
                            )
                            .Having(new ShownToDevelopers()),
                        OpeningTile(tooltips, perks, Icons.Bolt, "computer_tile_perks", "computer_tile_perks_tip"),
                        OpeningTile(
                            tooltips,
                            reviews,
                            Icons.Note,
                            "computer_tile_reviews",
                            "computer_tile_reviews_tip"
                        ),
                        OpeningTile(
                            tooltips,
                            decorations,
                            Icons.Brush,
                            "computer_tile_decor",
                            "computer_tile_decor_tip"
                        ),
                        OpeningTile(tooltips, dishes, Icons.Plate, "computer_tile_dishes", "computer_tile_dishes_tip"),
                    ],
                    finance,
                    fame,
                    info,
                    recipes
                ),
                Metro(
                    computer.sandboxScreenMenu = new(),
                    tooltips,
                    "computer_sandbox_title",
                    [OpeningTile(tooltips, sandbox, Icons.Cloche, "computer_tile_orders", "computer_tile_orders_tip")]
                ),
                Strip([
                        new("computer_icon_recipes", Icons.Book, recipes.SceneObject),
                        new("computer_icon_finance", Icons.Chart, finance.SceneObject),
                        new("computer_icon_perks", Icons.Bolt, perks.SceneObject),
                        new("computer_icon_reviews", Icons.Note, reviews.SceneObject),
                        new("computer_icon_fame", Icons.Star, fame.SceneObject),
                        new("computer_icon_info", Icons.Shopfront, info.SceneObject),
                        new("computer_icon_decor", Icons.Brush, decorations.SceneObject),
                        new("computer_icon_dishes", Icons.Plate, dishes.SceneObject),
                    ])
                    .Into(out computer.sideIcons)
                    .Hidden(),
                Strip([new("computer_icon_orders", Icons.Cloche, sandbox.SceneObject)])
                    .Into(out computer.sideIconsSandbox)
                    .Hidden(),
                Layer(
                        "Windows",
                        sandbox.RectTransform,
                        recipes,
                        startOrder.RectTransform,
                        finance.RectTransform,
                        perks.RectTransform,
                        reviews.RectTransform,
                        fame.RectTransform,
                        info.RectTransform,
                        decorations.RectTransform,
                        dishes.RectTransform
                    )
                    .Fill(new Insets(StripWidth + Margin, Margin, Margin, Margin))
            )
            .Fill(new Insets(0, 0, 0, TaskbarHeight));
        // Arguments are evaluated from left to right, and this list relies on it: Taskbar sets
        // userNameField and start, and NameKeys reads both right after. The cover follows the
        // desk, bar and keys so that it lies over all of them, and the tooltip follows the cover.
        var canvas = WorldCanvas(
                "ComputerScreen",
                resolution,
                metresWide,
                Block(Ink.DeepTeal).With(wall => wall.BottomColor = Wallpaper).Fill().Solid(),
                desk,
                StartMenu(computer).Having(computer.startMenu),
                Taskbar(site.Controls.Rig.Bindings, computer, resolution, out var start),
                NameKeys(computer.userNameField!, start, resolution),
                Cover().Into(out computer.locker),
                ToolTip(tooltips),
                Box().Named("InUse").Having(computer.inUse).Hidden(),
                Box().Named("Top").At(Anchor.Top).Into(out computer.top),
                Box().Named("Bottom").At(Anchor.Bottom).Into(out computer.bottom)
            )
            .Having(computer);
        // The canvas itself is what the controller casts rays with, so this can only be set once
        // the canvas exists.
        computer.gRaycaster = canvas;
        return canvas;
    }

    /// <summary>A heading over the tiles: the ones that open windows first, then what the restaurant stands at.</summary>
    /// <param name="finance">With <paramref name="fame"/> and <paramref name="restaurant"/>: the windows that those tiles open; none in the sandbox.</param>
    private static ColumnLayout Metro(
        ScreenGUIMetro metro,
        TooltipAgent tooltips,
        string titleKey,
        IEnumerable<SceneNode> openingTiles,
        SceneNode? finance = null,
        SceneNode? fame = null,
        SceneNode? restaurant = null,
        SceneNode? recipes = null
    ) =>
        Column(
                Title(titleKey).Tinted(Ink.Cream),
                Grid(
                        3,
                        TileSize,
                        [
                            .. openingTiles,
                            InfoTile(
                                recipes,
                                tooltips,
                                Icons.Book,
                                "computer_tile_recipes",
                                "computer_tile_recipes_tip",
                                Heading().Into(out metro.recipesManagerLabel)
                            ),
                            InfoTile(
                                finance,
                                tooltips,
                                Pictures.Coin,
                                "computer_tile_balance",
                                "computer_tile_balance_tip",
                                Heading().Into(out metro.financeLabel)
                            ),
                            InfoTile(
                                fame,
                                tooltips,
                                Icons.Star,
                                "computer_tile_fame",
                                "computer_tile_fame_tip",
                                Stars(out metro.fameStars, 28),
                                ProgressBar(out metro.fameProgressBar, Ink.Amber)
                            ),
                            Opening(
                                    Card(
                                            Row(
                                                    Picture(null, 72)
                                                        .Tinted(Ink.Teal)
                                                        .Into(out metro.restaurantTileLogo),
                                                    Title("computer_restaurant_name").Grow()
                                                )
                                                .Gap(16),
                                            Paragraph("computer_restaurant_motto")
                                        )
                                        .Gap(12),
                                    restaurant
                                )
                                .Named("Restaurant"),
                        ]
                    )
                    .With(grid => grid.HorizontalAlign = Align.Start)
            )
            .Gap(24)
            .Fill(new Insets(Margin, Margin + 8, Margin, Margin))
            .Having(metro)
            .Hidden();

    /// <summary>A tile that shows a figure and opens the window that tells more of it.</summary>
    private static SceneNode InfoTile(
        SceneNode? opens,
        TooltipAgent tooltips,
        Sprite icon,
        string titleKey,
        string tipKey,
        params IEnumerable<SceneNode> content
    ) =>
        Opening(Card([Row(Medallion(icon), Heading(titleKey).Grow()).Gap(16), .. content]).Gap(12).Solid(), opens)
            .Named(titleKey)
            .Having(new TooltipTrigger { receiver = tooltips, localizationId = tipKey });

    // The tile's press comes before its tooltip's, which would take the click otherwise.
    private static SceneNode Opening(SceneNode tile, SceneNode? window)
    {
        // Without a window the tile comes back as it was, readable but not pressable. The four
        // figure tiles of the sandbox page take this way.
        if (window is null)
            return tile;
        var pressable = Pressable(tile);
        pressable.SceneObject.Add(new ScreenGUIMetroIcon { targetHideable = window.SceneObject });
        return pressable;
    }

    /// <summary>A tile that opens a window, in the main action's colour.</summary>
    public static SceneNode OpeningTile(
        TooltipAgent tooltips,
        SceneNode target,
        Sprite icon,
        string titleKey,
        string tipKey
    )
    {
        // The tip's key serves twice, as the paragraph on the tile and as the tooltip's text.
        var face = Column(Row(Medallion(icon, color: Ink.Amber), Title(titleKey).Grow()).Gap(16), Paragraph(tipKey))
            .Gap(12)
            .Pad(16)
            .Background(Ink.Teal, Metrics.CardRadius, Metrics.CardShadow)
            .Bordered(Ink.Mint.WithAlpha(0.5f), 2)
            .OnDark();
        var tile = Pressable(face).Named(titleKey);
        // The icon component is added before the tooltip trigger, in the same order as in Opening,
        // so that the press is handled first.
        tile.SceneObject.Add(new ScreenGUIMetroIcon { targetHideable = target.SceneObject });
        return tile.Having(new TooltipTrigger { receiver = tooltips, localizationId = tipKey });
    }

    /// <summary>
    /// Makes a strip of icons down the left edge. Fill stretches it over its parent, then moving
    /// the right anchor to 0 leaves the width to the inset alone: a right inset of -120 puts the
    /// right edge 120 past the left one. The anchor has to be changed after Fill, which would
    /// otherwise stretch it back.
    /// </summary>
    private static ColumnLayout Strip(List<IconInfo> icons)
    {
        // The column starts empty. The component holds what each icon shows and opens, together
        // with the template to make it from.
        var strip = new ScreenGUIGridOfIcons { iconInfos = icons, iconTemplate = Staging.Template(SideIcon) };
        return Column()
            .Gap(8)
            .Pad(12, 16)
            .Background(Ink.Night, 0)
            .Solid()
            .Fill(new Insets(0, 0, -StripWidth, 0))
            .With(column => column.RectTransform.AnchorMax = new Vector2(0, 1))
            .Named("Icons")
            .Having(strip);
    }

    /// <summary>
    /// Makes the template for one icon of a strip. It returns the component, not the button,
    /// because that is what the strip's iconTemplate takes.
    /// </summary>
    private static ScreenGUIIcon SideIcon()
    {
        var icon = new ScreenGUIIcon();
        var button = Pressable(
            Column(Icon(Icons.Cloche, 36).Into(out icon._image), Caption().Into(out icon._text).Centered())
                .Gap(4)
                .Pad(4, 10)
                .Centered()
                .Background(Ink.DeepTeal, Metrics.CardRadius)
                .OnDark()
        );
        icon._button = button;
        // The component sits on the button's own object, so the returned icon leads to the whole
        // node.
        button.SceneObject.Add(icon);
        return icon;
    }

    /// <summary>
    /// Stands 8 above the task bar, at 80 from the bottom, in the corner that the name keys use
    /// too. It is hidden until Start toggles it, and Build attaches the controller that does so.
    /// </summary>
    private static ColumnLayout StartMenu(ScreenGUI computer) =>
        Card(
                Button("computer_start_home", computer.GoHome, Icons.Home),
                Button("computer_leave", computer.Hide, Icons.Exit)
            )
            .Gap(8)
            .Width(280)
            .At(Anchor.BottomLeft, Margin, TaskbarHeight + 8)
            .Named("StartMenu")
            .Hidden();

    /// <summary>
    /// The keys a finger or a pad types the player's name with, over the taskbar under the name field. From the chair
    /// the screen fills less than the window's height, least on the narrowest window, so a key is as many units as
    /// make a fingertip on that window.
    /// </summary>
    /// <param name="next">The taskbar's Start, where a pad's focus goes once the name is done: the desk's windows come next.</param>
    private static SceneNode NameKeys(TextField field, Selectable next, Vector2 resolution)
    {
        // The canvas's resolution.Y units cover at least 0.65 of the window's height, so one unit
        // shows as 0.65 * ScreenHeight / resolution.Y, and the size is a fingertip divided by
        // that. Where resolution.Y equals ScreenHeight, a key is about 1.54 fingertips in units;
        // at twice that resolution it is about 3.08.
        float size = Metrics.Fingertip * resolution.Y / Metrics.ScreenHeight / SeenShareOfTheWindow;
        // Comes before the keys because each of them is made with this object, and the erase and
        // done buttons call its methods.
        var keys = new ScreenKeys
        {
            Fields = [field],
            CapitalWords = true,
            StandInKey = "computer_username",
            AfterDone = next,
        };
        // The space key is as wide as four letter keys. It and the erase key are kept in locals
        // because each must name the other as its neighbour before they go into the row.
        var space = ScreenKey(keys, ' ', size, Caption("computer_username_space"), 4 * size);
        var erase = IconButton(Icons.ArrowLeft, keys.Erase, size: size).Named("Key erase");
        // Seen from the wide space key, the letter above its right end lies nearer than the erase key beside it.
        (space.Navigation, space.SelectOnRight) = (Navigation.Linked, erase);
        (erase.Navigation, erase.SelectOnLeft) = (Navigation.Linked, space);
        // The four rows of characters hold at most ten keys, and the row with space, erase and
        // done is added beneath them as a fifth.
        var rows = ScreenKeyRows(keys, NameKeyRows, size)
            .Append(
                Row(
                        space,
                        erase,
                        PrimaryButton("computer_username_done", keys.Done, Icons.Check).Named("Key done").Height(size)
                    )
                    .Gap(4)
                    .Centered()
            );
        var panel = Card(rows).Gap(4).At(Anchor.BottomLeft, Margin, TaskbarHeight + 8).Named("NameKeys").Hidden();
        // Only this card is switched on and off; the box around it stays shown.
        keys.Panel = panel.SceneObject;
        // Must come after the keys are made, as indexing an empty list would throw. The entry is a
        // part inside a key, so its button is looked for among its parents.
        keys.FirstKey = keys.Letters[0].GetInParent<Button>();
        // The keys object sits on the outer box and not on the hidden card, so it stays active
        // while the keys are out of sight and can bring them up.
        return Box(panel).Named("NameKeysOwner").Fill().Having(keys);
    }

    /// <summary>
    /// Makes the bar along the bottom and fills the controller's name field, avatar, clock text and
    /// leave hint. Start is also handed out, so that the name keys can send the focus to it.
    /// </summary>
    private static RowLayout Taskbar(
        IEnumerable<Binding> bindings,
        ScreenGUI computer,
        Vector2 resolution,
        out Button start
    )
    {
        // Created before the row because the key prompt takes it as an argument and its label is
        // filled next to that. The row that carries it is also what the controller keeps as
        // tutorialClose.
        var hint = new GUITutorialLabel();
        // Start is assigned inside the expression, which gives the out parameter its value before
        // the method returns. Its action reads startMenu at the press and not while the bar is
        // built. The bar's top inset is the canvas height less 72, so on a canvas 1080 high it
        // begins at 1008 and reaches the bottom edge.
        return Row(
                start = Button(
                        ButtonLook.Primary,
                        () => computer.startMenu.Toggle(),
                        Icon(Icons.ChefHat, 26),
                        Strong("computer_start")
                    )
                    .Named("Start"),
                Row(
                        Icon(Icons.Person, 26).Into(out computer.playerAvatar),
                        Entry("computer_username")
                            .Width(240)
                            .With(field => field.EditEnded.Bind(_ => ScreenGUI.SetDefaultUserName(field)))
                            .Into(out computer.userNameField)
                    )
                    .Gap(8),
                Spacer(),
                Row(
                        Prompts.Keys(hint, bindings, JoyfulInput.RightClick),
                        Text("computer_leave_hint").Into(out hint.labelText)
                    )
                    .Gap(8)
                    .Having(hint)
                    .Into(out computer.tutorialClose),
                Button("computer_leave", computer.Hide, Icons.Exit),
                Chip(Ink.DeepTeal, Icon(Icons.Clock, 22), Heading().Into(out computer.timerText)).OnDark()
            )
            .Gap(16)
            .Pad(Margin, 12)
            .Background(Ink.Cream, 0)
            .Solid()
            .Fill(new Insets(0, resolution.Y - TaskbarHeight, 0, 0))
            .Named("Taskbar");
    }

    /// <summary>
    /// Makes a solid sheet over the whole canvas with an eye and a notice on it. It starts hidden,
    /// and the controller keeps it as its locker.
    /// </summary>
    private static Image Cover() =>
        Block(Ink.DeepTeal)
            .Fill()
            .Solid()
            .Holding(
                Column(Icon(Icons.Eye, 96).Tinted(Ink.Cream), Title("computer_locked").Tinted(Ink.Cream))
                    .Centered()
                    .At(Anchor.Center)
            )
            .Named("PhotoCover")
            .Hidden();

    /// <summary>
    /// Splits the tooltip in two: an outer box that stays shown and carries the agent, and the
    /// bubble inside, which is hidden at first. An agent on the bubble itself would be switched off
    /// along with it.
    /// </summary>
    private static SceneNode ToolTip(TooltipAgentWithVirtualCursor agent)
    {
        // Text wraps at 280, the width that the agent's rightmost position allows for. With its
        // pivot at the top left, the bubble grows right and down from the point where it is
        // placed.
        var bubble = DarkCard(Text().Wrapped().MaxWidth(280).Into(out agent.label))
            .At(Anchor.TopLeft, pivot: Anchor.TopLeft);
        // This is the part that the agent shows and hides. The outer box is anchored to the
        // middle, which is why the limit set in Build is measured from there.
        agent.contentParent = bubble.SceneObject;
        return Box(bubble.Hidden()).At(Anchor.Center).Named("Tooltip").Having(agent);
    }
}
