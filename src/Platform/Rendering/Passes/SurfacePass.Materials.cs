/*
 * Chooses, for a material and mesh, which optional parts of the surface shader a draw needs, and
 * then hands that variant its colours, numbers and textures. FeaturesOf runs first and its flags
 * pick the compiled program; SetMaterial later takes the same flags, so that it binds just what
 * the variant reads. SetMaterial runs when the program or material differs from the last draw's,
 * whereas SetVessel runs for each liquid draw, since the vessel belongs to the renderer. Both
 * sides rely on the current shot's quality and profile and on the lighting given to Begin.
 */
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

internal sealed partial class SurfacePass
{
    private const float LiquidRoughness = 0.1f;
    private const int VesselSamples = 8;
    /// <summary>
    /// The same property name as the liquid's mask texture, but read here as a number: how worn a
    /// surface is.
    /// </summary>
    private const string WearName = "_Mask";

    private static readonly Color DefaultCooked = new(0.86f, 0.7f, 0.5f, 1);
    private static readonly Color DefaultBurnt = new(0.11f, 0.085f, 0.07f, 1);

    /// <summary>Chars from the thin places inwards, in patches of a middling size, without creases, dry.</summary>
    private static readonly Color DefaultCharStyle = new(0.85f, 1, 0, 0.1f);

    /// <summary>
    /// One texel whose bytes decode to a normal pointing almost straight out of the surface, so it
    /// bends nothing.
    /// </summary>
    private static readonly Texture FlatNormal = new(1, 1, [128, 128, 255, 255]);

    /// <summary>
    /// Refilled in full by each SetVessel, which saves an allocation per draw; only X carries a
    /// value, the wall's radius.
    /// </summary>
    private readonly Vector4[] vesselWall = new Vector4[VesselSamples];

    /// <summary>A rougher non-metal shows so little of the room that looking it up is not worth the time.</summary>
    private float RoughestReflective => shot.Quality == QualityLevel.Low ? 0.12f : 0.42f;

    /// <summary>
    /// The cases that return at once skip the wear, bump and reflection tests at the end. A liquid
    /// or a sheet of stains also drops Textured and Cutout, because its result leaves out what was
    /// gathered before the switch.
    /// </summary>
    private SurfaceFeatures FeaturesOf(Material material, Mesh mesh)
    {
        var features = material.MainTexture is null ? SurfaceFeatures.None : SurfaceFeatures.Textured;
        if (material.GetFloat("_Cutoff") > 0)
            features |= SurfaceFeatures.Cutout;
        switch (material.Shader)
        {
            case Shaders.Unlit or Shaders.Transparent or Shaders.Additive:
                return features | SurfaceFeatures.Unlit;
            case Shaders.Liquid:
                return OwnClipOf(material)
                    | SurfaceFeatures.Liquid
                    | SurfaceFeatures.Glass
                    | SurfaceFeatures.Reflective
                    | (WavesOf(material) is null ? 0 : SurfaceFeatures.Waves)
                    | (MaskOf(material) is null ? 0 : SurfaceFeatures.Masked);
            case Shaders.Glass:
                return features | SurfaceFeatures.Glass | SurfaceFeatures.Reflective;
            case Shaders.Stainable:
                // A sheet of stains over its surface: it shows nothing but what its masks hold.
                return SurfaceFeatures.Stained | SurfaceFeatures.Reflective;
            case Shaders.Staged:
                features |= SurfaceFeatures.Staged | SurfaceFeatures.Textured;
                // Without vertex colours and at stage zero nothing has browned, so the draw keeps
                // the cheaper variant.
                if (mesh.Colors.Length > 0 || material.GetFloat("_Stage") > 0)
                    features |= SurfaceFeatures.Browning;
                break;
            case Shaders.Clippable:
                features |= SurfaceFeatures.Clipped;
                break;
            case Shaders.ClipPlane:
                features |= SurfaceFeatures.Clipped | SurfaceFeatures.CrossSection;
                break;
            // Reached only by shaders not named above. Glowing and Browning both bind their
            // texture to SecondUnit, and they stay apart because they are set in different cases
            // of this switch.
            case var _ when material.GetTexture("_EmissionMap") is not null:
                features |= SurfaceFeatures.Glowing;
                break;
        }
        features |= OwnClipOf(material);
        // Only a worn surface pays for its wear.
        if (material.GetFloat(WearName) > 0)
            features |= SurfaceFeatures.Worn;
        if (material.NormalMap is not null && shot.Quality > QualityLevel.Low)
            features |= SurfaceFeatures.Bumpy;
        // With roughness 0.5 and a normal map of mean alpha 0.8 the mean is 0.4: under 0.42, so
        // reflective above Low, but not under Low's 0.12.
        if (material.Metallic > 0.3f || MeanRoughness(material) < RoughestReflective)
            features |= SurfaceFeatures.Reflective;
        return features;
    }

