namespace Brindlemoor.Game.Containers;

/// <summary>A step that makes a new texture on every run and publishes it as its output.</summary>
public abstract class SimulationOutput : SimulationStep
{
    public Dimensions? simulationSize;

    [NotCloned]
    public SimulationTexture? m_outputData;

    [NotCloned]
    public StepStateManager? stateManager;

    [NotCloned]
    public Kernel? simKernel;

    [NotCloned]
    public TextureFactory? simTextureManager;

    /// <summary>Raised with the step after each new output.</summary>
    public event Action<SimulationOutput>? OutputUpdated;

    public SimulationTexture? outputData => m_outputData;

    public bool isDataAvailable => m_outputData.Exists();

    /// <summary>Stores a new output and tells the listeners.</summary>
    public void UpdateOutput(SimulationTexture newData)
    {
        m_outputData = newData;
        OnOutputUpdated();
    }

    /// <exception cref="MissingComponentException">No texture factory on the object.</exception>
    /// <exception cref="InvalidOperationException">No simulated area.</exception>
    public void FindTextureManager()
    {
        simTextureManager ??= Get<TextureFactory>() ?? throw new MissingComponentException("Missing Texture Factory");
        if (!simulationSize.Exists())
            throw new InvalidOperationException("Missing Dimensions");
        simTextureManager.resolutionU = simulationSize.resolutionX;
        simTextureManager.resolutionV = simulationSize.resolutionZ;
    }

    /// <summary>A step without a kernel is logged and goes on; each run that needs one fails.</summary>
    public void FindKernel()
    {
        try
        {
            simKernel ??= Kernel.FindCompatibleKernelOnObject(SceneObject);
        }
        catch (MissingComponentException missing)
        {
            Log.Exception(missing, this);
        }
    }

    /// <summary>Takes the initial texture as the output, without telling anyone.</summary>
    public void LoadState()
    {
        if (simTextureManager is null)
            FindTextureManager();
        stateManager ??= Get<StepStateManager>();
        if (stateManager is null)
        {
            Log.Exception(new MissingComponentException("StepStateManager Component is missing"), this);
            return;
        }
        m_outputData = stateManager.LoadState(simTextureManager!);
    }

    protected virtual void OnOutputUpdated() => OutputUpdated?.Invoke(this);

    /// <summary>The kernel's output, made by the factory and bound under the given name; fails without a kernel.</summary>
    protected Kernel RequireKernel() =>
        simKernel.IfExists() ?? throw new MissingComponentException($"{SceneObject.Name} has no kernel.");
}
