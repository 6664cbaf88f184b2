/*
 * Checks the two developer keys, once with the setting on and once with it off, by pressing them
 * in a running kitchen and counting lamps and pebbles.
 */
using Brindlemoor.Game.Extras;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class DeveloperFixtureTests : KitchenTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_for_a_developer_F2_puts_the_fittings_out_and_on_and_F3_tips_out_a_heap_of_pebbles(bool developer)
    {
        // The setting is written in the prepare step, so that it is in place when the kitchen
        // starts.
        Start(prepare: () => TestSettings.Write($$"""{"developer": {{(developer ? "true" : "false")}}}"""));
        var lights = Scene.Find<SetSunLight>()!;
        Game.Run(0.5f);

        Game.Hands.Press(SetSunLight.Toggle);
        Game.Run(0.2f);
        // Both directions are checked, since "not all lit" alone would also hold with a single
        // lamp out.
        Assert.Equal(!developer, lights.lights.All(lamp => lamp.ActiveSelf));
        Assert.Equal(developer, lights.lights.All(lamp => !lamp.ActiveSelf));

        Game.Hands.Press(SetSunLight.Toggle);
        Game.Run(0.2f);
        Assert.All(lights.lights, lamp => Assert.True(lamp.ActiveSelf));

        Game.Hands.Press(CrateProductSpawner.Spawn);
        Game.Run(0.2f);
        var heap = Scene.Find<CrateProductSpawner>()!.Transform;
        Assert.Equal(developer ? CrateProductSpawner.HeapSize : 0, heap.Children.Count);
    }
}
