/*
 * Uses the kitchen computer by mouse, pad and touch to take loans and deposits, buy a perk, set
 * the price margin and filter reviews. SitDown brings up the screen, Control finds a visible
 * control by name, and Choose or Press works it and waits for the window to settle. Results are
 * checked both on the panels and in CreditManager, Stats and Orders, and two tests repeat checks
 * after SaveProgress and Restart. The static accessors look their objects up on each use, so they
 * stay valid after a restart.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Flow;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using CashType = Brindlemoor.Game.Progression.PlayerStats.CashType;

namespace Brindlemoor.Game.Tests.Screens.Computer;

/// <summary>The computer's bank, perks and price margin, used by each device and kept through a save.</summary>
public sealed class BankAndPerksTests : SaveTest
{
    private static ScreenGUI Desk => ScreenGUI.Me;

    private static ScreenGUIFinance Finance => ScreenGUIFinance.Me!;

    private static ScreenGUIPerks Perks => Desk.allWindows.OfType<ScreenGUIPerks>().Single();

    private static ScreenGUILoanPanel Loan => Finance.panels[ScreenGUIFinance.LoanTab].Require<ScreenGUILoanPanel>();

    private static ScreenGUIDepositPanel Deposit => Finance.panels[2].Require<ScreenGUIDepositPanel>();

    private static CreditManager Bank => CreditManager.Me;

    private void SitDown()
    {
        Game.Run(1.5f);
        Cook.Use(Desk.starter);
        // Waits for the screen to be active and for the view to stop moving, since a click made
        // earlier would be aimed at a shifting picture.
        Game.WaitUntil(() => Desk.IsActive && !Stand.LockedStand.locking, "the view on the screen", 3);
        Game.Run(0.3f);
    }

    private void Choose(SceneNode element)
    {
        Cook.Choose(element);
        Game.Run(0.7f);
    }

    /// <summary>
    /// Several windows have a control of the same name, such as Close, so only one that is active
    /// and enabled is accepted. If none is, the exception names the control instead of leaving a
    /// null to fail later.
    /// </summary>
    private static SceneNode Control(string name) =>
        Desk.GetAllInChildren<Selectable>().Find(each => each.Name == name && each.IsActiveAndEnabled)
        ?? throw new InvalidOperationException($"No {name} shows on the computer.");

    private static ScreenGUISinglePerkPanel PanelOf<T>()
        where T : BasicPerk => Perks.perkPanels.Single(panel => panel.basicPerk is T);

    [Fact]
    public void By_mouse_the_credit_perk_opens_the_bank_and_the_loan_and_deposit_are_booked_shown_and_kept()
    {
        Stats.exp = 450;
        SitDown();
        Choose(Control("computer_tile_balance"));
        Assert.True(Finance.IsActive);
        Choose(Control("finance_tab_loan"));
        // Without the credit perk the loan tab is refused: the first tab stays open and a notice
        // gives the reason.
        Assert.Equal((0, "finance_loan_refused_perk"), (Finance.shownTab, Finance.notice.Shown));
        Assert.True(Finance.panels[0].ActiveSelf);

        // Two quick clicks on the upgrade buy one level.
        Choose(Control("Close"));
        Choose(Control("computer_tile_perks"));
        var credit = PanelOf<CreditPerk>();
        Game.Hands.Click(credit.UpgradeButton);
        // Three steps separate the clicks, so the second arrives as a click of its own. The 150
        // points left are too few for another level, and the button is then disabled.
        Game.Step(3);
        Game.Hands.Click(credit.UpgradeButton);
        Game.Run(0.7f);
        Assert.Equal((1, 150), (credit.basicPerk.UpgradeLevel, Stats.GetCookingPoints()));
        Assert.True(credit.LevelInfos[0].Ticked);
        Assert.False(credit.UpgradeButton.Interactable);
        Assert.Equal(Localization.Get("perks_status_short"), credit.status.Text);
        Assert.Equal("150", Perks.CookingPoints.Text);

        Choose(Control("Close"));
        Choose(Control("computer_tile_balance"));
        Choose(Control("finance_tab_loan"));
        Assert.True(Loan.SceneObject.ActiveInHierarchy);
        Assert.Equal((500, 2000), (Loan.minValue, Loan.maxValue));
        // Three quarters of the way from 500 to 2000 is 1625, and the accepted range around it
        // allows for the handle's size and the grab point. The amount must also be a multiple of
        // ten.
        Cook.Drag(Hands.PointOn(Loan.loanSlider, x: 0.05f), Hands.PointOn(Loan.loanSlider, x: 0.75f));
        Game.Run(0.3f);
        int chosen = Loan.loanValue;
        Assert.InRange(chosen, 1400, 1800);
        Assert.Equal(0, chosen % 10);
        float till = Stats.Cash;
        Choose(Control("TakeLoan"));
        // A second click on the used button must not book the loan twice, which the CREDIT entry
        // below would show.
        Game.Hands.Click(Loan.loanButton);
        Game.Run(0.3f);

        Assert.True(Bank.CreditIsTaken);
        Assert.Equal(chosen, Bank.BaseCreditValue);
        // A quarter is added in whole numbers, so a fraction is dropped: a loan of 1630 is repaid
        // as 1630 + 407 = 2037.
        Assert.Equal(chosen + chosen / 4, Bank.RemainingMoneyToRepay);
        Assert.Equal(chosen, Stats.DailyCash[CashType.CREDIT]);
        // The loan is booked in the day's cash and does not change the till at this point.
        Assert.Equal(till, Stats.Cash);
        Assert.True(Loan.loanTakenText.ActiveSelf);
        Assert.False(Loan.loanButton.Interactable || Loan.loanSlider.Interactable);

        Choose(Control("finance_tab_deposit"));
        Choose(Control("TakeDeposit"));
        Game.Hands.Click(Deposit.depositButton);
        Assert.Equal(Bank.DepositValue, Stats.DailyCash[CashType.DEPOSIT]);
        Assert.True(Deposit.depositTakenText.ActiveSelf);

        SaveProgress();
        Restart();
        Play();
        Assert.Equal(1, PerksSystem.GetPerk<CreditPerk>()!.UpgradeLevel);
        Assert.True(Bank.CreditIsTaken && Bank.DepositIsTaken);
        Assert.Equal((chosen, chosen + chosen / 4), (Bank.BaseCreditValue, Bank.RemainingMoneyToRepay));
        // After the restart the panels are opened again, to show that they are filled from the
        // loaded loan and not only from the act of taking it.
        SitDown();
        Choose(Control("computer_tile_balance"));
        Choose(Control("finance_tab_loan"));
        Assert.True(Loan.loanTakenText.ActiveSelf);
        Assert.Equal(chosen, Loan.loanValue);
        Assert.Equal($"{Bank.DaysToNextPayment}", Loan.instToNext.Text);
    }

    /// <summary>Steps the pad's focus to a control with the D-pad, and presses A on it.</summary>
    private void Press(string name)
    {
        var target = (Selectable)Control(name);
        // The direction is worked out afresh from whatever has the focus after each tap. Sixteen
        // taps are the limit, so an unreachable control fails the check below instead of looping
        // for ever.
        for (int steps = 0; EventSystem.Current?.Selected != target.SceneObject && steps < 16; steps++)
        {
            var from = EventSystem.Current?.Selected?.Get<Selectable>();
            // With nothing in focus the way points up, so the first tap is an upward one that
            // gives the focus somewhere to start.
            var way = from is null ? Vector2.UnitY : Hands.PointOn(target) - Hands.PointOn(from);
            // Left and right move a slider's value, so the focus leaves one upwards or downwards.
            bool across = MathF.Abs(way.X) > MathF.Abs(way.Y) && from is not Slider;
            Tap(
                across ? (way.X > 0 ? PadButton.DPadRight : PadButton.DPadLeft)
                : way.Y > 0 ? PadButton.DPadUp
                : PadButton.DPadDown
            );
        }
        Assert.Same(target.SceneObject, EventSystem.Current?.Selected);
        Tap(PadButton.A);
        Game.Run(0.7f);
    }

    /// <summary>
    /// Holds the button for three steps and leaves it up for three, so that two taps in a row are
    /// seen as two presses.
    /// </summary>
    private void Tap(PadButton button)
    {
        Inject.PadButton(button, true);
        Game.Step(3);
        Inject.PadButton(button, false);
        Game.Step(3);
    }

    [Fact]
    public void By_pad_a_loan_is_taken_and_the_margin_set_and_both_are_kept()
    {
        Start(DeviceKind.Gamepad, dataFolder: DataFolder);
        Game.Run(0.5f);
        if (MainMenu.Me.IsMainActive())
            Play();
        // The level is set directly, as buying it is not under test here; level 2 raises the upper
        // limit of the loan from 2000 to 5000.
        PerksSystem.GetPerk<CreditPerk>()!.UpgradeLevel = 2;
        SitDown();
        Choose(Control("computer_tile_balance"));
        Press("finance_tab_loan");
        Assert.Equal((500, 5000), (Loan.minValue, Loan.maxValue));
        Press("LoanAmount");
        // Two taps to the right must lift the amount off its minimum of 500 by at least one step
        // of ten.
        Tap(PadButton.DPadRight);
        Tap(PadButton.DPadRight);
        int chosen = Loan.loanValue;
        Assert.InRange(chosen, 510, 5000);
        Press("TakeLoan");
        Assert.True(Bank.CreditIsTaken);
        Assert.Equal(chosen, Bank.BaseCreditValue);

        Press("Close");
        Choose(Control("Restaurant"));
        var margin = Scene.Find<ScreenGUIMarginSliderPanel>()!;
        Assert.Equal("+25%", margin.percentText.Text);
        // A pad's A on the bar puts the margin there.
        Cook.MovePointer(Hands.PointOn(margin.marginSlider, x: 0.6f));
        Cook.Click();
        Game.Run(0.3f);
        float share = margin.marginSlider.NormalizedValue;
        Assert.InRange(share, 0.5f, 0.7f);
        // The bar runs from 0.25 to 2, so a share of 0.6 would give 0.25 + 1.75 * 0.6 = 1.3. The
        // share is read back from the slider because the pointer need not land exactly on 0.6.
        Assert.Equal(Calc.Lerp(0.25f, 2, share), Orders.recipesMargin, 0.001f);

        SaveProgress();
        Restart();
        Assert.Equal(Calc.Lerp(0.25f, 2, share), Orders.recipesMargin, 0.001f);
        Assert.Equal(chosen, Bank.BaseCreditValue);
    }

    [Fact]
    public void By_touch_the_deposit_is_paid_out_once_and_the_reviews_filter_by_who_wrote_them()
    {
        Start(DeviceKind.Touch, dataFolder: DataFolder);
        Game.Run(0.5f);
        if (MainMenu.Me.IsMainActive())
            Play();
        // Both reviews are of the same dish and differ in stars and in who wrote them, so the
        // stars alone tell which one a row shows.
        Stats.recipesHistory.AddRange([
            new RecipeHistory
            {
                ID = 2001,
                stars = 8,
                timeToPublish = -1,
                scoredByCritic = true,
            },
            new RecipeHistory
            {
                ID = 2001,
                stars = 4,
                timeToPublish = -1,
            },
        ]);
        SitDown();
        Choose(Control("computer_tile_balance"));
        Choose(Control("finance_tab_deposit"));
        Choose(Control("TakeDeposit"));
        Assert.True(Bank.DepositIsTaken);
        Assert.False(Deposit.depositButton.Interactable);
        Assert.Equal(Bank.DepositValue, Stats.DailyCash[CashType.DEPOSIT]);

        Choose(Control("Close"));
        Choose(Control("computer_tile_reviews"));
        var social = Desk.social!;
        // The list opens with the review not written by a critic, and the critics filter replaces
        // it with the other instead of adding to it.
        Assert.Equal([4], social.rows.Select(row => row.presentedHistory!.stars));
        Choose(Control("reviews_filter_critics"));
        Assert.Equal([8], social.rows.Select(row => row.presentedHistory!.stars));
    }
}
