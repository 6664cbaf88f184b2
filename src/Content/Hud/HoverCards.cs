/*
 * Builds the hover window and the cards it can show: two for contents, and one each for food,
 * taste, a tool and a stack. Build stores the cards in the window component, then puts the same
 * nodes on top of one another in a single box. The card builders share a pattern: make the
 * component, lay out a floating card that writes its widgets into the component's fields, attach
 * the component and return it. Rows that repeat are made as dormant templates by IngredientRow and
 * Flavour.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>The card beside whatever the player points at, with its five faces.</summary>
internal static partial class HoverCards
{
    private const float CardWidth = 288;

    public static RectTransform Build()
    {
        var window = new GUIHoverWindow
        {
            screenMargins = new(Metrics.ScreenMargin, KitchenHud.TopMargin, Metrics.ScreenMargin, 64),
        };
        // Contents runs twice because the window needs two separate cards. Each call makes its own
        // widgets and its own row template, so the pair share no state.
        window.containerWindows = [Contents(), Contents()];
        (window.productWindow, window.tasteWindow) = (Food(), Taste());
        (window.toolWindow, window.stackWindow) = (Tool(), Stack());

        // The box takes the pointer for all the cards: a press goes to OnPointerDown, and a
        // completed click, not a bare release, goes to OnPointerUp.
        var taps = new EventTrigger();
        taps.Pressed.Bind(window.OnPointerDown);
        taps.Clicked.Bind(window.OnPointerUp);
        // Reads the fields set above, so it has to come after them. The fields merely refer to the
        // cards; this list is what puts them in the box, so a new card needs an entry here as
        // well.
        SceneNode[] faces =
        [
            .. window.containerWindows,
            window.productWindow,
            window.tasteWindow,
            window.toolWindow,
            window.stackWindow,
        ];
        // Two switches keep a card out of sight at first: the card itself is hidden and the whole
        // box has alpha 0. Both have to change before anything shows.
        return Box(faces.Select(face => face.At(Anchor.Center).Solid().Hidden()))
            .Named("HoverCard")
            .Fading(out window.canvasGroup, alpha: 0)
            .Having(taps)
            .Having(window);
    }

    private static GUIHoverTool Tool()
    {
        var panel = new GUIHoverTool();
        // The note wraps at 260 units and starts hidden, so the card opens with just the icon and
        // the name.
        FloatingCard(
                Row(TypeIcon().Into(out panel.toolIcon), Strong().Into(out panel.toolName)),
                Caption().Wrapped().MaxWidth(260).Into(out panel.note).Hidden()
            )
            .Pad(16, 12)
            .Having(panel);
        return panel.Named("Tool");
    }

    private static GUIHoverInfoStack Stack()
    {
        var panel = new GUIHoverInfoStack();
        // The portion row is kept as a whole in productBackground, so its caption and its figure
        // can be switched together.
        FloatingCard(
                Row(TypeIcon().Into(out panel.headerIcon), Strong().Into(out panel.headerText)),
                Row(Caption("hover_portion").Grow(), Strong().Into(out panel.productMassText))
                    .Into(out panel.productBackground),
                PriceLabel(out panel.price)
            )
            .Pad(16, 12)
            .Having(panel);
        return panel.Named("Stack");
    }

    /// <summary>The price that a card carries for its subject, hidden: the stores' rows are where prices show.</summary>
    private static SceneNode PriceLabel(out GUIPriceLabel price)
    {
        // Has to come first, because the row below writes its coin and its label into this
        // component.
        price = new GUIPriceLabel { canAffordColor = Ink.Charcoal, cantAffordColor = Ink.Tomato };
        return Row(Picture(Pictures.Coin, 14).Into(out price.moneyIcon), Strong().Into(out price.costLabel))
            .Gap(4)
            .Named("Price")
            .Having(price)
            .Hidden();
    }

    private static GUIHoverInfoContainer Contents()
    {
        // Made before the layout, since the button below binds to a method of this very instance.
        var panel = new GUIHoverInfoContainer { productPrefab = IngredientRow(onDark: true), MaxViewportSize = 6 };
        FloatingCard(
                Row(
                        TypeIcon().Into(out panel.headerIcon),
                        Heading().Grow().Into(out panel.headerText),
                        Icon(Icons.ChevronDown, 16).Tinted(Ink.Muted).Into(out panel.arrowDown),
                        Icon(Icons.ChevronUp, 16).Tinted(Ink.Muted).Into(out panel.arrowUp)
                    )
                    .Into(out panel.headerContent),
                Caption("hover_empty").Into(out panel.emptyNote),
                Scroll().Gap(6).MinHeight(0).Into(out panel.scrollView),
                Button("hover_show_all", panel.Button_ShowPopUp, Icons.List).Height(36).Into(out panel.popUpButton)
            )
            .MinWidth(CardWidth)
            .Fading(out var group, alpha: 0)
            .Having(panel);
        // The canvas group exists once Fading has run, so it is handed to the panel after the
        // layout statement. It starts at alpha 0, separately from the fade of the whole hover
        // window.
        panel.myCanvas = group;
        return panel.Named("Contents");
    }

    /// <summary>
    /// Makes a dormant row to be cloned. The content is the same for both values of onDark, which
    /// decides whether the dark-surface styling is applied on top.
    /// </summary>
    public static GUIHoverWindowElement IngredientRow(bool onDark) =>
        Template<GUIHoverWindowElement>(row =>
        {
            (row.greenColor, row.redColor) = (Color.Clear, Overdone);
            // The tile's picture arrives in a local variable, and With passes it on to row.icon.
            // The rim is held by the doneness bar, so thermalSlider covers both and they can be
            // switched as one.
            var line = Row(
                ProductTile(out var icon, 38).With(_ => row.icon = icon),
                Column(
                        Row(Text().Grow().Into(out row.productName), Strong().Into(out row.productCount)).Gap(16),
                        DonenessBar(out row.greenFill, out row.redFill, height: 5)
                            .Holding(row.thermalRim = Rim())
                            .Into(out row.thermalSlider)
                    )
                    .Gap(4)
                    .Grow()
                    .Into(out row.content)
            );
            return onDark ? line.OnDark() : line;
        });

    private static GUIHoverTaste Taste()
    {
        // The row height repeats the 48 that Flavour gives its rows, so change the two together.
        // These values are set before the layout because it reads startHeight and rowSpacing from
        // the panel.
        var panel = new GUIHoverTaste
        {
            elementTemplate = Flavour(),
            rowHeight = 48,
            startHeight = 52,
            heightDiffBetweenContentAndWindow = 52,
        };
        FloatingCard(
                Row(
                        Icon(Icons.Spoon).Tinted(Ink.Amber),
                        Heading().Grow().Into(out panel.containerName),
                        TastingCircle(panel)
                    )
                    .Height(28),
                Scroll().Gap(panel.rowSpacing).GrowDown().Into(out panel.grid)
            )
            .Size(CardWidth, panel.startHeight)
            .Having(panel);
        // The scrollbar is reachable after Scroll has filled panel.grid. The exclamation mark
        // asserts that Scroll made a vertical one; it does not check. The bar starts invisible.
        panel.grid.VerticalScrollbar!.Fading(out panel.visibleScrollbar, alpha: 0);
        return panel.Named("Taste");
    }

    private static RectTransform TastingCircle(GUIHoverTaste panel)
    {
        const int Segments = 8;
        const float Radius = 10;
        // Sine goes to x and cosine to y, so the dots start at the top and run clockwise in list
        // order. Dot 0 has angle 0 and lands at (0, 10); dot 2 is a quarter turn on and lands at
        // (10, 0). Whatever lights them in sequence relies on this order.
        panel.progressIndicatorParts =
        [
            .. Enumerable
                .Range(0, Segments)
                .Select(i => MathF.SinCos(MathF.Tau * i / Segments))
                .Select(at => Disc(Ink.Amber, 5).At(Anchor.Center, Radius * at.Sin, Radius * at.Cos)),
        ];
        return Box(panel.progressIndicatorParts).Size(28, 28).Fading(out panel.progressIndicatorGroup);
    }

    /// <summary>
    /// Both colours are the same amber and differ in alpha alone, so a blend between them changes
    /// the opacity and not the hue.
    /// </summary>
    private static GUIHoverTasteElement Flavour() =>
        Template<GUIHoverTasteElement>(row =>
        {
            (row.freshColor, row.standardColor) = (Ink.Amber, Ink.Amber.WithAlpha(0));
            return Row(
                    ProductTile(out row.icon, 36),
                    Column(
                            Row(Text().Grow().Into(out row.nameText), Strong().Into(out row.percentText)),
                            ProgressBar(out row.fill, Ink.Amber, 5)
                        )
                        .Gap(4)
                        .Grow(),
                    row.border = Rim(Metrics.CardRadius).Fill()
                )
                .Pad(6)
                .Height(48)
                .OnDark()
                .Fading(out row.canvasGroup);
        });

    /// <summary>
    /// Starts without a picture; the card's component keeps the image and can give it one for the
    /// subject at hand.
    /// </summary>
    private static Image TypeIcon() => Icon(null).Tinted(Ink.Amber);

    /// <summary>
    /// The block is transparent, so its one-unit ring is all that shows. The negative fill lets the
    /// ring lie 2 units outside its parent, clear of the bar or row that it surrounds.
    /// </summary>
    private static Image Rim(float radius = Metrics.Round) =>
        Block(Color.Clear, radius).Fill(-2).With(rim => rim.RingWidth = 1);
}
