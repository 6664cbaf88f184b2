namespace Brindlemoor.Game.Hazards;

/// <summary>A flickering glow near burnable floor, as bright as the share of the fires around it that burn.</summary>
public sealed class FireLight : Behaviour
{
    public float RangeToSenseFire = 2;
    public float MaxIntensity = 2;

    private const float ShakeStrength = 0.25f;
    private const float ShakeSeconds = 0.1f;

    private Light _light = null!;
    private Tween? _shakePositionTweener;
    private Tween? _lightIntensityTweener;

    protected override void OnCreate() => _light = Require<Light>();

    protected override void OnStart()
    {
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
}
