namespace Brindlemoor.Game.Hazards;

/// <summary>
/// A flickering glow near burnable floor, as bright as the share of the fires around it that burn. Its colour wavers
/// between deep orange and yellow as flames do.
/// </summary>
public sealed class FireLight : Behaviour
{
    public float RangeToSenseFire = 2;
    public float MaxIntensity = 2;

    /// <summary>How far the flicker dims the colour at its lowest, 0..1.</summary>
    public float Flicker = 0.35f;

    private const float ShakeStrength = 0.25f;
    private const float ShakeSeconds = 0.1f;

    /// <summary>Changes of the flicker a second: a quick waver over a slower swell.</summary>
    private const float QuickFlicker = 9,
        SlowFlicker = 2.3f;

    private Light _light = null!;
    private Color steady;
    private float noiseRow;
    private Tween? _shakePositionTweener;
    private Tween? _lightIntensityTweener;

    protected override void OnCreate() => _light = Require<Light>();

    protected override void OnStart()
    {
        steady = _light.Color;
        noiseRow = HazardsRandom.Stream.Range(0f, 100f);
        FireManager.Me.IfExists()?.Register(this);
        _light.Intensity = 0;
        _light.Enabled = false;
    }

    protected override void OnDestroy() => FireManager.Me.IfExists()?.Unregister(this);

    protected override void OnUpdate()
    {
        if (FireManager.Me.IfExists() is not { } manager)
            return;
        if (manager.OverallBurnHeat != 0)
        {
            var inRange = manager.GetFiresInRange(Transform.Position, RangeToSenseFire);
            var burning = inRange.Count(static fire => fire.IsBurning);
            if (burning > 0)
            {
                _lightIntensityTweener?.Kill();
                _lightIntensityTweener = null;
                _light.Enabled = true;
                _light.Intensity = burning * MaxIntensity / inRange.Count;
                Waver();
                if (_shakePositionTweener is not { IsActive: true })
                    _shakePositionTweener = Transform.TweenPunch(
                        HazardsRandom.Stream.InsideUnitSphere * ShakeStrength,
                        ShakeSeconds,
                        100
                    );
                return;
            }
        }
        if (_light.Enabled && _lightIntensityTweener is not { IsActive: true })
            _lightIntensityTweener = _light
                .TweenIntensity(0, manager.Data.SprinklersWorkingTime)
                .OnComplete(() => _light.Enabled = false);
    }

    private void Waver()
    {
        float quick = Calc.PerlinNoise(noiseRow, Time.Now * QuickFlicker);
        float slow = Calc.PerlinNoise(noiseRow + 31, Time.Now * SlowFlicker);
        float level = 1 - Flicker * (1 - (0.6f * quick + 0.4f * slow));
        // Brighter moments burn yellower, dimmer ones redder.
        _light.Color = new Color(steady.R * level, steady.G * level * level, steady.B * level * level * level, 1);
    }
}
