using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// Stops the restaurant where it is and offers to go on, the settings, saving, loading, the cooking-tip notes and the
/// main menu. It stays open, and the game stopped, while the settings or the saves are shown in its place.
/// </summary>
public sealed class GUIPauseMenu : GUIGenericWindow, IPauseMenu
{
    public enum Screens
    {
        None = -1,
        Main = 0,
        Audio = 1,
        OwnMusicRadio = 2,
        RadioInternetList = 3,
    }

    public SceneObject mainPanel = null!;
    public GUISettings? settings;
    public GUISaveLoad? saveLoad;

    /// <summary>The buttons from the top down.</summary>
    public List<PauseMenuButtons> _buttons = [];

    /// <summary>Raised as the menu opens and after it has closed, for whatever plays along with it.</summary>
    public readonly Signal Opened = new();
    public readonly Signal Closed = new();

    /// <summary>Raised as the player leaves the game for the main menu.</summary>
    public readonly Signal LeftForMainMenu = new();

    [NotCloned]
    private bool _isAppQuiting;

    [NotCloned]
    private Screens previous = Screens.None;

    /// <summary>The phone edition's kitchen goes back to its own menu instead.</summary>
    public bool Offered => RecipesManager.Me.IfExists() is { MobileMode: false };

    private bool CoveredByItsWindows => settings.IfExists()?.IsActive == true || saveLoad.IfExists()?.IsShown == true;

    private static bool InLesson => GameManager.LessonKitchen;

    public override void OpenWindow()
    {
        checkCursor = !JoyfulInput.IsJoystickControl;
        if (!AnyWindowActive)
        {
            base.OpenWindow();
            GameManager.Me.PauseTime();
            OpenMain();
            Opened.Invoke();
        }
        SetUpButtons();
    }

    public override void CloseWindow()
    {
        if (CoveredByItsWindows || !IsActive)
            return;
        base.CloseWindow();
        if (!MenuModes.MainMenuIsShown)
            GameManager.Me.IfExists()?.UnpauseTime();
        ReturnToGameMusic();
        Closed.Invoke();
    }

    public void OpenMain()
    {
        mainPanel.SetActive(false);
        mainPanel.SetActive(true);
        EventSystem.Current?.Selected = null;
        previous = Screens.None;
        EnableMenuMusic();
    }

    public void EnableMenuMusic()
    {
        if (GameManager.DuringGame)
            MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.MainMenu, false, false);
    }

    public void ReturnToGameMusic()
    {
        if (!GameManager.DuringGame || _isAppQuiting || MusicPlayer.Current.IfExists() is not { } music)
            return;
        music.StopAllRoutines();
        // At once, as the screen's music component brings the radio back: a fade begun beside it would first cut the
        // radio off again and bring the menu's music back up.
        music.ChangeMusicSource(MusicMode.Radio, true, true);
    }

    // Without the window the menu stays: hidden, it would hold the input with nothing to give it back.
    public void OpenSettings()
    {
        if (settings.IfExists() is not { } window)
            return;
        SceneObject.SetActive(false);
        window.Show(ShowAgain);
    }

    public void OpenSave()
    {
        if (saveLoad.IfExists() is not { } window)
            return;
        SceneObject.SetActive(false);
        window.Show(false, ShowAgain, null);
    }

    /// <summary>A load closes the menu first, so that the game it leaves is no longer stopped by it.</summary>
    public void OpenLoad()
    {
        if (saveLoad.IfExists() is not { } window)
            return;
        SceneObject.SetActive(false);
        window.Show(true, ShowAgain, CloseWindow);
    }

    public void Open(Screens screen)
    {
        switch (screen)
        {
            case Screens.Main:
                OpenMain();
                break;
            case Screens.Audio:
                OpenSettings();
                break;
            case Screens.None:
                CloseWindow();
                break;
        }
    }

    public void Back() => Open(previous);

    public void BackToMenu()
    {
        CloseWindow();
        LeftForMainMenu.Invoke();
        if (!GameManager.Me.Exists())
        {
            Log.Info("NO GAME MANAGER", this);
            return;
        }
        GameManager.Me.OpenMainMenu(() => Player.Me.IfExists()?.SetCameraActive(false));
    }

    public void RestoreNotes() => GUITrickNote.ShowAll();

    public void HideAll() => mainPanel.SetActive(false);

    /// <summary>It starts shown so that it registers, and hides itself at once.</summary>
    protected override void OnCreate()
    {
        MenuModes.Pause = this;
        SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;
        if (JoyfulInput.IsJoystickControl && !SelectedObjectIsAChildOf<GUIPauseMenu>())
            selectOnOpen.IfExists()?.Select();
        if (JoyfulInput.GetButtonDown(JoyfulInput.RightClick))
            CloseWindow();
    }

    protected override void OnQuit() => _isAppQuiting = true;

    /// <summary>The settings and the saves give the menu back as they close; the game stays stopped meanwhile.</summary>
    private void ShowAgain()
    {
        if (!IsActive)
            return;
        SceneObject.SetActive(true);
        if (selectOnOpen.IfExists() is { IsActiveAndEnabled: true } first)
            first.Select();
    }

    /// <summary>During a lesson only the buttons meant for one show, each linked to the nearest shown above and below.</summary>
    private void SetUpButtons()
    {
        bool lesson = InLesson;
        bool Shown(PauseMenuButtons entry) => !lesson || entry.IsActiveTutorial;
        for (int i = 0; i < _buttons.Count; i++)
        {
            var button = _buttons[i].Button;
            button.SceneObject.SetActive(Shown(_buttons[i]));
            var above = _buttons.Take(i).LastOrDefault(Shown)?.Button;
            var below = _buttons.Skip(i + 1).FirstOrDefault(Shown)?.Button;
            button.Navigation = Navigation.Explicit;
            if (above is not null)
                button.SelectOnUp = above;
            if (below is not null)
                button.SelectOnDown = below;
        }
    }
}
