namespace Brindlemoor.Game.Containers;

/// <summary>How the textures of a simulation are sampled. Their texels are always four 32-bit floats, clamped at the edges.</summary>
public sealed class SimulationTextureSettings
{
    /// <summary>Blends between texels; otherwise each reads as it is.</summary>
    public bool smoothFilter;

    /// <summary>Depth-buffer bits: 0, 16 or 24.</summary>
    public int textureDepth
    {
        get;
        set =>
            field =
                value < 9 ? 0
                : value < 21 ? 16
                : 24;
    }
}
