/*
 * Apply goes through the lists in a fixed order, the enabling ones before the disabling ones, so a
 * button named in both lists of a pair ends disabled. Empty slots in a list are passed over.
 */
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Quests;

/// <summary>Makes buttons of the interface usable or not, and shows, hides, frees or holds buttons of the touch controls.</summary>
public sealed class BXTSSetButtonsInteractable : Behaviour, ICookSchoolTaskSetupElement
{
    public Button?[] buttonsToEnable = [];
    public Button?[] buttonsToDisable = [];
    public RigButton?[] touchButtonsToEnable = [];
    public RigButton?[] touchButtonsToDisable = [];
    public RigButton?[] touchButtonsToEnableInteraction = [];
    public RigButton?[] touchButtonsToDisableInteraction = [];

    public void Apply()
    {
        foreach (var button in buttonsToEnable)
            button.IfExists()?.Interactable = true;
        foreach (var button in touchButtonsToEnable)
            button.IfExists()?.Shown = true;
        foreach (var button in touchButtonsToEnableInteraction)
            button.IfExists()?.Controllable = true;
        foreach (var button in buttonsToDisable)
            button.IfExists()?.Interactable = false;
        // When this remote flag is true only the hiding is skipped: a touch button in both
        // touchButtonsToEnable and touchButtonsToDisable then stays shown, while the loop over
        // touchButtonsToDisableInteraction still runs.
        if (!FirebaseRemoteConfigManager.Me.GetRemoteValueBool("all_clickables_active_tutorial"))
        {
            foreach (var button in touchButtonsToDisable)
                button.IfExists()?.Shown = false;
        }
        foreach (var button in touchButtonsToDisableInteraction)
            button.IfExists()?.Controllable = false;
    }
}
