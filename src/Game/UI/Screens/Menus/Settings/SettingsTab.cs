using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One tab of the settings: its header, its page and the control that the focus goes to when it opens.</summary>
public sealed class SettingsTab
{
    public SelectedDeselectedSpriteSwitcher switcherToEnable = null!;
    public SceneObject content = null!;
    public Selectable? objectToSelect;
}
