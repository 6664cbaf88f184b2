/*
 * Builds HUD widgets on a test canvas, drives them by direct calls, simulated input and elapsed
 * game time, and checks what they then show. The Into calls hand freshly built parts to fields of
 * the component under test and Having attaches that component, so the layout expression is also
 * the wiring. Game.Step and Game.Run let the component's own updates happen between an action and
 * its check.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>The parts of the HUD that no window of the kitchen uses yet, each on a canvas of its own.</summary>
public sealed class SmallWidgetTests : HudTest
{
    /// <summary>
    /// The fill is (value - start) / (end - start): 100 between 50 and 150 gives 0.5. It stops at 0
    /// for -5, and an empty range such as 10 to 10 counts as full. The percent text divides by the
    /// end alone and isn't held at 0, so 100 of 150 reads 67% at half a fill.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 5, false, 1, "5 / 10")]
    [InlineData(0, 2, 0.5f, false, 0.25f, "0.5 / 2")]
    [InlineData(0, 100, -5, true, 0, "-5%")]
    [InlineData(50, 150, 100, true, 0.5f, "67%")]
    public void ARangeBarShowsWhereItsValueLies(
        float start,
        float end,
        float value,
        bool percent,
        float fill,
        string text
    )
    {
        var bar = Bar();
        bar.percentText = percent;

        bar.Fill(start, end, value);

        Assert.Equal((fill, text), (bar.progress.FillAmount, bar.progressText!.Text));
    }

    [Fact]
    public void AListWindowLinksItsButtonsIntoARingAndClosesOnARightClick()
    {
        var entry = new GUIBasicButton();
        var template = Staging.Template(() =>
            Button("").Into(out entry.text).Into(out entry.layoutElement).Having(entry)
        );
        var window = new GUIBasicListWindow { buttonTemplate = template.Require<GUIBasicButton>() };
        Show(Panel().Width(200).Into(out window.grid).Having(window));
        string? chosen = null;
        var buttons = new[] { "a", "b", "c" }
            .Select(name => window.SpawnButton(name, () => chosen = name).Button)
            .ToList();
        window.CreateSnakeConnection();
        window.OpenWindow();

        // Up from the first button has to wrap round to the last, so submitting what is then
        // selected sets chosen to "c".
        window.SelectFirstButton();
        buttons[0].OnMove(MoveDirection.Up);
        Hud.eventSystem.Selected!.Require<Button>().OnSubmit();
        Cook.MovePointer(Vector2.One);
        Cook.Press(JoyfulInput.RightClick);

        Assert.Equal(("c", false), (chosen, window.IsActive));
    }

    [Fact]
    public void AnAutomaticFitterRunsOnlyWhenItsContentChanges()
    {
        var fitter = new GUIAutoUpdatableContentSizeFitter();
        var column = Staging.Build(() =>
            Show(Column(Block(Ink.Teal).Height(10)).Gap(0).Having(fitter)).With(_ => fitter.WarmUp())
        );
        Game.Step(3);

        column.Holding(Block(Ink.Teal).Height(30));
        Game.Step(2);

        // With no gap the heights add up to 10 + 30 = 40, and the disabled ContentFitter shows
        // that it doesn't keep running after the refit.
        Assert.Equal((40, false), (column.RectTransform.Height, column.Require<ContentFitter>().Enabled));
    }

    [Fact]
    public void ATooltipShowsOnlyAfterARestAndGoesWithItsControl()
    {
        var agent = new TooltipAgent();
        var control = Button("hover_done")
            .Having(new TooltipTrigger { receiver = agent, localizationId = "hover_burnt" });
        Show(Column(control, Box(Text().Into(out agent.label).Into(out agent.contentParent).Hidden()).Having(agent)));

        Game.Step();
        Game.Hands.MoveTo(Hands.PointOn(control));
        Game.Run(0.4f);
        // Nothing shows after 0.4 seconds of rest and the text is there after 0.6, so the delay
        // must lie between the two.
        Assert.Equal("", TextsIn(agent));
        Game.Run(0.2f);
        Assert.Equal("Burnt", TextsIn(agent));
        control.Hidden();
        Assert.Equal("", TextsIn(agent));
    }

    [Fact]
    public void ABalanceCountsInTheColourOfItsChangeAndTheNewestChangeWins()
    {
        var monitor = new GUIMoneyMonitor
        {
            negativeColor = Color.Red,
            positiveColor = Color.Green,
            goldenColor = Color.Yellow,
        };
        Show(Text().Into(out monitor.bankText).Fading(out monitor.canvasGroup).Having(monitor));

        Game.Step();
        // Both changes come before any time passes. The first is a rise and the second a fall from
        // 120 to 80, so red shows that the second took over.
        monitor.Change(0, 900);
        monitor.Change(120, 80);
        Game.Run(1);
        Assert.Equal(("80", Color.Red), (monitor.bankText.Text, monitor.bankText.Color));
        Game.Run(1);
        Assert.Equal(("80", Color.Yellow), (monitor.bankText.Text, monitor.bankText.Color));
    }

    [Fact]
    public void PlayerStatsAndPricesFollowTheCash()
    {
        var stats = new GUIPlayerStats { fameBar = Bar(), expBar = Bar() };
        var price = new GUIPriceLabel { appendix = " coins" };
        Show(
            Column(
                    Text().Into(out stats.moneyText),
                    Text().Into(out stats.fameText),
                    Text().Into(out stats.expText),
                    Text().Into(out price.costLabel)
                )
                .Fading(out stats.canvasGroup)
                .Having(stats)
                .Having(price)
        );
        var pot = Scene.Find<Container>()!;
        pot.costNormal = pot.costCheckout = 750.6f;

        price.ShowPrice(pot);
        Game.Step();

        // The price of 750.6 is rounded to 751 on its label but compared unrounded, or at least
        // not rounded down: 750.00 in cash doesn't cover it.
        Assert.Equal("750.00|FAME: 0|LEVEL: 1|751 coins", TextsIn(stats));
        Assert.False(price.CanAfford);
    }

    [Fact]
    public void TheDirectionPadGivesOnePressAndANewImpulseOutlivesTheOldOne()
    {
        var (pad, motors) = (KitchenInput.Me.dPad, new SceneObject().Add<ForceFeedback>());
        Inject.PadButton(PadButton.DPadRight, down: true);
        motors.Impulse(2, time: 0.1f);
        motors.Impulse(0.3f, time: 1);

        int presses = 0;
        Game.Stepped += () => presses += pad.GetKeyDown(DPadKey.Right) ? 1 : 0;
        Game.Step(20);

        // The pad button stays down for all 20 steps yet counts once. Motors at 0.3 show that the
        // end of the 0.1 second impulse didn't stop the newer one.
        Assert.Equal((1, (0.3f, 0.3f)), (presses, motors.Motors));
    }

    /// <summary>
    /// The bar comes back wired but not shown; a caller that needs it on the canvas has to place it
    /// there.
    /// </summary>
    private static GUIRangeProgressBar Bar()
    {
        var bar = new GUIRangeProgressBar { progressText = Text() };
        ProgressBar(out bar.progress).Having(bar);
        return bar;
    }
}
