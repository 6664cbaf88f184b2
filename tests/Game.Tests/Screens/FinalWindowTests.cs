/*
 * Checks the window that settles a finished order: the refund decision for an unhappy guest, the
 * figures for a happy one, and the moment at which money reaches the day's books. Each test makes
 * an order with Unhappy, opens the window on it and runs the game until the bars have filled.
 * Money is judged by comparing the day's cash with a copy taken beforehand, because deciding must
 * book nothing and only confirming does. The window pauses the game, so it has to count in real
 * time.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;
using CashType = Brindlemoor.Game.Progression.PlayerStats.CashType;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class FinalWindowTests : WindowTest
{
    /// <summary>
    /// Seconds to let the bars finish; after 1 second the decision buttons are still locked, as the
    /// last test shows.
    /// </summary>
    private const float Settled = 6;

    private GUIFinalWindow Window => Hub.finalWindow!;

    /// <summary>
    /// The name picks the input in the test, where the prefix "pad" also calls for a gamepad.
    /// Escape counts as keeping the money.
    /// </summary>
    public static TheoryData<string, bool> Decisions =>
        new()
        {
            { "refund button", true },
            { "keep button", false },
            { "pad X", true },
            { "pad B", false },
            { "escape", false },
        };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void An_unhappy_guests_order_is_booked_once_as_decided_when_the_player_goes_back_to_the_kitchen(
        string way,
        bool refunded
    )
    {
        bool pad = way.StartsWith("pad");
        if (pad)
            Start(DeviceKind.Gamepad);
        Game.Step();
        var order = Unhappy();
        // A copy, not the live dictionary, which would change along with the bookings and hide
        // them.
        var before = new Dictionary<CashType, float>(Stats.DailyCash);
        Window.OpenWindow(order);
        Game.Run(Settled);
        Assert.True(Window.IsActive && GameManager.Paused);
        // An unhappy guest's order cannot be confirmed before the refund is decided.
        Assert.False(Window.okButton.Interactable);

        // Deciding books nothing yet; going back keeps the money, as B does.
        if (way == "escape")
            Escape();
        else if (pad)
            Press(way == "pad X" ? PadButton.X : PadButton.B);
        else
            Click(refunded ? "finalwindow_refund" : "finalwindow_norefund");
        Game.Run(0.5f);
        Assert.True(Window.IsActive && Window.okButton.Interactable);
        Assert.Equal(before, Stats.DailyCash);
        if (way == "escape")
            Escape();
        else if (pad)
            Press(PadButton.A);
        else
            Click("finalwindow_ok");
        // Confirms a second time straight after the first, so an order that could be booked twice
        // would double the sums below.
        Window.OK();
        Game.Run(0.5f);

        Assert.False(Window.IsActive || GameManager.Paused);
        // The profit of 30.5 includes the tip of 2.5, so 28 and 2.5 are booked apart. A refund
        // cancels both, while the 4 for containers comes back either way.
        Assert.Equal(
            refunded ? (0f, 0f, 4f) : (28f, 2.5f, 4f),
            (Booked(before, CashType.PROFIT), Booked(before, CashType.TIP), Booked(before, CashType.CONTAINERS))
        );
        Assert.Contains(refunded ? "Refunded" : "NotRefunded", order.socialText);
    }

    [Fact]
    public void A_happy_guests_order_shows_its_figures_and_books_its_money_on_confirmation()
    {
        Game.Step();
        // Starts from the unhappy order and overrides only what makes a guest happy; profit, tip
        // and container cost stay as they were.
        var order = Unhappy();
        (order.refundNeeded, order.stars, order.tasteScore, order.realizationScore) = (false, 8, 0.84f, 0.46f);
        int fame = Stats.fame;
        var before = new Dictionary<CashType, float>(Stats.DailyCash);

        Window.OpenWindow(order);
        Game.Run(Settled);

        // The sum is 28 + 2.5 + 4 = 34.5, containers included.
        Assert.Equal(
            ("Pan-fried steak", "2.50", "28.00", "4.00", "34.50"),
            (
                Window.dishName.Text,
                Window.tipText.Text,
                Window.profitText.Text,
                Window.containerBackText.Text,
                Window.sumText.Text
            )
        );
        // Bars fill in tenths: a taste of 0.84 shows 0.8, a realization of 0.46 shows 0.5, and 8
        // stars show 0.8.
        Assert.Equal(0.8f, Window.qualityMask.FillAmount, 0.001f);
        Assert.Equal(0.5f, Window.realizationMask.FillAmount, 0.001f);
        Assert.Equal(0.8f, Window.overallMask.FillAmount, 0.001f);
        // With no refund needed the decision counts as made, so the window can be confirmed at
        // once.
        Assert.True(Window.decidedAboutRefunding && Window.okButton.Interactable);
        Assert.False(Window.refundButton.Interactable);
        Assert.Equal(before, Stats.DailyCash);

        Escape();

        Assert.False(Window.IsActive || GameManager.Paused);
        Assert.Equal(28, Booked(before, CashType.PROFIT));
        Assert.Equal(fame, Stats.fame);
        Assert.Contains("DishReallyGood", order.socialText);
    }

    [Fact]
    public void Its_decision_buttons_wait_for_the_bars_and_the_window_counts_in_real_time_while_the_game_stands_still()
    {
        Game.Step();
        Window.OpenWindow(Unhappy());
        Game.Run(1);
        Assert.True(Window.bottomButtonsLocked);
        // Game time stands still here, so the unlocking further down can only come from real time.
        Assert.Equal(0, Time.Scale);

        Game.Run(Settled);

        Assert.False(Window.bottomButtonsLocked);
        Assert.True(Window.refundButton.Interactable && Window.bottomCanvasGroup.Alpha >= 1);
    }

    /// <summary>
    /// A type missing from either dictionary counts as 0, so one first booked after the copy gives
    /// its full amount.
    /// </summary>
    private float Booked(Dictionary<CashType, float> before, CashType type) =>
        Stats.DailyCash.GetValueOrDefault(type) - before.GetValueOrDefault(type);

    private static RecipeHistory Unhappy() =>
        new()
        {
            ID = 2001,
            stars = 3,
            tasteScore = 0.3f,
            realizationScore = 0.2f,
            profit = 30.5f,
            tip = 2.5f,
            containerCost = 4,
            refundNeeded = true,
        };

    /// <summary>
    /// Holds the button for one step so that it is seen down, then gives the window 0.3 seconds to
    /// react.
    /// </summary>
    private void Press(PadButton button)
    {
        Inject.PadButton(button, true);
        Game.Step();
        Inject.PadButton(button, false);
        Game.Run(0.3f);
    }
}
