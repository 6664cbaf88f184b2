namespace Brindlemoor.Game.Containers;

/// <summary>
/// Runs one kernel of a <see cref="ComputeProgram"/>, chosen by name, as a pass into the texture bound under the
/// kernel's output name. Numbers hold for every kernel of the program; textures are bound to the kernel chosen when
/// they are set. The kernel is looked up when the program or the name is set, never when it runs.
/// </summary>
public abstract class ComputeKernel : Kernel
{
    /// <summary>Texels a group covers along x, y and z: the size a program's groups are written for.</summary>
    public int warpWidth = 8;
    public int warpHeight = 8;
    public int warpDepth = 1;

    [Cloned]
    private ComputeProgram? m_simulationShader;

    [Cloned]
    private string m_kernelName = "";

    [Cloned]
    private bool _kernelFound;

    [Cloned]
    private int kernelIndex = -1;

    private readonly Dictionary<string, float> values = [];
    private readonly Dictionary<(int Kernel, string Name), Texture?> bound = [];
    private readonly Dictionary<int, Material> passes = [];

    public ComputeProgram? simulationShader
    {
        get => m_simulationShader;
        set
        {
            m_simulationShader = value;
            UpdateKernelIndex(kernelName);
        }
    }

    public string kernelName
    {
        get => m_kernelName;
        set
        {
            m_kernelName = value;
            UpdateKernelIndex(value);
        }
    }

    public bool kernelFound => _kernelFound;

    public int KernelIndex => kernelIndex;

    public void InitializeKernel() => UpdateKernelIndex(kernelName);

    /// <summary>Without a program or a name the kernel is not found and keeps the index it had.</summary>
    public void UpdateKernelIndex(string kernelName)
    {
        if (m_simulationShader is null || string.IsNullOrEmpty(kernelName))
        {
            _kernelFound = false;
            return;
        }
        kernelIndex = m_simulationShader.FindKernel(kernelName);
        _kernelFound = kernelIndex >= 0;
    }

    public override void SetFloat(string floatName, float floatValue) => values[floatName] = floatValue;

    public override void SetInt(string intName, int intValue) => values[intName] = intValue;

    public override void SetTexture(string textureName, Texture? simTexture) =>
        bound[(kernelIndex, textureName)] = simTexture;

    /// <summary>A buffer is a row of texels, one an element.</summary>
    public void SetBuffer(string bufferName, SimulationTexture buffer) => SetTexture(bufferName, buffer);

    public override bool SupportedBySystem() => SimulationPasses.Current.RunsComputeKernels;

    public void LogKernelNotFoundWarning() =>
        Log.Warning(
            $"Compute kernel name: {kernelName} given, but the correct index was not -or could not be- found",
            this
        );

    /// <summary>Runs the chosen kernel unless a group count is 0, when a device would run nothing either.</summary>
    /// <exception cref="NullReferenceException">Nothing is bound under the kernel's output name.</exception>
    protected void Run(int groupsX, int groupsY, int groupsZ)
    {
        if (groupsX <= 0 || groupsY <= 0 || groupsZ <= 0)
            return;
        var kernel = m_simulationShader!.Kernels[kernelIndex];
        if (bound.GetValueOrDefault((kernelIndex, kernel.Output)) is not SimulationTexture target || !target.Exists())
            throw new NullReferenceException(
                $"The kernel {kernel.Name} has no output texture bound under {kernel.Output}. On the Object called: {SceneObject.Name}"
            );

        if (!passes.TryGetValue(kernelIndex, out var pass))
            passes[kernelIndex] = pass = new Material(kernel.Program.Name)
            {
                Name = $"{SceneObject.Name} {kernel.Name}",
            };
        foreach (var name in kernel.Program.Floats)
            pass.SetFloat(name, values.GetValueOrDefault(name));
        foreach (var name in kernel.Program.Textures)
            pass.SetTexture(name, null);
        foreach (var ((index, name), texture) in bound)
        {
            if (index == kernelIndex && name != kernel.Output)
                pass.SetTexture(kernel.ProgramName(name), texture);
        }
        SimulationPasses.Current.Run(pass, target);
    }
}
