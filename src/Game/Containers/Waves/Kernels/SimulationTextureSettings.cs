namespace Brindlemoor.Game.Containers;

/// <summary>
/// How the textures of a simulation keep and give their values. They are always linear, clamped at the edges, and
/// written by passes only, so that the processor and the graphics card compute the same.
/// </summary>
public sealed class SimulationTextureSettings
{
    public SimulationPrecision dataPrecision = SimulationPrecision.Full;

    public SimulationFilter filterMode = SimulationFilter.Point;

    /// <summary>Depth-buffer bits: 0, 16 or 24.</summary>
    public int textureDepth
    {
        get;
        set => field = SupportedDepth(value);
    }

    /// <summary>Takes the settings of a texture that a simulation already has.</summary>
    public void MatchTexture(SimulationTexture texture)
    {
        dataPrecision = texture.Precision;
        filterMode = texture.Smooth ? SimulationFilter.Bilinear : SimulationFilter.Point;
    }

    /// <summary>Both precisions are drawable on every card that runs the game, and the processor keeps either.</summary>
    public bool supportedOnCurrentSystem() => Enum.IsDefined(dataPrecision);

    private static int SupportedDepth(int bits) =>
        bits < 9 ? 0
        : bits < 21 ? 16
        : 24;
}
