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
        PopUps.ShowPopUp("second", HalvanePopUpManager.MessageType.Warrning);
        Game.Run(1);

        Assert.Equal((1, "second", true), (answers, PopUpText, GameManager.Paused));
        Escape();
        Assert.Equal((1, false), (answers, GameManager.Paused));
    }

    [Fact]
    public void Escape_does_nothing_to_a_pop_up_that_demands_a_choice()
    {
        PopUps.ShowPopUp_AddMoreTimeAfterFail("", new() { OnBtn1Clicked = () => { }, OnBtn2Clicked = () => { } });
        Escape();
        Assert.True(PopUps.IsAnyPopupOpen());
        Assert.False(MainMenu.Me.IsMainActive());
    }

    [Fact]
    public void The_rating_request_waits_two_days_after_later_and_for_ever_after_no()
    {
        Assert.True(PopUps.ShowPopUp_RateApp());
        Click("popup_rate_later");
        Game.Host.UtcNow += TimeSpan.FromDays(1.9);
        Game.Step();
        Assert.False(PopUps.ShowPopUp_RateApp());

        Game.Host.UtcNow += TimeSpan.FromDays(0.2);
        Game.Step();
        Assert.True(PopUps.ShowPopUp_RateApp());
        Click("popup_no_thanks");
        Game.Host.UtcNow += TimeSpan.FromDays(100);
        Assert.False(PopUps.ShowPopUp_RateApp());
    }
}
