namespace Brindlemoor.Game.Containers;

/// <summary>
/// A kernel over a texture, run in whole groups: the size comes from the texture factory on its object, or from its
/// own custom size where there is none or it is told to.
/// </summary>
public sealed class ComputeKernel2D : ComputeKernel
{
    public const int DefaultResolution = 512;

    public bool forceCustomResolution;

    [Cloned]
    private int m_customResolutionU = DefaultResolution;

    [Cloned]
    private int m_customResolutionV = DefaultResolution;

    [NotCloned]
    private TextureFactory? m_outputCreator;

    public bool willUseCustomResolution => forceCustomResolution || !m_outputCreator.Exists();

    /// <exception cref="ArgumentOutOfRangeException">Set below 1; it becomes 1.</exception>
    public int resolutionU
    {
        get => willUseCustomResolution ? m_customResolutionU : m_outputCreator!.resolutionU;
        set => m_customResolutionU = AtLeastOne(value, ref m_customResolutionU);
    }

    /// <exception cref="ArgumentOutOfRangeException">Set below 1; it becomes 1.</exception>
    public int resolutionV
    {
        get => willUseCustomResolution ? m_customResolutionV : m_outputCreator!.resolutionV;
        set => m_customResolutionV = AtLeastOne(value, ref m_customResolutionV);
    }

    /// <summary>A size that is not a whole number of groups leaves its last texels out.</summary>
    public (int X, int Y) GroupCounts => (resolutionU / warpWidth, resolutionV / warpHeight);

    public override void Dispatch()
    {
        if (KernelIndex < 0)
        {
            LogKernelNotFoundWarning();
            return;
        }
        var (x, y) = GroupCounts;
        Run(x, y, 1);
    }

    protected override void OnEnable() => m_outputCreator = Get<TextureFactory>();

    private static int AtLeastOne(int value, ref int stored)
    {
        if (value >= 1)
            return value;
        stored = 1;
        throw new ArgumentOutOfRangeException(nameof(value), "Kernel can't have a negative resolution");
    }
}
