namespace Brindlemoor.Engine.Rendering.DeferredDecal2;

/// <summary>
/// A box, given by its object's pose and scale, whose texture is laid onto whatever opaque surface lies inside it,
/// along the box's local y and fading where a surface turns away from that. It darkens and tints what it covers, so it
/// keeps the light and shade of the surface beneath: a stain, a scorch mark, a worn patch. It is drawn only while a
/// <see cref="DeferredDecalManager"/> with a material is enabled.
/// </summary>
public sealed class DeferredDecal : Behaviour
{
    /// <summary>Its alpha says how strongly each texel covers the surface.</summary>
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Every decal of this kind enabled in the world, in the order they were enabled, which is the order they are drawn in.</summary>
    public static List<DeferredDecal> Decals => RenderScene.Current.Decals.Decals;

    protected override void OnEnable() => Decals.Add(this);

    protected override void OnDisable() => Decals.Remove(this);
}
