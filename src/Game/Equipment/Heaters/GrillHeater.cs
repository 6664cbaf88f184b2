/*
 * Drives a grill from its switch, with a tween moving heatLevel between 0 and 1 so that the heat
 * builds up gradually.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>A grill that takes a while to reach its full heat.</summary>
public sealed class GrillHeater : Tool, IHeater
{
    public Switch? sw;
    public Transform? _particleSpawn;

    /// <summary>The pilot lamp.</summary>
    public Renderer? rend;

    /// <summary>Seconds to warm up fully and to cool down.</summary>
    public float heatOnTime;
    public float heatOffTime;
    public float heatMin;
    public float heatMax;

    private IndicatorLamp lamp = null!;
    private WarmAir warmAir = null!;
    private Tween? levelTween;
    private bool turnedOn;
    private float heatLevel;

    public event Action<bool>? OnHeat;

    /// <summary>
    /// With limits of 20 and 100, level 0.5 gives 60. Switching off gives 0 at once, while the
    /// level itself sinks slowly, so a grill relit soon starts above its minimum.
    /// </summary>
    public float Heat => turnedOn ? Calc.Lerp(heatMin, heatMax, heatLevel) : 0;

    protected override void OnCreate()
    {
        lamp = new IndicatorLamp(rend);
        warmAir = new WarmAir(VFXType.GrillWarmAir, _particleSpawn ?? Transform);
        sw?.OnSwitchOn += () => Turn(true);
        sw?.OnSwitchOff += () => Turn(false);
    }

    private void Turn(bool on)
    {
        turnedOn = on;
        warmAir.Show(on);
        lamp.Show(on);
        // The earlier tween has to go, or two would write heatLevel at the same time.
        levelTween?.Kill();
        levelTween = Tween
            .To(() => heatLevel, level => heatLevel = level, on ? 1 : 0, on ? heatOnTime : heatOffTime)
            .Targeting(this);
        OnHeat?.Invoke(on);
    }
}
