/*
 * Each frame scales the profile's bloom and exposure by the strongest surface glare, working from
 * the values read at start so that successive changes don't compound.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Dims bloom and exposure while something glares, as an eye would adapt.</summary>
public sealed class PseudoHDRApply : Behaviour
{
    private const float DazzledExposure = 0.7f;

    public PostEffects target = null!;

    private float startIntensity;
    private float startGrading;
    private float lastIllumi;

    protected override void OnStart()
    {
        startIntensity = target.Profile.BloomIntensity;
        startGrading = target.Profile.Exposure;
    }

    protected override void OnUpdate()
    {
        float glare = LightSurfacePseudoHDR.MaxIllumination;
        if (glare == lastIllumi)
            return;
        lastIllumi = glare;
        target.Profile.BloomIntensity = (1 - glare) * startIntensity;
        // Glare 0 gives the starting exposure and glare 1 gives 0.7; a start of 1 with glare 0.5
        // gives 0.85.
        target.Profile.Exposure = DazzledExposure + (1 - glare) * (startGrading - DazzledExposure);
    }
}
