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
        Preset(QualityPresetType.Low, detail: 0, shadows: 0);
        Preset(QualityPresetType.Medium, detail: 1, shadows: 1);
        Preset(QualityPresetType.High, detail: 2, shadows: 2);
        Preset(QualityPresetType.Ultra, detail: 2, shadows: 3);

        foreach (var spice in Ingredients.Spices)
            Effect(spice.Stream, () => Particles.Grains(null, spice.Color));
        foreach (var liquid in Ingredients.Liquids)
        {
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
        stream.Lifetime = 1.6f;
        return stream;
    }

    private static ParticleEmitter Stains(ParticleEmitter stream, bool wipes)
    {
        StainSurfaces.PaintsWhereItLands(stream, wipes);
        return stream;
    }

    private static void Preset(QualityPresetType type, int detail, int shadows) =>
        Resources.Register(
            $"{QualityManager.PresetsPath}/{type}",
            () =>
                new QualityPreset
                {
                    QualityType = type,
                    Antialiasing = detail,
                    AmbientOcclusion = detail,
                    ScreenSpaceReflection = detail,
                    Bloom = Math.Min(detail, 1),
                    AnisotropicFiltering = detail,
                    Shadows = shadows,
                    VerticalSynchronization = 1,
                    Effects = detail,
                }
        );

    private static void Effect(VFXType type, Func<ParticleEmitter> build) =>
        Resources.Register(
            $"{QualityManager.EffectsPath}/{type}",
            () =>
            {
                var emitter = build();
                var effect = emitter.SceneObject.Add<QualityVFXController>();
                (effect.VFXType, effect.VFXQualityLevel) = (type, QualityVFX.Universal);
                effect.VFXColoredParticle = effect.VFXPaintingParticles = emitter;
                return effect;
            }
        );
}
