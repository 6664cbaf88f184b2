/*
 * Feeds the pouring monitor by hand and reads its cards. ReportDelta counts what leaves a source,
 * while ReportPouring shows what a target held and what has arrived in it since. Both depend on
 * time: a source's count and a target's card go after a rest, so the tests run the game between
 * reports to reach each stage.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hud;

public sealed class PouringReadOutTests : HudTest
{
    private GUIPouringMonitor Monitor => Hud.pouring;

    [Fact]
    public void ASourceCountsUpAndStartsAgainAfterARestEvenIfAMenuWasOpen()
    {
        var pot = Set(Cookware.StockPot);
        // Reports one delta and reads the text straight away, with no frame in between.
        string Pour(float millilitres)
        {
            Monitor.ReportDelta(millilitres, pot, outOfContainer: true, null);
            return Monitor.GetInChildren<GUIPouringMonitorInstance>()!.quantityText.Text;
        }

        // The deltas add up and a negative one is passed over: 50, then 50 + 100 = 150, still 150
        // after -5, then 150 + 1050 = 1200 ml, shown as 1.2 l.
        Assert.Equal(["50 ml", "150 ml", "150 ml", "1.2 l"], new float[] { 50, 100, -5, 1050 }.Select(Pour));

        Hud.Profile.Show();
        Game.Run(0.5f);
        Game.Hands.Press(Key.Escape);
        Game.Run(2.5f);
        // A count carried over the menu would still read 1.2 l here.
        Assert.Equal("20 ml", Pour(20));
    }

    /// <summary>A pot at the left edge of the view, where the card beside it would reach beyond the screen.</summary>
    [Fact]
    public void ASourceAtTheEdgeOfTheViewKeepsItsWholeCardOnTheScreen()
    {
        var pot = Set(Cookware.StockPot);
        var eye = Camera.Main!.Transform;
        var away = pot.Transform.Position - eye.Position;
        // The pot is straight ahead, so adding a step to the right as long as its distance turns
        // the view about 45 degrees and leaves the pot near the left edge.
        Cook.LookAt(pot.Transform.Position + eye.Right * away.Length());
        Game.Run(0.5f);
        Assert.InRange(Camera.Main.WorldToScreenPoint(pot.Transform.Position).X, 0, 150);

        Monitor.ReportDelta(50, pot, outOfContainer: true, null);
        Game.Step(2);
        var readOut = Monitor.GetInChildren<GUIPouringMonitorInstance>()!;
        var card = readOut.card!.PixelRect;
        // A card that is faded out could lie within the screen and prove nothing, so it must be
        // visible first.
        Assert.True(readOut.fader.Alpha > 0, "The read-out does not show.");
        Assert.True(
            card.Min.X >= 0 && card.Min.Y >= 0 && card.Max.X <= Screen.Width && card.Max.Y <= Screen.Height,
            $"The card lies at {card}, beyond the screen."
        );
    }

    [Fact]
    public void ASourceThatLetsNothingMoreGoLosesItsCountAfterARest()
    {
        var pot = Set(Cookware.StockPot);
        Monitor.ReportDelta(268, pot, outOfContainer: true, null);
        for (int frame = 0; frame < 240; frame++)
        {
            // Reports of zero keep coming in every frame, and they must not count as pouring that
            // keeps the card alive.
            Monitor.ReportDelta(0, pot, outOfContainer: true, null);
            Game.Step();
        }

        Assert.Null(Monitor.GetInChildren<GUIPouringMonitorInstance>());
    }

    [Fact]
    public void ATargetShowsWhatWasThereAndWhatArrivedThenMergesThemAndGoes()
    {
        var pot = Set(Cookware.StockPot);
        pot.Fill(Liquids.OliveOil, 200);
        // The first report takes the 200 already in the pot as what was there; the 50 filled in
        // afterwards counts as arrived, until the two merge into 250.
        Monitor.ReportPouring(pot, Liquids.OliveOil.Id);
        pot.Fill(Liquids.OliveOil, 50);
        Game.Step();
        Assert.Equal("Stock pot|Olive oil|200ml|Olive oil|+|50ml", TextsIn(Monitor));

        Game.Run(1.7f);
        Assert.Equal("Stock pot|Olive oil|250ml", TextsIn(Monitor));

        Game.Run(4);
        Assert.Equal("", TextsIn(Monitor));
    }

    [Fact]
    public void SeasoningFoodInAPanCountsOnTheFoodAndGivesThePanNoLineOfNothing()
    {
        var pan = Set(Cookware.FryingPan);
        var steak = new HudScenes(Game).SeasonedSteak(pan);
        Monitor.ReportPouring(steak, pan, Spices.Salt.Id);
        // A shake that strikes the pan itself, where nothing of it stays.
        Monitor.ReportPouring(pan, Spices.Salt.Id);
        Game.Step();

        // The pan gives its name as the heading but gets no salt line, though a report was made on
        // it too.
        Assert.Equal("Frying pan|Steak|+|3g", TextsIn(Monitor));
    }

    [Fact]
    public void LooseFoodGetsALineForEachKind()
    {
        // Two steaks with 2 g of salt each share one line of 4 g, and the potato gets its own with
        // 2 g.
        foreach (var (index, food) in new[] { Meats.Steak, Meats.Steak, Vegetables.Potato }.Index())
        {
            var piece = Props.Place(food, HudScenes.Spot(0.2f * index));
            piece.virtualProductPartStats.Add(Props.PortionOf(Spices.Salt, 2));
            Monitor.ReportPouring(piece, null, Spices.Salt.Id);
        }
        Game.Step();

        Assert.Equal("Loose food|Steak|+|4g|Potato|+|2g", TextsIn(Monitor));
    }
}
