using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Fades the crosshair out whenever the player is not aiming at the kitchen.</summary>
public sealed class GUICrosshairHider : Behaviour
{
    public GUIFader fader = null!;

    protected override void OnUpdate() =>
        fader.ToFadeOut =
            GUITrickNote.PickedNote.Exists()
            || GUIGenericWindow.AnyWindowActive
            || WindowRules.MenuIsOpen
            || PhotoModeState.Effects.IfExists()?.PhotoModeEnabled == true;
}
