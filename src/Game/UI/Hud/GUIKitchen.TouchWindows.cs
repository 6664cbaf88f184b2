using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

// What the kitchen's input asks of the touch screens' windows that the HUD holds.
public sealed partial class GUIKitchen : ITouchWindows
{
    bool ITouchWindows.ContainerPopUpShown => containerPopUp.IsShown;

    bool ITouchWindows.AnyPopUpOpen => halvanePopUpManager.IfExists()?.IsAnyPopupOpen() == true;

    void ITouchWindows.SetFrameRateForWindows(bool windows) => settings.IfExists()?.SetFPSForUI(windows);
}
