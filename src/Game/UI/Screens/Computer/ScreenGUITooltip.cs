namespace Brindlemoor.Game.UI.Screens;

/// <summary>A bubble with an arrow, which a window of the computer shows beside one of its controls.</summary>
public sealed class ScreenGUITooltip : Behaviour
{
    public enum ArrowPlace
    {
        Top,
        Bottom,
    }

    public Label mainText = null!;
    public SceneObject TopArrow = null!;
    public SceneObject BottomArrow = null!;

    protected override void OnCreate() => Hide();

    public void Show(ArrowPlace arrow, string text, Vector3 worldPosition)
    {
        SceneObject.SetActive(true);
        TopArrow.SetActive(arrow == ArrowPlace.Top);
        BottomArrow.SetActive(arrow == ArrowPlace.Bottom);
        mainText.Text = text;
        Transform.Position = worldPosition;
    }

    public void Hide() => SceneObject.SetActive(false);
}
