/*
 * Runs the dart board as a small state machine in which throws score only while the stage is
 * Started. StartGame hands out points and throws, and each knife then comes in through Hit, which
 * spends a throw, scores it by the current game's rule, counts the streak of fifties and closes
 * the game once no throws are left. A trigger volume decides whether the player stands where
 * throws count, while OnUpdate only times the diode. Other classes reach the board through Me or
 * KnifeTargets.Board, both set in OnCreate. The nested save record rebuilds a running game on top
 * of StartGame.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The dart board that knives are thrown at. It keeps the game, its stage, the points and the throws left, shows them
/// on its two texts, and lights a diode that tells whether throws count.
/// </summary>
public sealed class DartsShield : Behaviour, IKnifeTarget, ITriggerEnter, ITriggerExit
{
    public const int Bullseye = 50;
    public const int OuterBull = 25;
    public const string PlayerTag = "Player";

    /// <summary>Seconds for which the diode shows red after a throw.</summary>
    private const float LockSeconds = 1;

    public static readonly Color Green = Color.Hex("#3FD06A");
    public static readonly Color Red = Color.Hex("#E5533D");

    public GameType game;
    public GameStage stage;
    public int points;
    public int throws;

    /// <summary>A win is only recorded while it is set.</summary>
    public bool gameActive = true;

    public Label? mainText;
    public Label? throwsText;
    public string StartComunicat = "    PRESS TO START    ";

    /// <summary>Seconds of game time between two steps of the scrolling message.</summary>
    public float TimeToSlide = 0.3f;
    /// <summary>
    /// The width of the scrolling window in characters; ShowComunicat cuts this many from
    /// StartComunicat at each step.
    /// </summary>
    public int ShowedTextLength = 7;

    public Light? diod;
    public MeshRenderer? Model;
    public Texture? G501;
    public Texture? G0;

    /// <summary>Shown during a contest's test throws.</summary>
    public SceneObject? TestInformation;

    public DartsShieldSlowMontion? slowMotion;

    [NotCloned]
    public int fiftyCounter;

    /// <summary>
    /// Drives only the diode: Hit sets it but does not read it, so a second knife within that
    /// second still scores.
    /// </summary>
    [NotCloned]
    public float LockTime;

    /// <summary>
    /// True while the player is outside the board's trigger, as entering clears it and leaving sets
    /// it.
    /// </summary>
    [NotCloned]
    public bool PlayerOnPlace;

    /// <summary>
    /// Remembers that OnUpdate turned the diode red, so that it is turned back once and not on
    /// every later frame.
    /// </summary>
    [NotCloned]
    public bool LightChanged;

    /// <summary>
    /// Saves store these numbers as IDMode and StartGame checks the range from first to last, so
    /// renumbering or reordering them changes what old saves mean.
    /// </summary>
    public enum GameType
    {
        G_501 = 0,
        G_0_PLUS = 1,
        Galafest = 2,
        PreGalafest = 3,
    }

    public enum GameStage
    {
        Idle = 0,
        NotStarted = 1,
        Started = 2,
        Ended = 3,
    }

    /// <summary>
    /// Still refers to the board after it is destroyed, so callers test it with Exists or IfExists
    /// first.
    /// </summary>
    public static DartsShield? Me { get; private set; }

    /// <summary>The contest that this board is part of; none in the kitchen.</summary>
    public IDartsContest? Contest { get; set; }

    public int Points => points;

    /// <summary>The points and throws that each game starts with.</summary>
    public static (int Points, int Throws) Budget(GameType type) =>
        type switch
        {
            GameType.G_501 => (501, 30),
            GameType.G_0_PLUS => (0, 2),
            GameType.Galafest => (0, 5),
            _ => (0, 2),
        };

    public void StartGame()
    {
        diod.IfExists()?.SceneObject.SetActive(true);
        // Stops the idle message, which would otherwise keep overwriting the points on the main
        // text.
        StopAllRoutines();
        if (game is >= GameType.G_501 and <= GameType.PreGalafest)
            (points, throws) = Budget(game);
        Contest?.ShowThrows(throws);
        stage = GameStage.Started;
        RefreshText();
    }

    public void ChangeGame()
    {
        // Set before RefreshText, which blanks both texts in this stage; a game under way is
        // dropped without a result.
        stage = GameStage.NotStarted;
        diod.IfExists()?.SceneObject.SetActive(false);
        game = game switch
        {
            GameType.G_501 => GameType.G_0_PLUS,
            GameType.G_0_PLUS => GameType.G_501,
            _ => game,
        };
        RefreshSelectedMode();
        RefreshText();
    }

    public void Hit(int p, SceneObject knife)
    {
        if (!PlayerOnPlace || stage != GameStage.Started)
            return;
        if (p is Bullseye or OuterBull)
            slowMotion.IfExists()?.StartSlowMontion(knife);

        LockTime = LockSeconds;
        // Spent before scoring, so a winning throw is already taken off the number that Win
        // submits.
        throws--;
        // Told before ThrowsOver can turn the test game into the scored one, so the contest still
        // sees the game in which the knife was thrown.
        Contest?.ShowHit(p, knife);
        Contest?.ShowThrows(throws);
        Score(p);
        CountStreak(p);
        if (throws == 0)
            ThrowsOver();
        RefreshText();
    }

    /// <summary>
    /// Leaves the texts alone when Idle or Ended, which keeps the scrolling message and the "WIN!",
    /// "LOOSE" or "END" that Hit's closing refresh would otherwise replace.
    /// </summary>
    public void RefreshText()
    {
        if (stage == GameStage.NotStarted)
            ShowTexts("", "");
        else if (stage == GameStage.Started)
            ShowTexts($"{points}", $"{throws}");
    }

    public void RefreshSelectedMode() =>
        Model.IfExists()?.Material.SetTexture("_EmissionMap", game == GameType.G_0_PLUS ? G0 : G501);

    public void Win()
    {
        if (!gameActive)
            return;
        stage = GameStage.Ended;
        mainText.IfExists()?.Text = "WIN!";
        if (MenuModes.SandboxIsOn)
            return;
        GamingPlatformManager.Achievements.UnlockAchievement("DARTS_501");
        // The score is the throws left: winning 501 with the tenth of 30 submits 20.
        SubmitScore(throws);
    }

    public void Loose()
    {
        // Keeps a win from being overwritten: when the last throw wins, ThrowsOver still calls
        // this, but the stage is already Ended.
        if (stage != GameStage.Started)
            return;
        stage = GameStage.Ended;
        mainText.IfExists()?.Text = game == GameType.G_501 ? "LOOSE" : "END";
        if (game == GameType.G_0_PLUS)
            SubmitScore(points);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag)
            return;
        PlayerOnPlace = false;
        Light(Red);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag)
            return;
        PlayerOnPlace = true;
        Light(Green);
    }

    protected override void OnCreate()
    {
        Me = this;
        stage = GameStage.Idle;
        KnifeTargets.Board = this;
    }

    protected override void OnStart()
    {
        throwsText.IfExists()?.Text = "";
        diod.IfExists()?.SceneObject.SetActive(false);
        PlayerOnPlace = true;
        Light(Green);
        RefreshSelectedMode();
        StartRoutine(ShowComunicat());
    }

    protected override void OnUpdate()
    {
        if (LockTime > 0)
        {
            // With LockTime at 1, the diode stays red until the deltas add up to a second; the
            // next frame takes the other branch and turns it green, unless the player is inside
            // the trigger.
            LockTime -= Time.Delta;
            Light(Red);
            LightChanged = true;
        }
        else if (LightChanged)
        {
            LightChanged = false;
            if (PlayerOnPlace)
                Light(Green);
        }
    }

    protected override void OnDestroy()
    {
        // Clears the slot only if it still holds this board, so a board that has since taken it
        // over stays registered.
        if (ReferenceEquals(KnifeTargets.Board, this))
            KnifeTargets.Board = null;
    }

    /// <summary>The idle message, scrolling through the main text until a game starts.</summary>
    public IEnumerator<Wait> ShowComunicat()
    {
        var builder = new System.Text.StringBuilder(ShowedTextLength);
        for (int start = 0; ; start++)
        {
            builder.Clear();
            // The window wraps round the end of the message, so StartComunicat must not be empty.
            // With its 22 characters, start 0 shows four spaces and "PRE", and start 20 shows six
            // spaces and "P".
            for (int i = 0; i < ShowedTextLength; i++)
                builder.Append(StartComunicat[(start + i) % StartComunicat.Length]);
            mainText.IfExists()?.Text = builder.ToString();
            yield return Wait.Seconds(TimeToSlide);
        }
    }

    public DartShieldSave SaveYourself() =>
        new()
        {
            IDMode = (int)game,
            Score = points,
            Throws = throws,
            GameStarted = stage == GameStage.Started,
        };

    /// <summary>
    /// Test throws of PreGalafest match no case, so they cost a throw but leave the points as they
    /// are.
    /// </summary>
    private void Score(int p)
    {
        switch (game)
        {
            case GameType.G_501:
                int before = points;
                points -= p;
                // Only an exact finish wins: with 40 left, a 40 wins, a 20 leaves 20 to play, and
                // a 50 gives -10 and loses.
                if (before == p)
                    Win();
                else if (points < 0)
                    Loose();
                break;
            case GameType.G_0_PLUS or GameType.Galafest:
                points += p;
                break;
        }
    }

    private void CountStreak(int p)
    {
        if (p != Bullseye)
        {
            fiftyCounter = 0;
            return;
        }
        bool counts = !MenuModes.SandboxIsOn;
        if (counts)
            GamingPlatformManager.Achievements.UnlockAchievement("DARTS_50");
        // The increment stands first so that the streak grows in sandbox mode too; testing for
        // exactly 3 means a fourth fifty in a row does not unlock again.
        if (++fiftyCounter == 3 && counts)
            GamingPlatformManager.Achievements.UnlockAchievement("DARTS_505050");
    }

    private void ThrowsOver()
    {
        switch (game)
        {
            case GameType.Galafest:
                Contest?.OpenEndScreen();
                break;
            case GameType.PreGalafest:
                // Must change before StartGame, which reads it to hand out the scored game's 0
                // points and 5 throws.
                game = GameType.Galafest;
                StartGame();
                Contest?.EndTestThrows();
                TestInformation.IfExists()?.SetActive(false);
                break;
            default:
                Loose();
                break;
        }
    }

    private static void SubmitScore(int score)
    {
        var settings = Resources.Load<GamingPlatformSettings>(GamingPlatformSettings.ResourcePath);
        // Submits to the first leaderboard listed, and does nothing when the settings are missing
        // or list none.
        if (settings?.leaderboards is [var board, ..])
            GamingPlatformManager.Leaderboards.SubmitScore(board, score, delta: false);
    }

    private void ShowTexts(string main, string left)
    {
        mainText.IfExists()?.Text = main;
        throwsText.IfExists()?.Text = left;
    }

    private void Light(Color color)
    {
        if (diod.Exists())
            diod.Color = color;
    }

    /// <summary>
    /// The board's record in a kitchen save: the game under way, if one is. Only the kitchen's two games and the
    /// points and throws that they can reach are taken back.
    /// </summary>
    public sealed class DartShieldSave : ISaveable
    {
        /// <summary>The most that the throws of a game can take off or add: thirty trebles of twenty.</summary>
        private const int MostPoints = 30 * 60;

        /// <summary>
        /// Reaches below zero because an overshot 501 leaves the points negative, and SaveYourself
        /// writes them even after the game has ended.
        /// </summary>
        [InRange(-MostPoints, MostPoints, Refuse = true)]
        public int Score;

        [InRange(0, 30, Refuse = true)]
        public int Throws;

        [InRange((int)GameType.G_501, (int)GameType.G_0_PLUS, Refuse = true)]
        public int IDMode;

        public bool GameStarted;

        [MaxCount(10)]
        public int[] HighScore501 = new int[10];

        [MaxCount(10)]
        public int[] HighScore0 = new int[10];

        public void AfterLoad()
        {
            if (!GameStarted || Me.IfExists() is not { } board)
                return;
            // Comes first because it resets points and throws: a saved 321 with 24 throws would be
            // lost if it ran after the assignment. The two refreshes then replace what it showed
            // for the old values.
            board.StartGame();
            (board.points, board.throws, board.game) = (Score, Throws, (GameType)IDMode);
            board.RefreshSelectedMode();
            board.RefreshText();
        }
    }
}
