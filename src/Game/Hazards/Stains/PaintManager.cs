using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>The stains on the kitchen's surfaces: painting them, and keeping them in the progress save.</summary>
public sealed partial class PaintManager : Singleton<PaintManager>, IProgressRecordSource
{
    public const string MaskMap = "_StainMaskMap";
    public const string NormalMaskMap = "_StainMaskNormalMap";
    public const string MaskMapLowRes = "_StainMaskMapLowRes";
    public const string Opacity = "_StainOpacity";
    public const string NormalStrength = "_StainMaskNormal";
    public const string NormalFill = "_StainMaskNormalFill";
    public const string NormalFillMap = "_StainMaskNormalFillMap";
    public const string Smoothness = "_StainMaskSmooth";

    public const string EmptyMaskPath = "BrushData/Alpha";
    public const string NormalFillPath = "BrushData/sauces_n";
    public const string DefaultBrushPath = "BrushData/b_Test";

    private const float ExtraParticleSeconds = 1;

    private static readonly string[] StainShaders =
    [
        Shaders.Stainable,
        "Custom/Product Single Stage Shader",
        "Custom/Product Triple Stage Shader",
    ];

    private static readonly Color FlatNormal = new(0.5f, 0.5f, 1, 1);

    /// <summary>The surfaces that have masks, each once.</summary>
    [NotCloned]
    public List<PaintData> PaintData = [];

    /// <summary>The layers of the short-lived copies that painting goes through.</summary>
    public int _layer;

    /// <summary>The layers of all surfaces that take stains.</summary>
    public int _multiLayer;

    public BrushData? _clearBrush;
    public BrushData? _drawBrush;
    public ParticleEmitter? _splashParticles;
    public ParticleEmitter? _stainParticles;
    public ParticleEmitter? _stainParticlesProduct;
    public ParticleEmitter? _stainParticlesEditor;
    public ParticleEmitter? _editorParticles;

    [NotCloned]
    private int _globalId = ISaveable.NoId;

    /// <summary>A clean mask; a surface that shows it shows nothing.</summary>
    public static Texture EmptyMask => Resources.Load<Texture>(EmptyMaskPath) ?? ClearTexture;

    public int PaintLayers => _multiLayer;

    /// <summary>A new record for the progress save, which fills its binary part when written.</summary>
    public ISaveable GetPaintManagerSave => new PaintManagerSave { GlobalId = GlobalId };

    ISaveable? IProgressRecordSource.ProgressRecord => GetPaintManagerSave;

    /// <summary>
    /// The key of the stains' entry in a save; drawn once a run from the hazards' stream, or taken from the save that
    /// was loaded.
    /// </summary>
    public int GlobalId
    {
        get =>
            _globalId != ISaveable.NoId ? _globalId : _globalId = SaveLoadManager.Me.GetGlobalId(HazardsRandom.Stream);
        internal set => _globalId = value;
    }

    public BrushData? DefaultBrushData => Resources.Load<BrushData>(DefaultBrushPath);

    /// <summary>The clearing brush, for the cleaning tools and spilt water.</summary>
    public BrushData? ClearBrush => _clearBrush;

    /// <summary>The brush that spills and soot stain with.</summary>
    public BrushData? DrawBrush => _drawBrush ?? DefaultBrushData;

    public ParticleEmitter? SplashParticles
    {
        get
        {
            if (!_splashParticles.Exists())
                Log.Error("Paint data manager, should have attached splash particles.");
            return _splashParticles;
        }
    }

    private static Texture ClearTexture => field ??= new(1, 1);

    public static bool TakesStains(Material material) => StainShaders.Contains(material.Shader);

    /// <summary>Paints with the brush where the ray from <paramref name="origin"/> along <paramref name="direction"/> hit.</summary>
    /// <param name="color">The stain's colour for a drawing brush; white when none is given.</param>
    public void Paint(RayHit hit, BrushData? brush, Vector3 origin, Vector3 direction, Color? color = null)
    {
        if (hit.Collider is not MeshCollider || hit.Collider.Get<PaintData>() is not { } surface)
            return;
        if (surface.Renderer is not { } renderer)
            return;
        foreach (var material in renderer.SharedMaterials)
        {
            if (!TakesStains(material))
                continue;
            if (surface.Mesh is not null)
            {
                surface = surface.Clone();
                if (!PhysicsWorld.Raycast(origin, direction, out hit, mask: _layer, triggers: false))
                    return;
            }
            SetTexture(hit, surface, brush, material, color ?? Color.White);
        }
    }

    /// <summary>Stains the first surface that a ray meets, as soot and spills do.</summary>
    /// <returns>Whether there was a surface that takes stains within reach.</returns>
    public bool Stain(Vector3 origin, Vector3 direction, float reach, Color color, BrushData? brush = null)
    {
        if (!PhysicsWorld.Raycast(origin, direction, out var hit, reach, _multiLayer, triggers: false))
            return false;
        Paint(hit, brush ?? DrawBrush, origin, direction, color);
        return true;
    }

