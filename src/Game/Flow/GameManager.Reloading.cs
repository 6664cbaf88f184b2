using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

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

    /// <summary>The edition whose game a lesson left, and which it goes back to.</summary>
    private static GameEdition editionBeforeLesson;

    /// <summary>
    /// Throws the lesson's kitchen away and resumes the player's game as last saved, behind the main menu: the
    /// restaurant's when the lesson was chosen there and it has a save, else the phone game's.
    /// </summary>
    public void ReturnFromLesson()
    {
        if (!BundlesLoaded)
            return;
        if (
            editionBeforeLesson == GameEdition.Restaurant
            && ReadRestaurantSave(SaveNames.RestaurantProgress) is { } save
        )
        {
            Reload(
                GameEdition.Restaurant,
                () =>
                {
                    LessonKitchen = false;
                    save.ApplyLoad();
                },
                () =>
                {
                    EnterKitchen();
                    StockShelves(everything: MenuModes.SandboxIsOn);
                    FirstPlay.Tutorial.IfExists()?.Suspend();
                    Player.Me.SetCameraActive(true);
                    FlowScreens.Hud?.ShowMainMenu();
                }
            );
            return;
        }
        ReloadPhoneGame(() => LessonKitchen = false);
    }

    /// <summary>
    /// Leaves the restaurant for the phone edition's game as last saved; <paramref name="onResumed"/> runs once it is
    /// shown behind the main menu.
    /// </summary>
    public void ReturnToPhoneEdition(Action onResumed)
    {
        if (!BundlesLoaded)
            return;
        KeepRunningGame();
        afterResume = onResumed;
        ReloadPhoneGame(null);
    }

    /// <summary>Opens a new restaurant.</summary>
    public void NewGame(int levelStart) =>
        Reload(
            GameEdition.Restaurant,
            () => StartingSave(SaveNames.DefaultMobile).ApplyLoad(),
            () =>
            {
                SetUpNewGame(levelStart);
                SingletonsReInitializer.Instance.ReInitAll();
                OpenRestaurant();
            }
        );

    [Reserved]
    public void NewMobileGame(int levelStart) =>
        Reload(
            GameEdition.Phone,
            () =>
            {
                StartingSave(SaveNames.Default).ApplyLoad();
                SaveProgress();
            },
            () => SetUpNewGame(levelStart)
        );

    /// <summary>
    /// Opens a restaurant from a save. One that the phone edition wrote is refused before anything of the running game
    /// is touched, and so is one whose edition the game does not know.
    /// </summary>
    public void LoadGame(string fileName, bool fromResources)
    {
        if (!BundlesLoaded)
            return;
        var save = fromResources ? StartingSave(fileName) : ReadRestaurantSave(fileName);
        if (!fromResources && Foreign(save, GameEdition.Restaurant))
        {
            ShowError("popup_save_other_edition");
            return;
        }
        Reload(
            GameEdition.Restaurant,
            () => save?.ApplyLoad(),
            () =>
            {
                EnterKitchen();
                StockShelves(everything: MenuModes.SandboxIsOn);
                Player.Me.SetCameraActive(true);
                OpenRestaurant();
            }
        );
    }

    public void StartSandbox(Action? onComplete)
    {
        if (!BundlesLoaded)
            return;
        // The game left is saved before the flag would file it under the free kitchen's names. A lesson that needs
        // a free kitchen is one of the cooking school's, which teaches as the phone game plays.
        KeepRunningGame();
        if (LessonKitchen)
            editionBeforeLesson = Edition;
        FlowScreens.FreePlay!.IsSandBox = true;
        Reload(
            LessonKitchen ? GameEdition.Phone : GameEdition.Restaurant,
            () => StartingSave(SaveNames.DefaultMobile).ApplyLoad(),
            () =>
            {
                EnterKitchen();
                StockShelves(everything: true);

                // Re-initialising clears the sandbox flag, so it has to come before the mode is set up.
                SingletonsReInitializer.Instance.ReInitAll();
                FlowScreens.FreePlay!.SetSandboxMode();
                if (!LessonKitchen)
                    OpenRestaurant();
                onComplete?.Invoke();
            }
        );
    }

    public void StartTutorial(Action? onComplete)
    {
        if (!BundlesLoaded)
            return;
        KeepRunningGame();
        editionBeforeLesson = Edition;
        PlayerStats.Me.ForceSetCash(PlayerStats.StartCash);
        Reload(GameEdition.Phone, null, () => SetUpLesson(onComplete));
    }

    [Reserved]
    public void StartTutorialWithoutLoadingScreen(Action? onComplete)
    {
        if (!BundlesLoaded)
            return;
        editionBeforeLesson = Edition;
        EnterEdition(GameEdition.Phone);
        PlayerStats.Me.ForceSetCash(PlayerStats.StartCash);
        KitchenSceneSetter.Me.SetLoadScreen(true);
        StartRoutine(ShowKitchenScene(() => SetUpLesson(onComplete)));
    }

    public void EmptyGame(Action? onComplete) =>
        Reload(
            GameEdition.Restaurant,
            null,
            () =>
            {
                EnterKitchen();
                FlowScreens.FreePlay!.IsSandBox = false;
                RecipesManager.Me.active = false;
                RecipesManager.Me.RefreshRecipesLists(withDailyRecipes: true);
                StockShelves(everything: false);
                Player.Me.Reinitialize();
                OpenRestaurant();
                onComplete?.Invoke();
            }
        );

    public void OpenMainMenu(Action? onComplete)
    {
        MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.MainMenu, true, false);
        FlowScreens.Hud?.ShowMainMenu();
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

    /// <summary>Throws the kitchen away and resumes the phone edition's game from its progress save.</summary>
    private void ReloadPhoneGame(Action? onLoaded)
    {
        EnterEdition(GameEdition.Phone);
        duringGame = false;
        LetGoOfTheHeld(kitchenGoes: true);
        ClearAndHideKitchenScene(true);
        KitchenSceneSetter.Me.SetLoadScreen(true);
        StartRoutine(
            LoadKitchenScene(
                () =>
                {
                    onLoaded?.Invoke();
                    StartMobileGame(0);
                },
                null
            )
        );
    }

    /// <summary>
    /// Saves the game that is about to be left, as the autosave would, so that going over to another kitchen or the
    /// other edition loses nothing of it: what the hand holds is put down first, and only a kitchen where something
    /// else is in motion keeps just what was earned.
    /// </summary>
    public void KeepRunningGame()
    {
        if (!DuringGame || SuspendSaving || LessonKitchen || !AutosaveAllowed)
            return;
        SaveTheGameBeingLeft();
        duringGame = false;
    }

    /// <summary>Reads a save for the restaurant: the restaurant's own progress as the pair it is, any other as one file.</summary>
    private CookingSave? ReadRestaurantSave(string fileName)
    {
        if (fileName != SaveNames.RestaurantProgress)
            return LoadOrSetAside(fileName);
        var (data, kitchen, _) = LoadProgressPair(GameEdition.Restaurant);
        return data is null
            ? null
            : new CookingSave([.. data.toSave, .. kitchen?.toSave ?? []]) { edition = data.edition };
    }

    /// <summary>
    /// The restaurant teaches nothing, so no lesson of the phone game's first play goes on in it. Its entries are
    /// chosen on a menu, which stopped the clock: the main menu gives way to the kitchen once that is shown, and a
    /// kitchen built afresh runs.
    /// </summary>
    private static void OpenRestaurant()
    {
        FirstPlay.Tutorial.IfExists()?.Suspend();
        if (MenuModes.MainMenuIsShown)
            FlowScreens.Hud?.HideMainMenu();
        else if (Paused)
            Me.UnpauseTime();
    }

    private static void SetUpNewGame(int levelStart)
    {
        EnterKitchen();
        FlowScreens.FreePlay!.IsSandBox = false;
        SetStartingFame(levelStart);
        StockShelves(everything: false);
        StartFirstDay();
        StandsStartState.Current?.RefreshState();
        Player.Me.SetCameraActive(true);
    }

    private static void SetUpLesson(Action? onComplete)
    {
        EnterKitchen();
        FlowScreens.FreePlay!.IsSandBox = true;
        RecipesManager.Me.RefreshRecipesLists(withDailyRecipes: true);
        onComplete?.Invoke();
    }

    /// <summary>Throws the kitchen away, builds it afresh for that edition, fills it and shows it.</summary>
    private void Reload(GameEdition edition, Action? fill, Action setUp)
    {
        if (!BundlesLoaded)
            return;
        KeepRunningGame();
        // The phone game's free kitchen is its own; the restaurant has another, which its own flag marks.
        if (edition == GameEdition.Restaurant)
            IsSandbox = false;
        EnterEdition(edition);
        duringGame = false;
        LetGoOfTheHeld(kitchenGoes: true);
        ClearAndHideKitchenScene(true);
        KitchenSceneSetter.Me.SetLoadScreen(true);
        StartRoutine(LoadKitchenScene(FillAndShow, null));

        void FillAndShow()
        {
            KitchenSceneSetter.Me.SetLoadScreen(true);
            EnterEdition(edition);
            fill?.Invoke();
            StartRoutine(ShowKitchenScene(setUp));
        }
    }
}
