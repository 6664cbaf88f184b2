using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests;

/// <summary>The base of tests that play the real game from an empty data folder. Any logged error fails the test.</summary>
public abstract class KitchenTest : IDisposable
{
    private GameSession? session;

    /// <summary>The running game, started with mouse and keyboard unless <see cref="Start"/> came first.</summary>
    protected GameSession Game => session ?? Start();

    protected Puppet Cook => Game.Cook;

    protected static IMovable? Held => Player.Me.ActiveMovable;

    /// <summary>Starts the game, ending the one that runs.</summary>
    protected GameSession Start(
        DeviceKind device = DeviceKind.MouseAndKeyboard,
        int seed = 1,
        string? dataFolder = null,
        Action? prepare = null,
        bool exact = false,
        float? framesPerSecond = null
    )
    {
        Dispose();
        return session = new GameSession(
            seed,
            dataFolder,
            device,
            prepare,
            exact: exact,
            framesPerSecond: framesPerSecond
        );
    }

    /// <summary>Leaves the running game for the main menu and opens a new restaurant there.</summary>
    protected void OpenRestaurantFromTheMenu()
    {
        Cook.Back();
        Game.Run(0.5f);
        Assert.True(MainMenu.Me.IsMainActive());
        MainMenu.Me.NewGame();
        Game.Run(0.1f);
        Game.WaitUntil(() => GameManager.DuringGame, "the restaurant", 30);
    }

    public void Dispose()
    {
        var ending = session;
        session = null;
        ending?.Dispose();
    }
}
