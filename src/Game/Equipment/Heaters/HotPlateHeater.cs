using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>An electric plate whose heat is its knob's value.</summary>
public sealed class HotPlateHeater : Tool, IHeater
{
    /// <summary>The lamp and the shimmer come on at the step with this value, and go off below it.</summary>
    private const float GlowValue = 1;

    public Switch sw = null!;
    public Transform? _particleSpawn;
    public Renderer? lightIndicator;

    private IndicatorLamp lamp = null!;
    private WarmAir warmAir = null!;

    public event Action<bool>? OnHeat;

    public float Heat => sw.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        lamp = new IndicatorLamp(lightIndicator);
        warmAir = new WarmAir(VFXType.HotPlateWarmAir, _particleSpawn ?? Transform);
        sw.OnSwitchValue += OnSwitchValue;
    }

    private void OnSwitchValue(float value)
    {
        if (value <= GlowValue)
        {
            lamp.Show(value == GlowValue);
            warmAir.Show(value == GlowValue);
        }
        OnHeat?.Invoke(value > 0);
    }
}
