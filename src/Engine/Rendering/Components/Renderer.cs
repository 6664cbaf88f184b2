namespace Brindlemoor.Engine.Rendering;

/// <summary>Something that cameras draw while it is active and enabled.</summary>
public abstract class Renderer : Behaviour
{
    private List<Material>? owned;

    /// <summary>The materials as they are, one for each sub-mesh; any further ones draw the whole mesh again.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set => SharedMaterials = value is null ? [] : [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>Materials that only this renderer uses: reading copies those that are still shared.</summary>
    public Material[] Materials
    {
        get
        {
            for (int i = 0; i < SharedMaterials.Length; i++)
                Own(i);
            return [.. SharedMaterials];
        }
        set => SharedMaterials = [.. value];
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get
        {
            SharedMaterial ??= new();
            return Own(0);
        }
        set => SharedMaterial = value;
    }

    /// <summary>Promises that it never moves or changes, so that it can be baked into light and shadow.</summary>
    public bool IsStatic { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The colour of a line drawn around it; an appended outline material does the same.</summary>
    [NotCloned]
    public Color? Outline { get; set; }

    /// <summary>The box around it in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether its box is in the main camera's view.</summary>
    public bool IsVisible =>
        IsActiveAndEnabled && Camera.Main is { } camera && new Frustum(camera.View.WorldToClip).Touches(Bounds);

    protected override void OnEnable() => RenderScene.Current.Renderers.Add(this);

    protected override void OnDisable() => RenderScene.Current.Renderers.Remove(this);

    private Material Own(int index)
    {
        var material = SharedMaterials[index];
        owned ??= [];
        if (owned.Contains(material) || material.Shader == Shaders.Outline)
            return material;

        // The array itself may have come from another renderer.
        SharedMaterials = [.. SharedMaterials];
        SharedMaterials[index] = material = material.Copy();
        owned.RemoveAll(old => !SharedMaterials.Contains(old));
        owned.Add(material);
        return material;
    }
}
