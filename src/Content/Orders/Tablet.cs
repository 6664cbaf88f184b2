/*
 * Builds the tablet as a solid body in a brass cradle, with a canvas on its front. Build makes the
 * body and its CheckoutStandTablet first, then Screen creates the TabletGUI, stores it on that
 * component and fills in the widgets that both refer to. The pages' buttons call the TabletGUI,
 * except for leaving, which goes to the checkout stand. OrderButton is the template for the
 * entries in the list of orders.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Orders;

/// <summary>The tablet in its cradle beside the hatch.</summary>
internal static class Tablet
{
    /// <summary>
    /// The border comes off both sides: 0.17 - 2 * 0.009 leaves a screen 0.152 wide, and 0.24 - 2 *
    /// 0.009 makes it 0.222 high. ScreenSize has the same proportions, 304 by 444 at 0.0005 each,
    /// so a change to one of these sizes needs a matching change there.
    /// </summary>
    private const float Width = 0.17f;
    private const float Height = 0.24f;
    private const float Thickness = 0.009f;
    private const float Border = 0.009f;

    /// <summary>
    /// Relative to the checkout, and shared by the cradle and the tablet, so that they move
    /// together when it is changed.
    /// </summary>
    private static readonly Vector3 Cradle = new(0.52f, 0.36f, -0.035f);
    private static readonly Vector2 ScreenSize = new(304, 444);

    public static CheckoutStandTablet Build(SceneObject checkout, Transform standView)
    {
        (
            Shapes.Box(Width * 0.7f, 0.012f, 0.045f).At(0, -Height / 2 - 0.004f, 0.008f)
            + Shapes.Box(0.05f, Height * 0.6f, 0.028f).At(0, -Height * 0.2f, 0.02f)
        )
            .In(Materials.Brass)
            .Spawn("Cradle", checkout, Cradle);

        var body = Shapes
            .RoundedBox(Width, Height, Thickness, 0.004f)
            .In(Materials.BlackPlastic)
            .Spawn("Tablet", checkout, Cradle);
        body.Layer = KitchenLayers.ClickOnly;
        body.Box(Vector3.Zero, new(Width, Height, Thickness));
        body.Add<CheckoutStandTrigger>();

        var tablet = body.Add<CheckoutStandTablet>();
        // The hand point belongs to the stand's view and not to the body, so it stays put when the
        // tablet moves; the zoom point below goes with the tablet.
        tablet.TabletHandPoint = standView.SceneObject.Point("TabletInHand", new(0.1f, 0, 0.27f));
        tablet.CameraZoomPoint = body.Point("ZoomPoint", Vector3.Back * 0.1f);
        // The canvas is placed after it is parented, since its position counts from the body's
        // centre. Half the thickness is 0.0045, and the extra 0.001 keeps the screen just clear of
        // the front face.
        var screen = Screen(tablet);
        screen.Transform.SetParent(body.Transform, keepWorldPose: false);
        screen.Transform.LocalPosition = Vector3.Back * (Thickness / 2 + 0.001f);
        return tablet;
    }

    private static Canvas Screen(CheckoutStandTablet tablet)
    {
        // Both the GUI and the list of orders exist before the canvas, because the buttons bind to
        // the GUI's methods and recipeChoice needs the list's transform.
        var gui = tablet.GUI = new TabletGUI { photoModePreview = new RawImage { Color = Color.Black } };
        var orders = Column();
        gui.recipeChoice = new TabletGUIRecipeChoice
        {
            parent = gui,
            gridParent = orders.Transform,
            buttonTemplate = Staging.Template(OrderButton),
        };
        // The order matters: the backdrop comes first, the cover that serves as UIlock follows the
        // pages it has to hide, and the row with time and battery comes last, to stay visible
        // above it. CheckoutStand.Me is looked up at the click, not while building.
        return WorldCanvas(
                "Screen",
                ScreenSize,
                Width - 2 * Border,
                Block(Ink.Cream).Fill(),
                Page(
                        Heading("tablet_heading"),
                        PrimaryButton("tablet_choose_order", gui.ShowRecipeChoice, Icons.Cloche),
                        Button("tablet_photo", gui.ShowPhotoMode, Icons.Eye),
                        Spacer(),
                        Button("tablet_leave", () => CheckoutStand.Me.ExitCheckout(false), Icons.Exit)
                    )
                    .Into(out gui.mainScreen),
                Page(
                        Heading("tablet_choose_order"),
                        orders,
                        Spacer(),
                        Button("tablet_back", gui.Back, Icons.ChevronLeft)
                    )
                    .Having(gui.recipeChoice)
                    .Hidden(),
                Layer("PhotoPreview").Having(gui.photoModePreview).Hidden(),
                Block(Ink.Teal)
                    .With(cover => cover.BottomColor = Ink.DeepTeal)
                    .Fill()
                    .Solid()
                    .Holding(
                        Column(Icon(Icons.Cloche, 128).Tinted(Ink.Amber), Title("tablet_heading").Tinted(Ink.Cream))
                            .Centered()
                            .At(Anchor.Center)
                            .Into(out tablet.CFGCanvasGO)
                    )
                    .Into(out tablet.UIlock),
                Row(Heading().Into(out gui.timeText).Grow(), Icon(Icons.Bolt, 20).Into(out gui.battery))
                    .Pad(16, 8)
                    .OnDark()
                    .Background(Ink.DeepTeal, 0)
                    .AcrossTop()
            )
            .Having(gui);
    }

    /// <summary>
    /// The inset of 56 keeps a page's heading below the row across the top.
    /// </summary>
    private static ColumnLayout Page(params IEnumerable<SceneNode> content) =>
        Column(content).Gap(12).Fill(new Insets(16, 56, 16, 16));

    internal static TabletGUIRecipeChoiceButton OrderButton()
    {
        var button = new TabletGUIRecipeChoiceButton { spritesToUse = OrderCards.Ribbons };
        var row = Row(
            Picture(null, 48).Into(out button.image),
            Strong("order_unnamed").Into(out button.nameText).Even(),
            Chip(Color.White, Strong().Into(out button.timerText)).OnDark().Into(out button.ribbon)
        );
        Pressable(row.Pad(8).Background(Ink.Paper).Bordered(Ink.Line).Having(button), button.Click);
        return button;
    }
}
