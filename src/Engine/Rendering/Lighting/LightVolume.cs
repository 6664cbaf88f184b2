namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// A box of space whose light is baked when it is first drawn: sky, sun bounce and baked lamps, as static renderers
/// block and reflect them. Without one, a scene is lit like a photographer's studio.
/// </summary>
public sealed class LightVolume : Behaviour
{
    /// <summary>In world space.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>In metres; the finest shadow that the bake can hold.</summary>
    public float CellSize { get; set; } = 0.07f;

    /// <summary>The light that enters wherever the box is open.</summary>
    public Color SkyColor { get; set; } = Color.White;
    public float SkyIntensity { get; set; } = 1;

    /// <summary>A little light everywhere, so that the inside of a cupboard can be seen when it opens.</summary>
    public float MinimumLight { get; set; } = 0.05f;

    protected override void OnEnable() => RenderScene.Current.Volumes.Add(this);

    protected override void OnDisable() => RenderScene.Current.Volumes.Remove(this);
}
