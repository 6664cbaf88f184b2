using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// A ceiling sprinkler, started by the fire manager for a fixed time. Whatever burning area enters its volume is put
/// out, whether it sprays or not; the extinguisher's spray carries one too.
/// </summary>
public sealed class FireSprinkler : Behaviour, ITriggerEnter
{
    public const string SprinklerSound = "Sprinklers";
    private const float SoundFadeSeconds = 1;

    public int id;
    public ParticleEmitter? particles;

    /// <summary>Registered with the fire manager and started by it; the extinguisher's volume is neither.</summary>
    public bool ceiling = true;

    [NotCloned]
    public float remainingTime;

    [NotCloned]
    public bool SprinklerActive;

    private Routine? stopping;

    public void ActivateSprinkler(float time)
    {
        SprinklerActive = true;
        particles?.Play();
        Sound.PlayAt(SprinklerSound, Transform);
        StopRoutine(stopping);
        stopping = StartRoutine(RunFor(time));
    }

    public void DeactivateSprinkler()
    {
        SprinklerActive = false;
        Sound.FadeOutGroupOf(Transform, SprinklerSound, SoundFadeSeconds);
        particles?.Stop();
    }

    public void OnTriggerEnter(Collider other) => other.Get<ThermalAreaChecker>()?.StopFire();

    protected override void OnStart()
    {
        if (ceiling)
            FireManager.Me.IfExists()?.Register(this);
    }

    protected override void OnDestroy() => FireManager.Me.IfExists()?.Unregister(this);

    private IEnumerator<Wait> RunFor(float time)
    {
        yield return Wait.Frame;
        remainingTime = time;
        while (remainingTime > 0)
        {
            remainingTime -= Time.Delta;
            yield return Wait.Frame;
        }
        DeactivateSprinkler();
    }
}