    private void SetMaterial(ShaderProgram program, Material material, SurfaceFeatures features)
    {
        bool isLiquid = (features & SurfaceFeatures.Liquid) != 0;
        float roughness = isLiquid ? material.GetFloat("_Roughness", LiquidRoughness) : MeanRoughness(material);
        // A cut surface shows its inside through the cut, so its back faces must be drawn too.
        gpu.Switch(EnableCap.CullFace, !material.DoubleSided && (features & SurfaceFeatures.CrossSection) == 0);
        program.Set("uColor", isLiquid ? material.GetColor("_MainColor", material.Color) : material.Color);
        program.Set("uTiling", material.GetTiling("_MainTex"));
        program.Set("uEmission", EmissionOf(material));
        // A bumpy variant gets the plain roughness, without the map's mean alpha, since it has the
        // map itself bound; the others get the mean.
        program.Set(
            "uSurface",
            new Vector4(
                material.Metallic,
                (features & SurfaceFeatures.Bumpy) != 0 ? material.Roughness : roughness,
                material.GetFloat("_NormalStrength", 1),
                material.GetFloat("_Cutoff")
            )
        );

        if ((features & SurfaceFeatures.Textured) != 0)
            gpu.Bind(MainUnit, gpu.Textures.Get(material.MainTexture));
        if ((features & SurfaceFeatures.Bumpy) != 0)
            gpu.Bind(NormalUnit, gpu.Textures.Get(material.NormalMap));
        if ((features & SurfaceFeatures.Glowing) != 0)
            gpu.Bind(SecondUnit, gpu.Textures.Get(material.GetTexture("_EmissionMap")));
        // One reflection serves the whole draw, so it is looked up by the mean roughness even when
        // the surface is bumpy.
        if ((features & SurfaceFeatures.Reflective) != 0)
            gpu.Bind(
                ReflectionUnit,
                lighting.Reflection.For(roughness, shot.Profile?.Reflections ?? ReflectionDetail.High)
            );
        if ((features & SurfaceFeatures.Unlit) != 0)
            program.Set("uBlend", BlendOf(material));
        if ((features & SurfaceFeatures.Stained) != 0)
            SetStains(program, material);
        if ((features & SurfaceFeatures.Browning) != 0)
            SetStages(program, material);
        if (isLiquid)
            SetRipples(program, material);
        if ((features & SurfaceFeatures.Waves) != 0)
            SetWaves(program, material);
        if ((features & SurfaceFeatures.Masked) != 0)
            SetMask(program, material);
        if ((features & SurfaceFeatures.Clipped) != 0)
            SetClipPlanes(program, material);
        // Masked variants use the name uMask for a texture unit. The two never meet, as a liquid
        // leaves FeaturesOf before wear is tested.
        if ((features & SurfaceFeatures.Worn) != 0)
            program.Set("uMask", Math.Min(material.GetFloat(WearName), 1));
    }

    /// <summary>
    /// The normal map's alpha scales the roughness, so its mean stands for the whole surface;
    /// without a map the factor is 1.
    /// </summary>
    private float MeanRoughness(Material material) =>
        material.Roughness * (material.NormalMap is { } map ? gpu.Textures.MeanAlpha(map) : 1);

    /// <summary>Whether an unlit material's alpha fades its colour, and whether it hides what is behind.</summary>
    private static Vector2 BlendOf(Material material) =>
        material.Shader switch
        {
            Shaders.Transparent => new(1, 1),
            Shaders.Additive => new(1, 0),
            _ => new(0, 1),
        };

    /// <summary>
    /// A toggle of 0 puts out the main emission, but "_ADDcolor" is added afterwards and stays
    /// whatever the strength or toggle.
    /// </summary>
    private static Vector3 EmissionOf(Material material) =>
        Shades.Linear(material.Emission)
            * material.GetFloat("_EmissionStrength", 1)
            * material.GetFloat("_EmissionToggle", 1)
        + Shades.Linear(material.GetColor("_ADDcolor"));

