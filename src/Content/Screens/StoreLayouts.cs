/*
 * Builds the windows for cooking points, boosters and equipment, each through WindowFrame.Paged,
 * which gets the window object, its name, icon and title key, and a method that makes one card.
 * Each card method creates an item object, lets the widgets be written into its fields through out
 * parameters, binds the buttons to its methods and attaches it to the card. Prices, counts and
 * icons are left for the item to fill in. Equipment also passes a method for the page, since its
 * cards stand in a grid.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The three windows in which coins are spent.</summary>
internal static class StoreLayouts
{
    public static SceneNode CookingPoints(out HalvaneCookingStoreUI store)
    {
        // The icons are the six point packs in order of size, copied into the window's own
        // collection, so an offer's place in it decides its picture.
        store = new HalvaneCookingStoreUI { OfferIcons = [.. RewardPictures.PointPacks] };
        return WindowFrame.Paged(store, "CookingStore", Icons.Basket, "window_points", Package);
    }

    /// <summary>
    /// The assignment inside the call sets the out parameter and passes the same object on to
    /// Paged.
    /// </summary>
    public static SceneNode Boosters(out HalvanePowerUpsStoreUI store) =>
        WindowFrame.Paged(store = new HalvanePowerUpsStoreUI(), "BoosterStore", Icons.Bolt, "window_boosters", Booster);

    public static SceneNode Equipment(out HalvaneEquipmentBoxUI box) =>
        WindowFrame.Paged(
            box = new HalvaneEquipmentBoxUI(),
            "EquipmentBox",
            Icons.Utensils,
            "window_equipment",
            Utensil,
            EquipmentPage
        );

    private static SceneNode Package()
    {
        // The reward text keeps its {0}, so it is a pattern to be filled with the amount and not
        // yet a finished text.
        var item = new HalvaneScrollItemCookingStore();
        return WindowFrame
            .TallCard(
                WindowFrame.CardTitle(out item.HeaderText),
                WindowFrame.Showcase(out item.Icon, 2 * Metrics.Step),
                Title().Saying("<sprite=3> {0}").Centered().Height(56).Into(out item.RewardText),
                WindowFrame.Captioned(ButtonLook.Reward, item.Button_Exchange, out item.PriceText, "Exchange")
            )
            .Having(item);
    }

    /// <summary>
    /// The card holds two alternative sections: one with only Buy, and one with Use above a second
    /// Buy. Both are built visible, so the item has to choose which of them shows.
    /// </summary>
    private static SceneNode Booster()
    {
        var item = new HalvaneScrollItemPowerUpsStore();
        // The stock chip and the timer are made before the card because they are laid over the
        // picture inside Showcase.
        var stock = Chip(Ink.Sand, Caption("boosters_stock"), Strong().Into(out item.BoosterCounterText))
            .At(Anchor.TopRight, -Metrics.Step, -Metrics.Step);
        var timer = Strong().Tinted(Ink.Teal).At(Anchor.Bottom, 0, Metrics.Step).Into(out item.TimerText);
        var card = WindowFrame.TallCard(
            WindowFrame.CardTitle(out item.HeaderText),
            WindowFrame.Showcase(out item.Icon, 3 * Metrics.Step, stock, timer),
            Row(Heading().Into(out item.RewardText), Spacer(), Caption().Into(out item.EffectiveTimeText)).Height(32),
            Column(WindowFrame.Captioned(ButtonLook.Reward, item.Button_Buy, out var firstPrice, "Buy"))
                .Into(out item.SectionBuy),
            Column(
                    PrimaryButton("boosters_use", item.Button_Use).Into(out item.UseButton),
                    WindowFrame.Captioned(ButtonLook.Reward, item.Button_Buy, out var morePrice, "BuyMore")
                )
                .Into(out item.SectionBuyUse)
        );
        // Both Buy buttons call the same method, so their price labels are kept together and must
        // show the same price. They can be collected only here, after the card's out variables
        // have been set.
        item.BuyText = [firstPrice, morePrice];
        return card.Having(item);
    }

    private static SceneNode EquipmentPage()
    {
        // The scaler gets the grid it works on and is attached to the same node. Four columns of
        // 184 take 736 in width, plus three gaps of one Step.
        var scaler = new HalvaneEquipmentPanelScaler();
        // Two rows of cards, their gap and the page dots below, which a fingertip picks, fill a window 720 high.
        return Grid(4, new(184, 186))
            .Named("Page")
            .Gap(Metrics.Step)
            .Aligned(Align.Center, Align.Center)
            .Into(out scaler.Grid)
            .Having(scaler);
    }

    private static SceneNode Utensil()
    {
        // The item receives both buttons as well as the label on Buy, so it can change the price
        // and the state of either button separately.
        var item = new HalvaneScrollItemEquipmentBox();
        var owned = Chip(Ink.Sand, Caption().Weighted(FontType.SansBold).Into(out item.ItemsCounterText))
            .Pad(8, 2)
            .At(Anchor.TopRight, -4, -4);
        // Take is free and Buy spends coins at once: both are a fingertip high, and half a fingertip apart, so that
        // a finger or a hurried mouse aimed at one never presses the other.
        return Card(
                WindowFrame.Showcase(out item.Icon, 0, owned),
                Strong().Centered().Into(out item.HeaderText),
                Row(
                        PrimaryButton("equipment_take", item.Button_Grab)
                            .Into(out item.ButtonGrab)
                            .Pad(4, 0)
                            .Height(Metrics.Fingertip)
                            .Even(),
                        WindowFrame
                            .Captioned(ButtonLook.Reward, item.Button_Buy, out item.ButtonBuyText, "Buy")
                            .Pad(4, 0)
                            .Height(Metrics.Fingertip)
                            .Even()
                            .Grow(1.7f)
                            .Into(out item.ButtonBuy)
                    )
                    .Gap(Metrics.Fingertip / 2)
            )
            .Pad(Metrics.Step)
            .Having(item);
    }
}
