/*
 * Builds the store window for two modes, products and plates, and hands its parts to a
 * GUIBoxOfStuff. Build makes that object first, because the title, tabs, sort buttons and close
 * button fill its fields or call its methods while the tree is put together. Each helper makes one
 * branch, writes the parts that its controller needs through out arguments, and attaches the
 * controller to that branch. The list gets no rows here: the store receives a template row, the
 * panel that holds rows, and two markers for the edges of the visible band.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The store of the box of stuff and of the plate dispenser: tabs, sort buttons, the list and a preview.</summary>
internal static class BoxOfStuffLayout
{
    private const float Width = 760;
    private const float StoreHeight = 600;
    private const float PlatesHeight = 570;
    private const float RowHeight = 56;
    private const float PreviewWidth = 200;
    private const float SlideOut = 4;

    /// <summary>
    /// A key's position is the number that its tab sends to React: store_tab_liquids is third and
    /// sends 2. Moving a key therefore changes what its tab asks for.
    /// </summary>
    private static readonly string[] StoreTabs =
    [
        "store_tab_products",
        "store_tab_spices",
        "store_tab_liquids",
        "store_tab_utensils",
    ];

    // Categories 2 to 5 of the checkout's catalogue.
    private static readonly string[] PlateTabs =
    [
        "store_tab_plates",
        "store_tab_deep_plates",
        "store_tab_bowls",
        "store_tab_casseroles",
    ];

    /// <summary>
    /// The position is the number sent here as well, so store_sort_price sends 2 to the ordering
    /// controls.
    /// </summary>
    private static readonly string[] SortKeys =
    [
        "store_sort_name",
        "store_sort_name_descending",
        "store_sort_price",
        "store_sort_price_descending",
    ];

    public static SceneNode Build(out GUIBoxOfStuff store)
    {
        var s = store = new GUIBoxOfStuff
        {
            blockInput = true,
            regularModeHeight = StoreHeight,
            plateModeHeight = PlatesHeight,
        };
        // Entry attaches its GUIBoxOfStuffButton to the row's own node, which is why it can be
        // looked up on the template.
        s.buttonTemplate = Staging.Template(() => Entry()).Get<GUIBoxOfStuffButton>()!;
        s.storeTabs = new GUIBoxOfStuffTabContols { Mode = GUIBoxOfStuffTabContols.TabsType.Store, window = s };
        s.plateTabs = new GUIBoxOfStuffTabContols { Mode = GUIBoxOfStuffTabContols.TabsType.Plates, window = s };
        s.ordering = new GUIBoxOfStuffOrderingControls { window = s };

        var list = Scroll().Named("Rows").GrowDown().Grow();
        var view = list.Get<ScrollView>()!;
        s.scroll = view.VerticalScrollbar!;
        s.contentPanel = view.Content;
        // The content's height no longer follows its children, so adding rows does not resize it.
        // Where there is no fitter the assignment is skipped.
        view.Content.Get<ContentFitter>()?.FitHeight = false;
        // The band in which rows are drawn: the viewport, and half a row beyond it.
        var viewport = view.Content.Parent!;
        // The markers have no size, so their positions are exactly the upper and lower edges that
        // they are anchored to.
        s.viewportTop = Box().Named("Top").At(Anchor.Top).Size(0, 0).Transform;
        s.viewportBottom = Box().Named("Bottom").At(Anchor.Bottom).Size(0, 0).Transform;
        // Dropping the world pose lets the anchors work against the viewport. If it were kept, the
        // markers would stay where they lay before they had this parent.
        s.viewportTop.SetParent(viewport, keepWorldPose: false);
        s.viewportBottom.SetParent(viewport, keepWorldPose: false);

        var preview = Column(
                WindowFrame.Showcase(out s.previewImage, Metrics.Step).Width(PreviewWidth),
                Caption("store_preview_note").Wrapped().Centered()
            )
            .Named("Preview")
            .Width(PreviewWidth)
            .Into(out SceneNode previewPanel);
        s.previewPanel = previewPanel.SceneObject;

        // The window starts as the products store, 600 high and with the plate tabs hidden. The
        // plate mode's 570 has so far only been handed to the controller.
        var panel = Panel(
                WindowTitle(s),
                Tabs(s.storeTabs, StoreTabs, "StoreTabs"),
                Tabs(s.plateTabs, PlateTabs, "PlateTabs").Hidden(),
                Sorting(s.ordering),
                Row(list, preview).Gap(Metrics.Step).Stretched().GrowDown(),
                Caption("store_note")
            )
            .Named("Sheet")
            .Width(Width)
            .Height(StoreHeight)
            .At(Anchor.Center);
        s.sheet = panel.RectTransform;
        return Layer("BoxOfStuff", Block(Ink.Veil).Named("Dim").Fill().Solid(), panel).Having(s);
    }

    private static SceneNode WindowTitle(GUIBoxOfStuff s) =>
        Row(
                Medallion(Icons.Crate),
                Title("header_store").Grow().Into(out s.titleText),
                WindowFrame.Balances(Ink.Sand),
                IconButton(Icons.Close, s.CloseWindow).Named("Close")
            )
            .Gap(2 * Metrics.Step);

    private static SceneNode Tabs(GUIBoxOfStuffTabContols strip, string[] keys, string name)
    {
        // The list is made once and used twice, for the highlights and for the row. Left as a lazy
        // query, it would build a second set of buttons, and the highlights would belong to tabs
        // that are not in the window.
        var tabs = keys.Select(
                (key, index) =>
                    Button(
                            ButtonLook.Plain,
                            () => strip.React(index),
                            Strong(key),
                            Block(Ink.Teal, 2).Named("Chosen").Size(56, 4).At(Anchor.Bottom, 0, 3).Hidden()
                        )
                        .Named(key)
                        .Pad(8, 0)
                        .Even()
            )
            .ToList();
        // The bar is found by the name it was given above, so both names must change together. The
        // highlights keep the order of the numbers sent to React.
        strip.tabHighlights = [.. tabs.Select(tab => tab.Transform.Find("Chosen")!.SceneObject)];
        var left = IconButton(Icons.ChevronLeft, strip.SwitchLeft).Named($"{name}Left");
        var right = IconButton(Icons.ChevronRight, strip.SwitchRight).Named($"{name}Right");
        return Row([left, .. tabs, right]).Named(name).Gap(Metrics.Step / 2).Having(strip);
    }

    private static SceneNode Sorting(GUIBoxOfStuffOrderingControls ordering)
    {
        // Listed at once for the same reason as the tabs: the buttons given to the controller must
        // be the ones placed in the row.
        var buttons = SortKeys.Select((key, index) => SortButton(ordering, key, index)).ToList();
        ordering.buttons = [.. buttons.Select(button => button.Get<SlidingOutButton>()!)];
        return Row([Caption("store_sort"), .. buttons]).Named("Sorting").Gap(Metrics.Step / 2).Having(ordering);
    }

    // The tick of the chosen one rises a little, as does any while the pointer is over it.
    private static Button SortButton(GUIBoxOfStuffOrderingControls ordering, string key, int index)
    {
        var caption = Caption(key).Tinted(Ink.Charcoal);
        // The tick spans 8 to 22 from the left edge, being 14 wide, and the button's left padding
        // of 26 keeps the caption 4 clear of it.
        var tick = Picture(null, 14).With(picture => picture.NeedsSprite = true).At(Anchor.Left, 8, 0);
        // Takes the tick twice, as a transform to move between 0 and 4 and as a picture to give
        // the sprite to, since it starts with none.
        var slide = new SlidingOutButton
        {
            standardY = 0,
            slidedOutY = SlideOut,
            movingPic = tick.RectTransform,
            movingPicPic = tick,
            highlightedSprite = Pictures.Tick,
        };
        return Button(ButtonLook.Plain, () => ordering.React(index), caption)
            .Named(key)
            .Height(32)
            .Pad(new Insets(26, 0, 12, 0))
            .Holding(tick)
            .Having(slide);
    }

    private static SceneNode Entry()
    {
        var row = new GUIBoxOfStuffButton { standardColor = Ink.Sand, highlightedColor = Ink.Mint };
        var price = new GUIPriceLabel { canAffordColor = Ink.Charcoal, cantAffordColor = Ink.Tomato };
        var content = Row(
                Picture(null, 40).Into(out row.individualIcon),
                Icon(null, 20).Tinted(Ink.Muted).Into(out row.typeIcon),
                Strong().Grow().Into(out row.labelRich),
                Caption().Into(out row.amountOfUnlocked),
                Row(Strong().Into(out price.costLabel), Caption().Into(out row.buyButtonLabel)).Gap(6).Having(price)
            )
            .Named("Content")
            .Gap(Metrics.Step)
            .Pad(12, 0)
            .Fill();
        // The label sits on the same object as the rich text, and one that is already there is
        // reused instead of doubled.
        row.label = row.labelRich.SceneObject.GetOrAdd<LocalizedLabel>();
        row.price = price;
        row.contentParent = content.SceneObject;
        // A tutorial step rings the row that it asks to be bought.
        var ring = Block(Ink.Amber, Metrics.CardRadius).Named("TutorialHighlight").Fill().Hidden();
        ring.RingWidth = 3;
        row.tutorialHighlight = ring.SceneObject;
        // Content and ring both fill the block, so the ring goes round the whole row, and the
        // height is set here because neither child provides it.
        var button = Pressable(Block(Ink.Sand, Metrics.CardRadius).Holding(content, ring), row.Click)
            .Named("Row")
            .Height(RowHeight);
        row.button = button;
        // A row that cannot be bought greys its name as well as fading.
        button.SceneObject.Add(
            new GUIChangeTextColorIfThisObjectIsInteractable
            {
                targetText = row.labelRich,
                activeColor = Ink.Charcoal,
                disabledColor = Ink.Muted,
            }
        );
        // The image is that of the sand-coloured block which was made pressable above.
        row.backgroundImage = button.Require<Image>();
        return button.Having(row);
    }
}
