namespace Brindlemoor.Engine.Rendering;

/// <summary>The kernel sets that simulations pick their kernels from.</summary>
public static class ComputePrograms
{
    /// <summary>The kernel that copies "BlitIn" into "BlitOut", at the output's size.</summary>
    public const string Blit = "basicBlit";

    /// <summary>Each wave program, writing the texture that its step binds its output under.</summary>
    public static readonly ComputeProgram Waves = new(
        "Waves",
        new(WavePrograms.StampName, WavePrograms.Stamp, "WaveHeightOut"),
        new(WavePrograms.HeightName, WavePrograms.Height, "WaveHeightOut"),
        new(WavePrograms.FlowName, WavePrograms.Flow, "FlowMapOut"),
        new(WavePrograms.HeightOffsetName, WavePrograms.HeightOffset, "DisplacementOut"),
        new(WavePrograms.MeshOffsetName, WavePrograms.MeshOffset, "DisplacementTextureOut")
    );

    /// <summary>Copies between textures, as the tools that keep or show a simulation's textures do.</summary>
    public static readonly ComputeProgram Textures = new(
        "Textures",
        new ComputeProgram.Entry(
            Blit,
            SimulationPrograms.Find(SimulationPrograms.Copy)!,
            "BlitOut",
            new Dictionary<string, string> { ["BlitIn"] = "Source" }
        )
    );
}
