namespace Brindlemoor.Engine.Rendering;

/// <summary>A pass waiting for the graphics card, with its inputs as they were when it was asked for.</summary>
public sealed class QueuedPass
{
    private float[] floats = [];
    private Texture?[] textures = [];

    public SimulationProgram Program { get; private set; } = null!;
    public SimulationTexture Target { get; private set; } = null!;

    /// <summary>In the order of <see cref="SimulationProgram.Floats"/>.</summary>
    public ReadOnlySpan<float> Floats => floats.AsSpan(0, Program.Floats.Count);

    /// <summary>In the order of <see cref="SimulationProgram.Textures"/>; a missing one reads as zero.</summary>
    public ReadOnlySpan<Texture?> Textures => textures.AsSpan(0, Program.Textures.Count);

    internal QueuedPass Fill(SimulationProgram program, Material material, SimulationTexture target)
    {
        (Program, Target) = (program, target);
        if (floats.Length < program.Floats.Count)
            floats = new float[program.Floats.Count];
        if (textures.Length < program.Textures.Count)
            textures = new Texture?[program.Textures.Count];
        for (int i = 0; i < program.Floats.Count; i++)
            floats[i] = material.GetFloat(program.Floats[i]);
        for (int i = 0; i < program.Textures.Count; i++)
            textures[i] = material.GetTexture(program.Textures[i]);
        return this;
    }
}
