using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A line in a window of the computer that says why a request was refused, until the next request.</summary>
public sealed class ScreenGUINotice : Behaviour
{
    public Label text = null!;

    /// <summary>The key of the message shown; empty while none is.</summary>
    [NotCloned]
    public string Shown { get; private set; } = "";

    public void Show(string key)
    {
        Shown = key;
        text.Text = Localization.Get(key);
        SceneObject.SetActive(true);
    }

    public void Clear()
    {
        Shown = "";
        SceneObject.SetActive(false);
    }
}
