/*
 * Combines the knob and the door into the oven's heat: isHeating remembers the knob alone, so
 * closing the door again resumes heating without relighting.
 */
namespace Brindlemoor.Game.Equipment;

/// <summary>The gas oven: one knob lights it, and it heats while its door is closed.</summary>
public sealed class GasOvenHeater : Oven
{
    public Renderer? lightIndicator;

    private IndicatorLamp lamp = null!;
    private bool isHeating;

    public override float Heat => isHeating && !IsDoorOpen ? swValue.Value : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        lamp = new IndicatorLamp(lightIndicator);
        swValue.OnSwitchOn += () => Light(true);
        swValue.OnSwitchOff += () => Light(false);
    }

    /// <summary>
    /// The lamp is left alone here, as it follows the knob, while the fan and the lining glow also
    /// depend on the door.
    /// </summary>
    protected override void OnDoorMoved() => ShowRunning();

    private void Light(bool on)
    {
        isHeating = on;
        lamp.Show(on);
        ShowRunning();
        RaiseHeat(on);
    }

    private void ShowRunning()
    {
        bool running = isHeating && !IsDoorOpen;
        RunFan(running);
        Lining.SetFloat("_EmissionToggle", running ? 1 : 0);
    }
}
