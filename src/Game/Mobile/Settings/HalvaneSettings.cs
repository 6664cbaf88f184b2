using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>The settings window, and the owner of the stored settings: it applies them, and stores each change at once.</summary>
public sealed partial class HalvaneSettings : Behaviour, IContextControlSettings, IStoredSettings
{
    public const string KeyNotifications = "SETTINGS_KEY_NOTIFICATIONS";
    public const string KeySaveFrequency = "SETTINGS_KEY_SAVE_FREQ";
    private const int DefaultSaveSeconds = 120;
    private const int LongestSaveMinutes = 5;
    private const int SecondsPerMinute = 60;

    public Transform Container = null!;
    public Button CleanUpButton = null!;
    public Button MainMenuButton = null!;
    public SettingsSwitch ToggleNotifications = null!;
    public Label SaveFrequencyText = null!;
    public Label LanguageText = null!;

    /// <summary>What the keys and the pad start on when the window opens.</summary>
    public Selectable? FirstChoice;

    private Action? OnHide;

    /// <summary>What had the focus as the window opened, which has it again once the window closes.</summary>
    [NotCloned]
    private SceneObject? focusBefore;

    public void LoadAndApplySettings()
    {
        LoadPicture();
        LoadSound();
        LoadControls();
        ToggleNotifications.Show(Prefs.GetBool(KeyNotifications, true));
        LanguageText.Text = Localization.language;
        ApplySaveFrequency(StoredSaveSeconds());
    }

    public void ShowSettings()
    {
        ShowSettings(null);
        WindowRules.TeleportPanel?.Hide();
    }

    public void ShowSettings(Action? onHide)
    {
        OnHide = onHide;
        GameManager.Me.PauseTime();
        SceneObject.SetActive(true);
        WindowRules.PlayMenuMusic();
        Player.Me.SetPlayerCameraActive(false);
        WindowRules.PopIn(Container);
        focusBefore = EventSystem.Current?.Selected;
        FirstChoice.IfExists()?.Select();
    }

    public void HideSettings()
    {
        SceneObject.SetActive(false);
        WindowRules.PlayGameMusic();
        WindowRules.ResumeIfNothingIsOpen();
        OnHide?.Invoke();
        WindowRules.RestoreCamera();
        if (focusBefore is { ActiveInHierarchy: true } before && EventSystem.Current is { } events)
            events.Selected = before;
        focusBefore = null;
    }

    public void BackToMainMenu()
    {
        if (!FirstPlay.Me.FirstPlayFinished)
            return;
        HideSettings();
        GUIKitchen.Me.MainToolbar.ShowMainMenu();
        WindowRules.TeleportPanel?.Hide();
    }

    public void OnNotificationsToggle(bool isOn)
    {
        Prefs.SetBool(KeyNotifications, isOn);
        ToggleNotifications.Show(isOn);
        if (isOn)
        {
            HalvaneNotifications.Me.IfExists()?.StartReminders();
            HalvaneRecipeUnlockManager.Me.SetNotificationsForAllInProgress();
        }
        else
            HalvaneNotifications.Me.IfExists()?.CancelAll();
    }

    public void Button_NextLanguage() => StepLanguage(1);

    public void Button_PreviousLanguage() => StepLanguage(-1);

    public void Button_IncreaseSaveFrequency() => StepSaveFrequency(1);

    public void Button_DecreaseSaveFrequency() => StepSaveFrequency(-1);

    /// <summary>Offers to throw the kitchen part of the save away, so that the next start finds a tidy kitchen.</summary>
    public void Button_CleanUp()
    {
        HideSettings();
        var answers = new HalvanePopUpManager.TwoButtonSettings
        {
            Btn1Text = Localization.Get("halvane_button_yes"),
            Btn2Text = Localization.Get("halvane_button_no"),
            OnBtn1Clicked = CleanUp,
        };
        WindowRules.PopUps.ShowPopUp_TwoButtons(
            Localization.Get("popup_kitchen_clean_ask"),
            answers,
            HalvanePopUpManager.MessageType.Warrning
        );
    }

    /// <summary>Reads the balance sheets again, and hands them to all who keep a copy.</summary>
    [Reserved]
    public void Button_Banals() =>
        MetaData.Reload(() =>
        {
            RecipesManager.Me.RefreshRecipesLists(true);
            PlayerStats.Me.UpdateLevelDefinitionsFromMeta();
            PlayerStats.Me.UpdateBoxOffStuffFromMeta();
            BoostersSystem.Me.UpdateMetaData();
            GUIKitchen.Me.CookingStoreUI.UpdateMeta();
        });

    // Until the first play is over the kitchen can be neither wiped nor left for the menu.
    protected override void OnEnable() =>
        CleanUpButton.Interactable = MainMenuButton.Interactable = FirstPlay.Me.FirstPlayFinished;

    private static void CleanUp()
    {
        var saves = SaveLoadManager.Me;
        if (saves.SaveExists(SaveNames.ProgressKitchen) && !saves.RemoveSaveFile(SaveNames.ProgressKitchen))
            WindowRules.PopUps.ShowError("popup_kitchen_clean_error");
        else
        {
            // Until the restart nothing may write the kitchen back, neither the autosave nor the quit.
            GameManager.SuspendSaving = true;
            WindowRules.PopUps.ShowPopUp(
                Localization.Get("popup_kitchen_clean_restart"),
                HalvanePopUpManager.MessageType.Warrning,
                App.Quit
            );
        }
    }

    private void StepLanguage(int step)
    {
        var languages = Localization.Languages;
        Localization.language = languages[
            Calc.Clamp(languages.IndexOf(Localization.language) + step, 0, languages.Count - 1)
        ];
        LanguageText.Text = Localization.language;
        ShowQuality();
    }

    /// <summary>A time between autosaves that the window offers: whole minutes, from one to the longest.</summary>
    private static int OfferedSaveSeconds(int seconds) =>
        SecondsPerMinute * Calc.Clamp(seconds / SecondsPerMinute, 1, LongestSaveMinutes);

    private static int StoredSaveSeconds()
    {
        int stored = Prefs.GetInt(KeySaveFrequency, DefaultSaveSeconds);
        int seconds = OfferedSaveSeconds(stored);
        if (seconds != stored)
        {
            Log.Warning($"The stored time between autosaves, {stored} s, is not one on offer; it is now {seconds} s.");
            Prefs.SetInt(KeySaveFrequency, seconds);
        }
        return seconds;
    }

    private void StepSaveFrequency(int step)
    {
        var seconds = OfferedSaveSeconds(GameManager.Me.SaveFrequencySeconds + step * SecondsPerMinute);
        Prefs.SetInt(KeySaveFrequency, seconds);
        ApplySaveFrequency(seconds);
    }

    private void ApplySaveFrequency(int seconds)
    {
        GameManager.Me.SaveFrequencySeconds = seconds;
        SaveFrequencyText.Text = $"{seconds / SecondsPerMinute} min";
    }
}
