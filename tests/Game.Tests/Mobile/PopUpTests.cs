/*
 * Checks how pop-ups are answered, closed and stacked, and when the offer of more time and the
 * rating request may appear. Tests either call PopUps directly or push an order's currentTime up
 * to its estimatedTime, which brings the offer. They then send clicks, keys or pad buttons and run
 * frames, since input and animations need frames to take effect. The outcome is read from the
 * topmost pop-up, its text and whether the game is paused.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class PopUpTests : WindowTest
{
    [Fact]
    public void A_double_click_answers_once_and_a_slot_shown_while_it_closes_stays()
    {
        var answers = 0;
        PopUps.ShowPopUp("first", HalvanePopUpManager.MessageType.Warrning, () => answers++);
        Game.Run(0.3f);
        var ok = PopUps.Topmost()!.OkButton!;

        Game.Hands.Click(ok);
        Game.Hands.Click(ok);
        // The second message is shown while the first is still closing. The end of that closing
        // must not take the new message down with it, so a second later it is still open and the
        // game is still paused.
        PopUps.ShowPopUp("second", HalvanePopUpManager.MessageType.Warrning);
        Game.Run(1);

        Assert.Equal((1, "second", true), (answers, PopUpText, GameManager.Paused));
        Escape();
        // The second message was given no callback, so closing it leaves the count at the one
        // answer from the first.
        Assert.Equal((1, false), (answers, GameManager.Paused));
    }

    [Fact]
    public void Escape_does_nothing_to_a_pop_up_that_demands_a_choice()
    {
        PopUps.ShowPopUp_TwoButtons("", new() { OnBtn1Clicked = () => { }, OnBtn2Clicked = () => { } }, icon: null);
        Escape();
        Assert.True(PopUps.IsAnyPopupOpen());
        // With nothing open, Escape brings up the main menu. The key must therefore be swallowed
        // by the pop-up as well as leaving it open.
        Assert.False(MainMenu.Me.IsMainActive());
    }

    [Fact]
    public void With_the_pad_A_answers_a_pop_up_at_once_and_B_takes_its_way_out()
    {
        Start(DeviceKind.Gamepad);
        List<string> answers = [];
        HalvanePopUpManager.TwoButtonSettings offer = new()
        {
            OnBtn1Clicked = () => answers.Add("more time"),
            OnBtn2Clicked = () => answers.Add("no thanks"),
        };

        PopUps.ShowPopUp_AddMoreTimeAfterFail("", offer);
        Game.Run(0.7f);
        // With the pad in use, this click stands for the A button and answers with the first
        // choice; no pointer is moved to the button beforehand.
        Cook.Click();
        Game.Run(0.7f);
        Assert.Equal(["more time"], answers);
        Assert.False(PopUps.IsAnyPopupOpen());

        PopUps.ShowPopUp_AddMoreTimeAfterFail("", offer);
        Game.Run(0.7f);
        Tap(PadButton.B);
        // The list keeps the first round's answer, so exactly one new entry, from the second
        // button, must have been added.
        Assert.Equal(["more time", "no thanks"], answers);
        Assert.False(PopUps.IsAnyPopupOpen());
    }

    [Fact]
    public void The_offer_of_more_time_waits_until_the_kitchen_is_let_go_and_comes_once()
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        var order = RecipesManager.Me.currentRecipes[0];
        var offer = PopUps.PopUps[HalvanePopUpManager.TimesUpSlot]!;
        // Putting the order one second past its estimated time makes the offer due. The key goes
        // down before the next frame runs, so the kitchen is already in use when the game first
        // notices.
        order.currentTime = order.estimatedTime + 1;
        Inject.Key(Key.E, true);
        Game.Run(3);
        Assert.False(offer.IsActiveAndEnabled);

        Inject.Key(Key.E, false);
        Game.Run(3);
        Assert.True(offer.IsActiveAndEnabled && GameManager.Paused);

        // Whatever lets the clock run again beneath it, the offer does not pop up anew.
        GameManager.Me.UnpauseTime();
        // Follows the scale of the offer's parent over 120 frames. An opening animation that
        // swells past full size would push the largest value above 1, so a second opening would
        // show here even though the offer is active all along.
        var largest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Step();
            largest = Math.Max(largest, offer.Transform.Parent!.LocalScale.X);
        }
        Assert.Equal(1, largest, 0.001f);
    }

    /// <summary>
    /// Pairs seven ways of pressing with three moments, which gives 21 cases. Apart from "click"
    /// and "D-pad down", each name has to be a member of Key, because Set parses it.
    /// </summary>
    public static TheoryData<string, int> KitchenPresses()
    {
        TheoryData<string, int> cases = [];
        foreach (var press in new[] { "E", "P", "R", "G", "Q", "D-pad down", "click" })
        foreach (var frames in new[] { 0, 1, 2 })
            cases.Add(press, frames);
        return cases;
    }

    // Whether the offer comes in the very frame of the press or a frame or two before it, the player could not have
    // seen it yet: the press goes where it was aimed, and the offer waits until the kitchen is let go.
    [Theory]
    [MemberData(nameof(KitchenPresses))]
    public void A_press_meant_for_the_kitchen_as_the_offer_of_more_time_comes_goes_to_the_kitchen(
        string press,
        int framesAfterTheOffer
    )
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        var order = RecipesManager.Me.currentRecipes[0];
        var offer = PopUps.PopUps[HalvanePopUpManager.TimesUpSlot]!;
        var block = Interaction.Things.Block();
        Game.Run(1.6f);
        // The aim is taken before the offer comes, so the click that follows was plainly meant for
        // the block.
        if (press == "click")
            Cook.PointAt(block);

        order.currentTime = order.estimatedTime + 1;
        // With 0 the press falls in the frame that brings the offer. With 1 it follows as soon as
        // the offer is seen, since Step(0) adds nothing, and with 2 one more frame passes first.
        if (framesAfterTheOffer > 0)
        {
            Game.WaitUntil(() => offer.IsActiveAndEnabled, "the offer", 3);
            Game.Step(framesAfterTheOffer - 1);
        }
        Set(press, true);
        Game.Step();
        Set(press, false);
        Game.Step();
        Assert.False(offer.IsActiveAndEnabled, "The offer stayed over the kitchen.");
        // The photo key leaves photo mode on, so this case ends here; the checks for a running
        // game and a returning offer below do not apply to it.
        if (press == "P")
        {
            Assert.True(PhotoModeState.IsOn, "The photo key did not reach the kitchen.");
            return;
        }
        Assert.False(GameManager.Paused);
        if (press == "click")
        {
            // Half a second gives the block time to be taken up before the hand is checked.
            Game.Run(0.5f);
            Assert.True(block == Held, $"The click took {Held}.");
        }

        Game.Run(3);
        Assert.True(offer.IsActiveAndEnabled, "The offer did not come back once the kitchen was let go.");
    }

    /// <summary>
    /// Sends one press or release to the device that its name belongs to. A name that is neither of
    /// the two special ones goes through Enum.Parse, which throws if Key has no such member.
    /// </summary>
    private static void Set(string press, bool down)
    {
        if (press == "click")
            Inject.MouseButton(MouseButton.Left, down);
        else if (press == "D-pad down")
            Inject.PadButton(PadButton.DPadDown, down);
        else
            Inject.Key(Enum.Parse<Key>(press), down);
    }

    /// <summary>
    /// Holds the button for two frames so that the press is seen, then runs 0.7 seconds for the
    /// pop-up to answer and close.
    /// </summary>
    private void Tap(PadButton button)
    {
        Inject.PadButton(button, true);
        Game.Step(2);
        Inject.PadButton(button, false);
        Game.Run(0.7f);
    }

    /// <summary>
    /// The offer is reached in two ways: by the order's time running out, for which currentTime
    /// equal to estimatedTime is enough, or by the player asking for time at the order's icon. Both
    /// must behave alike when there are no coins.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_of_more_time_stays_open_behind_the_notice_that_coins_are_short(bool timeIsUp)
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        var order = RecipesManager.Me.currentRecipes[0];
        Stats.premiumCoins = 0;
        if (timeIsUp)
            order.currentTime = order.estimatedTime;
        else
            Hub.MainToolbar.GetInChildren<TVUIOrderIcon>()!.AddMoreTimeClick();
        Game.Run(1.5f);
        var offer = PopUps.Topmost()!;

        Click("First", offer);
        // The notice lies on top and supplies the text, while the offer beneath it stays enabled.
        // Closing the notice must bring back that same offer with the game still paused.
        Assert.Equal((Localization.Get("popup_not_enough_premium"), true), (PopUpText, offer.IsActiveAndEnabled));
        Click("halvane_button_ok");
        Assert.Equal((offer, true), (PopUps.Topmost(), GameManager.Paused));

        // With coins in hand the same button now goes through: some are spent, the offer closes
        // and the game runs again.
        Stats.premiumCoins = 100;
        Click("First", offer);
        Assert.True(Stats.PremiumCash < 100 && !GameManager.Paused);
    }

    [Fact]
    public void Without_a_store_page_no_rating_is_asked_for()
    {
        _ = Game;
        Assert.False(PopUps.ShowPopUp_RateApp());
        Assert.False(PopUps.IsAnyPopupOpen());
    }

    [Fact]
    public void The_rating_request_waits_two_days_after_later_and_for_ever_after_no()
    {
        // The settings are written in the prepare step, so the store page is known by the time the
        // game starts; without one the request is refused.
        Start(prepare: () => TestSettings.Write("""{"storePage": "https://example.org/brindlemoor"}"""));
        Assert.True(PopUps.ShowPopUp_RateApp());
        Click("popup_rate_later");
        Game.Host.UtcNow += TimeSpan.FromDays(1.9);
        Game.Step();
        Assert.False(PopUps.ShowPopUp_RateApp());

        // The two moves add up to 2.1 days. At 1.9 days the request was still refused, so the
        // limit lies between the two.
        Game.Host.UtcNow += TimeSpan.FromDays(0.2);
        Game.Step();
        Assert.True(PopUps.ShowPopUp_RateApp());
        Click("popup_no_thanks");
        Game.Host.UtcNow += TimeSpan.FromDays(100);
        Assert.False(PopUps.ShowPopUp_RateApp());
    }
}
