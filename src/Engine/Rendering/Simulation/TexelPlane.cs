namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// An input of a pass that the processor reads texel by texel: a simulation texture of the target's size, or one
/// value for every texel (a single texel, or a missing input, which reads as zero).
/// </summary>
public readonly struct TexelPlane
{
    private static readonly float[] Zero = new float[SimulationTexture.Channels];

    /// <summary>Red to alpha of each texel in turn.</summary>
    public readonly float[] Texels;

    /// <summary>Floats from one texel to the next: 4, or 0 where one value stands for all.</summary>
    public readonly int Step;

    private TexelPlane(float[] texels, int step) => (Texels, Step) = (texels, step);

    /// <summary>Channel <paramref name="channel"/> of texel <paramref name="index"/> (row × width + column).</summary>
    public float this[int index, int channel = 0] => Texels[index * Step + channel];

    /// <summary>Whether <paramref name="texture"/> can be read as a plane over a target of that size.</summary>
    internal static bool TryOf(Texture? texture, int width, int height, out TexelPlane plane)
    {
        plane = new(Zero, 0);
        if (!texture.Exists())
            return true;
        if (texture is not SimulationTexture simulated)
            return false;
        if (simulated.Texels.Length == 0)
            return true;
        if (simulated.Width == 1 && simulated.Height == 1)
            plane = new(simulated.Texels, 0);
        else if (simulated.Width == width && simulated.Height == height)
            plane = new(simulated.Texels, SimulationTexture.Channels);
        else
            return false;
        return true;
    }
}
