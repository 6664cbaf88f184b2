namespace Brindlemoor.Game.UI.Screens;

/// <summary>A window of the kitchen computer.</summary>
// TODO(screens): opening from, and returning to, the computer's start menu.
public class ScreenGUIWindowBase : Behaviour
{
    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);
}
