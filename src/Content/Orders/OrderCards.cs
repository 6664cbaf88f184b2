/*
 * Builds the three things an order screen can show in its card place: the list of orders, the
 * countdown and the invitation to cook freely. Each builder stores the nodes it makes in fields of
 * the TVUI it is given, so that the screen can fill, show and hide them later. The list starts
 * with empty groups and holds two templates, Card and Group, from which its contents come. The
 * toolbar passes takesInput as true and gets pressable cards; the television gets the same cards
 * to look at.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Orders;

/// <summary>The cards that stand for orders, and for the wait between two, on the toolbar and on the television.</summary>
internal static class OrderCards
{
    /// <summary>
    /// Sheet and the grid in Group both use this, so a card and its grid cell keep one size.
    /// </summary>
    public static readonly Vector2 Size = new(300, 80);

    /// <summary>
    /// Leaves 8 above and below the picture in a card 80 high.
    /// </summary>
    private const float PictureSize = 64;
    private const float FamilyHeaderHeight = 28;

    /// <summary>The ribbons behind a timer, from plenty of time to none.</summary>
    public static readonly Sprite[] Ribbons =
    [
        .. new[] { Ink.Teal, Ink.Honey, Ink.Tomato, Ink.Charcoal }.Select(Ribbon),
    ];

    /// <summary>What a screen shows in one place, one at a time.</summary>
    public static SceneNode[] All(TVUI screen, bool takesInput) =>
        [List(screen, takesInput), Pause(screen, takesInput), Invitation(screen, takesInput)];

    /// <summary>The groups of a screen, side by side.</summary>
    // On the toolbar the groups stand one under another down the side of the screen, not out over the kitchen.
    private static RowLayout List(TVUI screen, bool takesInput)
    {
        LineLayout groups = takesInput ? Column().Gap(Metrics.Step) : Row();
        groups = groups.Aligned(Align.Start, Align.Start).Named("Groups");
        // The choice gets the container and the templates together. Card takes no takesInput of
        // its own, so the flag reaches the order cards only through this component.
        screen.orders = new TVUIOrdersChoice
        {
            _tv = screen,
            takesInput = takesInput,
            gridParent = groups.Transform,
            templateOfIcon = Staging.Template(Card),
            templateOfGroup = Staging.Template(Group),
        };
        return Row(groups).Named("Orders").Having(screen.orders);
    }

    /// <summary>The countdown to the next order. Pressing it calls the order at once.</summary>
    private static RowLayout Pause(TVUI screen, bool takesInput)
    {
        // The caption follows takesInput: it offers the call only where the card can be pressed.
        var card = Sheet(
                Medallion(Icons.Bell, 52, Ink.Honey),
                Column(
                        Strong().Into(out screen.PauseTimeText),
                        Caption(takesInput ? "order_call_now" : "order_get_ready")
                    )
                    .Gap(2)
                    .Grow()
            )
            .Pad(14, 0)
            .Gap(12)
            .Named("NextDish");
        // The fast-forward icon is added only along with the press, so the television shows no
        // sign of an action it lacks.
        if (takesInput)
            Pressable(card.Holding(Icon(Icons.FastForward).Tinted(Ink.Teal)), screen.Button_NextDish);
        // The whole card is stored, not just its button, and on the television too, where nothing
        // can be pressed.
        screen.BtnPause = card.SceneObject;
        return card;
    }

    /// <summary>
    /// Unlike the list and the countdown, this card is hidden as soon as it is built; the screen
    /// has to show it through its invitation field.
    /// </summary>
    private static RowLayout Invitation(TVUI screen, bool takesInput)
    {
        var card = Sheet(
                Medallion(Icons.Book, 52, Ink.Honey),
                Column(Strong("order_free_cooking"), Caption("order_pick_dish")).Gap(2).Grow()
            )
            .Pad(14, 0)
            .Gap(12)
            .Named("PickDish");
        // The lambda looks up GUIKitchen.Me at the moment of the press, so the kitchen's interface
        // need not exist while the card is being built.
        if (takesInput)
            Pressable(card, () => GUIKitchen.Me.RecipiesUI.Show());
        screen.invitation = card.Hidden().SceneObject;
        return card;
    }

    /// <summary>
    /// The common base of the countdown, the invitation and the order card, which keeps them alike
    /// when they replace one another in the same place.
    /// </summary>
    private static RowLayout Sheet(params IEnumerable<SceneNode> content) =>
        Row(content).Size(Size.X, Size.Y).Background(Ink.Cream, 16, Metrics.FloatingShadow);

    /// <summary>
    /// Padding, picture and the two buttons take 20, 64 and 64 of the width of 300, so at most 152
    /// is left for name and timer when both buttons show. The timer's fixed width of 44 keeps the
    /// bar beside it from shifting as the digits change.
    /// </summary>
    private static TVUIOrderIcon Card()
    {
        // Made before its nodes, because the out arguments write into its fields and the buttons
        // bind to its methods.
        var icon = new TVUIOrderIcon();
        // The first child is a fully transparent overlay with a clear border, so it stays unseen
        // until it is given a colour.
        var card = Sheet(
                Block(Ink.Tomato.WithAlpha(0), 16).Bordered(Color.Clear).Fill().Into(out icon.subzeroBar),
                Picture(null, PictureSize).Into(out icon.image),
                Column(
                        Row(
                                Strong("order_unnamed").Into(out icon.name).Grow(),
                                Chip(Ink.Honey, Caption().Tinted(Ink.Cream).Into(out icon.guest))
                                    .Named("Guest")
                                    .Hidden()
                                    .Into(out icon.guestChip)
                            )
                            .Gap(6),
                        Row(
                                Row(Icon(Icons.Timer, 16).Tinted(Ink.Muted), Strong().Width(44).Into(out icon.timer))
                                    .Gap(4)
                                    .Background(Color.Clear)
                                    .Into(out icon.timerBackground),
                                ProgressBar(out icon.progress, height: 8).Grow()
                            )
                            .Height(24)
                            .Gap(4)
                    )
                    .Gap(4)
                    .Even(),
                IconButton(Icons.Plus, icon.AddMoreTimeClick, ButtonLook.Reward, 32)
                    .Named("MoreTime")
                    .Into(out icon.watchAdButton),
                IconButton(Icons.Close, icon.CancelOrder, ButtonLook.Danger, 32)
                    .Named("CancelOrder")
                    .Into(out icon.redCross)
            )
            .Pad(10, 0);
        // A card that cannot be pressed now, as while the first dish is being taught, is still read over the kitchen.
        Pressable(card.Named("Order").Having(icon), icon.Click).DisabledAlpha = 1;
        return icon;
    }

    private static TVUIOrdersGroup Group()
    {
        var group = new TVUIOrdersGroup();
        // The family heading starts hidden, and the group's timer with it, as the timer sits
        // inside. One grid fills both gridLayout and gridParent, so cards are laid out in the very
        // node they are added to.
        Column(
                Chip(Ink.DeepTeal, Icon(Icons.Person, 16), Strong("order_family"), Strong().Into(out group.timer))
                    .OnDark()
                    .Height(FamilyHeaderHeight)
                    .Hidden()
                    .Into(out group.outline),
                Grid(1, Size).Gap(Metrics.Step).Into(out group.gridLayout).Into(out group.gridParent)
            )
            .Named("Group")
            .Having(group);
        return group;
    }

    /// <summary>
    /// A flat colour needs no more than 2 by 2 pixels, as every pixel is the same when stretched.
    /// </summary>
    private static Sprite Ribbon(Color color) => new(Texture.Paint(2, 2, _ => color));
}
