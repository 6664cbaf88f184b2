namespace Brindlemoor.Game.Containers;

/// <summary>Gives a wave step its kernels: the compute kernel where compute kernels run, a material pass elsewhere.</summary>
public static class WaveKernels
{
    /// <exception cref="ArgumentException">No wave kernel has that name.</exception>
    public static void AddTo(SceneObject step, string kernelName)
    {
        var waves = ComputePrograms.Waves;
        int index = waves.FindKernel(kernelName);
        if (index < 0)
            throw new ArgumentException($"There is no wave kernel called {kernelName}.", nameof(kernelName));
        step.Add(new ComputeKernel2D { simulationShader = waves, kernelName = kernelName });
        step.Add(new SM3Kernel { simulationShader = kernelName, outputTextureName = waves.Kernels[index].Output });
    }
}
