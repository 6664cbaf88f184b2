/*
 * Checks that a trophy in the player's hand is saved with its id and metal and comes back after a
 * restart.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Tests.Flow;

namespace Brindlemoor.Game.Tests.Progression;

public sealed class TrophySaveTests : SaveTest
{
    [Fact]
    public void ATrophyHandedOverOutlivesARestartWithItsMetal()
    {
        Play();
        var trophy = Events.CreateReward(2, Player.Me.HandSpawnPoint, (int)PrizeType.Bronze, true)!;
        Assert.Same(trophy, Player.Me.HandSpawnPoint.spawn);
        SaveProgress();

        Restart();
        Play();

        // Fails if the trophy is lost and also if loading spawns a second one.
        var loaded = Assert.Single(Scene.FindAll<Reward>());
        Assert.Equal((2, (int)PrizeType.Bronze), (loaded.id, loaded.currentTextureID));
        Assert.Equal(PrizeType.Bronze, Events.GetEventsPrizes()[2]);
    }
}
