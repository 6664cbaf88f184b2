using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Products;

/// <summary>Particle effects that food and vessels make for themselves on first need.</summary>
internal static class Effects
{
    /// <summary>A copy of the effect with that resource path, at the parent's origin; null when there is no such effect.</summary>
    public static ParticleEmitter? Attach(string resource, Transform parent) =>
        Resources.Load<SceneObject>(resource)?.Clone(parent).GetInChildren<ParticleEmitter>();
}
