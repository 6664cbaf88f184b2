namespace Brindlemoor.Game.Foundation;

/// <summary>The root of a particle effect's template.</summary>
public sealed class QualityVFXController : Component
{
    public QualityVFX VFXQualityLevel;
    public VFXType VFXType;

    /// <summary>The main emitter of a custom template; any other has it on its root.</summary>
    public ParticleEmitter? VFXParticle;

    /// <summary>The emitter that takes the colour of the fluid.</summary>
    public ParticleEmitter? VFXColoredParticle;

    /// <summary>The emitter whose particles stain what they hit.</summary>
    public ParticleEmitter? VFXPaintingParticles;

    public ParticleEmitter GetParticleSystem() =>
        VFXQualityLevel == QualityVFX.Custom && VFXParticle.Exists() ? VFXParticle : Require<ParticleEmitter>();

    /// <summary>Tints this effect alone, so that two vessels can pour different fluids at once.</summary>
    public void SetupParticleSystemColor(Color color) =>
        Needed(VFXColoredParticle, nameof(VFXColoredParticle)).Material.Color = color;

    public void SetupPaintingParticle(Color color, BrushType brushType) =>
        Needed(VFXPaintingParticles, nameof(VFXPaintingParticles))
            .Get<IStainBrush>()
            ?.SetupBrushColor(color, brushType);

    private ParticleEmitter Needed(ParticleEmitter? emitter, string field) =>
        emitter.IfExists() ?? throw new NullReferenceException($"{field} in {Name} is null");
}
