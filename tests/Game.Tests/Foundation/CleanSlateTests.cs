/*
 * Sets static state in one world, ends that world and checks that the next starts without it. The
 * first host must be disposed before the second is made.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class CleanSlateTests
{
    [Fact]
    public void A_new_world_forgets_flags_singletons_and_lists_of_the_last()
    {
        using (new HeadlessHost())
        {
            GameManager.Paused = true;
            new SceneObject().Add<PowerUpManager>();
            TVUI.all.Add(new TVUI());
        }

        using var next = new HeadlessHost();

        Assert.False(GameManager.Paused);
        Assert.Null(PowerUpManager.Me);
        Assert.Empty(TVUI.all);
    }
}
