using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// A fire on a patch of floor or worktop, or on a movable. A heat source that may set fires lights it; then, step by
/// step, it grows a sphere of heat while its thermal areas stay heated, and that sphere lights the fires it reaches.
/// It goes out when one of its areas is put out.
/// </summary>
public sealed class Fire : Behaviour, ITriggerEnter, IStrippedWithPhysics
{
    public const string IgniteSound = "FireIgnite";

    public SceneObject? _customParticles;
    public FireType FireType = FireType.Floor;
    public BurnableObjectType BurnableObjectType = BurnableObjectType.Floor;
    public List<ThermalAreaChecker> ThermalAreaCheckers = [];
    public float fireParticleMultiplier = 1;

    [NotCloned]
    public bool IsBurning;

    private HeatTrigger? _fireHeatTrigger;
    private BoxCollider? _collider;
    private ParticleEmitter? _particle;
    private float _colliderArea;
    private float _lastTime;

    public bool HasFlames => _particle.Exists();
    public float HeatRadius => _fireHeatTrigger?.SphereTrigger is { Enabled: true } sphere ? sphere.Radius : 0;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger || other.SceneObject == _fireHeatTrigger?.SceneObject)
            return;
        if (other.Get<HeatTrigger>() is { CanSetFire: true } heat && heat.Heat > 0)
            Ignite(heat);
    }

    /// <summary>Lights the fire, with the heat that lit it reaching its areas.</summary>
    public void Ignite(HeatTrigger? by = null)
    {
        if (!IsBurning)
            Sound.PlayAt(IgniteSound, Transform);
        IsBurning = true;
        // It burns from its smallest flame on, whether or not what lit it stays.
        if (_fireHeatTrigger is { } own && FireManager.Me.Exists())
        {
            var data = FireManager.Me.Data;
            own.constHeat = Math.Max(own.constHeat, data.IncreaseHeatPower * data.IncreaseHeatTriggersSpeed);
            by ??= own;
        }
        foreach (var area in ThermalAreaCheckers)
        {
            if (!area.Exists() || area.InactiveTrigger)
                continue;
            area.currentHeatTrigger = by ?? _fireHeatTrigger;
            area.Active = true;
        }
    }

    public void Play()
    {
        if (_particle.Exists())
            return;
        var template = _customParticles ?? FireManager.Me.IfExists()?.GetParticleByType(FireType);
        if (template is null)
            return;
        _particle = FireManager.CreateParticle(template, Transform);
        if (_customParticles is null && _collider is not null)
        {
            var data = FireManager.Me.Data;
            foreach (var emitter in _particle.GetAllInChildren<ParticleEmitter>())
            {
                emitter.ShapeScale = Transform.LocalScale;
                var rate = emitter.Get<Brush>() is not null ? data.SootRateOverTimeRef : data.RateOverTimeRef;
                emitter.Rate = rate * _colliderArea / data.TriggerAreaRef;
                emitter.Play(withChildren: false);
            }
        }
        if (_fireHeatTrigger?.SphereTrigger is { } sphere && sphere.Get<Body>() is null)
            sphere.SceneObject.Add(new Body { IsKinematic = true, Constraints = BodyConstraints.FreezeAll });
    }

    public void Stop()
    {
        if (_particle.Exists())
        {
            var fade = FireManager.Me.Data.SprinklersWorkingTime;
            var flames = _particle;
            // The flames die down over the fade, and what is left of them goes a fade later.
            foreach (var emitter in flames.GetAllInChildren<ParticleEmitter>())
                Tween.To(() => emitter.Rate, rate => emitter.Rate = rate, 0, fade);
            flames.SceneObject.Destroy(2 * fade);
        }
        _fireHeatTrigger?.SphereTrigger?.Get<Body>()?.DestroyNow();
    }

    public void GetThermalAreaChecker()
    {
        if (Get<ThermalAreaChecker>() is { } own)
            ThermalAreaCheckers = [own];
    }

    protected override void OnCreate()
    {
        _fireHeatTrigger = GetInChildren<HeatTrigger>(includeInactive: true);
        _collider = Get<BoxCollider>();
        // A patch of floor is no food: its areas are its own, heated by nothing but the fire.
        foreach (var area in ThermalAreaCheckers)
        {
            if (area.Exists() && area.thermalArea is null)
                area.Init(new ThermalGoodnessArea(), this);
        }
    }

    protected override void OnStart()
    {
        FireManager.Me.IfExists()?.Register(this);
        _colliderArea = fireParticleMultiplier * (Transform.LocalScale.X * Transform.LocalScale.Y);
        _lastTime = Time.Now;
    }

    protected override void OnDestroy() => FireManager.Me.IfExists()?.Unregister(this);

    protected override void OnUpdate()
    {
        if (!FireManager.Me.Exists())
            return;
        var data = FireManager.Me.Data;
        if (Time.Now - _lastTime <= data.IncreaseHeatTriggersTime)
            return;
        _lastTime = Time.Now;
        if (!IsBurning || _fireHeatTrigger?.SphereTrigger is not { } sphere || ThermalAreaCheckers.Count == 0)
            return;
        Grow(data, sphere);
    }

    /// <summary>
    /// One growth step. The first area that has been put out ends the fire and the step: an area heated after it must
    /// not switch the heat back on, since no later step would ever take it away again.
    /// </summary>
    private void Grow(FireData data, SphereCollider sphere)
    {
        foreach (var area in ThermalAreaCheckers)
        {
            if (!area.Exists())
                continue;
            if (!area.Active)
            {
                sphere.Enabled = false;
                sphere.Radius = 0;
                IsBurning = false;
                _fireHeatTrigger!.constHeat = 0;
                Stop();
                return;
            }
            // Once alight, a fire's own heat keeps its areas going after what lit them has gone.
            if (area.currentHeatTrigger is { Heat: > 0 } || _fireHeatTrigger!.Heat > 0)
            {
                sphere.Enabled = true;
                sphere.Radius = Math.Clamp(
                    sphere.Radius + data.IncreaseHeatTriggersSpeed,
                    0,
                    data.MaxHeatTriggerRadius
                );
                _fireHeatTrigger!.constHeat = data.IncreaseHeatPower * sphere.Radius;
                Play();
            }
        }
    }
}
