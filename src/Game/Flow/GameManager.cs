using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Flow;

/// <summary>Brings the kitchen into play, pauses it, saves it on a timer and takes it from one day to the next.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const int KITCHEN_SCENE_INDEX = 1;
    public const int Galafest_SCENE_INDEX = 2;

    public static bool Paused;

    /// <summary>Holds the autosave off.</summary>
    public static bool SuspendSaving;

    /// <summary>The free-play kitchen is loaded. The sandbox's manager has a separate flag for its own mode.</summary>
    public static bool IsSandbox;

    private static bool duringGame;

    public int SaveFrequencySeconds = 120;

    private float timeBeforeSave;
    private float timeScaleBackup = 1;

    public event Action? OnLoadSceneComplete;
    public event Action? OnNextDay;

    /// <summary>A kitchen is shown and running. Setting it hands the music from the menu to the radio.</summary>
    public static bool DuringGame
    {
        get => duringGame;
        set
        {
            duringGame = value;
            if (!value || !MusicPlayer.Current.Exists())
                return;
            MusicPlayer.Current.InstantMute(MusicMode.MainMenu);
            MusicPlayer.Current.IncreaseRadio();
        }
    }

    /// <summary>The edition being played: the restaurant's entries choose it, and the phone edition's.</summary>
    public static GameEdition Edition =>
        RecipesManager.Me.IfExists() is { MobileMode: false } ? GameEdition.Restaurant : GameEdition.Phone;

    /// <summary>A phone game is saved once its first-play lesson is over; a restaurant teaches no such lesson.</summary>
    private static bool AutosaveAllowed => Edition == GameEdition.Restaurant || FirstPlay.Me.FirstPlayFinished;

    private static bool BundlesLoaded => AssetBundleManager.Me.BundlesLoaded;

    /// <summary>Nothing is held, carried or poured, so every object would be saved where it belongs.</summary>
    private static bool KitchenIsStill => NothingMovesButTheHand && !Player.Me.ActiveMovable.Exists();

    /// <summary>Nothing is carried or poured and no dish is on its way out; the hand may hold something.</summary>
    private static bool NothingMovesButTheHand =>
        !ContextStrategyController.Me.IsStrategyLoopExecuting
        && !ActionsManager.Me.SomethingIsMoving
        && CheckoutStand.Me.IfExists() is not { IsSending: true };

    protected override void Init()
    {
        base.Init();
        IsSandbox = false;
        CloudController.Me.IfExists()?.Initialize();
        StartMobileGame(0);
        TouchRig.Active?.Visible = false;
    }

    protected override void OnUpdate()
    {
        if (Paused || SuspendSaving || !DuringGame || !AutosaveAllowed)
            return;
        timeBeforeSave += Time.Delta;
        if (timeBeforeSave > SaveFrequencySeconds && MaySaveTheKitchen(timeBeforeSave))
            Autosave();
    }

    /// <summary>
    /// The autosave waits for an empty hand, as most things are held for a moment only, but for one more period at
    /// most: a cook who holds the extinguisher or a pan for minutes would otherwise never be saved. Then the kitchen is
    /// saved with the thing in the hand, and a game that comes back from that save has it in the hand again.
    /// </summary>
    private bool MaySaveTheKitchen(float sinceLastSave) =>
        KitchenIsStill || (sinceLastSave > 2 * SaveFrequencySeconds && NothingMovesButTheHand);

    /// <summary>
    /// Closing the window is how most people leave, so quitting saves as the autosave would, the kitchen included.
    /// What the hand holds is put down first, where the hand is. Only a kitchen where something else is in motion, which
    /// would be saved with things out of place, keeps just what was earned and stays as last saved.
    /// </summary>
    protected override void OnQuit()
    {
        if (SuspendSaving || !DuringGame || !AutosaveAllowed)
            return;
        SaveTheGameBeingLeft();
    }

    private static void SaveTheGameBeingLeft()
    {
        if (NothingMovesButTheHand)
            PutDownTheHeld();
        if (KitchenIsStill)
            SaveProgress();
        else
            SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.Data);
    }

    /// <summary>
    /// Puts the page back where it was taken from and lets go of the held thing where the hand is, so that a save made
    /// now keeps it as a loose thing that settles below on the next start, as a tool let go is kept where it lies.
    /// </summary>
    private static void PutDownTheHeld()
    {
        if (Player.Me.IfExists() is not { } player)
            return;
        player.PutPageBack();
        if (player.ActiveMovable.IfExists() is { } held)
            ActionsManager.Me.Throw(held, addForce: false);
    }

    /// <summary>Stops game time. Pauses do not nest: one <see cref="UnpauseTime"/> ends them all.</summary>
    public void PauseTime()
    {
        // A load marks the game as paused without stopping the clock, and a pause asked for after it must still stop it.
        if (Paused && Time.Scale == 0)
            return;

        // A kitchen switch clears Paused without touching the scale, and resuming to 0 would freeze the game.
        if (Time.Scale > 0)
            timeScaleBackup = Time.Scale;
        Time.Scale = 0;
        Paused = true;
        Sound.PauseAll();
    }

    public void UnpauseTime()
    {
        Time.Scale = timeScaleBackup;
        Paused = false;
        Sound.ResumeAll();
    }

    /// <summary>Tells the player that something went wrong with a save.</summary>
    internal static void ShowError(string textKey, params string[] values)
    {
        ISavePopUps? popUps = FlowScreens.Hud?.SavePopUps;
        popUps?.ShowError(string.Format(Localization.Get(textKey), values));
    }

    /// <summary>One order at a time for the phone edition, the day's plan and the clock for the restaurant.</summary>
    private static void EnterEdition(GameEdition edition) =>
        RecipesManager.Me.MobileMode = edition == GameEdition.Phone;

    private static void SaveProgress() =>
        SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);

    private void Autosave()
    {
        float sinceLastSave = timeBeforeSave;
        timeBeforeSave = 0;
        var hold = KitchenInput.Me.AllInput.Take("the autosave");
        void Save()
        {
            // The indicator takes a moment to fade in, and the kitchen may have changed meanwhile.
            if (DuringGame && MaySaveTheKitchen(sinceLastSave))
                SaveProgress();
            else
                timeBeforeSave = SaveFrequencySeconds;
            hold.Dispose();
        }
        if (FlowScreens.Hud is { } hud)
            hud.ShowSaving(Save);
        else
            Save();
    }
}
