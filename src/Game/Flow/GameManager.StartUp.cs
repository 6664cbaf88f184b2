using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using SavedDataType = Brindlemoor.Game.Flow.SaveLoadManager.SavedDataType;

namespace Brindlemoor.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>How far into its fame level a game starts that does not start at level 0.</summary>
    private const float StartingFameShare = 0.4f;

    /// <summary>What a save of the other edition found under this one's names is kept aside as.</summary>
    private const string OtherEdition = "other-edition";

    /// <summary>What tells the player what a damaged save cost, shown once the kitchen is: a text's key and its values.</summary>
    private (string Key, string[] Values)? lossText;

    /// <summary>What the phone edition's game does once it has been resumed, instead of waiting behind the menu.</summary>
    private static Action? afterResume;

    /// <summary>Resumes the saved game, or starts the first one.</summary>
    public void StartMobileGame(int levelStart)
    {
        if (BundlesLoaded)
            StartRoutine(SetShortLoadingScreen(() => LoadAndChoose(levelStart)));
        PauseTime();
    }

    public IEnumerator<Wait> SetShortLoadingScreen(Action onLoadingShown)
    {
        KitchenSceneSetter.Me.SetLoadScreen(true);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        while (CloudController.Me.Exists() && !CloudController.Me.IsReadyToUse())
            yield return Wait.Frame;
        onLoadingShown();
    }

    public IEnumerator<Wait> ShowKitchenScene(Action? OnSetEnd)
    {
        yield return Wait.For(KitchenSceneSetter.Me.SetKitchen(true));
        KitchenSceneSetter.Me.ShowLoadProgress(LoadBar.StartStage(1));
        yield return Wait.For(KitchenSceneSetter.Me.WarmUpPrograms());
        RecipesManager.Me.active = true;
        HalvaneTester.Instance.IfExists()?.InitializeHover();
        OnSetEnd?.Invoke();
        OnLoadSceneComplete?.Invoke();
        if (lossText is var (key, values))
            ShowError(key, values);
        lossText = null;
    }

    public void ClearAndHideKitchenScene(bool setLock)
    {
        Stand.LockedStand = null!;
        RecipesManager.Me.Abandon();
        KitchenHazards.Clear();
        StandsStartState.Current = null;
        Sound.StopAll();
        StartRoutine(KitchenSceneSetter.Me.SetKitchen(false));
        KitchenHazards.Ambient.IfExists()?.CloseAllSounds();
        // The interface's input goes at once, but its object only at the end of the frame: the press that threw the
        // kitchen away may be running in it still.
        if (setLock && Scene.FindByName("EventSystem") is { } events)
        {
            events.SetActive(false);
            events.Destroy();
        }
    }

    private static CookingSave StartingSave(string name) => SaveLoadManager.Me.Load(name, fromResources: true)!;

    /// <summary>A copy from the cloud replaces the local progress only if it is readable and has been played longer.</summary>
    private static CookingSave? PreferCloudCopy(CookingSave? local)
    {
        if (CloudController.Me.IfExists()?.CloudData is not { } bytes || CloudCopy.Read(bytes) is not { } copy)
            return local;
        if (local?.toSave.OfType<PlayerStats>().First().TotalPlaytime >= copy.Progress.TotalPlaytime)
            return local;
        SaveLoadManager.Me.AdoptProgress(copy.Save);
        return copy.Save;
    }

    private void LoadAndChoose(int levelStart)
    {
        EnterEdition(GameEdition.Phone);
        duringGame = false;
        Paused = true;
        var pair = LoadProgressPair(GameEdition.Phone);
        var data = PreferCloudCopy(pair.Data);
        var kitchen = data is null ? null : pair.Kitchen;
        if (data is not null && kitchen is not null)
        {
            ApplyAndShow(FinishResume, new CookingSave([.. data.toSave, .. kitchen.toSave]));
            return;
        }
        ClearAndHideKitchenScene(false);
        ApplyAndShow(() => FinishFirstStart(levelStart, data is not null), StartingSave(SaveNames.DefaultMobile), data);
    }

    private SaveLoadManager.Pair LoadProgressPair(GameEdition edition)
    {
        var pair = SaveLoadManager.Me.LoadProgressPair(edition);
        if (Foreign(pair.Data, edition) || Foreign(pair.Kitchen, edition))
        {
            // Only files copied in by hand put one edition's progress under the other's name; they are kept, never opened.
            foreach (string suffix in (string[])[SaveNames.DataSuffix, SaveNames.KitchenSuffix])
                SaveLoadManager.Me.SetAside(SaveNames.ProgressOf(edition) + suffix, OtherEdition);
            lossText = ("popup_save_other_edition", []);
            return new(null, null, SaveLoadManager.PairLoss.None);
        }
        lossText = pair.Loss switch
        {
            SaveLoadManager.PairLoss.LatestSave => ("popup_save_went_back", []),
            SaveLoadManager.PairLoss.Part => ("popup_save_part_lost", [LostParts(pair)]),
            SaveLoadManager.PairLoss.OlderKitchen => ("popup_save_older_kitchen", []),
            SaveLoadManager.PairLoss.Kitchen => ("popup_save_kitchen_lost", []),
            SaveLoadManager.PairLoss.Progress => ("popup_save_progress_lost", []),
            _ => lossText,
        };
        return pair;
    }

    /// <summary>Whether a save read for this edition was written by the other, or by one that the game does not know.</summary>
    private static bool Foreign(CookingSave? save, GameEdition edition)
    {
        if (save is null || save.edition == edition)
            return false;
        Log.Warning($"A save of the {save.edition} edition was offered to the {edition} edition and is not opened.");
        return true;
    }

    /// <summary>What a salvaged pair left out, in the player's words, each once.</summary>
    private static string LostParts(SaveLoadManager.Pair pair)
    {
        var parts = pair
            .Lost.Select(lost =>
                lost.Record?.PartText
                ?? (pair.Data?.Lost.Contains(lost) == true ? "save_part_progress" : "save_part_kitchen")
            )
            .Distinct()
            .Select(Localization.Get);
        return string.Join(", ", parts);
    }

    private CookingSave? LoadOrSetAside(string fileName)
    {
        try
        {
            return SaveLoadManager.Me.Load(fileName, fromResources: false);
        }
        catch (UnreadableSaveException exception)
        {
            Log.Warning($"The save '{fileName}' cannot be read whole and is set aside. {exception.Message}");
            if (SaveLoadManager.Me.SetAsideAndSalvage(fileName) is not { } salvaged)
            {
                lossText = ("popup_save_damaged", []);
                return null;
            }
            Log.Warning(
                $"Of the damaged '{fileName}', what could be read is loaded: {string.Join("; ", salvaged.Lost)}."
            );
            var read =
                SaveHalves.KindOf(fileName) == SaveLoadManager.SavedDataType.Kitchen
                    ? new SaveLoadManager.Pair(null, salvaged, SaveLoadManager.PairLoss.Part)
                    : new SaveLoadManager.Pair(salvaged, null, SaveLoadManager.PairLoss.Part);
            lossText = ("popup_save_part_lost", [LostParts(read)]);
            return salvaged;
        }
    }

    private void ApplyAndShow(Action onShown, params CookingSave?[] saves)
    {
        KitchenSceneSetter.Me.SetLoadScreen(true);
        foreach (var save in saves)
            save?.ApplyLoad();
        KitchenSceneSetter.Me.ShowLoadProgress(LoadBar.StartStage(0.5f));
        HalvaneTester.Instance.IfExists()?.DisableRigs();
        StartRoutine(ShowKitchenScene(onShown));
    }

    private static void FinishResume()
    {
        EnterKitchen();
        StockShelves(everything: MenuModes.SandboxIsOn);
        HandOverToPlayer();
        FlowScreens.Hud?.ShowMainMenu();
        TeleportPanels.System.IfExists()?.ShowOrHideTeleportSystemControls(false);
        RecipesManager.UpdateIngredientHints();
        var then = afterResume;
        afterResume = null;
        then?.Invoke();
    }

    private static void FinishFirstStart(int levelStart, bool hasProgress)
    {
        // A first game starts in the kitchen itself, with no menu to leave.
        afterResume = null;
        EnterKitchen();
        FlowScreens.FreePlay!.IsSandBox = false;
        if (!hasProgress)
            SetStartingFame(levelStart);
        StockShelves(everything: false);
        StartFirstDay();
        // A new kitchen, whether or not the progress was kept: its stands start as their start states say.
        StandsStartState.Current?.RefreshState();
        HandOverToPlayer();

        // Closing the menu is what sets game time running.
        FlowScreens.Hud?.ShowMainMenu();
        FlowScreens.Hud?.HideMainMenu();
        MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.Radio, false, false);

        // A player's first kitchen teaches; one whose progress was kept without its kitchen has been taught.
        if (!hasProgress)
            FirstPlay.Me.FirstPlayFinished = false;
        FirstPlay.Me.StartTutorial(false);
        if (FirstPlay.Me.FirstPlayFinished)
            SaveLoadManager.Me.Save(SaveNames.Progress, SavedDataType.All);
        ApplyStartingControls();
    }

    private static void EnterKitchen()
    {
        KitchenSceneSetter.Me.SetLoadScreen(false);
        DuringGame = true;
        KitchenHazards.Ambient.IfExists()?.TurnOn();
    }

    private static void StockShelves(bool everything)
    {
        ProductsManager.Me.FindProductsInScene();
        ProductsManager.Me.ResetProducts();
        if (everything)
            ProductsManager.Me.UnlockAllProducts();
    }

    private static void SetStartingFame(int level)
    {
        var stats = PlayerStats.Me;
        var start = PlayerStats.NearestFameLevel(level);
        stats.ChangeFameLevel(start, notify: false);
        if (level <= 0)
            return;
        int span = PlayerStats.NearestFameLevel(level + 1).minFame - start.minFame;
        stats.fame = start.minFame + Calc.CeilToInt(span * StartingFameShare);
    }

    private static void StartFirstDay()
    {
        EventsManager.Me.NextDay();
        FlowScreens.Hud?.DealNotes();
        FlowScreens.Hud?.RaiseStartHint();
    }

    private static void HandOverToPlayer()
    {
        Player.Me.SetCameraActive(true);
        StandsManager.Me.RestartTickClock();
        SingletonsReInitializer.Instance.ReInitAll();
    }

    private static void ApplyStartingControls()
    {
        TeleportPanels.System.IfExists()?.SetTeleportSystem(true);
        Prefs.SetBool("SETTINGS_JOYSTICK_MOVEMENT_STATE", true);
        IStoredSettings? settings = FlowScreens.Hud?.Settings;
        settings?.LoadAndApplySettings();
    }
}
