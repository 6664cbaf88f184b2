using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contest;

/// <summary>
/// The screens round one player's turn: the nick on the start screen, the score the moment the turn ends, the board,
/// the contact form and the error window, and the restart for the next player.
/// </summary>
public sealed partial class EndDartsScreen : Behaviour
{
    public const string SceneName = "DartsGalafest";

    public TextField Nick = null!;
    public TextField FirstName = null!;
    public TextField Surname = null!;
    public TextField Number = null!;
    public TextField Email = null!;

    public Label SingleNickname = null!;
    public Label SingleScore = null!;
    public ScoreboardView Scoreboard = null!;
    public Label ErrorMessage = null!;

    public SceneObject StartScreen = null!;
    public SceneObject ScoreScreen = null!;
    public SceneObject EndScreen = null!;
    public SceneObject DataScreen = null!;
    public SceneObject? ThrowsCounter;
    public SceneObject? EndCamera;
    public SceneObject? SendDataButton;
    public SceneObject? SendEmailButton;
    public SceneObject ErrorScreen = null!;

    /// <summary>Offensive words, in lower case, that no nick may hold.</summary>
    public string[] curses = [];

    public string emptyNick = "Nick jest pusty";
    public string shortNick = "Nick jest za krótki";
    public string longNick = "Nick jest za długi";
    public string curseNick = "Nick nie może zawierać wulgaryzmów";
    public string takenNick = "Ten nick jest już na tablicy, wybierz inny";
    public string emptyName = "Pole z imieniem jest puste";
    public string emptySurname = "Pole z nazwiskiem jest puste";
    public string wrongNumber = "Niewłaściwa ilość cyfr w numerze";
    public string emptyEmail = "E-mail jest pusty";
    public string badName = "Imię nie może zawierać znaków specjalnych";
    public string badSurname = "Nazwisko nie może zawierać znaków specjalnych";
    public string letterNumber = "Pole z numerem zawiera znaki";
    public string badEmail = "E-mail jest niewłaściwy";

    /// <summary>Characters of the shortest and of the first too long nick.</summary>
    public const int ShortestNick = 3;
    public const int LongestNick = 15;

    [NotCloned]
    public string tempNick = "";

    [NotCloned]
    public int tempScore;

    [NotCloned]
    public Person? tempPerson;

    public static EndDartsScreen? Me { get; private set; }

    private static DartsScoreSave Board => DartsGameMenager.score;

    public void AcceptNick()
    {
        var nick = Nick.Text;
        if (NickProblem(nick) is { } problem)
        {
            ShowError(problem);
            return;
        }
        SaveLoadData.Load();
        if (Board.list.Exists(person => person.nick == nick))
        {
            ShowError(takenNick);
            return;
        }

        tempNick = nick;
        DartsGameMenager.Me.IfExists()?.StartGame();
        ThrowsCounter.IfExists()?.SetActive(true);
        StartScreen.SetActive(false);
        KitchenInput.Me.SetCursor(locked: true, visible: false);
        Time.Scale = 1;
    }

    /// <summary>Why a nick is refused, or null for one that will do.</summary>
    public string? NickProblem(string nick) =>
        nick.Length switch
        {
            0 => emptyNick,
            < ShortestNick => shortNick,
            > LongestNick => longNick,
            _ => StringHaveCurse(nick) ? curseNick : null,
        };

    public void OpenScoreScreen(int score)
    {
        tempScore = score;
        ScoreScreen.SetActive(true);
        EndCamera.IfExists()?.SetActive(true);
        ThrowsCounter.IfExists()?.SetActive(false);
        SingleNickname.Text = tempNick;
        SingleScore.Text = $"{score} pkt";
        KitchenInput.Me.SetCursor(locked: false, visible: true);
        Time.Scale = 0;

        SaveLoadData.Load();
        tempPerson = Enter(Board, tempNick, score);
        SaveLoadData.Save();
    }

    public void OpenEndScreen()
    {
        EndScreen.SetActive(true);
        SetScoreboard();
        ScoreScreen.SetActive(false);
    }

    public void OpenFillContact() => DataScreen.SetActive(true);

    public void CloseFillContact() => DataScreen.SetActive(false);

    [Reserved]
    public void CancelData() { }

    public void Restart() => ReloadLevel();

    [Reserved]
    public void EndGame() => ReloadLevel();

    public void SetScoreboard()
    {
        Sort(Board);
        Scoreboard.Show(Lines(Board, tempNick));
    }

    protected override void OnCreate() => Me = this;

    protected override void OnStart()
    {
        Me = this;
        Time.Scale = 1;
        // Enter sends the nick, as the start button does; Esc only leaves the field.
        Nick.EditEnded.Bind(_ =>
        {
            if (Keyboard.Down(Key.Enter) && StartScreen.ActiveInHierarchy && !ErrorScreen.ActiveSelf)
                AcceptNick();
        });
    }

    protected override void OnUpdate()
    {
        // A pad's Start sends the nick, as Enter does: the start button lies many steps below the keys.
        if (Gamepads.Down(PadButton.Start) && StartScreen.ActiveInHierarchy && !ErrorScreen.ActiveSelf)
            AcceptNick();
        WatchMail();
    }

    private void ShowError(string message)
    {
        ErrorScreen.SetActive(true);
        ErrorMessage.Text = message;
    }

    private static void ReloadLevel() => Scene.Load(SceneName);
}
