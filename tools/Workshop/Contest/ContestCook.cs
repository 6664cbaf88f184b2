using Brindlemoor.Game.Contest;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Contest;

/// <summary>
/// Plays one player's turn of the contest by input alone: types a nick, throws the two test knives and the five that
/// score, each aimed by the flight that the throw would take, and enters the score on the board.
/// </summary>
public sealed class ContestCook(ContestSession game)
{
    /// <summary>Seconds that the throw is charged: a firm throw that flies nearly straight over the regulation distance.</summary>
    private const float Charge = 0.9f;
    private const int TestThrows = 2;
    private const int ScoredThrows = 5;

    public string Nick { get; init; } = "Bartek";

    /// <summary>Plays on a touch screen: taps the keys on the screen, aims by swiping the view, throws by the button.</summary>
    public bool ByFinger { get; init; }

    /// <summary>Metres from the middle of the board at which the knives go, each beside the last, clear of its handle.</summary>
    private const float Spread = 0.1f;

    private Vector3 aim;

    private ContestFinger finger => field ??= new ContestFinger(game);

    public List<int> Points { get; } = [];

    /// <summary>The whole turn, up to the board with the player's row on it.</summary>
    public IReadOnlyList<BoardLine> Play()
    {
        Register();
        for (int knife = 0; knife < TestThrows + ScoredThrows; knife++)
            Throw(knife);
        if (!game.RunUntil(() => EndDartsScreen.Me!.ScoreScreen.ActiveInHierarchy, 10))
            throw new PlayException("The score screen did not open after the last knife.");
        game.Shot("score");
        game.Hands.Click(Find("BoardButton"));
        if (!EndDartsScreen.Me!.EndScreen.ActiveInHierarchy)
            throw new PlayException("The board did not open.");
        game.Shot("board");
        return EndDartsScreen.Lines(DartsGameMenager.score, Nick);
    }

    public void Register()
    {
        var screen = EndDartsScreen.Me!;
        if (ByFinger)
            finger.TypeOnTheKeys(screen.Nick, Nick, Find);
        else
        {
            game.Hands.Click(screen.Nick);
            Inject.Text(Nick);
        }
        game.Step(2);
        game.Shot("nick");
        if (ByFinger)
            finger.Tap(Find("StartButton"));
        else
            game.Hands.Click(Find("StartButton"));
        if (screen.StartScreen.ActiveInHierarchy)
            throw new PlayException($"The nick {Nick} was not taken: {screen.ErrorMessage.Text}");
    }

    private void Throw(int knife)
    {
        if (!game.RunUntil(HoldsKnife, 10))
            throw new PlayException($"No knife came into the hand for throw {knife + 1}.");
        game.Run(0.3f);
        var board = DartsShield.Me!;
        float turn = knife * MathF.Tau / (TestThrows + ScoredThrows);
        aim = board.Transform.Position + new Vector3(MathF.Sin(turn), MathF.Cos(turn), 0) * Spread;
        int before = board.throws;
        var game_ = board.game;
        if (ByFinger)
            finger.Throw(aim, Charge);
        else
            ThrowByMouse();
        if (!game.RunUntil(() => board.throws != before || board.game != game_, 8))
            throw new PlayException($"Throw {knife + 1} never reached the board's count.");
        Points.Add(board.game == game_ ? board.Points : 0);
        game.Shot($"throw-{knife + 1}");
        game.RunUntil(() => !DartsShieldSlowMontion.isInSlowMotion, 6);
    }

    private void ThrowByMouse()
    {
        Inject.MouseMove(Puppet.PixelOf(aim));
        Inject.Key(Key.F, down: true);
        List<Vector3> flight = [];
        for (var frames = game.Host.FramesIn(Charge); frames > 0; frames--)
        {
            game.Step();
            if (KitchenInput.Me.ForeseeThrow(flight))
                Correct(flight[^1]);
        }
        Inject.Key(Key.F, down: false);
        game.Step();
    }

    /// <summary>Moves the pointer by as much as the foreseen landing misses the aim, seen on the screen.</summary>
    private void Correct(Vector3 landing)
    {
        var miss = Puppet.PixelOf(aim) - Puppet.PixelOf(landing);
        if (miss.Length() < 1)
            return;
        Inject.MouseMove(Pointer.Position + miss * 0.5f);
    }

    private static bool HoldsKnife() =>
        Player.Me.ActiveMovable is KnifeBetter { throwed: false } knife && KitchenInput.IsInPlayerHand(knife);

    private static SceneNode Find(string name) =>
        EndDartsScreen
            .Me!.SceneObject.GetAllInChildren<Transform>(includeInactive: true)
            .First(part => part.SceneObject.Name == name);
}
