/*
 * Sets the label's colour each frame from the control's Interactable flag, using the Selectable on
 * its own object if none is assigned; while either is missing, the colour stays.
 */
namespace Brindlemoor.Game.UI.Screens;

/// <summary>Greys a control's text while the control cannot be used.</summary>
public sealed class GUIChangeTextColorIfThisObjectIsInteractable : Behaviour
{
    public Label targetText = null!;
    public Color activeColor;
    public Color disabledColor;
    public Selectable? selectable;

    protected override void OnUpdate()
    {
        selectable ??= Get<Selectable>();
        if (selectable.Exists() && targetText.Exists())
            targetText.Color = selectable.Interactable ? activeColor : disabledColor;
    }
}
