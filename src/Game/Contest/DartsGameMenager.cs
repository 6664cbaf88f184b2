using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Contest;

/// <summary>
/// One player's turn of the contest: two test knives, then five that score. After each throw a fresh knife is put in
/// the player's hand, and a second after the last one the score screen opens.
/// </summary>
public sealed class DartsGameMenager : Behaviour, IDartsContest
{
    /// <summary>Seconds of game time.</summary>
    public const float timeBetweenThrowAndReload = 1;
    public const float timeBetweenLastThrowAndEndScreen = 1;

    /// <summary>The board of everyone who played on this machine.</summary>
    public static DartsScoreSave score = new();

    public SceneObject? StartCamera;

    /// <summary>The knives handed out, at least one; each carries a kitchen knife.</summary>
    public SceneObject[] Knifes = [];
    public Transform NewKnifeSpawnPoint = null!;
    public KnifeCounter? GalafestCounter;

    [NotCloned]
    public List<SceneObject> TestDarts = [];

    [NotCloned]
    public bool GameStarted;

    [NotCloned]
    public bool ShouldReload;

    [NotCloned]
    public bool underReloading;

    /// <summary>The knife handed out last has left the hand thrown.</summary>
    [NotCloned]
    private bool thrownSinceHandOut;

    public static DartsGameMenager? Me { get; private set; }

    /// <summary>The last throw that counted, and when it struck; none before the first.</summary>
    public ThrowResult? LastHit { get; private set; }

    private static DartsShield? Board => DartsShield.Me.IfExists();

    public void StartGame()
    {
        KitchenInput.Me.SetCursor(locked: true, visible: false);
        // Nothing here is picked: a pad's pointer only aims, and a knife in the board must not draw the next throw.
        KitchenInput.Me.AimAssist = false;
        GameStarted = true;
        StartCamera.IfExists()?.SetActive(false);
        ShouldReload = true;
        if (Board is { } board)
        {
            board.game = DartsShield.GameType.PreGalafest;
            board.StartGame();
        }
        Hintorial.Me.IfExists()?.raisingEnabled = false;
    }

    public void OpenEndScreen() => StartRoutine(StartEndScreen());

    public void ShowHit(int points, SceneObject knife) =>
        LastHit = new ThrowResult(
            points,
            Board is { game: DartsShield.GameType.PreGalafest },
            knife.GetInChildren<ThrowKnifeBody>(includeInactive: true)?.Struck?.GetInParent<ISpinningThrow>()
                is not null,
            Time.UnscaledNow
        );

    public void ShowThrows(int throws) => GalafestCounter.IfExists()?.Set(throws);

    public void EndTestThrows()
    {
        foreach (var knife in TestDarts)
            knife.IfExists()?.Destroy();
        TestDarts.Clear();
    }

    public KnifeBetter? GetKnife(int which)
    {
        ShouldReload = false;
        thrownSinceHandOut = false;
        var knife = Knifes[which].Clone(NewKnifeSpawnPoint.Position, NewKnifeSpawnPoint.Rotation);
        knife.SetActive(true);
        if (Board is { game: DartsShield.GameType.PreGalafest })
            TestDarts.Add(knife);
        var tool = knife.Get<KnifeBetter>();
        tool?.OnLeftClick();
        return tool;
    }

    /// <summary>
    /// Hands out the next knife a moment after a throw. A release of the throwing button that threw nothing, such as
    /// one pressed before the knife was in the hand, hands out none, or a second knife would lie beside the first.
    /// </summary>
    public IEnumerator<Wait> Reload()
    {
        underReloading = true;
        // The hand lets the knife go in the frame of the release, after this was started.
        yield return Wait.EndOfFrame;
        if (!thrownSinceHandOut)
        {
            underReloading = false;
            yield break;
        }
        yield return Wait.Seconds(timeBetweenThrowAndReload);
        while (DartsShieldSlowMontion.isInSlowMotion)
            yield return Wait.Frame;
        GetKnife(Rng.Range(0, Knifes.Length));
        underReloading = false;
    }

    protected override void OnCreate()
    {
        Me = this;
        score = new DartsScoreSave();
        if (DartsShield.Me.Exists())
            DartsShield.Me.Contest = this;
    }

    protected override void OnStart()
    {
        if (ActionsManager.Me.Exists())
            ActionsManager.Me.OnThrowAction += NoteThrow;
        if (DartsShield.Me.Exists())
            DartsShield.Me.Contest = this;
        KitchenInput.Me.SetCursor(locked: false, visible: true);
    }

    protected override void OnDestroy()
    {
        KitchenInput.Me.IfExists()?.AimAssist = true;
        if (ActionsManager.Me.Exists())
            ActionsManager.Me.OnThrowAction -= NoteThrow;
    }

    // Only the knives handed out are in the hand to be thrown here.
    private void NoteThrow() => thrownSinceHandOut = true;

    protected override void OnUpdate()
    {
        if (!GameStarted)
            return;
        if (ShouldReload)
            GetKnife(0);
        if (JoyfulInput.GetButtonUp(JoyfulInput.Throw, InputLibraryType.BOTH) && !underReloading)
            StartRoutine(Reload());
    }

    private IEnumerator<Wait> StartEndScreen()
    {
        yield return Wait.Seconds(timeBetweenLastThrowAndEndScreen);
        EndDartsScreen.Me.IfExists()?.OpenScoreScreen(Board?.Points ?? 0);
    }
}
