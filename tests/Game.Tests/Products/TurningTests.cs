using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Products;

public sealed class TurningTests : KitchenTest
{
    private static readonly List<GoodnessTypeValue> Fried = [new() { goodnesType = GoodnesType.ThermalFrying }];

    [Fact]
    public void A_steak_fried_past_done_on_one_side_reads_well_short_of_done_until_its_other_side_is_fried()
    {
        var steak = SteakInAPanOnTheHeat();

        // The first side left a little long, as a cook who turns late does: the other side is still raw.
        Game.Run(45);
        var doneness = steak.stats.thermalGoodness;
        Assert.True(doneness.GetScoreValue(Fried, fromVisual: false) < 0.6f);
        Assert.InRange(steak.GetSummarizedHeat(), 50, 80);

        TurnOver(steak);
        Game.Run(30);
        Assert.InRange(steak.GetSummarizedHeat(), 95, 130);
    }

    [Fact]
    public void A_steak_is_done_only_once_both_sides_are_and_after_turning_it_shows_how_far_the_whole_is()
    {
        var steak = SteakInAPanOnTheHeat();
        var doneness = steak.stats.thermalGoodness;

        Game.Run(30);
        // One side done is half the steak.
        Assert.InRange(steak.GetSummarizedHeat(), 45, 51);
        Assert.InRange(doneness.GetScoreValue(Fried, fromVisual: false), 0.45f, 0.51f);

        TurnOver(steak);
        Game.Run(10);
        // Half of it done and a third of the other half: what the dish would be judged by now.
        Assert.InRange(steak.GetSummarizedHeat(), 60, 72);

        Game.Run(20);
        Assert.InRange(doneness.GetScoreValue(Fried, fromVisual: false), 0.95f, 1);
        Assert.InRange(steak.GetSummarizedHeat(), 90, 101);

        // Left in the pan, the side in the heat cooks past done, and that shows.
        Game.Run(60);
        Assert.InRange(steak.GetSummarizedHeat(), 115, 200);
    }

    /// <summary>A raw steak in a frying pan on a burner turned to full heat.</summary>
    private ProductPart SteakInAPanOnTheHeat()
    {
        Start();
        var spot = KitchenPlan.PlatingSpot.Position;
        var pan = Props.Place(Cookware.FryingPan, spot);
        var steak = pan.Put(Meats.Steak);
        Props.Burner(spot, heat: 2);
        return steak;
    }

    private static void TurnOver(ProductPart steak) =>
        steak.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI) * steak.Transform.Rotation;
}
