namespace Brindlemoor.Game.Mobile;

/// <summary>A toggle between the words for off and on, of which the true one stands out.</summary>
public sealed class SettingsSwitch : Behaviour
{
    public Toggle Toggle = null!;
    public Label OnText = null!;
    public Label OffText = null!;
    public Color CurrentColor = Color.White;
    public Color OtherColor = Color.Grey;

    public void Show(bool isOn)
    {
        Toggle.IsOn = isOn;
        (OnText.Color, OffText.Color) = isOn ? (CurrentColor, OtherColor) : (OtherColor, CurrentColor);
    }
}
