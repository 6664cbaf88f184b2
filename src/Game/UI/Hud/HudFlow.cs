/*
 * Carries out the game flow's requests by passing them to the kitchen's GUI, the saving indicator,
 * the trick notes and the hint system. Register must run before the flow can reach it through
 * FlowScreens. It keeps no state of its own.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// The game's flow on whichever HUD the kitchen has now: a reload replaces it, so each call asks for it anew.
/// </summary>
public sealed class HudFlow : IKitchenHud
{
    public static void Register() => FlowScreens.Hud = new HudFlow();

    public void ShowMainMenu() => GUIKitchen.Me.MainToolbar.ShowMainMenu();

    public void HideMainMenu() => GUIKitchen.Me.MainToolbar.HideMainMenu();

    public ISavePopUps? SavePopUps => GUIKitchen.Me.IfExists()?.halvanePopUpManager;

    public IStoredSettings? Settings => GUIKitchen.Me.settings.IfExists();

    /// <summary>
    /// The hide routine is built first and handed to the show routine together with the save
    /// action, so the indicator controls when both run.
    /// </summary>
    public void ShowSaving(Action save)
    {
        var indicator = GUISavingInfo.Me;
        CoroutineManager.Me.StartCoroutine(indicator.ShowSmallRoutine(indicator.HideSmallRoutine(null, null), save));
    }

    /// <summary>
    /// An intercom that is missing or destroyed counts as not busy.
    /// </summary>
    public bool IntercomBusy =>
        GUIKitchen.Me.intercom is var intercom
        && intercom.Exists()
        && (intercom.HasSomethingToShow || intercom.ShowsAnything);

    public void DealNotes()
    {
        GUITrickNote.NextDay();
        GUITrickNote.ShowAll();
    }

    public ISaveable NotesRecord => GUITrickNote.SaveYourselves();

    public void RaiseStartHint() =>
        Hintorial
            .Me.IfExists()
            ?.Raise(HintorialType.Start, new HintorialArgs("hintorial_start", "hintorial_start_desc"));
}
