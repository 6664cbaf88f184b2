/*
 * Checks how GPGController signs in, takes over the cloud copy and commits saves, with a fake
 * platform in place of the real service. The fake holds back the sign-in's answer until the test
 * gives it, but answers Open, Read and Commit within the call itself. Each test therefore creates
 * the controller, steps the host so that the sign-in is asked for, and only then calls Answer.
 */
using Brindlemoor.Content.Balance;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Services;

public sealed class PlayGamesTests : BareWorldTest
{
    private sealed class Platform(int cloudBytes) : IPlayGamesService
    {
        /// <summary>
        /// Set by SignIn, so it is null until the controller has asked; invoking it plays the
        /// platform's reply.
        /// </summary>
        public Action<string>? Answer;
        public List<byte[]> Committed { get; } = [];
        public string LocalUserName => "Chef Ola";
        public Texture? LocalUserImage => null;
        public bool HasNetwork => true;
        public bool HasSavedGameClient => true;

        public void Activate() { }

        public void SignIn(bool mayPrompt, Action<string> answered) => Answer = answered;

        public void Open(string name, Action<bool, object?> opened) => opened(true, name);

        /// <summary>
        /// Succeeds with as many zero bytes as the test chose, since only the length of the copy
        /// matters here.
        /// </summary>
        public void Read(object savedGame, Action<bool, byte[]> read) => read(true, new byte[cloudBytes]);

        public void Commit(
            object savedGame,
            TimeSpan playedTime,
            string description,
            byte[] bytes,
            Action<bool> committed
        )
        {
            Committed.Add(bytes);
            committed(true);
        }
    }

    /// <summary>
    /// The two sides of the limit: 100 bytes are kept whole, while 99 leave CloudData empty, yet
    /// the controller becomes ready either way.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(99, 0)]
    public void ACloudCopyOfFewerThanAHundredBytesCountsAsMissing(int stored, int kept)
    {
        var platform = new Platform(stored);
        var controller = Create(new GPGController { service = platform });
        Host.Step();
        Assert.False(controller.IsReadyToUse());

        platform.Answer!("Success");

        Assert.True(controller.IsReadyToUse());
        Assert.Equal(("Chef Ola", kept), (controller.UserName, controller.CloudData.Length));
    }

    [Fact]
    public void TheDesktopDeclinesTheSignInAndIsReadyAtOnceWithTheDefaultName()
    {
        // No service is set here, so the controller uses its own, which declines without waiting
        // for an answer.
        var controller = Create(new GPGController());
        Host.Step();
        Assert.True(controller.IsReadyToUse());
        Assert.Equal(GPGController.DefaultUserName, controller.UserName);
        AssertLogged(NoPlayGames.Unavailable);
    }

    [Fact]
    public void A_save_file_that_cannot_be_read_sends_nothing_and_leaves_the_controller_saving_the_next_one()
    {
        // The saved game carries the play time of the player's progress.
        BalanceConstants.Register();
        BalanceSheets.Register();
        var platform = new Platform(cloudBytes: 0);
        var controller = Create(new GPGController { service = platform });
        Host.Step();
        platform.Answer!("Success");
        string save = Path.Combine(Folders.Data, "cloud.sav");

        // Nothing has been written at this path yet, so reading it fails before anything reaches
        // Commit.
        controller.TrySaveToCloud(save);
        AssertLogged("the save file could not be read");
        Assert.Empty(platform.Committed);

        File.WriteAllBytes(save, [1, 2, 3]);
        controller.TrySaveToCloud(save);
        // Exactly one commit, holding the file's bytes unchanged, shows that the failed attempt
        // did not block this one.
        Assert.Equal([1, 2, 3], Assert.Single(platform.Committed));
    }
}
