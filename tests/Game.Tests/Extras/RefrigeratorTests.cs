/*
 * Opens and shuts the two doors of a refrigerator, then tears one off, checking at each stage
 * whether the collider that blocks reach inside is enabled.
 */
using Brindlemoor.Game.Extras;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class RefrigeratorTests : KitchenTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Its_stock_is_within_reach_while_a_door_is_open_and_for_good_once_a_watched_door_is_torn_off(
        bool watched
    )
    {
        Start();
        Game.Step();
        var fridge = Scene.Find<Refrigerator>()!;
        var blocker = new SceneObject("Blocker", fridge.SceneObject).Add<BoxCollider>();
        (fridge._doorInputBlocker, fridge._shouldCheckBlocker) = (blocker, watched);
        fridge.Initialize();
        var (left, right) = (fridge._doors[0], fridge._doors[1]);

        left.Do(true);
        right.Do(true);
        left.Do(false);
        Assert.False(blocker.Enabled);
        right.Do(false);
        Assert.True(blocker.Enabled);

        left.SceneObject.Destroy();
        Game.Run(0.5f);
        // Both doors were shut, so the blocker was on. With the watch set, losing the left door
        // turns it off; without it, the blocker stays on.
        Assert.Equal(!watched, blocker.Enabled);
        Assert.False(fridge._shouldCheckBlocker);
    }
}
