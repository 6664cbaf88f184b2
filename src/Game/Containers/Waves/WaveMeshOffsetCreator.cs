/*
 * Combines wave heights and terrain into a displacement texture, then binds that and the heights
 * to the material of the selected wave group. It belongs after the steps that produce both inputs,
 * since it shows whatever they last published.
 */
namespace Brindlemoor.Game.Containers;

/// <summary>Turns the wave heights into what the surface's shader shows, and hands it to the surface's material.</summary>
public sealed class WaveMeshOffsetCreator : SimulationOutput
{
    public SimulationOutput? waveData;
    public SimulationOutput? terrainData;
    public float minimumWaveHeight = 0.056f;
    public float lowWaveBias = 0.08f;
    public int edgeGradientExponent = 6;
    public WaveMeshGroup? selectedWave;

    public override void LoadData()
    {
        FindKernel();
        FindTextureManager();
    }

    public override void RunStep()
    {
        // A missing input ends the run quietly, and the material keeps the textures it had.
        if (waveData.IfExists()?.outputData is not { } heights || terrainData.IfExists()?.outputData is not { } bed)
            return;

        var output = simTextureManager!.CreateOutputTexture("WaveMesh Displacement");
        var kernel = RequireKernel();
        kernel.SetTexture("DisplacementTextureOut", output);
        kernel.SetTexture("WaveMapIn", heights);
        kernel.SetTexture("TerrainMapIn", bed);
        kernel.SetFloat("_MinWaveHeight", minimumWaveHeight);
        kernel.SetFloat("_NoWaveTerrainBias", lowWaveBias);
        kernel.SetFloat("_EdgeGradientExponent", edgeGradientExponent);
        kernel.Dispatch();
        UpdateOutput(output);

        // Smoothing is for the surface's shader, so it is set after the dispatch;
        // WaveHeightCompute clears it on the heights before reading them back.
        heights.Smooth = true;
        output.Smooth = true;
        if (selectedWave.IfExists()?.selectedMaterial is { } material)
        {
            material.SetTexture("_HeightTex", output);
            material.SetTexture("_WaterData", heights);
            // Worked out on each run, so the extents follow an area or a segment that moves.
            if (simulationSize.Exists())
                material.SetVector("_WaveExtents", ExtentsFor(selectedWave!, simulationSize));
        }
    }

    /// <summary>The area's half size, and its centre in the frame of the first segment, where the shader measures.</summary>
    private static Vector4 ExtentsFor(WaveMeshGroup group, Dimensions area)
    {
        // With no segments, or when the first is gone, the group's own transform serves as the
        // frame.
        var frame = group.groupedMeshes.FirstOrDefault().IfExists()?.Transform ?? group.Transform;
        var centre = frame.InverseTransformPoint(area.Transform.Position);
        // Half sizes of 4 and 3 with a centre at (1, 0, 2) in that frame give (4, 3, 1, 2); height
        // is dropped.
        return new(area.localExtends.X, area.localExtends.Z, centre.X, centre.Z);
    }
}
