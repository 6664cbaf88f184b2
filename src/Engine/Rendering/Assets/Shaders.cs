namespace Brindlemoor.Engine.Rendering;

/// <summary>The names that <see cref="Material.Shader"/> can have, and the properties that each reads.</summary>
public static class Shaders
{
    /// <summary>
    /// Opaque and lit: "_Color" × "_MainTex" × vertex colour; "_Metallic" and "_Roughness"; "_NormalMap" (x and y in
    /// red and green, a roughness factor in alpha) with "_NormalStrength"; "_EmissionColor" × "_EmissionStrength" ×
    /// "_EmissionToggle" × "_EmissionMap", plus "_ADDcolor"; "_Cutoff" above 0 cuts out by alpha. All maps share the
    /// scale and offset of "_MainTex". "_Mask" (0..1, none by default) is how worn it looks: dull, then grimy and
    /// scorched in patches that stay put on the object, darker and rougher, until at 1 it is a wreck.
    /// </summary>
    public const string Lit = "Lit";

    /// <summary>A lit surface that can carry stains.</summary>
    public const string Stainable = "StandardWithMask";

    /// <summary>
    /// Lit, and changing through four looks. The stage is the vertex colour (red 0, green 1, blue 2) plus uv2.x plus
    /// "_Stage". At 0 it shows "_MainTex"; at 1 "_CookedTex" (else "_MainTex") × "_CookedColor"; at 2 that, browned;
    /// at 3 that, darkened and charred towards "_BurntColor": all over where the cooked texture's alpha is 0 (thin and
    /// exposed places), in patches where it is 1.
    /// </summary>
    public const string Staged = "Staged";

    /// <summary>Lit and see-through by the alpha of "_Color" × "_MainTex"; reflections keep their strength.</summary>
    public const string Glass = "Glass";

    /// <summary>
    /// A rippling surface of "_MainColor" (alpha: how opaque), cut to the <see cref="VesselClip"/> on its object.
    /// "_SmallWavesTiling" (waves a metre), "_SmallWavesSpeed" (radians a second) and "_Refraction" (0..1, their
    /// steepness) shape the ripples; "_ShoreFade" (metres) and "_ShoreTransparency" (0..1) thin it at the wall;
    /// "_DepthTransparency" (metres) is the depth at which it reaches its full opacity, unless an alpha near 1 makes it cloudy.
    /// </summary>
    public const string Liquid = "Liquid";

    /// <summary>
    /// <see cref="Lit"/>, cut open by up to three planes: each of "_planePos", "_planePos2", "_planePos3" is a point of
    /// a plane, and "_planeNorm", "_planeNorm2", "_planeNorm3" the side of it that is cut away (none: the plane is off).
    /// </summary>
    public const string Clippable = "Custom/ClippableObjectShader";

    /// <summary>
    /// Every shader is cut by the plane through <see cref="ClipPlanePosition"/> whose <see cref="ClipPlaneNormal"/>
    /// points to the side that is cut away (none: nothing is cut).
    /// </summary>
    public const string ClipPlanePosition = "_PlanePosition";

    public const string ClipPlaneNormal = "_PlaneNormal";

    /// <summary>
    /// A cross-section: <see cref="Lit"/>, cut by its <see cref="ClipPlaneNormal"/>, drawn on both sides, and its inside,
    /// where the cut shows it, flat in <see cref="CrossColor"/>.
    /// </summary>
    public const string ClipPlane = "Custom/ClipPlane";

    public const string CrossColor = "_CrossColor";

    /// <summary>
    /// For <see cref="Camera.ReplacementShader"/>: how far each pixel lies from the camera along its view, as a share of
    /// the way from its near plane to its far plane, in every colour channel; what nothing covers stays as cleared.
    /// </summary>
    public const string Depth = "Hidden/Camera-DepthTexture";

    /// <summary>Opaque "_Color" × "_MainTex" × vertex colour, shown as it is.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Unlit and blended by alpha: sprites, lines, particles and markers.</summary>
    public const string Transparent = "Transparent";

    /// <summary>Unlit and added to what is behind it: flames, sparks and glows.</summary>
    public const string Additive = "Additive";

    /// <summary>Appended to a renderer's materials, draws a line of "_Color" around the whole object.</summary>
    public const string Outline = "Outline";

    /// <summary>
    /// A pass over a camera's whole picture (<see cref="Camera.AddPass"/>): each colour channel of the picture held at
    /// or below "_Cutoff", an amount of light before tone mapping, so that the brightest things still bloom but no
    /// longer flood the picture. Without "_Cutoff" nothing is held.
    /// </summary>
    public const string Clamp = "Clamp";

    /// <summary>Whether the renderer knows a shader of that name.</summary>
    public static bool IsKnown(string? name) =>
        name
            is Lit
                or Stainable
                or Staged
                or Glass
                or Liquid
                or Clippable
                or ClipPlane
                or Depth
                or Unlit
                or Transparent
                or Additive
                or Outline
                or Clamp;
}
