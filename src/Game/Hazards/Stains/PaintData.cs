using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// A surface that can get dirty. Its stain material shows two square masks, which brushes draw into where a ray hits
/// the surface's mesh collider.
/// </summary>
public sealed class PaintData : Behaviour
{
    private const int DefaultResolution = 1024;
    private const float ProxySeconds = 1;

    /// <summary>Edge of the masks in pixels; an odd value stands for the default.</summary>
    public int _resolution = DefaultResolution;

    /// <summary>Scales the footprint, relative to a surface of the default resolution.</summary>
    public float _multiplier = 1;

    /// <summary>Names a surface that is not a movable in the save; unique among the fixed surfaces.</summary>
    public int Id;

    /// <summary>When set, painting goes through a short-lived copy of the surface with a collider of this mesh.</summary>
    public Mesh? Mesh;

    /// <summary>The surface's own mesh collider is off while its copy exists.</summary>
    public bool ShouldDisableCollider;

    /// <summary>The masks restored from a save.</summary>
    [NotCloned]
    public Texture? StainMask;

    [NotCloned]
    public Texture? StainNormalMask;

    /// <summary>On a copy: the surface that it stands for.</summary>
    [NotCloned]
    public PaintData? ClonedObjectParent;

    [NotCloned]
    private PaintData? _clonedObject;

    [NotCloned]
    private Renderer? renderer;

    public int Resolution => _resolution % 2 == 1 || _resolution < 1 ? DefaultResolution : _resolution;

    public float Multiplier => _multiplier > 0 ? _multiplier * _resolution / DefaultResolution : 1;

    public MeshCollider? Collider { get; private set; }

    public IMovable? Movable { get; private set; }

    public Renderer? Renderer => renderer.Exists() ? renderer : renderer = Get<Renderer>();

    /// <summary>The material that shows the stains: the first of the renderer's that takes them.</summary>
    public Material? StainMaterial => Renderer?.SharedMaterials.FirstOrDefault(PaintManager.TakesStains);

    /// <summary>The small copy of the mask that the material shows from afar, made readable; none without one.</summary>
    public Texture? ConvertedMask =>
        StainMaterial?.GetTexture(PaintManager.MaskMapLowRes) is { } lowRes
            ? PaintManager.ConvertToTexture2d(lowRes)
            : null;

    /// <summary>The surface's own masks, made clear the first time a brush reaches it.</summary>
    public MaskData? Masks =>
        StainMaterial is { } material
        && material.GetTexture(PaintManager.MaskMap) is { } mask
        && material.GetTexture(PaintManager.NormalMaskMap) is { } normal
        && mask != PaintManager.EmptyMask
            ? new(mask, normal)
            : null;

    /// <summary>Shows the masks restored from a save.</summary>
    public void Initialize()
    {
        if (StainMaterial is not { } material)
        {
            Log.Error($"Stain material is null on {Name}");
            (StainMask, StainNormalMask) = (null, null);
            return;
        }
        PaintManager.Me.AddPaintData(this);
        material.SetTexture(PaintManager.MaskMap, StainMask);
        material.SetTexture(PaintManager.NormalMaskMap, StainNormalMask);
        ShowStains(true);
    }

    /// <summary>Takes every stain away.</summary>
    public void Clear()
    {
        if (Renderer is not { SharedMaterials.Length: > 0 } || StainMaterial is not { } material)
            return;
        material.SetTexture(PaintManager.MaskMap, PaintManager.EmptyMask);
        material.SetTexture(PaintManager.MaskMapLowRes, null);
        material.SetTexture(PaintManager.NormalMaskMap, null);
        ShowStains(false);
        PaintManager.Me.IfExists()?.RemovePaintData(this);
    }

    /// <summary>A clean surface draws nothing at all.</summary>
    public void ShowStains(bool shown)
    {
        if (Renderer is { } shownBy)
            shownBy.Enabled = shown;
    }

    /// <summary>
    /// The copy with a collider of <see cref="Mesh"/> that painting goes through, made on first need and gone a second
    /// later.
    /// </summary>
    public PaintData Clone()
    {
        if (_clonedObject.Exists())
            return _clonedObject;

        var proxy = new SceneObject($"{Name} (paint)") { Layer = Math.Max(Layers.Named("Paintable"), 0) };
        var scale = Vector3.One;
        for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
            scale *= parent.LocalScale;
        proxy.Transform.LocalScale = scale;
        proxy.Transform.SetPose(Transform.Position, Transform.Rotation);
        proxy.Add<MeshFilter>().SharedMesh = Mesh;
        proxy.Add<MeshCollider>().SharedMesh = Mesh;
        _clonedObject = proxy.Add<PaintData>().Copy(this);
        _clonedObject.ClonedObjectParent = this;
        if (ShouldDisableCollider && Collider.Exists())
            Collider.Enabled = false;
        WaitTime(ProxySeconds, DropProxy);
        return _clonedObject;
    }

    /// <summary>Takes the other surface's id, masks, renderer and resolution.</summary>
    public PaintData Copy(PaintData other)
    {
        (Id, StainMask, StainNormalMask, renderer) = (other.Id, other.StainMask, other.StainNormalMask, other.Renderer);
        (_resolution, _multiplier) = (other._resolution, other._multiplier);
        return this;
    }

    /// <summary>Calls back after that many seconds of game time.</summary>
    public Routine WaitTime(float seconds, Action callback) => Invoke(callback, seconds);

    protected override void OnCreate()
    {
        Collider = Get<MeshCollider>();
        Movable = GetInParent<IMovable>();
    }

    protected override void OnUpdate()
    {
        if (_clonedObject.Exists())
            _clonedObject.Transform.SetPose(Transform.Position, Transform.Rotation);
    }

    protected override void OnDestroy()
    {
        PaintManager.Me.IfExists()?.RemovePaintData(this);
        if (_clonedObject.Exists())
            _clonedObject.SceneObject.Destroy();
    }

    private void DropProxy()
    {
        if (ShouldDisableCollider && Collider.Exists())
            Collider.Enabled = true;
        if (_clonedObject.Exists())
            _clonedObject.SceneObject.Destroy();
        _clonedObject = null;
    }
}
