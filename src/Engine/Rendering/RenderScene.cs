namespace Brindlemoor.Engine.Rendering;

/// <summary>Everything in the world that is enabled and takes part in the picture.</summary>
public sealed class RenderScene : WorldSystem
{
    public static RenderScene Current => World.Current.Get<RenderScene>();

    public HashSet<Renderer> Renderers { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Projector> Projectors { get; } = [];
    public DecalRegister<DeferredDecal1.DeferredDecal, DeferredDecal1.DeferredDecalManager> CameraDecals { get; } =
        new();
    public DecalRegister<DeferredDecal2.DeferredDecal, DeferredDecal2.DeferredDecalManager> Decals { get; } = new();
    public DecalRegister<DeferredDecal4.DeferredDecal, DeferredDecal4.DeferredDecalManager> GlossyDecals { get; } =
        new();
    public DecalRegister<DeferredDecal5.DeferredDecal, DeferredDecal5.DeferredDecalManager> CulledDecals { get; } =
        new();
    public List<TubeLight> TubeLights { get; } = [];
    public List<TubeLightManager> TubeLightManagers { get; } = [];
    public List<DirectionalESMLight> ExponentialShadows { get; } = [];
    public List<LightVolume> Volumes { get; } = [];
    public List<ReflectionProbe> Probes { get; } = [];

    /// <summary>Pictures asked for by <see cref="Camera.Render"/> and not drawn yet; the host takes them out as it draws them.</summary>
    public Dictionary<Camera, SimulationTexture> RendersWanted { get; } = [];

    public ProgramWarmUp WarmUp { get; } = new();

    /// <summary>
    /// Pictures of models that will be shown soon, such as the icons of the cards: the host takes them before they are
    /// drawn, in what time its frames can spare, so that they never show empty at first.
    /// </summary>
    public HashSet<ModelTexture> PicturesAhead { get; } = [];

    internal QualitySettings Quality { get; } = new();
}
