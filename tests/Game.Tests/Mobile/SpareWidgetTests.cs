/*
 * Checks a product card with its connecting line, and the button for a day's reward. As no screen
 * holds these widgets, each test builds one by hand, fills the fields it needs and calls its
 * methods directly.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Workshop.Play;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Game.Tests.Mobile;

/// <summary>Widgets that no screen shows at present.</summary>
public sealed class SpareWidgetTests : WindowTest
{
    [Fact]
    public void A_product_card_settles_beside_its_product_takes_it_on_request_and_goes_with_its_line()
    {
        Game.Step();
        var tomatoes = Props.SourceOf(Vegetables.Tomato);
        // Show needs a template for the card and another for the line. The two layers built below
        // fill the remaining fields, one to hold the cards and one for the lines, and must be in
        // place before Show is called.
        var hover = new HalvaneHover
        {
            ProductHoverTemplate = Staging.Template(ProductCard),
            LineToProductTemplate = Staging.Template(() => new SceneObject().Add<LineRenderer>()),
        };
        ScreenCanvas("Cards", 0, Layer("Cards").Into(out hover.HoverProducts), Layer("Lines").Into(out hover.GUI))
            .Having(hover);
        Cook.LookAt(tomatoes.Transform.Position + new Vector3(0, -0.5f, -0.5f));

        hover.Show(tomatoes);
        // The card moves to its place over time, so its position is read after two seconds.
        Game.Run(2);
        var card = hover.GetInChildren<HalvaneHoverProductTemplate>()!;
        var line = hover.GetInChildren<LineRenderer>()!;
        // The settled card must stand 400 across and 200 up or down the axis from the line's first
        // point, to within one unit.
        Assert.True(Vector2.Distance(new(400, 200), card.RectTransform.AnchoredPosition - line.Positions[0].XY) < 1);

        card.ButtonBuyPickProduct();
        hover.Hide(tomatoes);
        // Picking up takes a while, so the test waits for the move to end before it looks at the
        // hand and at what is left of the card and line.
        Cook.WaitForMoves();
        Assert.NotNull(Held);
        Assert.False(card.Exists() || line.Exists());
    }

    [Fact]
    public void A_day_button_offers_its_reward_only_on_the_day()
    {
        Game.Step();
        var day = new DailyRewardedButton
        {
            DayText = Text(),
            RewardValue = Text(),
            RewardIcon = Icon(null),
            RewardValueIcon = Icon(null),
            CollectButton = new(),
            CollectAdButton = new(),
        };

        // The day and the amount must be shown even when the reward is not today's, but neither of
        // the two collect buttons may be active.
        day.SetButton(3, 150, Pictures.Gift, Pictures.Coin, todaysReward: false);

        Assert.Equal(
            ("Day 3", "150", false),
            (day.DayText.Text, day.RewardValue.Text, day.CollectButton.ActiveSelf || day.CollectAdButton.ActiveSelf)
        );
    }

    /// <summary>
    /// Builds the smallest card that Show can fill, with an icon and a name. Into stores each part
    /// in the card's field as the row is made, and Having attaches the card to that row.
    /// </summary>
    private static HalvaneHoverProductTemplate ProductCard()
    {
        var card = new HalvaneHoverProductTemplate();
        Row(Picture(null, 32).Into(out card.Icon), Text().Into(out card.ProductNameText))
            .At(Anchor.Center)
            .Having(card);
        return card;
    }
}
