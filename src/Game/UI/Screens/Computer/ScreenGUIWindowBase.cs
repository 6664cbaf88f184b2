using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A window of the kitchen computer. Closing it always goes back to the computer's start menu.</summary>
public class ScreenGUIWindowBase : Behaviour, ISimpleHideable
{
    /// <summary>A window is open while its object is.</summary>
    public bool IsActive => SceneObject.ActiveSelf;

    public virtual void Show() => SceneObject.SetActive(true);

    /// <remarks>A kitchen may have no computer, and the phone's screens close windows of this kind as well.</remarks>
    public virtual void Hide()
    {
        ScreenGUI.Me.IfExists()?.CurrentMenu.Show();
        SceneObject.SetActive(false);
    }

    public virtual void Toggle()
    {
        if (IsActive)
            Hide();
        else
            Show();
    }

    // A window left open stays open while the player is away, and a right click in the kitchen is not meant for it.
    protected override void OnUpdate()
    {
        if (
            ScreenGUI.Me.IfExists() is not { IsActive: false }
            && ScreenGUI.BackPressed
            && Player.Me.IfExists()?.HasAbilityForSchool(PlayerActionAbility.RightClickNotebook) != false
        )
            Hide();
    }
}
