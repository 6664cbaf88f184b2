using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>A gas burner, which is also the slot that a pan stands in.</summary>
public sealed class HeaterSpawnPoint : SpawnPoint, IHeater
{
    public Switch? sw;

    /// <summary>The heat at switch value 1.</summary>
    public float power;
    public ParticleEmitter? flame;
    public ParticleEmitter? smoke;

    /// <summary>The flame as it spreads out under a vessel.</summary>
    public ParticleEmitter? coveredFlame;
    public Renderer? lightIndicator;
    public string onHeatSound = "";
    public string onHeatLoopedSound = "";

    private IndicatorLamp lamp = null!;
    private RunningSound roar = null!;
    private bool lit;
    private bool covered;

    public event Action<bool>? OnHeat;

    // Read live, so that a knob whose value fades after switching off takes the heat down with it.
    public float Heat => sw.Exists() ? power * sw.Value : 0;

    /// <summary>A vessel on the burner hides its smoke.</summary>
    public void SetCovered(bool isCovered)
    {
        covered = isCovered;
        smoke.IfExists()?.EnableEmission(lit && !covered);
        coveredFlame.IfExists()?.EnableEmission(lit && covered);
    }

    public override void Reset()
    {
        base.Reset();
        sw.IfExists()?.SwitchOff();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lamp = new IndicatorLamp(lightIndicator);
        roar = new RunningSound(onHeatLoopedSound, Transform);
        if (!sw.Exists())
            return;

        sw.OnSwitchOn += () => Light(true);
        sw.OnSwitchOff += () => Light(false);
        sw.OnSwitchValue += value => OnHeat?.Invoke(lit && power * value > 0);
        OnHeat += HeatSounds;
    }

    private void Light(bool on)
    {
        lit = on;
        flame.IfExists()?.EnableEmission(on);
        SetCovered(covered);
        lamp.Show(on);
    }

    private void HeatSounds(bool on)
    {
        if (on && onHeatSound.Length > 0)
            Sound.PlayAt(onHeatSound, Transform);
        roar.Set(on);
    }
}
