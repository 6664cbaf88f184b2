/*
 * Derives the oven's heat from mode, door and knob, and updates fan, lining and listeners only
 * when heating starts or stops.
 */
namespace Brindlemoor.Game.Equipment;

/// <summary>The electric oven: it heats in any mode but 0, with its door closed.</summary>
public sealed class OvenHeater : Oven
{
    public Switch swMode = null!;
    public Color InsideColorLightOff;
    public Color InsideColorLightOn;

    private int swValueMode;
    private bool wasHeating;

    public override float Heat => swValueMode == 0 || IsDoorOpen ? 0 : swValue.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        swMode.OnSwitchMode += mode =>
        {
            // Stored first, because AnnounceChange reads it through Heat.
            swValueMode = mode;
            AnnounceChange();
        };
    }

    protected override void OnDoorMoved() => AnnounceChange();

    private void AnnounceChange()
    {
        // Going from mode 1 to 2 at value 180 with the door closed changes nothing here; opening
        // the door drops Heat to 0 and announces false.
        bool heating = Heat > 0;
        if (heating == wasHeating)
            return;

        wasHeating = heating;
        RunFan(heating);
        Lining.SetColor("_ADDcolor", heating ? InsideColorLightOn : InsideColorLightOff);
        RaiseHeat(heating);
    }
}
