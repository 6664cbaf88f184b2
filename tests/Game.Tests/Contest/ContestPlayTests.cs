using Brindlemoor.Game.Contest;
using Brindlemoor.Game.Extras;
using Brindlemoor.Workshop.Contest;

namespace Brindlemoor.Game.Tests.Contest;

public sealed class ContestPlayTests : IDisposable
{
    private readonly ContestSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStandOpensOnItsStartScreenWithTheBoardScrollingItsMessage()
    {
        game.Run(1);
        Assert.Equal(DartsShield.GameStage.Idle, DartsShield.Me!.stage);
        Assert.True(EndDartsScreen.Me!.StartScreen.ActiveInHierarchy);
        Assert.Empty(game.Host.TakeErrors());
    }
}
