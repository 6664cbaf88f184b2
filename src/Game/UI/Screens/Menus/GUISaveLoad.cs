using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The window that lists the saves.</summary>
public sealed class GUISaveLoad : Singleton<GUISaveLoad>
{
    public void Show(bool load, Action? onClose, Action? onLoad)
    {
        // TODO(screens): list the saves, and load or write the chosen one
    }
}
