/*
 * Checks the scoring of the darts board by calling its Hit method directly, without throwing
 * anything. The constructor builds one board with a label and a knife that stands for each throw;
 * Play then picks a game, starts it and feeds in the hits in order. The tests read the points, the
 * throws left, the stage and the text on the label.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class DartsShieldTests : BareWorldTest
{
    private readonly DartsShield board;
    private readonly SceneObject knife;

    public DartsShieldTests()
    {
        knife = new SceneObject("Knife");
        board = Create(new DartsShield { mainText = new SceneObject("Main").Add<Label>() });
        Host.Step();
    }

    /// <summary>
    /// The game must be chosen before StartGame, which sets up the points and throws for it. A hit
    /// of 0 stands for a miss.
    /// </summary>
    private void Play(DartsShield.GameType game, params int[] hits)
    {
        board.game = game;
        board.StartGame();
        foreach (int points in hits)
            board.Hit(points, knife);
    }

    /// <summary>
    /// 501 less 461 leaves 40, so a further 40 reaches 0 and wins, while 50 gives -10 and loses.
    /// With gameActive off, reaching 0 ends nothing and the label shows the bare number; only the 5
    /// after it, at -5, ends the game.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 461, 40 }, DartsShield.GameStage.Ended, "WIN!", 0)]
    [InlineData(true, new[] { 461, 50 }, DartsShield.GameStage.Ended, "LOOSE", -10)]
    [InlineData(false, new[] { 461, 40 }, DartsShield.GameStage.Started, "0", 0)]
    [InlineData(false, new[] { 461, 40, 5 }, DartsShield.GameStage.Ended, "LOOSE", -5)]
    public void A501GameIsWonOnlyOnExactlyNothingLeftAndOnlyWhileItCounts(
        bool active,
        int[] hits,
        DartsShield.GameStage stage,
        string shown,
        int left
    )
    {
        board.gameActive = active;
        Play(DartsShield.GameType.G_501, hits);
        Assert.Equal((stage, shown, left), (board.stage, board.mainText!.Text, board.points));
    }

    [Fact]
    public void ZeroPlusAddsUpItsTwoThrowsAndEnds()
    {
        Play(DartsShield.GameType.G_0_PLUS, 25, 50);
        Assert.Equal((75, DartsShield.GameStage.Ended, "END"), (board.points, board.stage, board.mainText!.Text));
    }

    [Fact]
    public void AMissCostsAThrowAndBreaksTheStreakOfFifties()
    {
        Play(DartsShield.GameType.G_501, 50, 50, 0);
        // Three of the 30 throws are gone and 501 - 50 - 50 leaves 401; the miss sets the counter,
        // which two fifties had raised, back to 0.
        Assert.Equal((27, 0, 401), (board.throws, board.fiftyCounter, board.points));
    }

    [Fact]
    public void AThrowFromTooCloseChangesNothing()
    {
        board.game = DartsShield.GameType.G_501;
        board.StartGame();
        // A collider with the player's tag inside the board's trigger means that the thrower
        // stands too close. The hit then costs neither points nor a throw.
        board.OnTriggerEnter(new SceneObject("Cook") { Tag = DartsShield.PlayerTag }.Add<BoxCollider>());
        board.Hit(20, knife);
        Assert.Equal((501, 30), (board.points, board.throws));
    }

    [Fact]
    public void TheTestThrowsTurnIntoTheFiveThatScoreAndTheContestGameStaysWhenTheKitchenGameIsChanged()
    {
        // The two hits use up the test throws. Their 25 points are dropped, and the game that
        // follows starts at 0 with five throws.
        Play(DartsShield.GameType.PreGalafest, 20, 5);
        Assert.Equal((DartsShield.GameType.Galafest, 0, 5), (board.game, board.points, board.throws));
        board.ChangeGame();
        Assert.Equal(DartsShield.GameType.Galafest, board.game);
    }
}
