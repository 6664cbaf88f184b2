/*
 * Advances the wave heights by one step per run, feeding its own last output back in together with
 * the flow and the texture that the source list has chained up. The list has to run earlier, and
 * LoadData before the first run.
 */
namespace Brindlemoor.Game.Containers;

/// <summary>New wave heights from the last ones, the flow and the stamped inputs; green holds the foam.</summary>
public sealed class WaveHeightCompute : SimulationOutput
{
    public SimulationOutput? flowData;
    public WaveSourceList? waveInputData;
    public float foamMultiplier = 100;

    public float foamDecay
    {
        get;
        // Held to 0 to 0.99: 1.5 is stored as 0.99 and -0.2 as 0.
        set => field = Math.Clamp(value, 0, 0.99f);
    } = 0.5f;

    public override void LoadData()
    {
        FindKernel();
        LoadState();
    }

    public override void RunStep()
    {
        var previous = outputData;
        // WaveMeshOffsetCreator turns smoothing on for the heights it shows; it goes off again
        // here before the kernel reads them.
        previous?.Smooth = false;
        var output =
            simTextureManager?.CreateOutputTexture("WaveMap")
            ?? throw new NullReferenceException("Wave Height Output Texture was not successfully created.");
        // An empty list still supplies a texture once it has run, so this throws when the list is
        // missing or has not run yet.
        var inputs =
            waveInputData.IfExists()?.outputData
            ?? throw new NullReferenceException("Wave Input Data missing. At least one WaveInput is required");
        var flow = flowData.IfExists()?.outputData ?? throw new NullReferenceException("Flow texture missing.");
        if (!previous.Exists())
            throw new NullReferenceException("Previous waveHeight texture missing.");

        var kernel = RequireKernel();
        kernel.SetTexture("FlowMapIn", flow);
        kernel.SetTexture("WaveMapIn", previous);
        kernel.SetTexture("AddedWavesMap", inputs);
        kernel.SetTexture("WaveHeightOut", output);
        kernel.SetFloat("FoamMultiplier", foamMultiplier);
        kernel.SetFloat("FoamDecay", foamDecay);
        kernel.Dispatch();
        UpdateOutput(output);
    }
}
