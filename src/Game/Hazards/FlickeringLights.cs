/*
 * Sets the lamp's intensity each update from Perlin noise sampled along time, at a random offset
 * drawn on start so that lamps don't flicker in step.
 */
namespace Brindlemoor.Game.Hazards;

/// <summary>A lamp whose brightness wanders between two limits, as a tired tube's does.</summary>
public sealed class FlickeringLights : Behaviour
{
    public float MinIntensity = 0.8f;
    public float MaxIntensity = 1.2f;
    public float FlickerRate = 5;

    [NotCloned]
    public float randOffset;

    private Light _light = null!;
    private float startedAt;

    protected override void OnCreate() => _light = Require<Light>();

    protected override void OnStart()
    {
        randOffset = HazardsRandom.Stream.Range(0f, 100f);
        startedAt = Time.Now;
    }

    /// <summary>
    /// With the default limits, a noise value of 0.5 gives an intensity of 1.
    /// </summary>
    protected override void OnUpdate() =>
        _light.Intensity = Calc.Lerp(
            MinIntensity,
            MaxIntensity,
            Calc.PerlinNoise(randOffset, (Time.Now - startedAt) * FlickerRate)
        );
}
