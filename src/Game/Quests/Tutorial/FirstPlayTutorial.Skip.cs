using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

public sealed partial class FirstPlayTutorial
{
    /// <summary>The main phase that a switch to another kitchen interrupted, to be restarted in the career kitchen.</summary>
    [NotCloned]
    private int interruptedMainPhase = -1;

    /// <summary>Asks before skipping; the skip button's action.</summary>
    public void SkipTutorialButtonClick()
    {
        var buttons = new HalvanePopUpManager.TwoButtonSettings
        {
            Btn1Text = Localization.Get("halvane_button_yes"),
            Btn2Text = Localization.Get("halvane_button_no"),
            OnBtn1Clicked = SkipTutorial,
        };
        GUIKitchen.Me.halvanePopUpManager.ShowPopUp_TwoButtons(
            Localization.Get("popup_tutorial_skip_popup"),
            buttons,
            HalvanePopUpManager.MessageType.Warrning
        );
    }

    /// <summary>Skips the additional phase in progress, as the summary asks once an order is over.</summary>
    public void TrySkipActiveAdditionalPhase()
    {
        if (FirstPlayFinished && GetAdditionalPhaseInProgress() is not null)
            SkipTutorial();
    }

    /// <summary>
    /// Ends the running phase, or the whole first play, and puts the kitchen back as it is outside tutorials. With no
    /// phase, or during a hand-over, it still finishes the first play and restores the input it holds.
    /// </summary>
    public void SkipTutorial()
    {
        bool additional = IsAnyAdditionalTutorialInProgress();
        var phase = additional ? GetAdditionalPhaseInProgress() : MainPhaseRunning();
        if (additional && additionalPhasesStates.Find(state => state.Id == phase!.ID) is { } state)
            state.Finished = true;
        if (phase.Exists())
        {
            currentClasses.Remove(phase);
            phase.Skip();
            AnalyticsManager.Me.IfExists()?.SendTutorialSkipped(phase.ID, phase.GetLastStartedStepNum());
            phase.SceneObject.Destroy();
        }
        pendingClass = null;
        interruptedMainPhase = -1;
        FirstPlayFinished = true;
        if (QuestsPanel.Me.IfExists() is { } panel)
        {
            panel.Hide();
            panel.ResetPanel("", terminateFaderRoutine: true);
        }
        if (!additional)
            StartEveryAdditionalPhase();
        RestoreKitchen();
    }

    /// <summary>
    /// Leaves the kitchen as one from before tutorials existed: the first play over, no phase waiting, and the progress
    /// saved as the start of a game saves it. The workshop starts its games so when they are not about the tutorial.
    /// </summary>
    public void FinishWithoutTeaching()
    {
        foreach (var phase in currentClasses.Where(phase => phase.Exists()))
        {
            phase.Stop();
            phase.SceneObject.Destroy();
        }
        currentClasses.Clear();
        pendingClass = null;
        FirstPlayFinished = true;
        QuestsPanel.Me.IfExists()?.ResetPanel("", terminateFaderRoutine: true);
        QuestsPanel.Me.IfExists()?.ForceHide();
        RestoreKitchen();
        SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);
    }

    /// <summary>
    /// For a kitchen that teaches nothing, the restaurant's: the running phases go and leave the kitchen as they found
    /// it, and whether the first play is over stays as it was, so that the phone game's first start still teaches.
    /// </summary>
    public void Suspend()
    {
        foreach (var phase in currentClasses.Where(phase => phase.Exists()))
        {
            phase.Stop();
            phase.SceneObject.Destroy();
        }
        currentClasses.Clear();
        pendingClass = null;
        interruptedMainPhase = -1;
        QuestsPanel.Me.IfExists()?.ResetPanel("", terminateFaderRoutine: true);
        QuestsPanel.Me.IfExists()?.ForceHide();
        RestoreKitchen();
    }

    /// <summary>On a switch to another kitchen: the running phases go, and the unfinished ones start again.</summary>
    public void ReloadAdditionalTutorials()
    {
        if (currentClasses.Count == 0)
            return;
        if (!FirstPlayFinished && MainPhaseRunning() is { } main)
        {
            interruptedMainPhase = main.ID;
            if (!listensForKitchen && GameManager.Me.Exists())
                GameManager.Me.OnLoadSceneComplete += ResumeInterruptedPhase;
            listensForKitchen = true;
        }
        foreach (var phase in currentClasses.Where(phase => phase.Exists()))
        {
            phase.Stop();
            phase.SceneObject.Destroy();
        }
        currentClasses.Clear();
        QuestsPanel.Me.IfExists()?.Hide();
        RestoreKitchen();
        RestartAdditionalPhases();
    }

    /// <summary>Back in the career kitchen, the main phase that a switch interrupted starts again from its first step.</summary>
    private void ResumeInterruptedPhase()
    {
        if (interruptedMainPhase < 0 || GameManager.IsSandbox || FirstPlayFinished)
            return;
        var template = GetPhase(interruptedMainPhase);
        interruptedMainPhase = -1;
        if (StartPhase(template))
            QuestsPanel.Me.IfExists()?.Show();
    }

    private QuestPhase? MainPhaseRunning() =>
        currentClasses.Find(phase => phase.Exists() && Array.Exists(phases, template => template.ID == phase.ID));

    /// <summary>The skipping step's set-up, the locks it registered, and the input it took.</summary>
    private void RestoreKitchen()
    {
        allowedClickables.Clear();
        // What the skipped steps still had to say goes unsaid, and the pause it took ends with it.
        GUIKitchen.Me.IfExists()?.intercom?.HideAndClearQueue();
        // What the steps held goes with them: a pause, the pace of cooking, hidden stock and the order's card.
        if (CookSchoolTaskReminder.ForcePause && GameManager.Me.Exists())
            GameManager.Me.UnpauseTime();
        CookSchoolTaskReminder.ForcePause = false;
        StandsManager.Me.IfExists()?.UpdateSimTickModValue();
        BXTSHideAllProducts.ShowHidden();
        BXTSStartRecipe.FirstOrderCard()?.Interactable = true;
        if (KitchenInput.Me.IfExists() is { } input)
        {
            input.Walking.Release(InputHolder);
            input.Looking.Release(InputHolder);
            // A phase skipped in its hand-over must not leave the player standing.
            input.Walking.Release(HandOverHolder);
        }
        if (SkippingStep.Exists())
        {
            SkippingStep.SceneObject.SetActive(true);
            SkippingStep.Begin();
        }
    }

    [NotCloned]
    private bool listensForKitchen;
}
