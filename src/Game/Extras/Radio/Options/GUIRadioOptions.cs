using Brindlemoor.Game.Mobile;

namespace Brindlemoor.Game.Extras;

/// <summary>The radio's window: its internet streams and the folder of the player's own music.</summary>
public sealed class GUIRadioOptions : Behaviour, IWindowOnItsCanvas
{
    public Canvas? ParentCanvas { get; set; }

    /// <summary>The window of the scene, also while it is closed.</summary>
    public static GUIRadioOptions? Main => Scene.Find<GUIRadioOptions>(includeInactive: true);

    public void Show() => WindowRules.Open(SceneObject, ParentCanvas);

    public void Hide()
    {
        if (!SceneObject.ActiveSelf)
            return;
        SceneObject.SetActive(false);
        WindowRules.Closed(ParentCanvas);
    }
}
