namespace Brindlemoor.Game.UI.Screens;

/// <summary>The colours that the settings' controls share.</summary>
public sealed class GUISettingsStylesheet
{
    public Color normalTextColor;
    public Color highlightedColor;
}
