/*
 * Advances the surface's flow by one step of deltaTime per run. The kernel reads the last flow,
 * the wave heights and the bed's offset, and writes a fresh texture that UpdateOutput publishes,
 * so each result feeds the next run. LoadData has to come before the first RunStep.
 */
namespace Brindlemoor.Game.Containers;

/// <summary>New flow from the last one, the new heights and how near the bed comes.</summary>
public sealed class WaveFlowCompute : SimulationOutput
{
    public SimulationOutput? heightOffsetData;
    public SimulationOutput? waveHeightData;
    public float flowDamping = 0.99f;

    /// <summary>Simulation seconds a run, whatever the frame's length.</summary>
    public float deltaTime = 0.13f;

    public override void LoadData()
    {
        FindKernel();
        LoadState();
    }

    public override void RunStep()
    {
        var output =
            simTextureManager?.CreateOutputTexture("FlowMap")
            ?? throw new NullReferenceException("Flow Output Texture not successfully created");
        // Read before UpdateOutput replaces it: the kernel takes the old flow from one texture and
        // writes the new into another.
        var previous = outputData.IfExists() ?? throw new NullReferenceException("Old Flow texture missing");
        var heights =
            waveHeightData.IfExists()?.outputData ?? throw new NullReferenceException("Wave Height texture missing");
        var offset =
            heightOffsetData.IfExists()?.outputData
            ?? throw new NullReferenceException("Wave Height Offset texture missing");

        // By now each input has been checked, so a missing one throws before anything is
        // dispatched or published.
        var kernel = RequireKernel();
        kernel.SetFloat("TimeStep", deltaTime);
        kernel.SetFloat("FlowDamping", flowDamping);
        kernel.SetTexture("FlowMapIn", previous);
        kernel.SetTexture("WaveMapIn", heights);
        kernel.SetTexture("HeightOffsetIn", offset);
        kernel.SetTexture("FlowMapOut", output);
        kernel.Dispatch();
        UpdateOutput(output);
    }
}
