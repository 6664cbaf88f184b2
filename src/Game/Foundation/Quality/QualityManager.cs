namespace Brindlemoor.Game.Foundation;

/// <summary>Owns the graphics presets and the catalogue of particle effects.</summary>
public sealed partial class QualityManager : Singleton<QualityManager>
{
    public const string PresetsPath = "QualityData/Presets";
    public const string EffectsPath = "QualityData/Vfx/Low";

    public PostProfile PostProcessing = null!;

    public Dictionary<QualityPresetType, QualityPreset> Qualities { get; } = [];

    /// <summary>The levels in force. A record of its own: applying a preset never changes another preset.</summary>
    public QualityPreset CurrentQualityPreset { get; private set; } = new();

    public Dictionary<VFXType, QualityVFXController> VFXs { get; } = [];

    /// <summary>
    /// Takes a copy of the preset as the levels in force without applying any: for a start at which the renderer
    /// already draws as the preset says.
    /// </summary>
    public void Assume(QualityPreset preset) => CurrentQualityPreset = preset.Copy();

    /// <summary>Null when the type has no template.</summary>
    public QualityVFXController? GetVFX(VFXType type) => VFXs.GetValueOrDefault(type);

    public ParticleEmitter CreateAndPlayParticle(QualityVFXController controller, Transform parent)
    {
        var emitter = controller.Clone(parent).GetParticleSystem();
        (emitter.Transform.LocalPosition, emitter.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        emitter.EnableEmission(true, recursive: true);
        emitter.Play();
        return emitter;
    }

    protected override void Init()
    {
        if (!PostProcessing.Exists())
        {
            Log.Error("Post processing profile in quality manager is null!", this);
            SceneObject.SetActive(false);
            return;
        }

        var presets = Resources.LoadAll<QualityPreset>(PresetsPath);
        foreach (var preset in presets)
            Qualities[preset.QualityType] = preset;
        CurrentQualityPreset = presets.Find(preset => preset.QualityType == QualityPresetType.Low)?.Copy() ?? new();

        foreach (var effect in Resources.LoadAll<QualityVFXController>(EffectsPath))
        {
            if (
                effect.VFXQualityLevel == QualityVFX.Universal
                || (int)effect.VFXQualityLevel == CurrentQualityPreset.Effects
            )
                VFXs[effect.VFXType] = effect;
        }
    }
}
