namespace Brindlemoor.Game.Containers;

/// <summary>
/// Stamps a shape into the waves of the area it stands in, on every run while it has an intensity. Sources are
/// chained by a <see cref="WaveSourceList"/>: each adds its stamp to the texture of those before it.
/// </summary>
public class WaveSource : SimulationOutput, ITriggerEnter, ITriggerExit
{
    public const int defaultWaveInputLayer = 10;

    /// <summary>When the source has no area, it measures against this width.</summary>
    private const float UnknownAreaWidth = 512;

    [Cloned]
    private float m_inputWidth = 20;

    /// <summary>Strength and sign of the stamp, in units of wave height; 0 passes the input on.</summary>
    public float inputIntensity = 0.5f;

    [NotCloned]
    public SimulationOutput? previousInput;

    /// <summary>The stamp's shape, in its red channel.</summary>
    public Texture? inputShape;

    [NotCloned]
    public bool forceUnchangedOutput;

    /// <summary>The source's own cleared input, for when none comes before it.</summary>
    [NotCloned]
    public SimulationTexture? emptyInput;

    [NotCloned]
    private float m_inputSizeRatio;

    private Material? copier;

    /// <summary>The stamp's width in world units.</summary>
    public float inputWidth
    {
        get => m_inputWidth;
        set
        {
            m_inputWidth = value;
            CalculateRelativeSize();
        }
    }

    /// <summary>Half the area's width, or a stand-in without an area.</summary>
    public float estimatedSimWidth => simulationSize.Exists() ? simulationSize.localExtends.X : UnknownAreaWidth;

    public float inputSizeRatio => m_inputSizeRatio;

    public void CalculateRelativeSize() => m_inputSizeRatio = m_inputWidth / estimatedSimWidth;

    public void FeedSerializedDataThroughProperties() => CalculateRelativeSize();

    public override void LoadData()
    {
        FindKernel();
        FindTextureManager();
    }

    public override void RunStep()
    {
        var incoming = previousInput.IfExists()?.outputData.IfExists() ?? EmptyInput();
        if (inputShape is null)
            throw new NullReferenceException("Input Shape Texture Missing");
        if (inputIntensity != 0 && simulationSize.Exists() && !forceUnchangedOutput)
        {
            var at = simulationSize.ShareOf(Transform.Position);
            if (at.X is >= 0 and <= 1 && at.Y is >= 0 and <= 1)
                incoming = AddWaves(incoming, at);
        }
        UpdateOutput(incoming);
    }

    /// <summary>
    /// Gives the object what a source needs to stamp and to find its area by touch: the wave-input layer, a stamp
    /// kernel, a texture factory, a trigger when it has no collider and a kinematic body when its collider has none.
    /// </summary>
    public virtual void AddMissingComponents()
    {
        SceneObject.Layer = defaultWaveInputLayer;
        if (Get<Kernel>() is null)
            WaveKernels.AddTo(SceneObject, WavePrograms.StampName);
        SceneObject.GetOrAdd<TextureFactory>();
        var collider = Get<Collider>() ?? SceneObject.Add(new SphereCollider { IsTrigger = true });
        if (collider.Body is null)
            SceneObject.Add(new Body { IsKinematic = true, UseGravity = false });
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body.IfExists()?.Get<Dimensions>() is { } area)
            simulationSize = area;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Body.IfExists()?.Get<Dimensions>() is { } area && area == simulationSize)
            simulationSize = null;
    }

    protected override void OnEnable() => CalculateRelativeSize();

    // The factory leaves it alone: it is the source's own.
    protected override void OnDestroy() => emptyInput.IfExists()?.DestroyNow();

    private SimulationTexture EmptyInput()
    {
        if (emptyInput.Exists())
            return emptyInput;
        if (simTextureManager is null)
            FindTextureManager();
        emptyInput = simTextureManager!.CreateOutputTexture("No Wave Input/Output", automaticDestruction: false);
        copier ??= new Material(SimulationPrograms.Copy);
        copier.SetTexture("Source", simTextureManager.GetClearTexture());
        SimulationPasses.Current.Run(copier, emptyInput);
        simTextureManager.DestroyClearTexture();
        return emptyInput;
    }

    private SimulationTexture AddWaves(SimulationTexture incoming, Vector2 at)
    {
        var output = simTextureManager!.CreateOutputTexture("Wave Input Map");
        var kernel = RequireKernel();
        kernel.SetFloat("xLoc", at.X);
        kernel.SetFloat("yLoc", at.Y);
        kernel.SetFloat("SizeRatio", m_inputSizeRatio);
        kernel.SetFloat("Intensity", inputIntensity);
        kernel.SetTexture("WaveMapIn", incoming);
        kernel.SetTexture("InputShape", inputShape);
        kernel.SetTexture("WaveHeightOut", output);
        kernel.Dispatch();
        return output;
    }
}
