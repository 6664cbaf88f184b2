/*
 * Fires, sprinklers and light switches enter through Register, and each update reduces the fires
 * to one number, OverallBurnHeat, that drives the rest. At zero the roar fades and the update
 * ends. Above zero, Roar places and scales the sound, then the thresholds in Data decide when
 * sprinklers start, switches go off and floor fires are put out. The order matters, because the
 * last step zeroes the heat that the earlier ones read.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Keeps the fires, sprinklers, fire lights and light switches of the kitchen, measures how much of the floor burns,
/// plays the fire's roar where the fires are, and starts the sprinklers and darkens the room past thresholds.
/// </summary>
public sealed class FireManager : Singleton<FireManager>
{
    public const string FireSound = "Fire";
    private const float SoundFadeSeconds = 2;
    private const float LoudestFire = 5;

    public FireData? _data;

    /// <summary>
    /// From 0 to 1, worked out anew in each update that finds a registered fire.
    /// </summary>
    [NotCloned]
    public float OverallBurnHeat;

    private readonly List<Fire> _fires = [];
    private readonly List<FireSprinkler> _sprinklers = [];
    private readonly List<FireLight> _fireLights = [];
    private readonly List<LightSwitch> _lightSwitches = [];
    private Transform? soundPosition;
    /// <summary>
    /// Also the latch for OnFireStarted: set when the roar begins and cleared once the heat is back
    /// at zero, so one outbreak raises the event once.
    /// </summary>
    private bool soundWasActivated;

    /// <summary>Raised when a fire starts burning in a kitchen where none burned.</summary>
    public static event Action? OnFireStarted;

    public FireData Data
    {
        get
        {
            // The default is kept in the field, so later reads return the same object without
            // logging again.
            if (_data is null)
            {
                Log.Error($"{Name} should have attached fire data. Load default fire data.");
                _data = new FireData();
            }
            return _data;
        }
    }

    public IReadOnlyList<Fire> Fires => _fires;
    public IReadOnlyList<FireSprinkler> Sprinklers => _sprinklers;

    public SceneObject? MovableFireParticle => Data.MovableFireParticles;
    public SceneObject? FloorFireParticle => Data.FloorFireParticles;
    public SceneObject? ExplosionParticle => Data.ExplosionParticles;

    public static ParticleEmitter CreateParticle(SceneObject template, Transform parent)
    {
        var copy = template.Clone(parent);
        copy.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        return copy.GetInChildren<ParticleEmitter>() ?? copy.Require<ParticleEmitter>();
    }

    public SceneObject? GetParticleByType(FireType type) =>
        type == FireType.Floor ? FloorFireParticle : MovableFireParticle;

    public void Register(object? item)
    {
        // Null, other types and repeats fall through without effect. A fire listed twice would
        // count twice in the burning share.
        switch (item)
        {
            case Fire fire when !_fires.Contains(fire):
                _fires.Add(fire);
                break;
            case FireSprinkler sprinkler when !_sprinklers.Contains(sprinkler):
                _sprinklers.Add(sprinkler);
                break;
            case FireLight light when !_fireLights.Contains(light):
                _fireLights.Add(light);
                break;
            case LightSwitch lights when !_lightSwitches.Contains(lights):
                _lightSwitches.Add(lights);
                break;
        }
    }

    public void Unregister(object? item)
    {
        switch (item)
        {
            case Fire fire:
                _fires.Remove(fire);
                break;
            case FireSprinkler sprinkler:
                _sprinklers.Remove(sprinkler);
                break;
            case FireLight light:
                _fireLights.Remove(light);
                break;
            case LightSwitch lights:
                _lightSwitches.Remove(lights);
                break;
        }
    }

    /// <summary>
    /// Takes unlit floor fires too, and one exactly at the range. Destroyed fires can stay listed
    /// until the next update, hence the existence test.
    /// </summary>
    public List<Fire> GetFiresInRange(Vector3 position, float range) =>
        _fires.FindAll(fire =>
            fire.Exists()
            && fire.BurnableObjectType == BurnableObjectType.Floor
            && Vector3.Distance(fire.Transform.Position, position) <= range
        );

    public bool IsAnyFireBurining() => _fires.Exists(static fire => fire.Exists() && fire.IsBurning);

    protected override void OnUpdate()
    {
        // Pruned first, since the steps below read the fires without testing that they still
        // exist.
        _fires.RemoveAll(static fire => !fire.Exists());
        if (_fires.Count == 0)
            return;
        var burningFloor = _fires.Count(static fire =>
            fire.IsBurning && fire.BurnableObjectType == BurnableObjectType.Floor
        );
        // The divisor is every registered fire, movable and unlit ones included: 2 burning floor
        // fires among 8 registered give 0.25. Without the cast, integer division would drop the
        // fraction.
        OverallBurnHeat = burningFloor / (float)_fires.Count;
        if (OverallBurnHeat == 0)
        {
            if (soundWasActivated)
                Sound.FadeOutGroup(FireSound, SoundFadeSeconds);
            soundWasActivated = false;
            return;
        }
        Roar();

        var data = Data;
        if (_sprinklers.Count > 0 && OverallBurnHeat >= data.MaxHeatTresholdForSprinklers)
        {
            foreach (var sprinkler in _sprinklers)
            {
                // A running sprinkler is skipped, because activating it again would restart its
                // time and its sound on every update.
                if (sprinkler.Exists() && !sprinkler.SprinklerActive)
                    sprinkler.ActivateSprinkler(data.SprinklersWorkingTime);
            }
        }
        if (_lightSwitches.Count > 0 && OverallBurnHeat >= data.TresholdToTurnOffAllLights)
            _lightSwitches.ForEach(static lights => lights.IfExists()?.sw.Mode = 0);
        // Needs no sprinkler: past the threshold, floor fires are stopped through their area
        // checkers even in a kitchen that has none. Movable fires are left alone here.
        if (OverallBurnHeat >= data.MaxHeatTresholdForSprinklers)
        {
            foreach (var fire in _fires.Where(static fire => fire.BurnableObjectType == BurnableObjectType.Floor))
                fire.ThermalAreaCheckers.ForEach(static area => area.IfExists()?.StopFire());
            OverallBurnHeat = 0;
        }
    }

    private void Roar()
    {
        soundPosition ??= new SceneObject("FireSound", Transform).Transform;
        if (!soundWasActivated && IsAnyFireBurining())
        {
            OnFireStarted?.Invoke();
            Sound.PlayFollowing(FireSound, soundPosition);
            soundWasActivated = true;
        }
        // Burning movable fires pull the sound towards them as well, though they add nothing to
        // the heat. Two fires at x = 0 and x = 4 put it at x = 2.
        var burning = _fires.FindAll(static fire => fire.IsBurning);
        soundPosition.Position =
            burning.Count == 0
                ? Vector3.Zero
                : burning.Aggregate(Vector3.Zero, static (sum, fire) => sum + fire.Transform.Position) / burning.Count;
        // The group's volume is clamped to 1: a kitchen a fifth alight already roars at full strength.
        Sound.SetGroupVolume(FireSound, OverallBurnHeat * LoudestFire);
    }
}