    private void SetStains(ShaderProgram program, Material material)
    {
        gpu.Bind(StainUnit, gpu.Textures.Get(material.GetTexture("_StainMaskMap")));
        gpu.Bind(StainNormalUnit, gpu.Textures.Get(material.GetTexture("_StainMaskNormalMap") ?? FlatNormal));
        program.Set(
            "uStain",
            new Vector4(
                material.GetFloat("_StainOpacity", 1),
                material.GetFloat("_StainMaskNormal", 0.7f),
                material.GetFloat("_StainMaskNormalFill", 0.3f),
                material.GetFloat("_StainMaskSmooth", 0.5f)
            )
        );
    }

    private void SetStages(ShaderProgram program, Material material)
    {
        var cooked = material.GetTexture("_CookedTex");
        gpu.Bind(SecondUnit, gpu.Textures.Get(cooked ?? material.MainTexture));
        // Without a cooked picture the main one is bound again and tinted brown; a picture of its
        // own is left untinted by white. A "_CookedColor" on the material overrides either.
        program.Set("uCookedColor", material.GetColor("_CookedColor", cooked is null ? DefaultCooked : Color.White));
        program.Set("uBurntColor", material.GetColor("_BurntColor", DefaultBurnt));
        program.Set("uCharStyle", material.GetColor("_CharStyle", DefaultCharStyle));
        program.Set("uStage", material.GetFloat("_Stage"));
    }

    private static void SetRipples(ShaderProgram program, Material material)
    {
        // Wrapped, so that the phase keeps its precision in a long game; the ripples' speeds are whole multiples.
        float phase = (float)(Time.Now * material.GetFloat("_SmallWavesSpeed", 1.5f) % Math.Tau);
        // Turns a count of waves into radians: 14 becomes about 88.
        float waves = material.GetFloat("_SmallWavesTiling", 14) * MathF.Tau;
        program.Set("uRipples", new Vector3(waves, phase, material.GetFloat("_Refraction", 0.3f)));
        // The first two are kept at 1e-4 or more, so a material that sets zero still sends a
        // positive depth.
        program.Set(
            "uThinning",
            new Vector3(
                Math.Max(material.GetFloat("_DepthTransparency", 0.02f), 1e-4f),
                Math.Max(material.GetFloat("_ShoreFade", 0.006f), 1e-4f),
                material.GetFloat("_ShoreTransparency", 0.3f)
            )
        );
        program.Set("uBody", new Vector2(material.GetFloat("_Body"), material.GetFloat("_Skin")));
    }

    private void SetVessel(ShaderProgram program, VesselClip? clip)
    {
        // A missing clip, a profile of fewer than two points or a transform that cannot be
        // inverted, such as one scaled to zero, all take the fallback.
        if (clip is not { Profile.Length: > 1 } || !Matrix4x4.Invert(clip.Vessel.LocalToWorld, out var toVessel))
        {
            // Every point then lies in the middle of a wide, deep vessel.
            Array.Fill(vesselWall, new(1, 0, 0, 0));
            // All but two entries are zero, so any point lands on (0, 1, 0): on the axis, halfway
            // between floor 0 and rim 2, and inside the radius of 1 set above.
            program.Set("uWorldToVessel", new Matrix4x4 { M42 = 1, M44 = 1 });
            program.Set("uVessel", new Vector4(0, 2, 1, 0));
        }
        else
        {
            // Relies on the profile running from floor to rim, as only its ends are read for the
            // heights.
            var (floor, rim) = (clip.Profile[0].Y, clip.Profile[^1].Y);
            for (int i = 0; i < VesselSamples; i++)
            {
                // Bowls curve most near the floor, so the samples crowd there.
                float share = (float)i / (VesselSamples - 1);
                // Squaring puts the samples at 0, 1/49, 4/49 and so on up to 36/49 and 1, so floor
                // and rim are both hit exactly. A reader of uWall must undo it: the sample for a
                // height is the square root of its share, times 7.
                vesselWall[i] = new(clip.RadiusAt(float.Lerp(floor, rim, share * share)), 0, 0, 0);
            }
            program.Set("uWorldToVessel", toVessel);
            program.Set("uVessel", new Vector4(floor, rim, 1 / clip.Aspect, clip.IsRectangular ? 1 : 0));
        }
        program.Set("uWall", vesselWall);
    }
}
