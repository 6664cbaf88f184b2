namespace Brindlemoor.Game.Containers;

/// <summary>A kernel over a row of elements, run in as many groups as cover them all.</summary>
public sealed class ComputeKernel1D : ComputeKernel
{
    /// <summary>Set by its user before each run.</summary>
    [Cloned]
    public int elementCount = 1;

    public int CalculateWarpGroupCount() =>
        (int)MathF.Ceiling((float)elementCount / (warpWidth * warpHeight * warpDepth));

    public override void Dispatch()
    {
        if (!kernelFound)
        {
            LogKernelNotFoundWarning();
            return;
        }
        Run(CalculateWarpGroupCount(), 1, 1);
    }
}
