namespace Brindlemoor.Engine.Rendering.DeferredDecal5;

/// <summary>A glossy decal whose manager can leave it out of the pictures of the cameras that cannot see its box.</summary>
public sealed class DeferredDecal : Behaviour
{
    /// <summary>Its alpha says how strongly each texel covers the surface.</summary>
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="DeferredDecal4.DeferredDecal.Smoothness"/>
    public float Smoothness { get; set; }

    /// <inheritdoc cref="DeferredDecal4.DeferredDecal.Metallic"/>
    public float Metallic { get; set; }

    /// <summary>Every decal of this kind enabled in the world, in the order they are drawn in.</summary>
    public static List<DeferredDecal> Decals => RenderScene.Current.CulledDecals.Decals;

    protected override void OnEnable() => Decals.Add(this);

    protected override void OnDisable() => Decals.Remove(this);
}
