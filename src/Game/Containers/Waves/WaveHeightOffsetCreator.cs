/*
 * Turns the bed's painted depth into the offset texture, scaled by WaveHeightScale, in one kernel
 * dispatch; the bed's renderer has to have run before, or RunStep throws.
 */
namespace Brindlemoor.Game.Containers;

/// <summary>How near the vessel's bed comes to the resting surface, from the bed's depth.</summary>
public sealed class WaveHeightOffsetCreator : SimulationOutput
{
    public TerrainHeightRenderer? groundDepthData;
    public float WaveHeightScale = 10;

    public override void LoadData()
    {
        FindTextureManager();
        FindKernel();
    }

    public override void RunStep()
    {
        var output = simTextureManager?.CreateOutputTexture("waveHeightOffset");
        var bed = groundDepthData.IfExists();
        if (output is null || bed?.outputData is not { } ground)
            throw new NullReferenceException();

        var kernel = RequireKernel();
        kernel.SetTexture("GroundDepth", ground);
        // The renderer sets these in its own RunStep, -0.03 for near and 0.01 for far, so they are
        // read from it on each run and belong to the depth texture bound above.
        kernel.SetFloat("customFarClip", bed.FarClipPlane);
        kernel.SetFloat("customNearClip", bed.NearClipPlane);
        kernel.SetFloat("groundDepthOffset", bed.CameraHeightOffset);
        kernel.SetFloat("groundDepthScale", WaveHeightScale);
        kernel.SetTexture("DisplacementOut", output);
        kernel.Dispatch();
        UpdateOutput(output);
    }
}
