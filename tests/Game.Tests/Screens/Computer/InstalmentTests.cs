/*
 * Plays whole days with a running loan and follows the countdown, the debt and the cash booked for
 * each day. EndTheDay takes the game from one day to the next morning, and the test reads the bank
 * only once that morning has begun.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using CashType = Brindlemoor.Game.Progression.PlayerStats.CashType;

namespace Brindlemoor.Game.Tests.Screens.Computer;

/// <summary>A loan's instalments fall due as the restaurant's days go by.</summary>
public sealed class InstalmentTests : OrderTest
{
    private void EndTheDay()
    {
        GameManager.Me.NextDay();
        Game.WaitUntil(() => GUIKitchen.Me.daySummary!.IsActive, "the day's summary", 30);
        Game.Run(0.5f);
        // Play resumes only after the summary is left, so the wait below needs both closed windows
        // and active recipes.
        Cook.Back();
        Game.WaitUntil(() => !GUIKitchen.Me.Windows.AnyOpen && RecipesManager.Me.active, "the next morning", 30);
    }

    [Fact]
    public void The_first_instalment_is_booked_on_the_day_it_falls_due_and_counted_down_to()
    {
        Cook.Back();
        Game.Run(0.5f);
        MainMenu.Me.NewGame();
        Game.WaitUntil(() => GameManager.DuringGame, "the restaurant", 30);
        var bank = CreditManager.Me;
        bank.creditPerk.UpgradeLevel = 1;
        Assert.True(bank.TakeCredit(1000));
        // A second loan is refused while the first is running.
        Assert.False(bank.TakeCredit(500));

        List<int> countdown = [bank.DaysToNextPayment];
        // One day more than the frequency of 3, so that the fourth closing books the instalment
        // and the countdown starts again.
        for (int day = 1; day <= bank.InstallmentFrequency + 1; day++)
        {
            EndTheDay();
            countdown.Add(bank.DaysToNextPayment);
        }

        // Once the first has been paid it counts down to the next, where it went below 0 before.
        Assert.Equal([3, 2, 1, 0, 2], countdown);
        Assert.Equal(bank.TotalCreditValue - bank.InstallmentValue, bank.RemainingMoneyToRepay);
        Assert.Equal(
            [1000, 0, 0, -bank.InstallmentValue],
            Stats.dayHistory.Select(day => (float)Stats.TryGetCashDailyValue(CashType.CREDIT, day, 0))
        );
    }
}
