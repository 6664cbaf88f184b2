namespace Brindlemoor.Engine.Rendering.DeferredDecal4;

/// <summary>
/// As a plain decal, and the surface it covers takes its gloss as well: a patch of grease or spilt water shines with
/// the sun and mirrors the room where the surface beneath was dull. The gloss shows on medium and high quality.
/// </summary>
public sealed class DeferredDecal : Behaviour
{
    /// <summary>Its alpha says how strongly each texel covers the surface.</summary>
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>0 is matt, 1 a mirror; the shader reads it as "_Glossiness".</summary>
    public float Smoothness { get; set; }

    /// <summary>0 is a coat of dirt or liquid, 1 a film of metal that takes its colour into its shine.</summary>
    public float Metallic { get; set; }

    /// <summary>Every decal of this kind enabled in the world, in the order they are drawn in.</summary>
    public static List<DeferredDecal> Decals => RenderScene.Current.GlossyDecals.Decals;

    protected override void OnEnable() => Decals.Add(this);

    protected override void OnDisable() => Decals.Remove(this);
}
