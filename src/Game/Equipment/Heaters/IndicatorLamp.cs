namespace Brindlemoor.Game.Equipment;

/// <summary>An appliance's pilot lamp: red while it is on, else the colour it was made with.</summary>
internal sealed class IndicatorLamp
{
    private static readonly Color EmberRed = Color.Hex("#FF4018");

    private readonly Material? material;
    private readonly Color offColor;

    public IndicatorLamp(Renderer? lamp)
    {
        material = lamp.IfExists()?.Material;
        offColor = material?.Color ?? default;
    }

    public void Show(bool on) => material?.Color = on ? EmberRed : offColor;
}
