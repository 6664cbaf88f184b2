/*
 * Switches the menu's object on or off together with a flag, by which Toggle picks the opposite
 * step.
 */
namespace Brindlemoor.Game.UI.Screens;

/// <summary>The pop-up menu of the kitchen computer's start button.</summary>
public sealed class ScreenGUIStartMenu : Behaviour, ISimpleHideable
{
    /// <summary>
    /// Setting this alone shows or hides nothing; it only changes what the next Toggle does.
    /// </summary>
    public bool IsActive { get; set; }

    public void Show()
    {
        SceneObject.SetActive(true);
        IsActive = true;
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        IsActive = false;
    }

    public void Toggle()
    {
        if (IsActive)
            Hide();
        else
            Show();
    }
}
