using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>Real seconds that the menu music gets to fade before the scene goes.</summary>
    private const float MusicFadeTime = 1;

    /// <summary>
    /// A cooking-school lesson's kitchen is loaded, or being loaded: the saves of the player's game refuse to write
    /// until that game is back.
    /// </summary>
    public static bool LessonKitchen { get; set; }

    /// <summary>Throws the lesson's kitchen away and resumes the player's game as last saved, behind the main menu.</summary>
    public void ReturnFromLesson()
    {
        if (!BundlesLoaded)
            return;
        duringGame = false;
        ClearAndHideKitchenScene(true);
        KitchenSceneSetter.Me.SetLoadScreen(true);
        StartRoutine(
            LoadKitchenScene(
                () =>
                {
                    LessonKitchen = false;
                    StartMobileGame(0);
                },
                null
            )
        );
    }

    public void NewGame(int levelStart) =>
        Reload(
            () => StartingSave(SaveNames.DefaultMobile).ApplyLoad(),
            () =>
            {
                SetUpNewGame(levelStart);
                SingletonsReInitializer.Instance.ReInitAll();
            }
        );

    [Reserved]
    public void NewMobileGame(int levelStart) =>
        Reload(
            () =>
            {
                StartingSave(SaveNames.Default).ApplyLoad();
                SaveProgress();
            },
            () => SetUpNewGame(levelStart)
        );

    public void LoadGame(string fileName, bool fromResources) =>
        Reload(
            () => (fromResources ? StartingSave(fileName) : LoadOrSetAside(fileName))?.ApplyLoad(),
            () =>
            {
                EnterKitchen();
                StockShelves(everything: SandboxManager.IsOn);
                Player.Me.SetCameraActive(true);
            }
        );

    public void StartSandbox(Action? onComplete)
    {
        if (!BundlesLoaded)
            return;
        SandboxManager.Me.IsSandBox = true;
        Reload(
            () => StartingSave(SaveNames.DefaultMobile).ApplyLoad(),
            () =>
            {
                EnterKitchen();
                StockShelves(everything: true);

                // Re-initialising clears the sandbox flag, so it has to come before the mode is set up.
                SingletonsReInitializer.Instance.ReInitAll();
                SandboxManager.Me.SetSandboxMode();
                onComplete?.Invoke();
            }
        );
    }

    public void StartTutorial(Action? onComplete)
    {
        if (!BundlesLoaded)
            return;
        PlayerStats.Me.ForceSetCash(PlayerStats.StartCash);
        Reload(null, () => SetUpLesson(onComplete));
    }

    [Reserved]
    public void StartTutorialWithoutLoadingScreen(Action? onComplete)
    {
        if (!BundlesLoaded)
            return;
        PlayerStats.Me.ForceSetCash(PlayerStats.StartCash);
        KitchenSceneSetter.Me.SetLoadScreen(true);
        StartRoutine(ShowKitchenScene(() => SetUpLesson(onComplete)));
    }

    public void EmptyGame(Action? onComplete) =>
        Reload(
            null,
            () =>
            {
                EnterKitchen();
                SandboxManager.Me.IsSandBox = false;
                RecipesManager.Me.active = false;
                RecipesManager.Me.RefreshRecipesLists(withDailyRecipes: true);
                StockShelves(everything: false);
                Player.Me.Reinitialize();
                onComplete?.Invoke();
            }
        );

    public void OpenMainMenu(Action? onComplete)
    {
        MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.MainMenu, true, false);
        GUIKitchen.Me.MainToolbar.ShowMainMenu();
        onComplete?.Invoke();
    }

    public IEnumerator<Wait> LoadKitchenScene(Action onComplete, Action<float>? onProgress)
    {
        var music = MusicPlayer.Current.IfExists();
        music?.DecreaseMenuMusic();
        yield return Wait.RealSeconds(MusicFadeTime);
        music?.StopAllRoutines();
        music?.InstantMute(MusicMode.MainMenu);
        // The kitchen that goes lived on while the music faded, and what ran in it may have ordered: those orders go too.
        RecipesManager.Me.Abandon();

        var load = Scene.LoadAsync(KITCHEN_SCENE_INDEX);
        while (!load.IsDone)
        {
            onProgress?.Invoke(load.Progress);
            yield return Wait.Frame;
        }
        HalvaneTester.Instance.IfExists()?.DisableRigs();
        onComplete();
    }

    private static void SetUpNewGame(int levelStart)
    {
        EnterKitchen();
        SandboxManager.Me.IsSandBox = false;
        SetStartingFame(levelStart);
        StockShelves(everything: false);
        StartFirstDay();
        StandsStartState.Current?.RefreshState();
        Player.Me.SetCameraActive(true);
    }

    private static void SetUpLesson(Action? onComplete)
    {
        EnterKitchen();
        SandboxManager.Me.IsSandBox = true;
        RecipesManager.Me.RefreshRecipesLists(withDailyRecipes: true);
        onComplete?.Invoke();
    }

    /// <summary>Throws the kitchen away, builds it afresh, fills it and shows it.</summary>
    private void Reload(Action? fill, Action setUp)
    {
        if (!BundlesLoaded)
            return;
        duringGame = false;
        ClearAndHideKitchenScene(true);
        KitchenSceneSetter.Me.SetLoadScreen(true);
        StartRoutine(LoadKitchenScene(FillAndShow, null));

        void FillAndShow()
        {
            KitchenSceneSetter.Me.SetLoadScreen(true);
            fill?.Invoke();
            StartRoutine(ShowKitchenScene(setUp));
        }
    }
}
