using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Equipment;

/// <summary>The shimmer over a hot surface, made on first use.</summary>
internal sealed class WarmAir(VFXType effect, Transform parent)
{
    private ParticleEmitter? emitter;

    public void Show(bool on)
    {
        if (on && !emitter.Exists() && QualityManager.Me.IfExists()?.GetVFX(effect) is { } template)
            emitter = QualityManager.Me.CreateAndPlayParticle(template, parent);
        emitter.IfExists()?.EnableEmission(on);
    }
}
