/*
 * Clicks the spoon and compares where it is with where it rested, once with a half-full pot on the
 * burner beside it and once with an empty one. xUnit builds a new instance for each test, so
 * `Start` runs afresh before both. Timing matters in the first: 1.2 s after the click the spoon
 * must be in the water, and 3 s later back at its rest.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Containers;

public class StirringTests : KitchenTest
{
    /// <summary>Just over the range's front burner nearest the spoon's rest, to settle on its grate.</summary>
    private static readonly Vector3 OnTheRange = KitchenPlan.GasRange.At(-0.24f, 1, -0.17f);

    public StirringTests() => Start();

    private static SpoonController Spoon => Scene.FindAll<SpoonController>().Single();

    [Fact]
    public void The_spoon_stirs_a_pot_of_water_beside_it_into_waves_and_goes_back_to_its_rest()
    {
        var pot = Props.Place(Cookware.StockPot, OnTheRange);
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        Game.Run(2);
        var heights = pot.GetInChildren<WaveHeightCompute>(includeInactive: true)!;
        var rest = Spoon.Transform.Position;
        // The water has to be still before the click, or the roughness measured later could not be
        // put down to the spoon.
        Assert.True(WaveTests.Roughness(heights) < 1e-3f);

        Cook.Approach(Spoon.Transform.Position);
        Cook.Click(Spoon);
        Game.Run(1.2f);
        var level = pot.water!.Transform.Position;
        var bowl = Spoon.Transform.Position;
        // Height is left out of this distance; the next check sees to it that the spoon is below
        // the surface.
        Assert.True(Vector2.Distance(new(bowl.X, bowl.Z), new(level.X, level.Z)) < 0.12f);
        Assert.True(bowl.Y < level.Y);
        Assert.True(WaveTests.Roughness(heights) > 0.02f);

        Game.Run(3);
        Assert.Equal(rest, Spoon.Transform.Position);
    }

    [Fact]
    public void Without_a_pot_of_liquid_in_reach_the_spoon_stays_on_its_rest()
    {
        // An empty pot shows no liquid to stir.
        Props.Place(Cookware.StockPot, OnTheRange);
        var rest = Spoon.Transform.Position;

        Cook.Approach(Spoon.Transform.Position);
        Cook.Click(Spoon);
        Game.Run(0.5f);

        Assert.Equal(rest, Spoon.Transform.Position);
    }
}
