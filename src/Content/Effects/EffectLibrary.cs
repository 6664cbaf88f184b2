/*
 * Registers factories with Resources under paths that join a QualityManager folder to an enum
 * name, so a preset or effect is looked up by its type. Register fills both folders: rows of
 * levels become QualityPreset objects, and emitters from Particles, built without a parent, are
 * wrapped by Effect in a QualityVFXController. Build is separate and hands the manager the
 * post-effects profile of the player's camera. The manager loads by these paths, so Register must
 * run before it does.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Effects;

/// <summary>What the <see cref="QualityManager"/> loads: the graphics presets and a template for each effect.</summary>
public static class EffectLibrary
{
    private const float ThinStream = 0.007f;
    private const float ThickStream = 0.013f;

    private static readonly Color Water = new(0.8f, 0.91f, 0.98f, 0.4f);

    public static void Register()
    {
        // High is what the renderer does until told otherwise, so a player who never opens the settings sees it.
        Preset(QualityPresetType.Low, new(0, 0, 0, 0, 0, 0, 0));
        // The numbers are positional, in the order of Levels: the second, 0, turns down Occlusion
        // alone, and the rest are 1.
        Preset(QualityPresetType.Medium, new(1, 0, 1, 1, 1, 1, 1));
        Preset(QualityPresetType.High, new(1, 1, 2, 1, 1, 2, 2));
        // One step above High in Antialiasing, Occlusion, Anisotropy and Shadows; the other three
        // stay equal to High.
        Preset(QualityPresetType.Ultra, new(2, 2, 2, 1, 2, 3, 2));

        foreach (var spice in Ingredients.Spices)
            Effect(spice.Stream, () => Particles.Grains(null, spice.Color));
        foreach (var liquid in Ingredients.Liquids)
        {
            // Declared inside the loop, so each factory captures its own colour.
            var color = liquid == Liquids.Water ? Water : liquid.Color;
            Effect(
                liquid.Stream,
                () =>
                    Stains(
                        Particles.Stream(null, color, liquid.IsCondiment ? ThinStream : ThickStream),
                        wipes: liquid == Liquids.Water
                    )
            );
        }
        Effect(VFXType.Broth, () => Stains(Particles.Stream(null, Color.Hex("#C9953F"), ThickStream), wipes: false));
        Effect(VFXType.Soap, () => Stains(Particles.Stream(null, Color.Hex("#8FD878"), ThinStream), wipes: true));
        // Not wrapped in Stains, so this stream is never handed to StainSurfaces.
        Effect(VFXType.WaterSink, () => Particles.Stream(null, Water, ThickStream));
        // What a tipped vessel spills: the vessel sets the colour and whether it stains or wipes.
        Effect(
            VFXType.PourWater,
            () => Stains(Spilt(Particles.Stream(null, Color.White, 1.5f * ThickStream)), wipes: false)
        );
        Effect(VFXType.HotPlateWarmAir, () => Particles.WarmAir(null));
        Effect(VFXType.GrillWarmAir, () => Particles.WarmAir(null, radius: 0.18f));
    }

    /// <summary>Adds the manager, in charge of the player's camera.</summary>
    public static void Build(KitchenSite site) =>
        site.Manager<QualityManager>().PostProcessing = site.Camera.Require<PostEffects>().Profile;

    /// <summary>A spill may fall from the hand to the floor, so its drops must live that long.</summary>
    private static ParticleEmitter Spilt(ParticleEmitter stream)
    {
        // Stream gives 0.5 s, in which a drop from rest at 0.8 gravity falls about 1 m: 0.5 × 0.8
        // × 9.81 × 0.5².
        stream.Lifetime = 1.6f;
        return stream;
    }

    private static ParticleEmitter Stains(ParticleEmitter stream, bool wipes)
    {
        StainSurfaces.PaintsWhereItLands(stream, wipes);
        return stream;
    }

    private static void Preset(QualityPresetType type, Levels levels) =>
        Resources.Register(
            $"{QualityManager.PresetsPath}/{type}",
            () =>
                new QualityPreset
                {
                    QualityType = type,
                    Antialiasing = levels.Antialiasing,
                    AmbientOcclusion = levels.Occlusion,
                    ScreenSpaceReflection = levels.Reflections,
                    Bloom = levels.Bloom,
                    AnisotropicFiltering = levels.Anisotropy,
                    Shadows = levels.Shadows,
                    VerticalSynchronization = 1,
                    Effects = levels.Effects,
                }
        );

    /// <summary>
    /// Presets fill this by position and all seven are ints, so reordering the parameters would
    /// silently shift the settings.
    /// </summary>
    private readonly record struct Levels(
        int Antialiasing,
        int Occlusion,
        int Reflections,
        int Bloom,
        int Anisotropy,
        int Shadows,
        int Effects
    );

    private static void Effect(VFXType type, Func<ParticleEmitter> build) =>
        Resources.Register(
            $"{QualityManager.EffectsPath}/{type}",
            () =>
            {
                var emitter = build();
                var effect = emitter.SceneObject.Add<QualityVFXController>();
                (effect.VFXType, effect.VFXQualityLevel) = (type, QualityVFX.Universal);
                // One emitter fills both roles, so the colour set for a pour reaches the drops
                // that paint.
                effect.VFXColoredParticle = effect.VFXPaintingParticles = emitter;
                return effect;
            }
        );
}
