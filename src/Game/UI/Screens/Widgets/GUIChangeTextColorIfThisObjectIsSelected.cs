namespace Brindlemoor.Game.UI.Screens;

/// <summary>Colours a control's text while the control has the focus.</summary>
public sealed class GUIChangeTextColorIfThisObjectIsSelected : Behaviour
{
    public GUISettingsStylesheet stylesheet = new();
    public Label textToChange = null!;

    protected override void OnUpdate()
    {
        if (textToChange.Exists())
            textToChange.Color =
                EventSystem.Current?.Selected == SceneObject ? stylesheet.highlightedColor : stylesheet.normalTextColor;
    }
}
