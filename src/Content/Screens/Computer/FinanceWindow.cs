/*
 * Builds three pages in one box and a row of tabs that choose between them, all driven by one
 * ScreenGUIFinance. Balance, Loan and Deposit each make a page with its own panel object attached,
 * and hand that object the labels, buttons and images it works on. Build then joins tabs and pages
 * by position, sets the pad's path through the loan page, and puts the graph's bubble in a layer
 * with the panel. The bubble has to be made first, as the balance graph needs its tooltip.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Screens.Computer.FinanceWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>The finance window: the balance with its graph, the bank's loan and its deposit, a tab each.</summary>
internal static class FinanceWindow
{
    /// <summary>
    /// The card keeps this width although its page fills the window, so a plan line's value stays
    /// within reach of its name.
    /// </summary>
    private const float PlanWidth = 520;

    /// <returns>The window's object.</returns>
    public static RectTransform Build(out ScreenGUIFinance window)
    {
        // A lambda cannot capture an out parameter, so the tabs' actions hold this local instead.
        var finance = window = new ScreenGUIFinance();
        var bubble = Tooltip(out finance.tooltip);
        var balance = Balance(finance.tooltip);
        var loan = Loan();
        var deposit = Deposit();
        // Pages and titles are matched by index: the loan is at 1 in both, so pressing its tab
        // calls ShowTabContent(1). A new page needs the same place in both arrays, and
        // ScreenGUIFinance.LoanTab must stay the loan's index, because the slider's upward link
        // uses it.
        SceneNode[] pages = [balance, loan, deposit];
        string[] titles = ["finance_tab_balance", "finance_tab_loan", "finance_tab_deposit"];
        // The list must be made at once. The tabs are read again below, and a lazy query would
        // build a fresh set of buttons at each reading.
        var tabs = titles.Select((key, index) => Tab(key, () => finance.ShowTabContent(index))).ToList();
        // Tab puts a switcher on each button's object, which is why the result can be taken as not
        // null.
        finance.tabs = [.. tabs.Select(tab => tab.Get<SelectedDeselectedSpriteSwitcher>()!)];
        finance.panels = [.. pages.Select(page => page.SceneObject)];
        // The plan between the slider and the button holds no control, so a pad's D-pad would pass the button by.
        var amount = loan.Require<ScreenGUILoanPanel>();
        // Explicit navigation follows only the links given here: up from the slider to the loan's
        // tab, and down to the button past the plan.
        amount.loanSlider.Navigation = Navigation.Explicit;
        (amount.loanSlider.SelectOnUp, amount.loanSlider.SelectOnDown) = (
            tabs[ScreenGUIFinance.LoanTab],
            amount.loanButton
        );
        amount.loanButton.SelectOnUp = amount.loanSlider;

        // The bubble lies over the panel, clear of its layout, wherever the point that it tells of is.
        var panel = Panel(
                TitleBar(Pictures.Coin, "computer_finance_window", finance.Hide),
                Row(tabs).Gap(Metrics.Step).Named("Tabs"),
                Notice(out finance.notice),
                Divider(),
                Box(pages).Named("Pages").GrowDown()
            )
            .Fill();
        // Having ties the window's object to the layer that holds both panel and bubble, so hiding
        // the layer takes the bubble away too.
        return Layer("Finance", panel, bubble).Having(finance).Hidden();
    }

    /// <summary>
    /// This page is not hidden as the other two are, so it is the one that shows until another tab
    /// is chosen.
    /// </summary>
    private static ColumnLayout Balance(ScreenGUITooltip tooltip)
    {
        var panel = new ScreenGUIBalansPanel();
        var graph = Graph(tooltip, out panel.graph).GrowDown();
        // Each span button comes with its caption, so the panel holds both and can change the text
        // as well as the button.
        panel.btnWeek = SpanButton("finance_week", () => panel.ShowWeek(), out panel.btnWeekText);
        panel.btnMonth = SpanButton("finance_month", () => panel.ShowMonth(), out panel.btnMonthText);
        panel.btnAll = SpanButton("finance_all", () => panel.ShowAll(), out panel.btnAllText);
        return Column(
                Row(
                        Figure("finance_balance_now", out panel.currentBalanceText, Picture(Pictures.Coin, 24)),
                        Paragraph("finance_balance_note").Grow(),
                        Row(panel.btnWeek, panel.btnMonth, panel.btnAll).Gap(Metrics.Step)
                    )
                    .Gap(3 * Metrics.Step),
                graph
            )
            .Gap(2 * Metrics.Step)
            .Fill()
            .Named("Balance")
            .Having(panel);
    }

    /// <summary>
    /// PrimaryButton returns only the button, so the caption is looked up among its children. It
    /// has to contain a label, or the caller's field would be null.
    /// </summary>
    private static Button SpanButton(string key, Action show, out Label text)
    {
        var button = PrimaryButton(key, show);
        text = button.GetInChildren<Label>()!;
        return button;
    }

    private static ColumnLayout Loan()
    {
        // The two fill colours go with the image stored in sliderFill below, which is the part of
        // the slider that they are for.
        var panel = new ScreenGUILoanPanel { sliderFillActive = Ink.Teal, sliderFillInactive = Ink.Muted };
        var slider = SlideBar().Grow().Named("LoanAmount");
        panel.loanSlider = slider;
        panel.sliderFill = slider.Fill!.Get<Image>()!;
        // No action is given for the press; the button is handed to the panel, as is its caption.
        panel.loanButton = PrimaryButton("finance_loan_take", null, Icons.Check).Named("TakeLoan");
        panel.loanButtonText = panel.loanButton.GetInChildren<Label>()!;
        // The chip stands beside the button and starts hidden. The panel gets its scene object, so
        // icon, text and ground appear together.
        var running = Chip(Ink.Mint, Icon(Icons.Clock, 20).Tinted(Ink.DeepTeal), Strong("finance_loan_running"))
            .Named("LoanRunning")
            .Hidden();
        panel.loanTakenText = running.SceneObject;

        // This page has a notice of its own, apart from the window's under the tabs. The spacer
        // between the two captions pushes the least amount to the slider's left end and the
        // greatest to its right.
        return Column(
                Paragraph("finance_loan_intro"),
                Row(
                        Figure("finance_loan_amount", out panel.loanValueText, Picture(Pictures.Coin, 24)).Width(200),
                        Column(
                                slider,
                                Row(
                                    Caption().Into(out panel.minValueText),
                                    Spacer(),
                                    Caption().Into(out panel.maxValueText)
                                )
                            )
                            .Gap(4)
                            .Grow()
                    )
                    .Gap(3 * Metrics.Step),
                Card(
                        PlanLine("finance_plan_count", out panel.instCount),
                        PlanLine("finance_plan_every", out panel.instFrequency),
                        PlanLine("finance_plan_instalment", out panel.instValue),
                        PlanLine("finance_plan_total", out panel.instTotal),
                        PlanLine("finance_plan_left", out panel.instLeft),
                        PlanLine("finance_plan_next", out panel.instToNext)
                    )
                    .Gap(4)
                    .Width(PlanWidth),
                Row(panel.loanButton, running).Gap(2 * Metrics.Step),
                Notice(out panel.notice)
            )
            .Gap(2 * Metrics.Step)
            .Fill()
            .Named("Loan")
            .Having(panel)
            .Hidden();
    }

    /// <summary>
    /// The name takes the spare width and so pushes the value to the right edge. The key serves
    /// both as the text's key and as the row's object name.
    /// </summary>
    private static RowLayout PlanLine(string key, out Label value) =>
        Row(Text(key).Grow(), Strong().Into(out value)).Height(28).Named(key);

    /// <summary>
    /// Follows the loan page's pattern without a slider or a plan: one figure, a button with no
    /// action given, and a hidden chip beside it.
    /// </summary>
    private static ColumnLayout Deposit()
    {
        var panel = new ScreenGUIDepositPanel();
        panel.depositButton = PrimaryButton("finance_deposit_take", null, Icons.Check).Named("TakeDeposit");
        panel.depositButtonText = panel.depositButton.GetInChildren<Label>()!;
        var taken = Chip(Ink.Mint, Icon(Icons.Check, 20).Tinted(Ink.DeepTeal), Strong("finance_deposit_taken"))
            .Named("DepositTaken")
            .Hidden();
        panel.depositTakenText = taken.SceneObject;
        return Column(
                Paragraph("finance_deposit_intro"),
                Figure("finance_deposit_amount", out panel.depositValueText, Picture(Pictures.Coin, 24)),
                Row(panel.depositButton, taken).Gap(2 * Metrics.Step)
            )
            .Gap(2 * Metrics.Step)
            .Fill()
            .Named("Deposit")
            .Having(panel)
            .Hidden();
    }
}
