namespace Brindlemoor.Game.Containers;

/// <summary>
/// Makes the textures that simulation steps write. A step takes a new one on every run; the factory keeps the newest
/// and <see cref="allowedRecentTextureCount"/> older ones and destroys the rest, so that a step can read its last
/// output while it writes the next.
/// </summary>
public sealed class TextureFactory : Behaviour
{
    public const string UnnamedTexture = "Unnamed Output Texture";

    public SimulationTextureSettings textureSettings = new();
    public int resolutionU = 512;
    public int resolutionV = 512;

    [Cloned]
    private int m_allowedRecentTextureCount = 1;

    [NotCloned]
    private bool _initialized;

    [NotCloned]
    private List<SimulationTexture>? createdTextures;

    [NotCloned]
    private Texture? m_clearTexture;

    public int allowedRecentTextureCount
    {
        get => m_allowedRecentTextureCount;
        set
        {
            if (value == m_allowedRecentTextureCount)
                return;
            m_allowedRecentTextureCount = value;
            DestroyRegisteredTextures(value);
        }
    }

    public int registeredTextureCount => createdTextures?.Count ?? 0;

    public int previousTexturesCount => Math.Max(registeredTextureCount - 1, 0);

    public SimulationTexture? LatestTexture => createdTextures is [.., var latest] ? latest : null;

    public IReadOnlyList<SimulationTexture> registeredTextures => createdTextures ?? [];

    public void Initialize()
    {
        if (_initialized)
        {
            Log.Warning(
                "Trying to initialize Texture Factory while it is already initialized. Existing data will be used.",
                this
            );
            return;
        }
        createdTextures = new(m_allowedRecentTextureCount + 1);
        _initialized = true;
    }

    public SimulationTexture CreateOutputTexture() => CreateOutputTexture(UnnamedTexture);

    public SimulationTexture CreateOutputTexture(string name) => CreateOutputTexture(name, automaticDestruction: true);

    /// <param name="automaticDestruction">Off: the caller owns the texture and destroys it.</param>
    public SimulationTexture CreateOutputTexture(string name, bool automaticDestruction)
    {
        if (!_initialized)
            Initialize();
        var texture = new SimulationTexture(resolutionU, resolutionV)
        {
            Name = name,
            Smooth = textureSettings.filterMode == SimulationFilter.Bilinear,
            Precision = textureSettings.dataPrecision,
        };
        if (automaticDestruction)
            RegisterTexture(texture);
        return texture;
    }

    public void RegisterTexture(SimulationTexture addedTexture)
    {
        if (!_initialized)
            Initialize();
        createdTextures!.Add(addedTexture);
        if (registeredTextureCount > m_allowedRecentTextureCount)
            DestroyRegisteredTextures(m_allowedRecentTextureCount);
    }

    /// <summary>Destroys the oldest until the newest and at most <paramref name="recentKeptCount"/> older ones are left.</summary>
    public void DestroyRegisteredTextures(int recentKeptCount)
    {
        while (recentKeptCount < previousTexturesCount)
            DestroyRenderTexture(RemoveOldest());
    }

    public void DestroyOldTextures() => DestroyRegisteredTextures(1);

    /// <summary>Leaves the newest, which a step may still be publishing.</summary>
    public void DestroyAllTextures() => DestroyRegisteredTextures(0);

    public SimulationTexture RemoveOldest()
    {
        var oldest = createdTextures![0];
        createdTextures.RemoveAt(0);
        return oldest;
    }

    /// <exception cref="InvalidOperationException">It was destroyed already, by something other than its owner.</exception>
    public void DestroyRenderTexture(SimulationTexture victim)
    {
        if (!victim.Exists())
            throw new InvalidOperationException(
                $"The render texture {victim.Name} seems to have disappeared. Did the renderer throw it away?"
            );
        victim.DestroyNow();
    }

    /// <summary>A 1 × 1 transparent texture, made again when someone has destroyed it.</summary>
    public Texture GetClearTexture()
    {
        if (m_clearTexture.Exists())
            return m_clearTexture;
        var clear = new Texture(1, 1, [0, 0, 0, 0])
        {
            Name = "clear texture",
            Smooth = false,
            Mipmaps = false,
        };
        return m_clearTexture = clear;
    }

    public void DestroyClearTexture()
    {
        m_clearTexture.IfExists()?.DestroyNow();
        m_clearTexture = null;
    }

    protected override void OnCreate() => Initialize();

    // All of them, the newest too: nothing reads a dead step's output, and the graphics card would hold it for ever.
    protected override void OnDestroy()
    {
        if (createdTextures is not null)
        {
            foreach (var texture in createdTextures)
                texture.IfExists()?.DestroyNow();
            createdTextures.Clear();
        }
        DestroyClearTexture();
    }
}
