/*
 * Plays the game against an in-memory cloud store and checks which copy of the progress is kept,
 * offered, uploaded or deleted. Progress makes real saves with a chosen playing time and XP, and
 * the XP later tells which save was loaded. RestartSignedIn restarts the game with the store as
 * its platform. The store answers every request before the call returns, so what it holds can be
 * checked straight after a save.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Flow;

public sealed class CloudTests : SaveTest
{
    private readonly Store store = new();

    [Fact]
    public void WithoutAnAccountTheGameGoesOnAtOnce()
    {
        Assert.True(CloudController.Me is { Authenticated: false, UserName: "MASTER CHEF" });
        Assert.True(CloudController.Me.IsReadyToUse());
    }

    [Theory]
    [InlineData(500, 2)]
    [InlineData(5000, 7)]
    public void TheLongestPlayedProgressWinsWhereverItIs(float playedHere, int xp)
    {
        store.Games["short"] = Progress(played: 100, xp: 1);
        store.Games["damaged"] = new byte[300];
        store.Games["long"] = Progress(played: 1000, xp: 2);
        store.Games["tiny"] = new byte[99];
        // This save comes last because each call to Progress writes over the local one, and the
        // restart must find this one on disk.
        Progress(playedHere, xp: 7);

        RestartSignedIn();

        Assert.Equal(xp, Stats.XP);
        // Only the readable, shorter copy is removed. The two that hold no usable progress are
        // left alone.
        Assert.Equal(["damaged", "long", "tiny"], store.Games.Keys.Order());
        Assert.False(PlayerIsBeingTold);

        SaveProgress();
        // Later saves go to the slot that held the longest progress, even when the local game was
        // the one that won.
        Assert.Equal(File.ReadAllBytes(DataFile), store.Games["long"]);
    }

    [Theory]
    [InlineData(true, 2, "long")]
    [InlineData(false, 7, "short")]
    public void ACopyFoundLaterIsOfferedAndNothingIsDeletedBeforeTheAnswer(bool accept, int xp, string survivor)
    {
        var (brief, lengthy) = (Progress(played: 100, xp: 1), Progress(played: 1000, xp: 2));
        Progress(played: 10, xp: 7);
        // The store is still empty at sign-in, so the copies added next turn up only while the
        // game is running.
        RestartSignedIn();
        (store.Games["short"], store.Games["long"]) = (brief, lengthy);

        Game.WaitUntil(() => PlayerIsBeingTold, "the question");
        // Both copies must still be there while the question is open.
        Assert.Equal(2, store.Games.Count);
        var question = Scene.Find<HalvanePopUpTwoButtons>()!;
        (accept ? question.Btn1 : question.Btn2).Click();
        Game.Run(1);

        Assert.Equal(xp, Stats.XP);
        // Accepting loads the long game, with XP 2, and removes the short copy. Refusing keeps the
        // local XP of 7, and then the long copy is the one removed.
        Assert.Equal([survivor], store.Games.Keys.Intersect(["short", "long"]));
    }

    [Fact]
    public void TheOtherSandboxIsNeverUploaded()
    {
        byte[] progress = store.Games["mine"] = Progress(played: 10, xp: 1);
        RestartSignedIn();
        SandboxManager.Me.SetSandboxMode();

        SaveProgress();

        // Comparing references shows that nothing was written at all: Write would put another
        // array here, even one with equal bytes.
        Assert.Same(progress, store.Games["mine"]);
    }

    /// <summary>Saves a game that has been played that long, and returns its data part.</summary>
    private byte[] Progress(float played, int xp)
    {
        (Stats.TotalPlaytime, Stats.XP) = (played, xp);
        SaveProgress();
        return File.ReadAllBytes(DataFile);
    }

    private void RestartSignedIn() => Restart(() => CloudController.Platform = store);

    private sealed record Slot(string Name) : ISavedGame
    {
        public bool IsOpen => true;
    }

    private sealed class Store : IGameServices
    {
        public event Action? SignedIn;

        /// <summary>
        /// Signing in to this store cannot fail, so handlers are accepted and dropped.
        /// </summary>
        public event Action? SignInFailed
        {
            add { }
            remove { }
        }

        public Dictionary<string, byte[]> Games { get; } = [];

        public string UserName => "Robin";

        public Texture? UserImage => null;

        public void Initialize() => SignedIn?.Invoke();

        public void FetchAll(Action<IReadOnlyList<ISavedGame>, string?> onDone) =>
            onDone([.. Games.Keys.Select(name => new Slot(name))], null);

        public void Open(string name, Action<ISavedGame?, string?> onDone)
        {
            // Opening an unknown name creates an empty slot, while an existing one keeps its data.
            Games.TryAdd(name, []);
            onDone(new Slot(name), null);
        }

        public void Read(ISavedGame game, Action<byte[]?, string?> onDone) => onDone(Games[game.Name], null);

        public void Write(ISavedGame game, byte[] data, string description, TimeSpan played, Action<string?> onDone)
        {
            Games[game.Name] = data;
            onDone(null);
        }

        public void Delete(ISavedGame game) => Games.Remove(game.Name);
    }
}
