namespace Brindlemoor.Game.UI.Screens;

/// <summary>The colours that the settings' controls share.</summary>
public sealed class GUISettingsStylesheet
{
    public Color normalTextColor;
    public Color highlightedColor;
    public Color errorTextColor;

    /// <summary>The arrows control's background, plain and while it has the focus.</summary>
    public Color normalBackground;

    /// <summary>The arrows control's text while it has the focus.</summary>
    public Color highlightedTextColor;
    public Color normalBarColor;
    public Color highlightedBarColor;
}