    public void AddPaintData(PaintData surface)
    {
        if (!PaintData.Contains(surface))
            PaintData.Add(surface);
    }

    public void RemovePaintData(PaintData surface) => PaintData.Remove(surface);

    /// <summary>Creates the particles of a stain at a point, thrown as hard as the player throws.</summary>
    public ParticleEmitter? CreateStainParticles(Vector3 position, Vector3 direction, Brush? brush, ParticlesType type)
    {
        var template = type == ParticlesType.Product ? _stainParticlesProduct : _stainParticles;
        if (!template.Exists())
            return null;
        var effect = template.Clone(position, Quaternion.LookRotation(direction));
        effect.SceneObject.SetActive(true);
        effect.StartSpeed *= 2 * KitchenInput.Me.ThrowForce;
        if (brush.Exists() && effect.Get<Brush>() is { } own)
            own.Data = brush.Data;
        effect.SceneObject.Destroy(effect.Lifetime + ExtraParticleSeconds);
        return effect;
    }

    /// <summary>Numbers every surface of the scene by its place among them.</summary>
    public void ReDistributeIds()
    {
        foreach (var (index, surface) in Scene.FindAll<PaintData>(includeInactive: true).Index())
            surface.Id = index;
    }

    /// <summary>Puts every surface's stain material back to clean.</summary>
    public void ResetAllMaterials()
    {
        foreach (var surface in Scene.FindAll<PaintData>(includeInactive: true))
        {
            if (surface.Renderer?.SharedMaterial is not { } material)
                continue;
            material.SetFloat(Opacity, 1);
            material.SetTexture(MaskMap, EmptyMask);
            material.SetTexture(NormalMaskMap, null);
            material.SetFloat(NormalStrength, 0.7f);
            material.SetFloat(NormalFill, 0.3f);
            material.SetTexture(NormalFillMap, Resources.Load<Texture>(NormalFillPath));
            material.SetFloat(Smoothness, 0.5f);
        }
    }

    /// <summary>A texture whose pixels can be read: a render texture's last copy, any other as it is.</summary>
    public static Texture ConvertToTexture2d(Texture texture)
    {
        if (texture is not RenderTexture)
            return texture;
        var copy = new Texture(texture.Width, texture.Height);
        copy.CopyFrom(texture);
        return copy;
    }

    /// <summary>The raw bytes of a texture with its smaller levels; none for no texture.</summary>
    public static byte[]? GetTextureData(Texture? texture) =>
        texture is null ? null : ConvertToTexture2d(texture).GetRawData();

    public override void ReInit() => PaintData = [];

    protected override void Init()
    {
        ProgressRecords.Paint = this;
        PaintData = [];
    }

    private static void SetTexture(RayHit hit, PaintData surface, BrushData? brush, Material material, Color color)
    {
        if (brush is null)
            return;
        var owner = surface.ClonedObjectParent.IfExists() ?? surface;
        if (owner.Masks is null)
        {
            Me.AddPaintData(owner);
            material.SetTexture(MaskMap, CreateClearRenderTexture(owner, normal: false));
            material.SetTexture(NormalMaskMap, CreateClearRenderTexture(owner, normal: true));
            owner.ShowStains(true);
        }

        var uv = hit.TextureCoord;
        var blend = brush.Type == BrushType.Clear ? TextureBlend.Remove : TextureBlend.Add;
        Draw(material.GetTexture(MaskMap)!, uv, owner, brush, blend, color, normal: false);
        Draw(material.GetTexture(NormalMaskMap)!, uv, owner, brush, blend, Color.White, normal: true);
    }

    /// <summary>A mask of the surface's resolution: clear, or for the normal mask flat.</summary>
    private static Texture CreateClearRenderTexture(PaintData surface, bool normal)
    {
        var mask = new Texture(surface.Resolution, surface.Resolution) { Repeat = false };
        mask.Fill(normal ? FlatNormal : Color.Clear);
        return mask;
    }

    /// <summary>
    /// Draws the footprint centred on the texture coordinate. Its size in pixels is twice the footprint's over
    /// (101 − the brush's size) ÷ the surface's multiplier.
    /// </summary>
    private static void Draw(
        Texture target,
        Vector2 uv,
        PaintData surface,
        BrushData brush,
        TextureBlend blend,
        Color tint,
        bool normal
    )
    {
        if ((normal ? brush.MaskNormal : brush.MaskTexture) is not { } footprint)
            return;
        float k =
            (BrushData.LargestSize + 1 - Math.Min(brush.MaskBrushSize, BrushData.LargestSize)) / surface.Multiplier;
        var (x, y) = (uv.X * target.Width, uv.Y * target.Height);
        var (w, h) = (footprint.Width / k, footprint.Height / k);
        target.Draw(new(x - w, target.Height - y - h, 2 * w, 2 * h), footprint, blend, tint);
        target.Apply();
    }
}
